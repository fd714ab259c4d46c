/*
 * Builds the bench window, the crafting guide and the developer menu out of UI entities, and
 * leaves their behaviour to WorkStation, CraftingGuide and DevCraftMenu. Bench hangs its window on
 * the bag's canvas and returns the labels that change later, while Guide and DevMenu each make a
 * canvas of their own. The buttons are built before the object they call exists, so their lambdas
 * look it up on a click, through the bench delegate or a local assigned near the end of the
 * method. Pictures come from the item list by position, so the numbers in recipes and pages depend
 * on that list's order.
 */
using System.Globalization;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Bench;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The weapons bench's window beside the bag (its counters, a row per recipe with what it needs and a make button,
/// and the bench's message), the crafting guide with its six pages, which the bench and the bag open, and the
/// developer menu.
/// </summary>
public static class BenchScreens
{
    public const string GuideCanvasName = "CraftingGuide";
    /// <summary>
    /// Names the dimming shade that fills the screen, not the smaller panel inside it, which is
    /// called "Pages". The shade is the entity to switch on or off, since the panel and its buttons
    /// are its children.
    /// </summary>
    public const string GuidePanelName = "Guide";
    public const string DevCanvasName = "DevMenu";
    public const string WindowName = "Weapons bench window";

    /// <summary>
    /// Seven chips, for example, take 7 * 46 + 6 * 4 = 346 across, counting the gap of 4 between
    /// neighbours. The gap is written out in Bench, both in the strip's width and in each chip's
    /// position, so the two must change together.
    /// </summary>
    private const float ChipWidth = 46;
    private const float RowHeight = 40;
    /// <summary>
    /// The counter strip starts at 98 and is 58 high, so it ends at 156 and the first recipe row
    /// begins 6 below it. Move this if the strip grows.
    /// </summary>
    private const float RowsTop = 162;

    private static readonly Vector2 GuideSize = new(780, 430);
    /// <summary>
    /// The gap between two tiles is 60, written out in AddPage, where the arrow fills it exactly.
    /// </summary>
    private const float GuideTile = 84;

    /// <summary>Above the bag and its windows.</summary>
    private const int GuideOrder = 35;
    /// <summary>
    /// One above the guide, so the developer menu is drawn over it when both are open.
    /// </summary>
    private const int DevOrder = 36;

    /// <summary>The parts of the bench window that its behaviour needs.</summary>
    public sealed record BenchParts(Entity Panel, IReadOnlyList<Label> Counters, Label Message);

