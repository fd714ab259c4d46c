using Greywild.Game.Inventory;

namespace Greywild.Content.Screens;

/// <summary>The bag window: a grid of slots on a panel in the middle of the screen, closed at start.</summary>
public static class BagScreen
{
    public const string CanvasName = "Bag";

    /// <summary>How many slots the bag has, and in how many columns they stand.</summary>
    public const int Slots = 30;

    private const int Columns = 6;

    /// <summary>Over the HUD and the on-screen controls.</summary>
    private const int SortOrder = 30;

    private const float SlotSize = 64;

    /// <summary>The window's parts that the bag's behaviour needs.</summary>
    public sealed record Parts(Entity Canvas, Entity Panel, Entity SlotHolder);

    public static Parts Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var grid = new Vector2(Columns * SlotSize + (Columns - 1) * Theme.Spacing,
            Slots / Columns * SlotSize + (Slots / Columns - 1) * Theme.Spacing);
        var panel = canvas.AddPanel("Inventory", UiRect.Place(Anchors.Center,
            grid + new Vector2(2 * Theme.Padding, 2 * Theme.Padding + 40)));
        panel.AddLabel("Title", UiRect.TopBand(40, 6, Theme.Padding), "Bag", Theme.TitleSize - 6, FontWeight.SemiBold);
        var holder = panel.AddUi("Slots", UiRect.Place(Anchors.Bottom, grid, new Vector2(0, -Theme.Padding)),
            new GridLayout { CellSize = new Vector2(SlotSize), Columns = Columns });
        for (var slot = 0; slot < Slots; slot++)
            AddSlot(holder, $"Slot {slot}");

        // The bag flips its panel once as it is made, so the window starts open here and is closed by then.
        panel.Active = true;
        return new Parts(canvas, panel, holder);
    }

    /// <summary>One slot widget: a dark well with the item's icon and, at the bottom right, the count.</summary>
    public static Entity AddSlot(Entity holder, string name)
    {
        var slot = holder.AddUi(name, UiRect.Place(Anchors.TopLeft, new Vector2(SlotSize)),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius });
        slot.AddUi(UI_Inventory.SlotImage, UiRect.Fill(6, 6, 6, 6), new Image { TakesPointer = false, Radius = 0 });
        var count = new Label
        {
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.BottomRight,
        };
        slot.AddUi(UI_Inventory.SlotText, UiRect.Fill(4, 4, 6, 3), count);
        return slot;
    }
}
