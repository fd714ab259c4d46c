namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// The icon of the dragged item, under the pointer while a drag is in flight, on a canvas over every item window.
/// It lets the pointer through, so that the slot beneath still knows that it is the target.
/// </summary>
public sealed class DragIcon : Component
{
    /// <summary>Units that the icon's centre sits above and right of the pointer's tip, so that both show.</summary>
    public Vector2 Offset { get; set; } = new(14, -14);

    public required Image Icon { get; init; }

    public required UI_ItemsList itemsList { get; init; }

    protected override void OnLateFrame()
    {
        var shared = App.Shared<InventoryShared>();
        var id = shared.dragItem;
        var showing = id >= 0 && id < itemsList.allItems.Count;
        Icon.Entity.Active = showing;
        if (!showing || Icon.Rect.Canvas is not { Scale: > 0 } canvas)
            return;

        Icon.Texture = itemsList.allItems[id].itemPreview;
        Icon.Rect.Position = (shared.DragPosition - canvas.Origin) / canvas.Scale + Offset;
    }
}
