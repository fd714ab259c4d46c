/*
 * Lays out the build HUD and the sleeping panel, and wires their buttons to components that do the
 * work. Create makes the radial menu, one panel per category, the list of all pieces and the hint,
 * then returns them for the build controller. Since that controller needs these parts first, the
 * buttons hold a delegate and ask for it on a click. The menus and panels start inactive, and only
 * the hint is left showing. PieceTable's order within a category ties pictures, tiles and chosen
 * pieces together by index, so it has to agree with the lists the caller supplies.
 */
using Greywild.Art.Models.Building;
using Greywild.Content.Items;
using Greywild.Game.Building;
using Greywild.Kits.Placement;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The build HUD on the canvas "Build HUD": the radial menu of the four categories with a button for every piece,
/// a panel per category at the right edge (the chosen piece's picture, name and cost, its neighbours, the mode and
/// the keys), the panel of all pieces, and the hint that names the key of the build menu.
/// </summary>
public static class BuildScreens
{
    public const string CanvasName = "Build HUD";

    /// <summary>Over the HUD and the bag, under the mission board.</summary>
    private const int SortOrder = 35;

    /// <summary>The panel stands in the corner at the bottom right, under the minimap and clear of it.</summary>
    private static readonly Vector2 PanelSize = new(330, 410);
    /// <summary>
    /// Square, because the ring's corner radius is half its width, which makes a circle only when
    /// both sides are equal.
    /// </summary>
    private static readonly Vector2 RadialSize = new(560, 560);
    private const float CategoryButton = 150;
    /// <summary>
    /// Distance from the menu's centre to the centre of each category button. With buttons 150
    /// across, their outer edge lies at 170 + 75 = 245, inside the ring's radius of 280.
    /// </summary>
    private const float RadialReach = 170;
    /// <summary>
    /// Odd, so that one tile stands in the middle, with two neighbours on each side.
    /// </summary>
    private const int StripCount = 5;
    private const float StripTile = 52;

    private static readonly Vector2 AllSize = new(1160, 660);
    private static readonly Vector2 Tile = new(120, 150);

    /// <summary>The build HUD's parts, for the controller.</summary>
    public sealed record Parts(Entity Canvas, Entity Radial, IReadOnlyList<BuildPanel> Panels, Entity AllPieces,
        Entity Hint);

    /// <summary>The categories: their titles, and the piece whose picture stands for each.</summary>
    private static readonly (BuildCategory Category, string Title, string Face)[] Categories =
    [
        (BuildCategory.Wood, "Wood", "Wood Wall"),
        (BuildCategory.Stone, "Stone", "Stone DoorWay"),
        (BuildCategory.Furniture, "Furniture", "Chair"),
        (BuildCategory.Survival, "Survival", "Tent & Sleeping Bag"),
    ];

