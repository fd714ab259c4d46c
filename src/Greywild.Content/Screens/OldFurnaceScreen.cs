/*
 * Builds the entity trees for a furnace's two displays and returns handles through which they are
 * driven afterwards. CreateSign makes a world canvas, hidden at first, and returns its value
 * labels in a Sign. CreateControls makes a panel whose buttons ask for the furnace or the ground
 * trigger at each press, and returns it with three hidden text boxes in a Controls. Both lay out
 * downwards from a local variable, top, that their local functions read or advance, so the order
 * of the calls is the order on the screen.
 */
using Greywild.Game.Cooking.Smelting;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The old furnace's two faces: a sign over it that reads its fuel, logs, pile, drill and ore while the player is
/// near, and its controls beside the bag, opened with the interact key: a log from the pile, put out, the door,
/// and three panels that tell how it works.
/// </summary>
public static class OldFurnaceScreen
{
    public const string ControlsName = "Old furnace";

    /// <summary>
    /// Taken from the side window so that the button widths worked out in CreateControls fit the
    /// panel it makes; only X is read here.
    /// </summary>
    private static readonly Vector2 Size = SideWindow.Size;
    /// <summary>
    /// Holds the title and six rows. The first row starts at 44 and each takes 30, so the sixth
    /// starts at 194 and ends at 220, 16 short of the lower edge; a seventh row needs a taller
    /// sign.
    /// </summary>
    private static readonly Vector2 SignSize = new(360, 236);
    private const float RowHeight = 30;
    private const float ButtonHeight = 40;

    public const string Hint =
        "Drag logs, metal ore, sulfur ore or a bow drill out of the bag and let go: each falls into its place in " +
        "the furnace. Five logs and a bow drill light it.";

    public static readonly string FurnaceText =
        "The old furnace smelts ore. Throw logs, ore and a bow drill at its front, or drop them from the bag while " +
        "these controls are open. Metal scrap comes out on the left tray, sulfur on the right.";

    /// <summary>
    /// The figures are plain text, not read from the furnace, so a change to its rates must be
    /// repeated here. At 1% a second a log's 200% lasts 200 seconds and a full 1000% lasts 1000.
    /// </summary>
    public static readonly string FuelText =
        "Each log gives 200% of fuel and five fill it to 1000%; more wait on the pile. A bow drill lights a full " +
        "furnace and stays in it. It burns 1% a second, and leaves charcoal at the front at every 200%.";

    public static readonly string OreText =
        "Each metal ore smelts for 30% and each sulfur ore for 25% while the furnace burns, and one comes out on " +
        "its tray for each ore put in.";

    /// <summary>The sign's readings, which the furnace writes.</summary>
    public sealed record Sign(Entity Canvas)
    {
        public required Label Fuel { get; init; }
        public required Label Logs { get; init; }
        public required Label Pile { get; init; }
        public required Label Drill { get; init; }
        public required Label MetalOre { get; init; }
        public required Label MetalTimer { get; init; }
        public required Label SulfurOre { get; init; }
        public required Label SulfurTimer { get; init; }
    }

    /// <summary>The furnace's panel and the three info boxes that its buttons open.</summary>
    public sealed record Controls(Entity Panel, Entity FurnaceInfo, Entity FuelInfo, Entity OreInfo);

    /// <summary>The sign, a world canvas standing over the furnace.</summary>
    public static Sign CreateSign(Entity furnace, Vector3 at)
    {
        var canvas = furnace.AddChild("FurnaceCanvas", at);
        canvas.Add(new Canvas { InWorld = true, WorldSize = SignSize, UnitsPerMetre = 150 });
        var panel = canvas.AddPanel("Readout", UiRect.Fill());
        panel.AddLabel("Title", UiRect.TopBand(30, 8, Theme.Padding), "Old Furnace", Theme.TextSize + 2,
            FontWeight.SemiBold);
        var top = 44f;
        // Adds one row at top, moves top down for the next, and returns the value label with no
        // text set. The bar is 4 less than RowHeight, which leaves that gap between rows.
        Label Row(string name)
        {
            var row = panel.AddUi(name, UiRect.TopBand(RowHeight - 4, top, Theme.Padding),
                new Image { Color = Theme.Row, Radius = 6, TakesPointer = false });
            row.AddUi("Name", UiRect.Fill(10, 0, 120), new Label
            {
                Text = name,
                Size = Theme.SmallTextSize + 1,
                Color = Theme.TextDim,
                Alignment = Anchors.Left,
            });
            var value = new Label
            {
                Size = Theme.SmallTextSize + 1,
                Weight = FontWeight.SemiBold,
                Color = Theme.Accent,
                Alignment = Anchors.Right,
            };
            row.AddUi("Value", UiRect.Fill(150, 0, 10), value);
            top += RowHeight;
            return value;
        }

        var fuel = Row("Fuel");
        var logs = Row("Logs");
        var pile = Row("Wood pile");
        var drill = Row("Bow drill");
        var metal = Row("Metal ore");
        var sulfur = Row("Sulfur ore");
        // The timers hang on rows that already exist, so they come after both ore rows and take no
        // height of their own.
        var metalTimer = Timer(metal);
        var sulfurTimer = Timer(sulfur);
        canvas.Active = false;
        return new Sign(canvas)
        {
            Fuel = fuel,
            Logs = logs,
            Pile = pile,
            Drill = drill,
            MetalOre = metal,
            MetalTimer = metalTimer,
            SulfurOre = sulfur,
            SulfurTimer = sulfurTimer,
        };
    }

