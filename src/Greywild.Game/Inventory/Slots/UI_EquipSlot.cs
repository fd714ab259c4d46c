namespace Greywild.Game.Inventory.Slots;

/// <summary>A slot of the equipment window, which takes one item of its own type.</summary>
public sealed class UI_EquipSlot : ItemSlot
{
    /// <summary>The equipment category that this slot accepts, such as "Hand".</summary>
    public string equipmentType { get; set; } = "Head";

    /// <summary>Shown while the slot is empty.</summary>
    public Texture? emptyIcon { get; set; }

    public override SlotKind Kind => SlotKind.Equipment;
}
