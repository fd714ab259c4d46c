namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// The icon of the dragged item, with the count that goes with it, under the pointer while a drag is in flight, on
/// a canvas over every item window. It lets the pointer through, so that the slot beneath knows that it is the
/// target.
/// </summary>
public sealed class DragIcon : Component
{
    private static readonly SlotKind[] Kinds = Enum.GetValues<SlotKind>();

    /// <summary>Units that the icon's centre sits above and right of the pointer's tip, so that both show.</summary>
    public Vector2 Offset { get; set; } = new(14, -14);

    public required Image Icon { get; init; }

    /// <summary>Shows how many are carried; hidden for one.</summary>
    public Label? Count { get; set; }

    /// <summary>The bag, which knows every window.</summary>
    public required UI_Inventory inv { get; init; }

    protected override void OnLateFrame()
    {
        var shared = App.Shared<InventoryShared>();
        var (item, carried) = Carried(shared);
        Icon.Entity.Active = item is not null;
        if (item is null || Entity.Find<Canvas>() is not { Scale: > 0 } canvas)
            return;

        Icon.Texture = item.itemPreview;
        Icon.Rect.Position = (shared.DragPosition - canvas.Origin) / canvas.Scale + Offset;
        if (Count is null)
            return;

        Count.Entity.Active = carried > 1;
        Count.Text = carried.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>What the drag carries: the item in its start slot, and that slot's count.</summary>
    private (UI_Item? Item, int Count) Carried(InventoryShared shared)
    {
        if (!shared.IsDragging)
            return (null, 0);

        foreach (var kind in Kinds)
        {
            var slot = shared.StartOf(kind);
            if (slot >= 0 && inv.WindowOf(kind) is { } window && slot < window.Count && window.Items[slot] is { } item)
                return (item, window.StackAt(slot));
        }

        return (null, 0);
    }
}
