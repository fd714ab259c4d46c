/*
 * Drives the UI with mouse and finger input and checks which widget answers, and whether the world
 * behind sees the press. The base class builds the demo screen and sizes the window before a test
 * starts; the player then reports input and runs frames, as input takes effect only when frames
 * run. Small components at the end count presses and clicks or log drag events, and the tests read
 * them afterwards. Pixel positions written as numbers rely on the window of 1280 by 720, with y
 * growing downwards.
 */
namespace Greywild.Tests.Ui;

public sealed class PointerTests() : DemoTest(1280, 720)
{
    [Fact]
    public void AClickReachesTheBoundMethodOnceAndNeverTheWorld()
    {
        var world = Test.Scene.Create("World").Add(new ClickCounter());

        Player.Click(Demo.Resume);
        // The extra frames give a click that wrongly repeats the chance to show up in the count.
        Test.Frames(5);

        Assert.Equal(1, Demo.Resumed);
        Assert.Equal(0, world.Presses);
        // This pixel, ten above the bottom edge, lies on no demo widget. The button is held for
        // two frames, yet the world must count one press.
        Player.ClickAt(new Vector2(640, 710));
        Assert.Equal(1, world.Presses);
        Assert.False(Test.App.Ui.PointerOverUi);
    }

    [Fact]
    public void APressThatLeavesTheButtonOrADisabledButtonClicksNothing()
    {
        var quitClicks = 0;
        // Assigning OnClick replaces the handler, so a click would be counted here. The test does
        // not disable Quit itself but relies on the demo screen for that.
        Demo.Quit.Get<Button>().OnClick = () => quitClicks++;
        var resume = Test.App.Ui.ClickPoint(Demo.Resume)!.Value;

        Player.MoveTo(resume);
        Player.Press();
        Assert.True(Demo.Resume.Get<Button>().IsPressed);
        // The pointer leaves while the button is still down, so the release happens 200 pixels
        // below Resume and must not count as a click.
        Player.MoveTo(resume + new Vector2(0, 200));
        Player.Release();
        // Click throws if the widget has no reachable point, so a disabled button must still take
        // the pointer.
        Player.Click(Demo.Quit);

        Assert.Equal(0, Demo.Resumed);
        Assert.Equal(0, quitClicks);
        Assert.False(Demo.Resume.Get<Button>().IsPressed);
    }

    [Fact]
    public void TheTopmostWidgetTakesThePointerAndCoveredOnesCannotBeReached()
    {
        var ui = Test.App.Ui;
        var resume = ui.ClickPoint(Demo.Resume)!.Value;
        Assert.True(ui.IsReachable(Demo.Resume, resume));
        // The hit may be a child of the button, so it is checked with IsWithin and not for
        // equality.
        Assert.True(ui.HitTest(resume)!.IsWithin(Demo.Resume));

        var cover = Test.Scene.CreateCanvas("Dialog", sortOrder: 5);
        cover.AddPanel("Veil", UiRect.Fill());
        // This canvas is made last but has the lowest sort order, which shows that sort order
        // decides before creation order.
        var earlierButLower = Test.Scene.CreateCanvas("Under", sortOrder: -1);
        earlierButLower.AddButton("Hidden", UiRect.Fill(), "", () => { });
        Test.Frames();

        // Visible and reachable differ: the veil takes the pointer but does not make Resume count
        // as hidden.
        Assert.True(ui.IsVisible(Demo.Resume));
        Assert.False(ui.IsReachable(Demo.Resume, resume));
        Assert.Null(ui.ClickPoint(Demo.Resume));
        Assert.Equal("Veil", ui.HitTest(resume)!.Name);

        cover.Active = false;
        Test.Frames();
        Assert.True(ui.IsReachable(Demo.Resume, resume));
        // With the veil gone, the full-window button beneath gets the pixels that the demo leaves
        // free.
        Assert.Equal("Hidden", ui.HitTest(new Vector2(640, 710))!.Name);
        Assert.False(ui.IsReachable(Demo.Resume, new Vector2(640, 710)));
    }

    [Fact]
    public void LaterSiblingsAreOnTopAndLabelsLetThePointerThrough()
    {
        var ui = Test.App.Ui;
        var canvas = Test.Scene.CreateCanvas("Stack", sortOrder: 3);
        var first = canvas.AddButton("First", UiRect.Place(Anchors.TopLeft, new Vector2(100)), "", () => { });
        // First spans 0 to 100 both ways and Second 50 to 150, so (75, 75) lies on both and (25,
        // 25) on First alone. The caption covers them both and comes last, yet must not be hit.
        var offset = UiRect.Place(Anchors.TopLeft, new Vector2(100), new Vector2(50));
        var second = canvas.AddButton("Second", offset, "", () => { });
        canvas.AddLabel("Caption", UiRect.Place(Anchors.TopLeft, new Vector2(200)), "Over both");
        Test.Frames();

        Assert.Equal(second, ui.HitTest(new Vector2(75, 75)));
        Assert.Equal(first, ui.HitTest(new Vector2(25, 25)));
        var point = ui.ClickPoint(first)!.Value;
        // Second hides the quarter of First from (50, 50) on, so a click point must have a
        // coordinate below 50.
        Assert.True(point.X < 50 || point.Y < 50);
        Assert.Equal(first, ui.HitTest(point));

        // Index 0 puts Second before First among the siblings, which brings First to the top.
        second.SiblingIndex = 0;
        Test.Frames();
        Assert.Equal(first, ui.HitTest(new Vector2(75, 75)));
    }

