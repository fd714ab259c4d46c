/*
 * Builds a full screen of widgets under one canvas when it is constructed, and keeps the entities
 * that tests need as properties. Status bars, hotbar and clock hang on the edges of the canvas;
 * the controls, the list and the buttons go into the centred panel. Sizes and positions are layout
 * units from an anchor, with y growing downwards. Tests repeat some of these numbers, such as the
 * slider's range, the row height and the list padding, so a change here has to be made there too.
 */
namespace Greywild.Tests.Ui;

/// <summary>
/// A screen with one of every widget: bars and a hotbar at the edges, and in the middle a panel with buttons, a
/// switch, a slider and a long scrolling list. Tests press it, and it is what screenshots of the theme show.
/// </summary>
public sealed class DemoScreen
{
    public const int RowCount = 40;

    private static readonly Color[] IconColors = [Color.Hex(0xC8743A), Color.Hex(0x8FB34A), Color.Hex(0x5A9BD8)];

    private static readonly string[] RecipeNames =
        ["Campfire", "Stone axe", "Fishing rod", "Leaf roof", "Plank wall", "Water skin", "Torch", "Rope"];

    /// <summary>
    /// The canvas and the panel must exist before the methods that fill them. The properties marked
    /// null! are set by those methods, so each must run before the constructor returns.
    /// </summary>
    public DemoScreen(Scene scene)
    {
        Canvas = scene.CreateCanvas("Demo");
        BuildStatus(Canvas);
        BuildHotbar(Canvas);
        BuildClock(Canvas);
        Panel = Canvas.AddPanel("Settings", UiRect.Place(Anchors.Center, new Vector2(680, 480)));
        Panel.AddLabel("Title", UiRect.TopBand(40, 20, 28), "Camp settings", Theme.TitleSize, FontWeight.Bold);
        BuildControls(Panel);
        BuildList(Panel);
        BuildButtons(Panel);
    }

    public Entity Canvas { get; }
    public Entity Panel { get; }
    public Entity Resume { get; private set; } = null!;
    public Entity Quit { get; private set; } = null!;
    public Entity Minimap { get; private set; } = null!;
    public Entity Distance { get; private set; } = null!;
    public Entity DistanceValue { get; private set; } = null!;
    public Entity List { get; private set; } = null!;
    public Entity Health { get; private set; } = null!;
    /// <summary>
    /// Goes up by one with each press of the Resume button.
    /// </summary>
    public int Resumed { get; private set; }

    private static void BuildStatus(Entity canvas)
    {
        var status = canvas.AddPanel("Status", UiRect.Place(Anchors.TopLeft, new Vector2(270, 104), new Vector2(20)));
        (string Name, Color Color, float Fill)[] bars =
        [
            ("Health", Color.Hex(0xE0524A), 0.72f),
            ("Food", Color.Hex(0x8CC152), 0.45f),
            ("Water", Color.Hex(0x4FA9E8), 0.9f),
        ];
        for (var i = 0; i < bars.Length; i++)
        {
            var (name, color, fill) = bars[i];
            // Rows are 28 apart, so the labels start at 16, 44 and 72. The last one is 20 high and
            // ends at 92, within the panel's 104.
            var y = 16 + i * 28;
            status.AddLabel(name + " label", UiRect.Place(Anchors.TopLeft, new Vector2(70, 20), new Vector2(16, y)),
                name, Theme.SmallTextSize, FontWeight.Medium).Get<Label>().Color = Theme.TextDim;
            // The anchors stretch the bar across the panel, so the negative width is what is taken
            // off: 270 - 102 = 168. Starting at 86 it ends at 254, which leaves the same 16 on the
            // right as the labels have on the left. The 5 added to y centres a bar of 10 on a
            // label of 20.
            status.AddBar(name, new UiRect
            {
                AnchorMax = Anchors.TopRight,
                Pivot = Vector2.Zero,
                Position = new Vector2(86, y + 5),
                Size = new Vector2(-102, 10),
            }, color, fill);
        }
    }

