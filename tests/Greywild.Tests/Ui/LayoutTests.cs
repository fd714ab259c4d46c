/*
 * Checks where the UI places its widgets: anchored panels, the demo screen, stacks and grids, and
 * labels whose text fits or runs over. A test builds widgets in the scene, then resizes the window
 * through the player, which also runs the app on, and only then reads rectangles or the draw list.
 * Tests over several window sizes compare screen pixels; the others use 1280 by 720, where the
 * scale is 1 and layout units equal pixels.
 */
namespace Greywild.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly UiPlayer player;

    public LayoutTests() => player = new UiPlayer(test);

    /// <summary>
    /// Three sizes have the reference shape of 16 to 9. 2560 by 1080 and 3440 by 1440 are wider, so
    /// height limits the scale; 1280 by 1024 is taller, so width does.
    /// </summary>
    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1280, 720 }, { 960, 540 }, { 2560, 1080 }, { 3840, 2160 }, { 1280, 1024 }, { 3440, 1440 },
    };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void AnchorsKeepThingsAtTheirEdgesAndOneScaleFitsTheReferenceLayout(int width, int height)
    {
        var canvas = test.Scene.CreateCanvas("Hud");
        var corner = canvas.AddPanel(
            "Corner", UiRect.Place(Anchors.BottomRight, new Vector2(200, 100), new Vector2(-20)));
        var middle = canvas.AddPanel("Middle", UiRect.Place(Anchors.Center, new Vector2(400, 300)));
        var band = canvas.AddPanel("Band", UiRect.TopBand(40, 10, 30));

        player.Resize(width, height);

        // The smaller ratio wins, so the 1280 by 720 layout fits both ways. For 2560 by 1080 the
        // ratios are 2 and 1.5, and the scale is 1.5.
        var scale = MathF.Min(width / 1280f, height / 720f);
        // 220 is the width of 200 plus the 20 kept from the edge, and 120 likewise 100 plus 20. At
        // scale 1.5 in 2560 by 1080 the corner starts at (2230, 900) and measures 300 by 150.
        AssertNear(new Rect(width - 220 * scale, height - 120 * scale, 200 * scale, 100 * scale), Screen(corner));
        var middleSize = new Vector2(400, 300) * scale;
        AssertNear(new Rect((new Vector2(width, height) - middleSize) / 2, middleSize), Screen(middle));
        // The band keeps 30 free on both sides, hence 60 off the width, which otherwise follows
        // the window and not the scale.
        AssertNear(new Rect(30 * scale, 10 * scale, width - 60 * scale, 40 * scale), Screen(band));
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheDemoScreenFitsEveryWindowWithoutOverlaps(int width, int height)
    {
        var demo = new DemoScreen(test.Scene);

        player.Resize(width, height);

        var screen = new Rect(0, 0, width, height);
        var panels = demo.Canvas.Children.Select(Screen).ToList();
        Assert.All(panels, panel => Assert.True(Inside(panel, screen), $"{panel} leaves the window"));
        var names = demo.Canvas.Children.Select(child => child.Name).ToList();
        // Starting j after i compares a pair once and never a panel with itself.
        for (var i = 0; i < panels.Count; i++)
        {
            for (var j = i + 1; j < panels.Count; j++)
                Assert.False(Overlap(panels[i], panels[j]), $"{names[i]} overlaps {names[j]}");
        }

        var buttons = demo.Panel.Child("Buttons").Children;
        Assert.All(buttons, button => Assert.True(Inside(Screen(button), Screen(demo.Panel))));
    }

    [Fact]
    public void StacksAndGridsPlaceChildrenAndFitTheirContent()
    {
        var canvas = test.Scene.CreateCanvas("Hud");
        var column = canvas.AddUi("Column", UiRect.Place(Anchors.TopLeft, new Vector2(200, 0)),
            new VerticalLayout { Spacing = 10, Padding = Insets.All(5) }, new FitContent());
        // The rows are 30, 40 and 50 high. Their own width is 0, so the 190 expected below comes
        // from the column: 200 less 5 of padding on both sides.
        var rows = Enumerable.Range(0, 3)
            .Select(i => column.AddUi($"Row {i}", new UiRect { Size = new Vector2(0, 30 + i * 10) }))
            .ToList();
        var grid = canvas.AddUi("Grid", UiRect.Place(Anchors.TopRight, new Vector2(150, 0)),
            new GridLayout { CellSize = new Vector2(40), Spacing = new Vector2(10) }, new FitContent());
        var cells = Enumerable.Range(0, 7).Select(i => grid.AddUi($"Cell {i}", new UiRect())).ToList();
        // An inactive row must give up its gap as well as its height: row 2 starts at 5 + 30 + 10
        // = 45, and the column ends at 45 + 50 + 5 = 100.
        rows[1].Active = false;

        player.Resize(1280, 720);

        Assert.Equal(new Rect(5, 5, 190, 30), rows[0].Get<UiRect>().Rect);
        Assert.Equal(new Rect(5, 45, 190, 50), rows[2].Get<UiRect>().Rect);
        Assert.Equal(100, column.Get<UiRect>().Rect.Height);
        // Three cells of 40 with gaps of 10 take 140 of the 150, so cell 5 is the third in the
        // second row, at (100, 50) from the grid's left edge at 1280 - 150. Seven cells need three
        // rows, again 140.
        Assert.Equal(new Rect(1130 + 100, 50, 40, 40), cells[5].Get<UiRect>().Rect);
        Assert.Equal(140, grid.Get<UiRect>().Rect.Height);
    }

    [Fact]
    public void LabelsWithFitContentGrowWithTheirText()
    {
        var canvas = test.Scene.CreateCanvas("Hud");
        var tag = canvas.AddLabel("Tag", UiRect.Place(Anchors.TopLeft, new Vector2(0, 0)), "Campfire", 20);
        tag.Add(new FitContent { Horizontal = true });
        player.Resize(1280, 720);
        var before = tag.Get<UiRect>().Rect;

        tag.Get<Label>().Text = "Campfire, lit";
        // The width is read after another frame, so that layout has run with the new text.
        test.Frames();

        var face = tag.Get<Label>().Face;
        Assert.Equal(face.Measure("Campfire", 20), before.Width, 0.001f);
        Assert.Equal(face.Measure("Campfire, lit", 20), tag.Get<UiRect>().Rect.Width, 0.001f);
        // Only Horizontal was set, yet the height of 0 must also have grown to one line.
        Assert.Equal(face.LineHeight * 20, before.Height, 0.001f);
    }

    [Fact]
    public void ALineTooLongForItsLabelEndsInAnEllipsisWithinIt()
    {
        var canvas = test.Scene.CreateCanvas("Hud");
        var name = canvas.AddLabel("Name", UiRect.Place(Anchors.TopLeft, new Vector2(120, 24)), "Reinforced plank wall");
        var fits = canvas.AddLabel("Fits", UiRect.Place(Anchors.Left, new Vector2(120, 24)), "Plank wall");

        player.Resize(1280, 720);

        var lines = test.App.Ui.DrawList.Where(draw => draw.Kind == UiDrawKind.Text).ToList();
        // Single also fails if the short label were cut, since two lines would then end in an
        // ellipsis.
        var shortened = lines.Single(draw => draw.Text!.EndsWith('…'));
        Assert.StartsWith("Reinforced", shortened.Text);
        Assert.True(shortened.Rect.Width <= 120, $"{shortened.Rect.Width}");
        Assert.Contains(lines, draw => draw.Line.SequenceEqual("Plank wall"));
        // Shortening affects what is drawn; the label must keep its whole text.
        Assert.Equal("Reinforced plank wall", name.Get<Label>().Text);
        Assert.True(fits.Get<Label>().Ellipsis);
    }

    public void Dispose() => test.Dispose();

    private static Rect Screen(Entity entity) => entity.Get<UiRect>().ScreenRect;

    /// <summary>
    /// The slack of 0.01 pixel absorbs float rounding from scaling.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f
        && inner.Right <= outer.Right + 0.01f && inner.Bottom <= outer.Bottom + 0.01f;

    /// <summary>
    /// The comparisons are strict, so panels that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }
}
