using Greywild.Game.Inventory.Slots;

namespace Greywild.Game.Inventory;

/// <summary>
/// What all item windows share for the whole game: the drag and drop markers, the bag slot in the preview panel,
/// whether the bag is open and the chest window opened last. Reach it with <c>app.Shared&lt;InventoryShared&gt;()</c>.
/// </summary>
public sealed class InventoryShared
{
    /// <summary>The version of the inventory records' format.</summary>
    public const string currentVersion = "5.2";

    private const int Bag = (int)SlotKind.Bag;
    private const int Hot = (int)SlotKind.Hotbar;
    private const int Equip = (int)SlotKind.Equipment;
    private const int Chest = (int)SlotKind.Chest;

    private readonly int[] starts = [-1, -1, -1, -1];
    private readonly int[] drops = [-1, -1, -1, -1];

    /// <summary>The item id being dragged; -1 when nothing is.</summary>
    public int dragItem { get; set; } = -1;

    public int dragStartID { get => starts[Bag]; set => starts[Bag] = value; }
    public int dragStartHotID { get => starts[Hot]; set => starts[Hot] = value; }
    public int dragStartEquipID { get => starts[Equip]; set => starts[Equip] = value; }
    public int dragStartConID { get => starts[Chest]; set => starts[Chest] = value; }
    public int dropID { get => drops[Bag]; set => drops[Bag] = value; }
    public int dropHotID { get => drops[Hot]; set => drops[Hot] = value; }
    public int dropEquipID { get => drops[Equip]; set => drops[Equip] = value; }
    public int dropConID { get => drops[Chest]; set => drops[Chest] = value; }

    /// <summary>The bag slot shown in the preview panel; -1 for none.</summary>
    public int selectedSlot { get; set; } = -1;

    public bool isOpen { get; set; }

    /// <summary>The chest whose window was opened or closed last.</summary>
    public Entity? openedContainer { get; set; }

    /// <summary>Where the dragging pointer is, in pixels from the top left of the screen.</summary>
    public Vector2 DragPosition { get; set; }

    /// <summary>Whether a drag is in flight.</summary>
    public bool IsDragging => dragItem != -1;

    /// <summary>The slot of this kind of window that the drag began in, or -1.</summary>
    public int StartOf(SlotKind kind) => starts[(int)kind];

    /// <summary>The slot of this kind of window under the pointer, or -1.</summary>
    public int DropOf(SlotKind kind) => drops[(int)kind];

    public void SetDrop(SlotKind kind, int slot) => drops[(int)kind] = slot;

    /// <summary>Begins a drag of an item from a slot: that kind's start marker is set, every other cleared.</summary>
    public void BeginDrag(int itemId, SlotKind kind, int slot)
    {
        Array.Fill(starts, -1);
        starts[(int)kind] = slot;
        dragItem = itemId;
    }

    /// <summary>Ends any drag: every start and drop marker and the dragged item back to -1.</summary>
    public void ResetStuff()
    {
        dragItem = -1;
        Array.Fill(starts, -1);
        Array.Fill(drops, -1);
    }
}
