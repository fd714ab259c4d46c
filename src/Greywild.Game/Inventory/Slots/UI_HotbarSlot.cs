namespace Greywild.Game.Inventory.Slots;

/// <summary>A slot of the hotbar: a click uses what it holds, as its number key does.</summary>
public sealed class UI_HotbarSlot : ItemSlot, IPointerClick
{
    public override SlotKind Kind => SlotKind.Hotbar;

    public void OnPointerClick(PointerEvent pointer) => inv.Hotbar?.ActivateItem(slotID);
}
