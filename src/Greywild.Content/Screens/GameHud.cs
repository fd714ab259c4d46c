using Greywild.Game.Cooking;
using Greywild.Game.Core;
using Greywild.Game.Gathering;

namespace Greywild.Content.Screens;

/// <summary>
/// The HUD canvas "GameCanvas": the message hub's three lines over their panel, low in the middle of the view, and
/// the bag's info line that reports pick-ups at the left edge; beside it the hotbar at the bottom in the middle.
/// </summary>
public static class GameHud
{
    public const string CanvasName = "GameCanvas";

    /// <summary>The hotbar's strip; its child "Slots" holds the five slot widgets, each with a key cap "Key".</summary>
    public const string HotbarName = "Hotbar";

    public const string HotbarCanvasName = HotbarName + "Canvas";

    public const string KeyCapName = "Key";

    private const int HotbarSortOrder = 25;
    private const int HotbarSlots = 5;
    private const float HotbarSlotSize = 60;

    /// <summary>Above the world's canvases, under the on-screen controls and every panel.</summary>
    private const int SortOrder = 10;

    private static readonly Vector2 MessageSize = new(560, 80);

    /// <summary>The canvas, with the hub on it; the bag's info line is its child "InfoLine".</summary>
    /// <param name="bag">The bag's window, where the hub's second line stands; without one it is kept hidden.</param>
    public static Entity Create(Scene scene, Entity? bag = null)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        canvas.Tag = CraftingAndHealthMsgs.CanvasTag;

        var panel = new Image { Color = Theme.Panel, Radius = Theme.Radius, Shadow = true, TakesPointer = false };
        var messages = canvas.AddUi("PlayerMessages",
            UiRect.Place(Anchors.Bottom, MessageSize, new Vector2(0, -150)), panel);
        panel.Enabled = false;
        var inventoryLine = BagLine(bag ?? messages, shown: bag is not null);
        var main = Line(messages, "MsgText", 16, Theme.TextSize, Theme.Text);
        main.Weight = FontWeight.SemiBold;
        var note = Line(messages, "MsgTextinv", 46, Theme.SmallTextSize, Theme.Accent);
        canvas.Add(new CraftingAndHealthMsgs
        {
            MsgText = main,
            Invtxt = inventoryLine,
            MsgTextinv = note,
            PlayerMessages = panel,
        });
        canvas.Add(new CookingSmeltingInfo());

        canvas.Add(new WeaponsToolsChecker());

        var info = canvas.AddPanel("InfoLine", UiRect.Place(Anchors.Left, new Vector2(330, 44), new Vector2(16, 60)));
        info.AddLabel("Text", UiRect.Fill(Theme.Padding, 0, Theme.Padding), "", Theme.TextSize, FontWeight.SemiBold);
        info.Active = false;
        VitalsHud.Create(canvas);
        KillHud.Create(canvas);
        AddHotbar(scene);
        return canvas;
    }

    /// <summary>
    /// Five slots on a strip at the bottom edge, each with its number key at the top left, on a canvas of their own
    /// over the on-screen controls, so that a finger reaches them, and under the panels.
    /// </summary>
    private static void AddHotbar(Scene scene)
    {
        var canvas = scene.CreateCanvas(HotbarCanvasName, HotbarSortOrder);
        var row = new Vector2(HotbarSlots * HotbarSlotSize + (HotbarSlots - 1) * Theme.Spacing, HotbarSlotSize);
        var strip = canvas.AddUi(HotbarName, UiRect.Place(Anchors.Bottom, row + new Vector2(2 * Theme.Spacing),
            new Vector2(0, -10)), new Image { Color = Theme.Panel, Radius = Theme.Radius, TakesPointer = false });
        var slots = strip.AddUi("Slots", UiRect.Place(Anchors.Center, row),
            new HorizontalLayout { Spacing = Theme.Spacing });
        for (var i = 0; i < HotbarSlots; i++)
        {
            var slot = BagScreen.AddSlot(slots, $"Hotbar {i + 1}", HotbarSlotSize);
            var cap = slot.AddUi(KeyCapName, UiRect.Place(Anchors.TopLeft, new Vector2(18), new Vector2(4, 3)),
                new Image { Color = Color.Black.WithAlpha(0.45f), Radius = 5, TakesPointer = false });
            cap.AddUi("Label", UiRect.Fill(), new Label
            {
                Size = Theme.SmallTextSize - 2,
                Weight = FontWeight.SemiBold,
                Color = Theme.TextDim,
                Alignment = Anchors.Center,
            });
        }
    }

    /// <summary>The hub's second line, along the bag window's title row between its title and its coins.</summary>
    private static Label BagLine(Entity bag, bool shown)
    {
        var label = new Label
        {
            Size = Theme.SmallTextSize, Color = Theme.Accent, Weight = FontWeight.SemiBold, Alignment = Anchors.Center,
        };
        var line = bag.AddUi("Invtxt", UiRect.TopBand(24, 18, 84), label);
        line.Active = shown;
        return label;
    }

    private static Label Line(Entity panel, string name, float top, float size, Color color)
    {
        var label = new Label { Size = size, Color = color, Alignment = Anchors.Center };
        panel.AddUi(name, UiRect.Place(Anchors.Top, new Vector2(MessageSize.X - 2 * Theme.Padding, 26),
            new Vector2(0, top)), label);
        return label;
    }
}