    private static void BuildHotbar(Entity canvas)
    {
        // The panel starts with no size, and FitContent below grows it around the grid of slots.
        var bar = canvas.AddPanel("Hotbar", UiRect.Place(Anchors.Bottom, new Vector2(0, 0), new Vector2(0, -20)));
        bar.Add(new GridLayout { CellSize = new Vector2(64), Columns = 5, Padding = Insets.All(10) });
        bar.Add(new FitContent { Horizontal = true, Vertical = true });
        // Slots count from 1 because the number is also the key shown in the cell, hence the slot
        // - 1 when a colour is looked up.
        for (var slot = 1; slot <= 5; slot++)
        {
            var cell = bar.AddUi($"Slot {slot}", new UiRect(), new Image
            {
                Color = slot == 1 ? Theme.Accent.WithAlpha(0.28f) : Theme.Inset,
                Radius = Theme.SmallRadius,
            });
            // There are fewer colours than slots, so slots 4 and 5 stay empty. Without this test
            // the lookup would run past the end of the array.
            if (slot <= IconColors.Length)
            {
                var icon = new Image { Texture = Icon(IconColors[slot - 1]), TakesPointer = false };
                cell.AddUi("Image", UiRect.Fill(14, 16, 14, 12), icon);
            }

            cell.AddLabel("Key", UiRect.Fill(7, 4), $"{slot}", Theme.SmallTextSize, FontWeight.SemiBold)
                .Get<Label>().Alignment = Anchors.TopLeft;
        }
    }

    /// <summary>A round gem of a colour, lit from the top left, with a soft edge.</summary>
    private static Texture Icon(Color color)
    {
        const int Size = 48;
        var pixels = new Pixel[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Takes the middle of each pixel and maps the picture to -1 to 1 both ways, so
                // column 0 gives about -0.98 and the circle of radius 1 just touches the borders.
                var offset = new Vector2(x + 0.5f, y + 0.5f) / Size * 2 - Vector2.One;
                // One pixel is 2/48 wide on this scale, so the alpha rises from 0 at the rim to 1
                // a single pixel further in. Outside the circle the value is negative and is cut
                // to 0.
                var edge = Scalar.Saturate((1 - offset.Length()) * Size / 2);
                // Brightest, at 1.25, up and to the left of the middle, and falling with distance
                // to about 0.45 at the opposite rim.
                var light = 1.25f - 0.5f * Vector2.Distance(offset, new Vector2(-0.4f, -0.45f));
                // The alpha is set after the colour is multiplied, so the shading does not touch
                // the soft edge.
                pixels[y * Size + x] = (color * light).WithAlpha(edge);
            }
        }

