/*
 * Drives the demo screen's widgets with a simulated pointer and checks values, colours, hit tests
 * and allocations. Positions are in screen pixels while widgets are laid out in units of 1.5
 * pixels at this window size, which is why 1.5 turns up in the sums. Changes that ease in, such as
 * scrolling and hover colours, are given some frames before they are read.
 */
namespace Greywild.Tests.Ui;

public sealed class ControlTests() : DemoTest(1920, 1080)
{
    [Fact]
    public void TheSliderFollowsClicksAndDragsInWholeNumbersWithinItsBounds()
    {
        var slider = Demo.Distance.Get<Slider>();
        var seen = new List<float>();
        slider.Changed += seen.Add;
        var track = Demo.Distance.Get<UiRect>().ScreenRect;
        // The usable track starts 10 units in from each end, so the ends of the value range lie 15
        // pixels inside the rectangle.
        var inset = 10 * 1.5f;
        var (left, right) = (track.X + inset, track.Right - inset);

        Player.ClickAt(new Vector2(float.Lerp(left, right, 0.25f), track.Center.Y));
        // A quarter of the way from 50 to 400 is 137.5, which becomes 138 in whole numbers.
        Assert.Equal(138, slider.Value);

        var quarter = new Vector2(float.Lerp(left, right, 0.25f), track.Center.Y);
        // The pointer ends up beyond the right end and above the slider. The drag must hold on to
        // it all the same, and the value must stop at 400.
        Player.DragFrom(quarter, new Vector2(right + 300, track.Y - 200));
        Test.Frames(10);
        Assert.Equal(400, slider.Value);
        Player.Release();

        Assert.Equal(400, seen[^1]);
        Assert.All(seen, value => Assert.Equal(MathF.Round(value), value));
        // No value may be seen twice: pressing again at 138, or pulling on past the end, changes
        // nothing and so must not raise Changed.
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Equal("400 m", Demo.DistanceValue.Get<Label>().Text);

        slider.Value = -10;
        Assert.Equal(50, slider.Value);
    }

    [Fact]
    public void TheToggleFlipsOnEachClickAndTellsItsListener()
    {
        var toggle = Demo.Minimap.Get<Toggle>();
        var seen = new List<bool>();
        toggle.Changed = seen.Add;

        // A press on the text inside the toggle has to count for the toggle. It starts switched
        // on, so the first click gives false and the second true.
        Player.Click(Demo.Minimap.Child("Text"));
        Player.Click(Demo.Minimap);

        Assert.Equal([false, true], seen);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void TheScrollViewScrollsByWheelAndBarWithinItsContent()
    {
        var view = Demo.List.Get<ScrollView>();
        var ui = Test.App.Ui;
        var middle = ui.ScreenRect(Demo.List).Center;
        var rowHeight = 40 + Theme.Spacing;
        // The content is 40 rows with a gap after each but the last, plus padding of 6 above and
        // below. The view's height is divided by 1.5 to bring it into the same units.
        Assert.Equal(DemoScreen.RowCount * rowHeight - Theme.Spacing + 12 - ui.ScreenRect(Demo.List).Height / 1.5f,
            view.MaxScroll, 0.01f);

        Player.MoveTo(middle);
        Player.Wheel(-2);
        Test.Frames(30);
        Assert.Equal(2 * Theme.WheelStep, view.Scroll, 0.01f);
        // Three notches up after two down would pass the top, so the scroll must stop at 0.
        Player.Wheel(3);
        Test.Frames(30);
        Assert.Equal(0, view.Scroll);

        var bar = ui.ScreenRect(Demo.List);
        // The thumb is at the top of its bar only because the scroll is back at 0; the press would
        // miss it otherwise.
        var thumb = new Vector2(bar.Right - 7 * 1.5f, bar.Y + 20 * 1.5f);
        Player.DragFrom(thumb, thumb + new Vector2(0, 2000));
        Player.Release();
        Assert.Equal(view.MaxScroll, view.Scroll);

        var last = Demo.List.Child($"Row {DemoScreen.RowCount}");
        var first = Demo.List.Child("Row 1");
        Assert.NotNull(ui.ClickPoint(last));
        Assert.Null(ui.ClickPoint(first));
        Assert.False(ui.IsVisible(first));
    }

    [Fact]
    public void ButtonsEaseIntoTheirHoverColourInAboutATenthOfASecond()
    {
        var image = Demo.Resume.Get<Image>();
        Player.MoveTo(Test.App.Ui.ClickPoint(Demo.Resume)!.Value);
        var first = image.Color;
        Test.Seconds(0.3f);

        Assert.NotEqual(Theme.AccentButton.Hover, first);
        Assert.Equal(Theme.AccentButton.Hover.G, image.Color.G, 0.01f);
        // Quit is not interactable, so its text is dimmed to 45% of the usual alpha.
        Assert.Equal(0.45f * Theme.Text.A, Demo.Quit.Child("Text").Get<Label>().Color.A, 0.01f);
    }

    [Fact]
    public void AWorldCanvasIsDrawnWhereTheCameraSeesItsEntity()
    {
        // The demo canvas is switched off so that it can't cover the sign and take the hit test.
        Demo.Canvas.Active = false;
        var eye = Test.Scene.Create("Eye");
        eye.Add(new Camera());
        var sign = Test.Scene.CreateWorldCanvas("Sign", new Vector3(0, 0, 10), new Vector2(400, 200));
        var board = sign.AddPanel("Board", UiRect.Fill());
        Test.Frames();

        var rect = Test.App.Ui.ScreenRect(board);
        Assert.Equal(new Vector2(960, 540), rect.Center);
        Assert.True(rect.Width is > 10 and < 1920);
        Assert.Equal(board, Test.App.Ui.HitTest(rect.Center));

        // The far sign is on the same line of sight and was added later, so the nearer board can
        // win by distance alone and not by being the newest.
        var far = Test.Scene.CreateWorldCanvas("Far sign", new Vector3(0, 0, 30), new Vector2(400, 200));
        far.AddPanel("Board", UiRect.Fill());
        Test.Frames();
        Assert.Equal(board, Test.App.Ui.HitTest(rect.Center));

        eye.LocalEuler = new Vector3(0, 180, 0);
        Test.Frames();
        Assert.False(Test.App.Ui.IsVisible(board));
    }

    [Fact]
    public void ASteadyScreenAllocatesNothingFrameAfterFrame()
    {
        using var empty = new TestApp();
        Player.MoveTo(Test.App.Ui.ClickPoint(Demo.Resume)!.Value, frames: 100);
        empty.Frames(100);

        // An app without widgets gives the baseline, since a frame itself may allocate. Equal
        // figures mean that the screen adds nothing. Both apps run 100 frames first, which also
        // lets the hover colour settle.
        Assert.Equal(LeastAllocated(empty), LeastAllocated(Test));
    }

    /// <summary>The fewest bytes allocated in 100 frames, of several tries: the runtime's warm-up varies.</summary>
    private static long LeastAllocated(TestApp app)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Frames(100);
            // The counter covers the calling thread alone. Taking the least of eight tries drops
            // those in which one-off work of the runtime was counted.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