    /// <summary>
    /// The two delegates are used at different times: pieces is called at once, for each category,
    /// so the lists must be ready beforehand, while controller is only stored for the buttons and
    /// may return its object later.
    /// </summary>
    public static Parts Create(Scene scene, JoistFirstPersonPlacement placement,
        Func<BuildCategory, IReadOnlyList<BuildPiece>> pieces, Func<BuildModeController> controller)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var radial = Radial(canvas, controller);
        // ToList runs the query now and just once. Left lazy, it would build a fresh set of panels
        // on the canvas each time the sequence was read. The result follows the order of
        // Categories.
        var panels = Categories.Select(entry => Panel(canvas, placement, entry.Category, entry.Title,
            pieces(entry.Category))).ToList();
        var all = AllPieces(canvas, placement, controller);
        var hint = canvas.AddPanel("Build hint", UiRect.Place(Anchors.Bottom, new Vector2(330, 40),
            new Vector2(0, -96)));
        var hintText = new Label
        {
            Text = "Q  Build menu",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
        };
        hint.AddUi("Text", UiRect.Fill(), hintText);
        // The sleeping panel has its own canvas at the same order, so showing or hiding the build
        // HUD's canvas does not affect it. Nothing of it goes into Parts; it is found by its
        // names.
        Sleep(scene.CreateCanvas(SleepPanel.CanvasName, SortOrder));
        _ = app;
        return new Parts(canvas, radial, panels, all, hint);
    }

    /// <summary>The bed's panel: the time, one to eight hours of sleep, and getting up; and the dark of sleep.</summary>
    private static void Sleep(Entity canvas)
    {
        // Made before the panel so that it lies beneath it, and beside it rather than inside it,
        // so the dark can be shown or hidden independently of the panel.
        var dark = canvas.AddUi("Sleep dark", UiRect.Fill(),
            new Image { Color = Color.Hex(0x05070C).WithAlpha(0.82f), TakesPointer = false });
        dark.Active = false;
        var panel = canvas.AddPanel(SleepPanel.ObjectName, UiRect.Place(Anchors.Bottom, new Vector2(620, 170),
            new Vector2(0, -110)));
        panel.AddLabel("Title", UiRect.TopBand(30, 12, Theme.Padding), "Sleep", Theme.TextSize, FontWeight.SemiBold);
        var time = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Right };
        panel.AddUi("Time", UiRect.TopBand(30, 12, Theme.Padding), time);
        SleepPanel? made = null;
        var buttons = new List<Button>();
        for (var hours = 1; hours <= 8; hours++)
        {
            // A copy for each button. The lambdas would otherwise share the loop variable, which
            // ends at 9, and every button would ask for nine hours.
            var count = hours;
            // A step of 72 with buttons 64 wide leaves gaps of 8. The eighth starts at 7 * 72 =
            // 504 past the padding and ends at 568, within the panel's 620.
            var at = new Vector2(Theme.Padding + (hours - 1) * 72, 54);
            var button = panel.AddButton($"Sleep {hours}", UiRect.Place(Anchors.TopLeft, new Vector2(64, 44), at),
                $"{hours} h", () => made!.Sleep(count));
            buttons.Add(button.Get<Button>());
        }

        panel.AddButton("Get up", UiRect.Place(Anchors.Bottom, new Vector2(200, 44), new Vector2(0, -Theme.Padding)),
            "Get up", () => made!.GetUp(), Theme.AccentButton);
        // Fills the variable that the hour buttons captured. HourButtons is in rising order, so
        // the button at index 0 stands for one hour and the one at index 7 for eight.
        made = panel.Add(new SleepPanel { Timetxt = time, HourButtons = buttons, Dark = dark });
        panel.Add(new ModalPanel { Close = () => made.GetUp() });
        panel.Active = false;
    }

    /// <summary>
    /// Icons are keyed by the row's Look and not by its name, so the name can change without losing
    /// the picture.
    /// </summary>
    public static Texture Picture(App app, PieceRow row) => app.Assets.Get(PieceModels.Icon, row.Look);

    /// <summary>
    /// Finds the picture for a category's face. First throws when no row has exactly this name, so
    /// renaming a piece in PieceTable means changing the Face in Categories too, or the HUD fails
    /// to build.
    /// </summary>
    private static Texture Picture(App app, string name) =>
        Picture(app, PieceTable.All.First(row => row.Name == name));

    private static Entity Radial(Entity canvas, Func<BuildModeController> controller)
    {
        var app = canvas.App;
        var radial = canvas.AddUi("Radial menu", UiRect.Place(Anchors.Center, RadialSize));
        // Closing goes through the controller instead of switching the entity off here, so the
        // controller learns that the menu is gone.
        radial.Add(new ModalPanel { Close = () => controller().HideMenu() });
        var ring = new Image { Color = Theme.Panel, Radius = RadialSize.X / 2, Shadow = true };
        radial.AddUi("Ring", UiRect.Fill(), ring);
        for (var i = 0; i < Categories.Length; i++)
        {
            var (category, title, face) = Categories[i];
            // Quarter turns starting at the top and going clockwise, as y grows downwards: index 0
            // gives (0, -170) above the centre, 1 gives (170, 0) to the right, 2 is below and 3 to
            // the left. The quarter turn fits exactly four categories; a fifth would land on the
            // first.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i - MathF.PI / 2);
            var at = new Vector2(cos, sin) * RadialReach;
            var button = radial.AddButton(title, UiRect.Place(Anchors.Center, new Vector2(CategoryButton), at), "",
                () => controller().ShowCategory(category));
            button.Get<Image>().Radius = CategoryButton / 2;
            button.AddUi("Picture", UiRect.Place(Anchors.Center, new Vector2(96), new Vector2(0, -14)),
                new Image { Texture = Picture(app, face), TakesPointer = false });
            // The button was made with empty text, and its label is filled and moved here:
            // anchored along the whole bottom edge, 30 high and raised by 10, so that it clears
            // the picture above it.
            var label = button.Child(WidgetBuilder.TextName);
            label.Get<Label>().Text = title;
            label.Get<UiRect>().AnchorMin = new Vector2(0, 1);
            label.Get<UiRect>().AnchorMax = new Vector2(1, 1);
            label.Get<UiRect>().Pivot = new Vector2(0.5f, 1);
            label.Get<UiRect>().Size = new Vector2(0, 30);
            label.Get<UiRect>().Position = new Vector2(0, -10);
        }

        radial.AddButton("All pieces", UiRect.Place(Anchors.Center, new Vector2(128, 48)), "All pieces",
            () => controller().ShowAllPieces(), Theme.AccentButton);
        var help = new Label
        {
            Text = "Choose what to build. Esc closes.",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Alignment = Anchors.Center,
        };
        // Sits just under the middle button, which reaches 24 below the centre; this line spans 34
        // to 58, and the lower category button begins at 95.
        radial.AddUi("Help", UiRect.Place(Anchors.Center, new Vector2(300, 24), new Vector2(0, 46)), help);
        radial.Active = false;
        return radial;
    }

    private static BuildPanel Panel(Entity canvas, JoistFirstPersonPlacement placement, BuildCategory category,
        string title, IReadOnlyList<BuildPiece> pieces)
    {
        var app = canvas.App;
        var panel = canvas.AddPanel($"{title} build panel",
            UiRect.Place(Anchors.BottomRight, PanelSize, new Vector2(-Theme.Padding, -Theme.Padding)));
        panel.AddLabel("Title", UiRect.TopBand(28, 10, Theme.Padding), $"Build · {title}", Theme.TextSize,
            FontWeight.SemiBold);
        // Shares the title's band and is aligned to the right, so the two texts sit on one line.
        var position = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Right };
        panel.AddUi("Position", UiRect.TopBand(28, 10, Theme.Padding), position);

        var well = panel.AddUi("Well", UiRect.Place(Anchors.Top, new Vector2(104), new Vector2(0, 42)),
            new Image { Color = Theme.Well, Radius = Theme.Radius, TakesPointer = false });
        var picture = new Image { TakesPointer = false };
        well.AddUi("Picture", UiRect.Fill(6, 6, 6, 6), picture);

        var name = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        panel.AddUi("Name", UiRect.TopBand(28, 150, Theme.Padding), name);
        var cost = new Label { Size = Theme.SmallTextSize + 1, Alignment = Anchors.Center, Wrap = true };
        panel.AddUi("Cost", UiRect.TopBand(36, 176, Theme.Padding), cost);

        var strip = new List<Image>();
        var width = StripCount * (StripTile + 6) - 6;
        for (var i = 0; i < StripCount; i++)
        {
            // Centres the strip on the panel. Five tiles take 5 * 58 - 6 = 284, so the middles
            // fall at -116, -58, 0, 58 and 116. The half tile is added because Anchors.Top places
            // a tile by its middle.
            var x = -width / 2 + i * (StripTile + 6) + StripTile / 2;
            // Integer division gives index 2 of five. This tile alone gets the accent background,
            // which marks the place of the chosen piece among its neighbours.
            var middle = i == StripCount / 2;
            var back = new Image
            {
                Color = middle ? Theme.Accent.WithAlpha(0.55f) : Theme.Inset,
                Radius = Theme.SmallRadius,
                TakesPointer = false,
            };
            var tile = panel.AddUi($"Strip {i}", UiRect.Place(Anchors.Top, new Vector2(StripTile), new Vector2(x, 214)),
                back);
            var image = new Image { TakesPointer = false };
            tile.AddUi("Picture", UiRect.Fill(3, 3, 3, 3), image);
            strip.Add(image);
        }

        var mode = new Label { Size = Theme.SmallTextSize, Color = Theme.Accent, Alignment = Anchors.Center };
        panel.AddUi("Mode", UiRect.TopBand(22, 270, Theme.Padding), mode);
        var problem = new Label { Size = Theme.SmallTextSize, Color = BuildPanel.Short, Alignment = Anchors.Center };
        panel.AddUi("Problem", UiRect.TopBand(22, 290, Theme.Padding), problem);
        // Four lines of 22 starting at 316 end at 404, just inside the panel's height of 410.
        // Another line would need a taller panel.
        string[] keys =
        [
            "Left click  place        Right click  cancel",
            "Wheel or ← →  next piece",
            "E  place        R  remove, then left click",
            "Q  build menu",
        ];
        for (var i = 0; i < keys.Length; i++)
        {
            var line = new Label { Text = keys[i], Size = Theme.SmallTextSize, Color = Theme.TextDim,
                Alignment = Anchors.Center };
            panel.AddUi($"Keys {i}", UiRect.TopBand(22, 316 + i * 22, Theme.Padding), line);
        }

        // Pictures are taken from PieceTable in its own order, while Pieces comes from the caller.
        // The two are separate lists, so picture and piece match by index only if the caller keeps
        // the same order.
        var rows = PieceTable.All.Where(row => row.Category == category).ToList();
        var component = panel.Add(new BuildPanel
        {
            Category = category,
            Placement = placement,
            Pieces = pieces,
            Pictures = [.. rows.Select(row => Picture(app, row))],
            TextControlSelectedPrefab = name,
            Resources = cost,
            Picture = picture,
            TextControlMode = mode,
            Problem = problem,
            Position = position,
            Strip = strip,
        });
        panel.Active = false;
        return component;
    }

    /// <summary>Every piece as a tile with its picture, name and cost; a click opens its category at it.</summary>
    private static Entity AllPieces(Entity canvas, JoistFirstPersonPlacement placement,
        Func<BuildModeController> controller)
    {
        // Collects for each tile its cost label, its mark and its charge rule, which SimpleUI
        // needs to refresh the list without searching the entities again.
        var shown = new List<(Label, Entity, ChargeRule)>();
        var app = canvas.App;
        var panel = canvas.AddPanel("All pieces panel", UiRect.Place(Anchors.Center, AllSize));
        panel.Add(new ModalPanel { Close = () => controller().HideMenu() });
        panel.AddLabel("Title", UiRect.TopBand(40, 12, Theme.Padding + 4), "All pieces", Theme.TitleSize,
            FontWeight.SemiBold);
        var list = panel.AddScrollView("List", UiRect.Fill(Theme.Padding, 64, Theme.Padding, Theme.Padding));
        var content = list.Child(ScrollView.ContentName);
        foreach (var (category, title, _) in Categories)
        {
            content.AddUi($"{title} heading", new UiRect { Size = new Vector2(0, 30) },
                new Label { Text = title, Weight = FontWeight.SemiBold, Color = Theme.Accent });
            // The height starts at zero and FitContent sizes the grid to its tiles, so a category
            // can gain pieces without a change here.
            var grid = content.AddUi($"{title} grid", new UiRect { Size = new Vector2(0, 0) },
                new GridLayout { CellSize = Tile, Spacing = new Vector2(Theme.Spacing) }, new FitContent());
            var rows = PieceTable.All.Where(row => row.Category == category).ToList();
            for (var i = 0; i < rows.Count; i++)
            {
                // Both are copied inside the loop for the click handler. The index restarts at
                // zero in each category, since ShowCategory counts within the category and not
                // over the whole table.
                var (row, index) = (rows[i], i);
                var tile = grid.AddButton(row.Name, new UiRect { Size = Tile }, "",
                    () => controller().ShowCategory(category, index));
                tile.AddUi("Picture", UiRect.Place(Anchors.Top, new Vector2(92), new Vector2(0, 6)),
                    new Image { Texture = Picture(app, row), TakesPointer = false });
                var text = tile.Child(WidgetBuilder.TextName).Get<Label>();
                text.Text = row.Name;
                text.Size = 12;
                text.Wrap = true;
                // Moves the name to the bottom of the tile. A width of -8 on stretched anchors
                // means 8 less than the tile, and the 34 of height holds wrapped names. In a tile
                // 150 high it covers 114 to 148, below the cost line, which ends at 110.
                var place = tile.Child(WidgetBuilder.TextName).Get<UiRect>();
                place.AnchorMin = new Vector2(0, 1);
                place.AnchorMax = new Vector2(1, 1);
                place.Pivot = new Vector2(0.5f, 1);
                place.Size = new Vector2(-8, 34);
                place.Position = new Vector2(0, -2);
                var cost = new Label
                {
                    Text = row.Rule.Shown,
                    Size = 10,
                    Color = Theme.TextDim,
                    Alignment = Anchors.Center,
                };
                tile.AddUi("Cost", UiRect.Place(Anchors.Top, new Vector2(Tile.X - 6, 14), new Vector2(0, 96)), cost);
                var mark = tile.AddUi("In hand", UiRect.TopBand(4, 2, 8),
                    new Image { Color = Theme.Accent, Radius = 2, TakesPointer = false });
                // No piece is marked at first; the mark is handed to SimpleUI, which also holds
                // the placement.
                mark.Active = false;
                shown.Add((cost, mark, row.Rule));
            }
        }

        panel.Add(new SimpleUI { Placement = placement, Rows = shown });

        panel.Active = false;
        return panel;
    }
}