        return new Texture(Size, Size, pixels);
    }

    private static void BuildClock(Entity canvas)
    {
        // From a corner on the right a negative x moves inwards, so the clock keeps 20 from both
        // edges.
        var clock = canvas.AddPanel("Clock", UiRect.Place(Anchors.TopRight, new Vector2(180, 48), new Vector2(-20, 20)));
        var label = clock.AddLabel("Text", UiRect.Fill(), "Day 3 · 07:40", Theme.TextSize, FontWeight.SemiBold);
        label.Get<Label>().Alignment = Anchors.Center;
    }

    private void BuildControls(Entity panel)
    {
        Minimap = panel.AddToggle("Minimap", UiRect.Place(Anchors.TopLeft, new Vector2(280, 32), new Vector2(28, 84)),
            "Show the minimap", isOn: true);
        panel.AddLabel("Distance label", UiRect.Place(Anchors.TopLeft, new Vector2(280, 24), new Vector2(28, 132)),
            "View distance", Theme.TextSize, FontWeight.Medium);
        // The text has to match the slider's starting value of 200 below, as it is written by hand
        // here and afterwards follows the slider's changes.
        DistanceValue = panel.AddLabel("Distance value",
            UiRect.Place(Anchors.TopLeft, new Vector2(80, 24), new Vector2(228, 132)), "200 m");
        DistanceValue.Get<Label>().Alignment = Anchors.Right;
        DistanceValue.Get<Label>().Color = Theme.TextDim;
        // The bounds and the whole-number steps are what the slider test counts on: a quarter of
        // the way is 137.5 and shows as 138 m.
        Distance = panel.AddSlider("Distance", UiRect.Place(Anchors.TopLeft, new Vector2(280, 28), new Vector2(28, 162)),
            (50, 400), 200, value => DistanceValue.Get<Label>().Text = $"{value:0} m", wholeNumbers: true);

        panel.AddLabel("Hint", UiRect.Place(Anchors.TopLeft, new Vector2(280, 120), new Vector2(28, 214)),
            "A longer view shows the far shore and the ridge, and asks more of the machine.",
            Theme.SmallTextSize).Get<Label>().Wrap = true;
        var label = panel.FindChild("Hint")!.Get<Label>();
        label.Color = Theme.TextDim;
        label.Alignment = Anchors.TopLeft;

        // The texture is 175 by 70 and the place for it 280 by 112, both 2.5 to 1, so the picture
        // is enlarged 1.6 times without being distorted.
        var view = new Image { Texture = Landscape(), Radius = Theme.SmallRadius, TakesPointer = false };
        panel.AddUi("Preview", UiRect.Place(Anchors.TopLeft, new Vector2(280, 112), new Vector2(28, 276)), view);
    }

    /// <summary>A far shore over water, under an evening sky: a picture with rounded corners.</summary>
    private static Texture Landscape()
    {
        const int Width = 175;
        const int Height = 70;
        var (sky, dusk, sea, hill) = (Color.Hex(0x3E6FA8), Color.Hex(0xF0B070), Color.Hex(0x2C5C7A), Color.Hex(0x35502E));
        var pixels = new Pixel[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The row at which the land begins in this column, made of a long and a short
                // wave, between 25 and 51. Column 0 gives 38 - 0 - 3.4, about 34.6.
                var ridge = 38 - 9 * MathF.Sin(x * 0.05f) - 4 * MathF.Sin(x * 0.17f + 1);
                // The tests run from the top down: column 0 has sky in rows 0 to 34, blending
                // towards dusk at the ridge, hill in rows 35 to 43, and sea from row 44. The sea
                // darkens by 0.4% a row, to 90% at row 69.
                var colour = y < ridge ? Color.Lerp(sky, dusk, y / ridge)
                    : y < 44 ? hill
                    : sea * (1 - 0.004f * (y - 44));
                pixels[y * Width + x] = colour;
            }
        }

        return new Texture(Width, Height, pixels);
    }

    private void BuildList(Entity panel)
    {
        // Anchored to the right half of the panel, with the negative size taken off that area. In
        // a panel of 680 by 480 the list runs from x 340 to 652 and from y 84 to 388, which leaves
        // 92 at the bottom for the buttons.
        List = panel.AddScrollView("Recipes", new UiRect
        {
            AnchorMin = new Vector2(0.5f, 0),
            AnchorMax = new Vector2(1, 1),
            Pivot = Vector2.Zero,
            Position = new Vector2(0, 84),
            Size = new Vector2(-28, -84 - 92),
        });
        List.Add(new Image { Color = Theme.Inset, Radius = Theme.SmallRadius });
        // The scroll view makes this child itself. Rows have to go into it and not into List, or
        // they would not move with the scroll.
        var content = List.Child(ScrollView.ContentName);
        content.Get<VerticalLayout>().Padding = Insets.All(6);
        for (var row = 1; row <= RowCount; row++)
        {
            var entry = content.AddUi($"Row {row}", new UiRect { Size = new Vector2(0, 40) },
                new Image { Color = row % 2 == 0 ? Theme.Row : Color.Clear, Radius = 5 });
            // The names repeat every eight rows. Row 1 gets the name at index 1, Stone axe, and
            // row 8 comes round to Campfire at index 0.
            entry.AddLabel("Name", UiRect.Fill(12), $"Recipe {row}: {RecipeNames[row % RecipeNames.Length]}");
            // Works out as (row * 3) % 17 + 1, so the counts vary between 1 and 17: row 1 shows 4
            // and row 6 shows 2.
            var count = entry.AddLabel("Count", UiRect.Fill(0, 0, 12), $"×{row * 3 % 17 + 1}", Theme.SmallTextSize);
            count.Get<Label>().Alignment = Anchors.Right;
            count.Get<Label>().Color = Theme.TextDim;
        }
    }

    private void BuildButtons(Entity panel)
    {
        var row = panel.AddUi("Buttons", UiRect.BottomBand(48, 24, 28), new HorizontalLayout { Spacing = 12 });
        Resume = row.AddButton("Resume", new UiRect { Size = new Vector2(160, 0) }, "Resume", () => Resumed++,
            Theme.AccentButton);
        row.AddButton("Options", new UiRect { Size = new Vector2(160, 0) }, "Options", () => { });
        Quit = row.AddButton("Quit", new UiRect { Size = new Vector2(160, 0) }, "Quit to menu", () => { });
        // Leaves one button in its disabled look, which the test of button colours reads from its
        // label.
        Quit.Get<Button>().Interactable = false;
    }
}