    /// <summary>The bench's window, closed; its buttons call <paramref name="bench"/> once it is made.</summary>
    public static BenchParts Bench(Entity bagCanvas, IReadOnlyList<UI_Item> items, Func<WorkStation> bench)
    {
        // The window hangs from the bag's canvas rather than one of its own, so it is drawn in the
        // bag's order and lies under the guide.
        var panel = SideWindow.Create(bagCanvas, WindowName, "Weapons Bench",
            "Drag gunpowder, metal scrap, bio fuel, glass bottles, cloth, rock or logs out of the bag: they land on " +
            "the bench and count here.");

        var counters = new List<Label>();
        var resources = BenchRecipes.ResourceItems;
        var chips = resources.Count * ChipWidth + (resources.Count - 1) * 4;
        var strip = panel.AddUi("Counters", UiRect.Place(Anchors.Top, new Vector2(chips, 58), new Vector2(0, 98)));
        for (var i = 0; i < resources.Count; i++)
        {
            // The loop index doubles as the BenchResource value, so ResourceItems must list its
            // items in the enum's order, starting at zero. A position with no enum member gives a
            // null name here, which the ! only hides from the compiler.
            var chip = strip.AddUi(Enum.GetName((BenchResource)i)!, UiRect.Place(Anchors.TopLeft,
                new Vector2(ChipWidth, 58), new Vector2(i * (ChipWidth + 4), 0)),
                new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
            chip.AddUi("Icon", UiRect.Place(Anchors.Top, new Vector2(32), new Vector2(0, 4)),
                new Image { Texture = items[resources[i]].itemPreview, TakesPointer = false });
            var count = new Label
            {
                Text = "0",
                Size = Theme.SmallTextSize,
                Weight = FontWeight.SemiBold,
                Color = Theme.Accent,
                Alignment = Anchors.Center,
            };
            chip.AddUi("Count", UiRect.BottomBand(18, 2), count);
            // The list keeps the order of ResourceItems, so a BenchResource cast to int finds its
            // own label in BenchParts.Counters.
            counters.Add(count);
        }

        for (var r = 0; r < BenchRecipes.All.Count; r++)
        {
            // Declared inside the loop so that each Make button captures its own recipe. Reading
            // All[r] in the lambda instead would see the shared r after the loop, one past the
            // last recipe, and throw on the click.
            var recipe = BenchRecipes.All[r];
            // Rows stand 40 apart and are 36 high, which leaves a gap of 4: the first starts at
            // 162, the second at 202. Nothing scrolls or wraps here, so more recipes push the rows
            // down towards the message and the bottom buttons.
            var row = panel.AddUi(recipe.Title, UiRect.TopBand(RowHeight - 4, RowsTop + r * RowHeight, Theme.Padding),
                new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
            row.AddUi("Icon", UiRect.Place(Anchors.Left, new Vector2(34), new Vector2(4, 0)),
                new Image { Texture = items[recipe.Product].itemPreview, TakesPointer = false });
            row.AddUi("Name", UiRect.Fill(44, 2, 90, 18), new Label
            {
                Text = recipe.Title,
                Size = Theme.SmallTextSize,
                Weight = FontWeight.SemiBold,
            });
            row.AddUi("Needs", UiRect.Fill(44, 18, 90, 1), new Label
            {
                Text = Needs(recipe),
                Size = Theme.SmallTextSize - 2,
                Color = Theme.TextDim,
            });
            // The bench is fetched on the click and not while building, because the window's parts
            // are made before the bench that uses them.
            var make = row.AddButton("Make", UiRect.Place(Anchors.Right, new Vector2(78, 32), new Vector2(-5, 0)),
                "Make", () => bench().Create(recipe), Theme.AccentButton);
            make.Child(WidgetBuilder.TextName).Get<Label>().Size = Theme.SmallTextSize;
        }

        var message = new Label { Size = Theme.SmallTextSize, Color = Theme.Accent, Alignment = Anchors.Center };
        panel.AddUi("Message", UiRect.BottomBand(22, 62, Theme.Padding), message);
        // Splits what is left after the padding at both sides and one spacing in the middle, so
        // that the two bottom buttons fill the window's width without touching.
        var half = (SideWindow.Size.X - 2 * Theme.Padding - Theme.Spacing) / 2;
        panel.AddButton("Guide", UiRect.Place(Anchors.BottomLeft, new Vector2(half, 42),
            new Vector2(Theme.Padding, -Theme.Padding)), "Crafting guide", () => bench().showCraftingGuide());
        panel.AddButton("Close", UiRect.Place(Anchors.BottomRight, new Vector2(half, 42),
            new Vector2(-Theme.Padding, -Theme.Padding)), "Close", () => bench().closeCraftMenu());
        // Takes the same route as the Close button, so that both ways of leaving run the bench's
        // own closing code instead of merely hiding the panel.
        panel.Add(new ModalPanel { Close = () => bench().closeCraftMenu() });
        return new BenchParts(panel, counters, message);
    }

    /// <summary>The short words for the resources in a recipe's line, in the order of the counters.</summary>
    private static readonly string[] ResourceWords = ["gunpowder", "metal", "fuel", "bottle", "cloth", "rock", "log"];

    /// <summary>"2 gunpowder, 1 metal".</summary>
    private static string Needs(BenchRecipe recipe) => string.Join(", ",
        recipe.Needs.Select(need => string.Create(CultureInfo.InvariantCulture,
            $"{need.Count} {ResourceWords[(int)need.Resource]}")));

    /// <summary>One page of the guide: its title, its words and the items it shows, in the order of making.</summary>
    private sealed record Page(string Title, string Words, int[] Items);

    /// <summary>
    /// The numbers are positions in the item list, shown from left to right with an arrow between
    /// neighbours. A number past the end of that list throws while the guide is being built, not
    /// when the page is turned to. The titles also serve as entity names for the sheets.
    /// </summary>
    private static readonly Page[] Pages =
    [
        new("Your first fire",
            "Chop a tree with the stone hatchet for logs, and use a log for planks. Pick long leaves in the forest. " +
            "A bow drill of planks and leaves, dropped on a campfire, lights it.", [12, 14, 15, 21]),
        new("Tools and shelter",
            "Break rock with the pickaxe. The building hammer, made of planks and rock, opens the build menu on Q: " +
            "foundations, walls, doors and roofs keep the rain off.", [33, 42, 44, 40]),
        new("Food and water",
            "Hunt with a spear or a bow and cook the meat on a fire. Fish with the rod. Salty water from the sea " +
            "is boiled on a fire before it is drunk.", [10, 8, 45, 0]),
        new("Metal and gunpowder",
            "Smelt metal ore in a furnace for metal scrap, and sulfur ore for sulfur. Sulfur and the charcoal of " +
            "burnt logs make gunpowder.", [35, 37, 34, 23]),
        new("The weapons bench",
            "In the village, the weapons bench turns gunpowder, metal, fuel, bottles and cloth into ammunition, " +
            "swords, grenades, C4 and fire bottles. Drop what it needs on it, then press Make.", [23, 26, 31, 27]),
        new("Keeping things",
            "A storage crate holds every kind of supply, and all crates share one store. A chest keeps twenty " +
            "slots of its own. Save the game to keep what they hold.", [18, 13, 17, 65]),
    ];

    /// <summary>The crafting guide on a canvas of its own, closed; the bag's guide button opens it.</summary>
    public static Entity Guide(Scene scene, IReadOnlyList<UI_Item> items, Entity bagPanel)
    {
        // A canvas of its own lets the guide be opened from the bag or from the bench, whichever
        // of them is showing.
        var canvas = scene.CreateCanvas(GuideCanvasName, GuideOrder);
        // The whole screen dims behind the guide, so that its pages read clearly over the bag.
        var shade = canvas.AddUi(GuidePanelName, UiRect.Fill(), new Image { Color = Color.Black.WithAlpha(0.6f) });
        var panel = shade.AddPanel("Pages", UiRect.Place(Anchors.Center, GuideSize));
        panel.AddLabel("Title", UiRect.TopBand(40, 8, Theme.Padding + 4), "Crafting Guide", Theme.TitleSize - 4,
            FontWeight.SemiBold);
        var pages = new List<Entity>();
        // The sheets lie on top of each other in one rectangle and are all left active here;
        // CraftingGuide receives them in this order and has to choose the one to show.
        foreach (var page in Pages)
            pages.Add(AddPage(panel, page, items));

        var number = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Center };
        panel.AddUi("Page", UiRect.BottomBand(42, Theme.Padding, 300), number);
        // Starts as null because the buttons below capture the variable before the component
        // exists. The lambdas read it only on a click, by which time it has been assigned, so the
        // assignment must stay within this method.
        CraftingGuide? guide = null;
        var button = new Vector2(140, 42);
        panel.AddButton("Previous", UiRect.Place(Anchors.BottomLeft, button,
            new Vector2(Theme.Padding, -Theme.Padding)), "Previous", () => guide!.Previous());
        // Shifted left by one button width and one spacing, which puts it beside Close in the same
        // corner.
        panel.AddButton("Next", UiRect.Place(Anchors.BottomRight, button,
            new Vector2(-Theme.Padding - button.X - Theme.Spacing, -Theme.Padding)), "Next", () => guide!.Next(),
            Theme.AccentButton);
        panel.AddButton("Close", UiRect.Place(Anchors.BottomRight, button,
            new Vector2(-Theme.Padding, -Theme.Padding)), "Close", () => shade.Active = false);
        guide = shade.Add(new CraftingGuide { listOfObjects = pages, PageText = number });
        shade.Add(new ModalPanel());
        // Switched off only after the components are attached, so the guide is complete but closed
        // when the method returns. Opening and closing it is then just a matter of the shade's
        // Active flag.
        shade.Active = false;

        // The bag opens it from under the equipment panel.
        bagPanel.AddButton("Guide", new UiRect
        {
            Pivot = Anchors.TopRight,
            Position = new Vector2(-10, 246),
            Size = new Vector2(200, 40),
            IgnoreLayout = true,
        }, "Crafting guide", () => shade.Active = true);
        return shade;
    }

    private static Entity AddPage(Entity panel, Page page, IReadOnlyList<UI_Item> items)
    {
        var sheet = panel.AddUi(page.Title, UiRect.Fill(Theme.Padding + 4, 56, Theme.Padding + 4, 70));
        sheet.AddLabel("Heading", UiRect.TopBand(30), page.Title, Theme.TextSize + 2, FontWeight.SemiBold)
            .Get<Label>().Color = Theme.Accent;
        // A page of four items is 4 * 84 + 3 * 60 = 516 wide, and centring a row of exactly that
        // width centres the tiles. A page needs at least one item, as none would give a negative
        // width.
        var width = page.Items.Length * GuideTile + (page.Items.Length - 1) * 60;
        var row = sheet.AddUi("Steps", UiRect.Place(Anchors.Top, new Vector2(width, GuideTile + 26), new Vector2(0, 44)));
        for (var i = 0; i < page.Items.Length; i++)
        {
            var item = items[page.Items[i]];
            var x = i * (GuideTile + 60);
            var tile = row.AddUi(item.name, UiRect.Place(Anchors.TopLeft, new Vector2(GuideTile), new Vector2(x, 0)),
                new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
            tile.AddUi("Icon", UiRect.Fill(8, 8, 8, 8), new Image { Texture = item.itemPreview, TakesPointer = false });
            // The name gets 40 more width than the tile and starts 20 to its left, so it stays
            // centred under the picture. Tiles stand 144 apart and names are 124 wide, which
            // leaves 20 between two names.
            row.AddUi($"{item.name} name", UiRect.Place(Anchors.TopLeft, new Vector2(GuideTile + 40, 22),
                new Vector2(x - 20, GuideTile + 4)), new Label
                {
                    Text = item.name,
                    Size = Theme.SmallTextSize - 1,
                    Alignment = Anchors.Center,
                });
            // The last item has nothing after it and so gets no arrow: four items have three.
            if (i + 1 < page.Items.Length)
                row.AddUi($"Arrow {i}", UiRect.Place(Anchors.TopLeft, new Vector2(60, GuideTile),
                    new Vector2(x + GuideTile, 0)), new Label
                    {
                        Text = "→",
                        Size = Theme.TitleSize,
                        Color = Theme.TextDim,
                        Alignment = Anchors.Center,
                    });
        }

        sheet.AddUi("Words", UiRect.TopBand(100, 190, 40), new Label
        {
            Text = page.Words,
            Size = Theme.TextSize,
            Wrap = true,
            Alignment = Anchors.Top,
        });
        return sheet;
    }

    /// <summary>The developer menu, hidden until its key.</summary>
    public static void DevMenu(Scene scene, UI_ItemsList items)
    {
        var canvas = scene.CreateCanvas(DevCanvasName, DevOrder);
        // Each entry gives one button its text and the item ids it hands out. The panel's height
        // follows the number of entries, 96 + 7 * 44 = 404 for these seven, so a new entry needs
        // no other change.
        var buttons = new (string Text, IReadOnlyList<int> Ids)[]
        {
            ("Food", DevCraftMenu.Food),
            ("Hammer", DevCraftMenu.Hammer),
            ("Logs and planks", DevCraftMenu.BuildingMaterials),
            ("Rock and metal", DevCraftMenu.RocksMetal),
            ("Cloth", DevCraftMenu.Cloth),
            ("Fuel", DevCraftMenu.Fuel),
            ("Animal fat", DevCraftMenu.Animalfat),
        };
        var panel = canvas.AddPanel("Developer", UiRect.Place(Anchors.TopLeft,
            new Vector2(240, 96 + buttons.Length * 44), new Vector2(24, 24)));
        panel.AddLabel("Title", UiRect.TopBand(34, 8, Theme.Padding), "Developer", Theme.TextSize + 2,
            FontWeight.SemiBold);
        panel.AddUi("Keys", UiRect.TopBand(20, 40, Theme.Padding), new Label
        {
            Text = "F9 shows this, F10 hides it",
            Size = Theme.SmallTextSize - 1,
            Color = Theme.TextDim,
        });
        DevCraftMenu? menu = null;
        for (var i = 0; i < buttons.Length; i++)
        {
            // Copied out of the array for each button, because the lambda would otherwise share i,
            // which equals buttons.Length by the time of a click and would be out of range.
            var ids = buttons[i].Ids;
            panel.AddButton(buttons[i].Text, UiRect.TopBand(38, 70 + i * 44, Theme.Padding), buttons[i].Text,
                () => menu!.Give(ids));
        }

        panel.Add(new ModalPanel());
        // Sits on the canvas and not on the panel, so the component is not switched off together
        // with the panel it controls. This also fills the variable that the buttons captured
        // above.
        menu = canvas.Add(new DevCraftMenu { DevMenu = panel, Items = items });
    }
}
