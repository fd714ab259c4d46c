namespace Greywild.Game.Inventory;

/// <summary>
/// What all item windows share for the whole game: the drag and drop markers, the bag slot in the preview panel,
/// whether the bag is open and the chest window opened last. Reach it with <c>app.Shared&lt;InventoryShared&gt;()</c>.
/// </summary>
public sealed class InventoryShared
{
    /// <summary>The version of the inventory records' format.</summary>
    public const string currentVersion = "5.2";

    /// <summary>The item id being dragged; -1 when nothing is.</summary>
    public int dragItem { get; set; } = -1;

    public int dragStartID { get; set; } = -1;
    public int dragStartHotID { get; set; } = -1;
    public int dragStartEquipID { get; set; } = -1;
    public int dragStartConID { get; set; } = -1;
    public int dropID { get; set; } = -1;
    public int dropHotID { get; set; } = -1;
    public int dropEquipID { get; set; } = -1;
    public int dropConID { get; set; } = -1;

    /// <summary>The bag slot shown in the preview panel; -1 for none.</summary>
    public int selectedSlot { get; set; } = -1;

    public bool isOpen { get; set; }

    /// <summary>The chest whose window was opened or closed last.</summary>
    public Entity? openedContainer { get; set; }

    /// <summary>Where the dragged icon is drawn, in canvas units from the top left.</summary>
    public Vector2 DragPosition { get; set; }

    /// <summary>Ends any drag: every start and drop marker and the dragged item back to -1.</summary>
    public void ResetStuff()
    {
        dragItem = -1;
        dragStartID = dragStartHotID = dragStartEquipID = dragStartConID = -1;
        dropID = dropHotID = dropEquipID = dropConID = -1;
    }
}