    /// <summary>A second reading on an ore's row, left of the count: the smelting left, as a percentage.</summary>
    private static Label Timer(Label count)
    {
        // Finds the row as the parent of the count's own entity, so the count must already have
        // been added to it. The right inset of 50 against the count's 10 leaves 40 units for the
        // count's digits; a longer count would run into the percentage.
        var timer = new Label { Size = Theme.SmallTextSize, Color = Theme.Text, Alignment = Anchors.Right };
        count.Entity.Parent!.AddUi("Timer", UiRect.Fill(150, 0, 50), timer);
        return timer;
    }

    /// <summary>The controls, closed, on the bag's canvas in the crafting panel's place.</summary>
    public static Controls CreateControls(Entity canvas, Func<Furnace> furnace, Func<ButtonTrigger> ground)
    {
        var panel = SideWindow.Create(canvas, ControlsName, "Old Furnace", Hint, hintHeight: 64);

        var top = 120f;
        // Gives a full-width band at top and then moves top past it, so each call must be used for
        // exactly one control. The first two buttons land at 120 and at 160 plus Theme.Spacing.
        UiRect Next(float height = ButtonHeight)
        {
            var rect = UiRect.TopBand(height, top, Theme.Padding);
            top += height + Theme.Spacing;
            return rect;
        }

        // The furnace is fetched inside the click, not while the panel is built, so the panel can
        // be made before there is a furnace and follows whichever one the function returns at that
        // moment.
        panel.AddButton("Log from pile", Next(), "Put a log from the pile in", () => furnace().addtoFurnace(),
            Theme.AccentButton);
        panel.AddButton("Put out", Next(), "Put the furnace out", () => furnace().PutoutFurnace());
        // Two cells and the gap between them fill the width inside the padding. On a panel 400
        // wide with padding 16 and spacing 8, each would be 180: the second starts 188 in and ends
        // at 368, the inner width.
        var half = (Size.X - 2 * Theme.Padding - Theme.Spacing) / 2;
        // Unlike Next, this leaves top alone so that cells can share a line; the caller moves top
        // once the line is complete.
        UiRect Cell(float left, float width, float height) =>
            UiRect.Place(Anchors.TopLeft, new Vector2(width, height), new Vector2(Theme.Padding + left, top));
        panel.AddButton("Open door", Cell(0, half, ButtonHeight), "Open the door", () => furnace().opendoor());
        panel.AddButton("Close door", Cell(half + Theme.Spacing, half, ButtonHeight), "Close the door",
            () => furnace().closedoor());
        top += ButtonHeight + Theme.Spacing;

        panel.AddLabel("How", UiRect.TopBand(22, top + 6, Theme.Padding), "How it works", Theme.SmallTextSize,
            FontWeight.SemiBold).Get<Label>().Color = Theme.TextDim;
        top += 32;
        var third = (Size.X - 2 * Theme.Padding - 2 * Theme.Spacing) / 3;
        Entity Info(int i, string name, Action show) =>
            panel.AddButton(name + " info", Cell(i * (third + Theme.Spacing), third, 34), name, show);
        Info(0, "Furnace", () => furnace().showFurnaceInfo());
        Info(1, "Fuel", () => furnace().showFuelInfo());
        Info(2, "Ore", () => furnace().showOreInfo());
        top += 34 + Theme.Spacing;

        // The three boxes cover the same area, so they must not be shown together. The lower inset
        // is the Close button's height, the padding under it and one more padding as a gap above
        // it. It reads top, so it must be called after the info buttons have moved it.
        UiRect InfoArea() => UiRect.Fill(Theme.Padding, top + 4, Theme.Padding, ButtonHeight + 2 * Theme.Padding);
        var furnaceInfo = InfoPanel(panel, "Furnace text", InfoArea(), FurnaceText);
        var fuelInfo = InfoPanel(panel, "Fuel text", InfoArea(), FuelText);
        var oreInfo = InfoPanel(panel, "Ore text", InfoArea(), OreText);

        panel.AddButton("Close", UiRect.Place(Anchors.BottomRight, new Vector2(half, ButtonHeight),
            new Vector2(-Theme.Padding, -Theme.Padding)), "Close", () => ground().CloseControls());
        // Closing the modal panel takes the same path as the Close button, through the ground
        // trigger, so both ways out end alike.
        panel.Add(new ModalPanel { Close = () => ground().CloseControls() });
        return new Controls(panel, furnaceInfo, fuelInfo, oreInfo);
    }

    private static Entity InfoPanel(Entity panel, string name, UiRect rect, string text)
    {
        var well = new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false };
        var info = panel.AddUi(name, rect, well);
        info.AddUi("Text", UiRect.Fill(12, 10, 12, 10), new Label
        {
            Text = text,
            Size = Theme.SmallTextSize,
            Wrap = true,
            Color = Theme.Text,
        });
        info.Active = false;
        return info;
    }
}
