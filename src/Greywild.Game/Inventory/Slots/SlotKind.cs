namespace Greywild.Game.Inventory.Slots;

/// <summary>The kinds of item window, each with its own drag and drop markers.</summary>
public enum SlotKind
{
    Bag,
    Hotbar,
    Equipment,
    Chest,
}

/// <summary>A component that owns an item window: the bag, the hotbar, the equipment or a chest.</summary>
public interface IItemWindow
{
    ItemWindow Window { get; }
}
