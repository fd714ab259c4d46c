namespace Greywild.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly UiPlayer player;
    private readonly DemoScreen demo;

    public ControlTests()
    {
        player = new UiPlayer(test);
        demo = new DemoScreen(test.Scene);
        player.Resize(1920, 1080);
    }

    [Fact]
    public void TheSliderFollowsClicksAndDragsInWholeNumbersWithinItsBounds()
    {
        var slider = demo.Distance.Get<Slider>();
        var seen = new List<float>();
        slider.Changed += seen.Add;
        var track = demo.Distance.Get<UiRect>().ScreenRect;
        var inset = 10 * 1.5f;
        var (left, right) = (track.X + inset, track.Right - inset);

        player.ClickAt(new Vector2(float.Lerp(left, right, 0.25f), track.Center.Y));
        Assert.Equal(138, slider.Value);

        var quarter = new Vector2(float.Lerp(left, right, 0.25f), track.Center.Y);
        player.DragFrom(quarter, new Vector2(right + 300, track.Y - 200));
        test.Frames(10);
        Assert.Equal(400, slider.Value);
        player.Release();

        Assert.Equal(400, seen[^1]);
        Assert.All(seen, value => Assert.Equal(MathF.Round(value), value));
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Equal("400 m", demo.DistanceValue.Get<Label>().Text);

        slider.Value = -10;
        Assert.Equal(50, slider.Value);
    }

    [Fact]
    public void TheToggleFlipsOnEachClickAndTellsItsListener()
    {
        var toggle = demo.Minimap.Get<Toggle>();
        var seen = new List<bool>();
        toggle.Changed = seen.Add;

        player.Click(demo.Minimap.Child("Text"));
        player.Click(demo.Minimap);

        Assert.Equal([false, true], seen);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void TheScrollViewScrollsByWheelAndBarWithinItsContent()
    {
        var view = demo.List.Get<ScrollView>();
        var ui = test.App.Ui;
        var middle = ui.ScreenRect(demo.List).Center;
        var rowHeight = 40 + Theme.Spacing;
        Assert.Equal(DemoScreen.RowCount * rowHeight - Theme.Spacing + 12 - ui.ScreenRect(demo.List).Height / 1.5f,
            view.MaxScroll, 0.01f);

        player.MoveTo(middle);
        player.Wheel(-2);
        test.Frames(30);
        Assert.Equal(2 * Theme.WheelStep, view.Scroll, 0.01f);
        player.Wheel(3);
        test.Frames(30);
        Assert.Equal(0, view.Scroll);

        var bar = ui.ScreenRect(demo.List);
        var thumb = new Vector2(bar.Right - 7 * 1.5f, bar.Y + 20 * 1.5f);
        player.DragFrom(thumb, thumb + new Vector2(0, 2000));
        player.Release();
        Assert.Equal(view.MaxScroll, view.Scroll);

        var last = demo.List.Child($"Row {DemoScreen.RowCount}");
        var first = demo.List.Child("Row 1");
        Assert.NotNull(ui.ClickPoint(last));
        Assert.Null(ui.ClickPoint(first));
        Assert.False(ui.IsVisible(first));
    }

    [Fact]
    public void ButtonsEaseIntoTheirHoverColourInAboutATenthOfASecond()
    {
        var image = demo.Resume.Get<Image>();
        player.MoveTo(test.App.Ui.ClickPoint(demo.Resume)!.Value);
        var first = image.Color;
        test.Seconds(0.3f);

        Assert.NotEqual(Theme.AccentButton.Hover, first);
        Assert.Equal(Theme.AccentButton.Hover.G, image.Color.G, 0.01f);
        Assert.Equal(0.45f * Theme.Text.A, demo.Quit.Child("Text").Get<Label>().Color.A, 0.01f);
    }

    [Fact]
    public void AWorldCanvasIsDrawnWhereTheCameraSeesItsEntity()
    {
        demo.Canvas.Active = false;
        var eye = test.Scene.Create("Eye");
        eye.Add(new Camera());
        var sign = test.Scene.CreateWorldCanvas("Sign", new Vector3(0, 0, 10), new Vector2(400, 200));
        var board = sign.AddPanel("Board", UiRect.Fill());
        test.Frames();

        var rect = test.App.Ui.ScreenRect(board);
        Assert.Equal(new Vector2(960, 540), rect.Center);
        Assert.True(rect.Width is > 10 and < 1920);
        Assert.Equal(board, test.App.Ui.HitTest(rect.Center));

        eye.LocalEuler = new Vector3(0, 180, 0);
        test.Frames();
        Assert.False(test.App.Ui.IsVisible(board));
    }

    [Fact]
    public void ASteadyScreenAllocatesNothingFrameAfterFrame()
    {
        using var empty = new TestApp();
        player.MoveTo(test.App.Ui.ClickPoint(demo.Resume)!.Value, frames: 100);
        empty.Frames(100);

        Assert.Equal(LeastAllocated(empty), LeastAllocated(test));
    }

    public void Dispose() => test.Dispose();

    /// <summary>The fewest bytes allocated in 100 frames, of several tries: the runtime's warm-up comes and goes.</summary>
    private static long LeastAllocated(TestApp app)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Frames(100);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