    [Fact]
    public void ADragThatRestsGoesOnUntilTheReleaseAndDropsOnWhatIsBelow()
    {
        var canvas = Test.Scene.CreateCanvas("Bag", sortOrder: 10);
        var slot = canvas.AddUi("Slot", UiRect.Place(Anchors.TopLeft, new Vector2(80)), new Image());
        var log = slot.Add(new DragLog());
        var targetRect = UiRect.Place(Anchors.TopLeft, new Vector2(80), new Vector2(300, 0));
        var target = canvas.AddUi("Target", targetRect, new Image());
        var drops = target.Add(new DragLog());
        Test.Frames();

        // The five steps go 32 pixels at a time and end at x = 200, between the slot, which ends
        // at 80, and the target, which starts at 300.
        Player.DragFrom(new Vector2(40, 40), new Vector2(200, 40));
        Test.Frames(60);
        // Distinct leaves one of each kind in order of first appearance, so an "end" during the 60
        // frames of rest would fail here.
        Assert.Equal(["begin", "drag"], log.Events.Distinct());
        Assert.True(Test.App.Ui.Mouse.IsDragging);
        var drags = log.Events.Count;
        Player.MoveTo(new Vector2(340, 40));
        Player.Release();
        Test.Frames(3);

        // The move onto the target and the release add one event each, and the drop is logged by
        // the target, not the slot.
        Assert.Equal(drags + 2, log.Events.Count);
        Assert.Equal("end", log.Events[^1]);
        Assert.Equal(["drop from Slot"], drops.Events);
        Assert.False(Test.App.Ui.Mouse.IsDragging);
    }

    [Fact]
    public void ADragTakenByAScrollViewIsNoClick()
    {
        var clicks = 0;
        var row = Demo.List.Child("Row 3");
        var button = row.AddButton("Craft", UiRect.Place(Anchors.Right, new Vector2(80, 30)), "Craft", () => clicks++);
        Test.Frames();
        var start = Test.App.Ui.ClickPoint(button)!.Value;

        // Dragging up by 80 scrolls the list by as much, which carries the button, 30 high, away
        // from the starting pixel.
        Player.DragFrom(start, start - new Vector2(0, 80));
        Player.Release();
        Test.Frames(30);

        Assert.Equal(0, clicks);
        Assert.Equal(80, Demo.List.Get<ScrollView>().Scroll, 0.5f);
        Assert.False(Test.App.Ui.IsReachable(button, start));
    }

    [Fact]
    public void AFingerWorksTheUiAsTheMouseDoes()
    {
        var resume = Test.App.Ui.ClickPoint(Demo.Resume)!.Value;
        Test.App.Input.ReportFinger(3, resume);
        Test.Frames(2);
        Assert.True(Test.App.Ui.PointerOverUi);
        // A null position lifts the finger that was reported under the same number. The click
        // comes with the lift, and no hover may stay behind.
        Test.App.Input.ReportFinger(3, null);
        Test.Frames(2);

        Assert.Equal(1, Demo.Resumed);
        Assert.False(Demo.Resume.Get<Button>().IsHovered);
    }

    [Fact]
    public void ThePointerIsNotTheUisWhileThePlayIsCaptured()
    {
        var resume = Test.App.Ui.ClickPoint(Demo.Resume)!.Value;
        // The click point is taken before the capture; afterwards the same pixel must reach
        // neither the button nor any other UI.
        Test.App.Input.WantsPointer = true;

        Player.ClickAt(resume);

        Assert.Equal(0, Demo.Resumed);
        Assert.False(Test.App.Ui.PointerOverUi);
    }

    [Fact]
    public void TheOverlaysButtonAnswersAndKeepsTheClickFromTheWorld()
    {
        var overlay = Test.Scene.Create("Overlay").Add(new OverlayButton());
        var world = Test.Scene.Create("World").Add(new ClickCounter());
        Test.Frames();

        // The overlay button spans x from 1180 to 1280 and y from 0 to 40, so this pixel is inside
        // it.
        Player.ClickAt(new Vector2(1200, 20));
        Test.Frames();

        Assert.Equal(1, overlay.Clicks);
        Assert.Equal(0, world.Presses);
        Assert.Contains(Test.App.Ui.DrawList, draw => draw.Kind == UiDrawKind.Text && draw.Line.SequenceEqual("Reset"));
    }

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

    /// <summary>An immediate button drawn over the UI each frame, counting its clicks.</summary>
    private sealed class OverlayButton : Component
    {
        public int Clicks { get; private set; }

        protected override void OnFrame()
        {
            // The button exists only by being called again in each frame, and the call itself
            // returns whether it was clicked.
            if (App.Ui.Overlay.Button(new Rect(1180, 0, 100, 40), "Reset"))
                Clicks++;
        }
    }

    /// <summary>Writes down the drag events that reach its widget, in order.</summary>
    private sealed class DragLog : Component, IBeginDrag, IDrag, IEndDrag, IDrop
    {
        public List<string> Events { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");

        /// <summary>
        /// With nothing dragged the name is left empty instead of throwing.
        /// </summary>
        public void OnDrop(PointerEvent pointer) => Events.Add($"drop from {pointer.Dragged?.Name}");
    }
}
