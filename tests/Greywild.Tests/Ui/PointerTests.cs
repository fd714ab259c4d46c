namespace Greywild.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly UiPlayer player;
    private readonly DemoScreen demo;

    public PointerTests()
    {
        player = new UiPlayer(test);
        demo = new DemoScreen(test.Scene);
        player.Resize(1280, 720);
    }

    [Fact]
    public void AClickReachesTheBoundMethodOnceAndNeverTheWorld()
    {
        var world = test.Scene.Create("World").Add(new ClickCounter());

        player.Click(demo.Resume);
        test.Frames(5);

        Assert.Equal(1, demo.Resumed);
        Assert.Equal(0, world.Presses);
        player.ClickAt(new Vector2(640, 710));
        Assert.Equal(1, world.Presses);
        Assert.False(test.App.Ui.PointerOverUi);
    }

    [Fact]
    public void APressThatLeavesTheButtonOrADisabledButtonClicksNothing()
    {
        var quitClicks = 0;
        demo.Quit.Get<Button>().OnClick = () => quitClicks++;
        var resume = test.App.Ui.ClickPoint(demo.Resume)!.Value;

        player.MoveTo(resume);
        player.Press();
        Assert.True(demo.Resume.Get<Button>().IsPressed);
        player.MoveTo(resume + new Vector2(0, 200));
        player.Release();
        player.Click(demo.Quit);

        Assert.Equal(0, demo.Resumed);
        Assert.Equal(0, quitClicks);
        Assert.False(demo.Resume.Get<Button>().IsPressed);
    }

    [Fact]
    public void TheTopmostWidgetTakesThePointerAndCoveredOnesCannotBeReached()
    {
        var ui = test.App.Ui;
        var resume = ui.ClickPoint(demo.Resume)!.Value;
        Assert.True(ui.IsReachable(demo.Resume, resume));
        Assert.True(ui.HitTest(resume)!.IsWithin(demo.Resume));

        var cover = test.Scene.CreateCanvas("Dialog", sortOrder: 5);
        cover.AddPanel("Veil", UiRect.Fill());
        var earlierButLower = test.Scene.CreateCanvas("Under", sortOrder: -1);
        earlierButLower.AddButton("Hidden", UiRect.Fill(), "", () => { });
        test.Frames();

        Assert.True(ui.IsVisible(demo.Resume));
        Assert.False(ui.IsReachable(demo.Resume, resume));
        Assert.Null(ui.ClickPoint(demo.Resume));
        Assert.Equal("Veil", ui.HitTest(resume)!.Name);

        cover.Active = false;
        test.Frames();
        Assert.True(ui.IsReachable(demo.Resume, resume));
        Assert.Equal("Hidden", ui.HitTest(new Vector2(640, 710))!.Name);
        Assert.False(ui.IsReachable(demo.Resume, new Vector2(640, 710)));
    }

    [Fact]
    public void LaterSiblingsAreOnTopAndLabelsLetThePointerThrough()
    {
        var ui = test.App.Ui;
        var canvas = test.Scene.CreateCanvas("Stack", sortOrder: 3);
        var first = canvas.AddButton("First", UiRect.Place(Anchors.TopLeft, new Vector2(100)), "", () => { });
        var offset = UiRect.Place(Anchors.TopLeft, new Vector2(100), new Vector2(50));
        var second = canvas.AddButton("Second", offset, "", () => { });
        canvas.AddLabel("Caption", UiRect.Place(Anchors.TopLeft, new Vector2(200)), "Over both");
        test.Frames();

        Assert.Equal(second, ui.HitTest(new Vector2(75, 75)));
        Assert.Equal(first, ui.HitTest(new Vector2(25, 25)));
        var point = ui.ClickPoint(first)!.Value;
        Assert.True(point.X < 50 || point.Y < 50);
        Assert.Equal(first, ui.HitTest(point));

        second.SiblingIndex = 0;
        test.Frames();
        Assert.Equal(first, ui.HitTest(new Vector2(75, 75)));
    }

    [Fact]
    public void ADragThatRestsGoesOnUntilTheReleaseAndDropsOnWhatIsBelow()
    {
        var canvas = test.Scene.CreateCanvas("Bag", sortOrder: 10);
        var slot = canvas.AddUi("Slot", UiRect.Place(Anchors.TopLeft, new Vector2(80)), new Image());
        var log = slot.Add(new DragLog());
        var targetRect = UiRect.Place(Anchors.TopLeft, new Vector2(80), new Vector2(300, 0));
        var target = canvas.AddUi("Target", targetRect, new Image());
        var drops = target.Add(new DragLog());
        test.Frames();

        player.DragFrom(new Vector2(40, 40), new Vector2(200, 40));
        test.Frames(60);
        Assert.Equal(["begin", "drag"], log.Events.Distinct());
        Assert.True(test.App.Ui.Mouse.IsDragging);
        var drags = log.Events.Count;
        player.MoveTo(new Vector2(340, 40));
        player.Release();
        test.Frames(3);

        Assert.Equal(drags + 2, log.Events.Count);
        Assert.Equal("end", log.Events[^1]);
        Assert.Equal(["drop from Slot"], drops.Events);
        Assert.False(test.App.Ui.Mouse.IsDragging);
    }

    [Fact]
    public void ADragTakenByAScrollViewIsNoClick()
    {
        var clicks = 0;
        var row = demo.List.Child("Row 3");
        var button = row.AddButton("Craft", UiRect.Place(Anchors.Right, new Vector2(80, 30)), "Craft", () => clicks++);
        test.Frames();
        var start = test.App.Ui.ClickPoint(button)!.Value;

        player.DragFrom(start, start - new Vector2(0, 80));
        player.Release();
        test.Frames(30);

        Assert.Equal(0, clicks);
        Assert.Equal(80, demo.List.Get<ScrollView>().Scroll, 0.5f);
        Assert.False(test.App.Ui.IsReachable(button, start));
    }

    [Fact]
    public void AFingerWorksTheUiAsTheMouseDoes()
    {
        var resume = test.App.Ui.ClickPoint(demo.Resume)!.Value;
        test.App.Input.ReportFinger(3, resume);
        test.Frames(2);
        Assert.True(test.App.Ui.PointerOverUi);
        test.App.Input.ReportFinger(3, null);
        test.Frames(2);

        Assert.Equal(1, demo.Resumed);
        Assert.False(demo.Resume.Get<Button>().IsHovered);
    }

    [Fact]
    public void ThePointerIsNotTheUisWhileThePlayIsCaptured()
    {
        var resume = test.App.Ui.ClickPoint(demo.Resume)!.Value;
        test.App.Input.WantsPointer = true;

        player.ClickAt(resume);

        Assert.Equal(0, demo.Resumed);
        Assert.False(test.App.Ui.PointerOverUi);
    }

    [Fact]
    public void TheOverlaysButtonAnswersAndKeepsTheClickFromTheWorld()
    {
        var overlay = test.Scene.Create("Overlay").Add(new OverlayButton());
        var world = test.Scene.Create("World").Add(new ClickCounter());
        test.Frames();

        player.ClickAt(new Vector2(1200, 20));
        test.Frames();

        Assert.Equal(1, overlay.Clicks);
        Assert.Equal(0, world.Presses);
        Assert.Contains(test.App.Ui.DrawList, draw => draw.Kind == UiDrawKind.Text && draw.Line.SequenceEqual("Reset"));
    }

    public void Dispose() => test.Dispose();

    /// <summary>Counts the presses of the left button that reach the world.</summary>
    private sealed class ClickCounter : Component
    {
        public int Presses { get; private set; }

        protected override void OnFrame()
        {
            if (App.Input.WasPressed(Key.MouseLeft))
                Presses++;
        }
    }

    private sealed class OverlayButton : Component
    {
        public int Clicks { get; private set; }

        protected override void OnFrame()
        {
            if (App.Ui.Overlay.Button(new Rect(1180, 0, 100, 40), "Reset"))
                Clicks++;
        }
    }

    private sealed class DragLog : Component, IBeginDrag, IDrag, IEndDrag, IDrop
    {
        public List<string> Events { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");

        public void OnDrop(PointerEvent pointer) => Events.Add($"drop from {pointer.Dragged?.Name}");
    }
}
