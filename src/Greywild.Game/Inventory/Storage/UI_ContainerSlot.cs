using Greywild.Game.Inventory.Slots;

namespace Greywild.Game.Inventory.Storage;

/// <summary>A slot of the chest window; it stands for that slot of whichever chest is open.</summary>
public sealed class UI_ContainerSlot : ItemSlot
{
    public override SlotKind Kind => SlotKind.Chest;
}
