namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// A slot of the bag. Besides dragging, a single tap opens the item in the preview panel (or uses it, when the bag
/// has no preview panel), taps in quick succession count as a double tap and do nothing, and the right button opens
/// the context menu.
/// </summary>
public sealed class UI_Slot : ItemSlot, IPointerClick
{
    /// <summary>Seconds within which further taps make one double tap.</summary>
    public float mouseTimerLimit { get; set; } = 0.25f;

    public bool mouseClicksStarted { get; private set; }

    public int mouseClicks { get; private set; }

    public override SlotKind Kind => SlotKind.Bag;

    protected override bool IsChosen => Shared.selectedSlot == slotID && Item is not null;

    public void OnPointerClick(PointerEvent pointer) => OnSlotClick();

    /// <summary>Counts a tap; the first starts the wait that tells a single tap from a double one.</summary>
    public void OnSlotClick()
    {
        mouseClicks++;
        if (mouseClicksStarted)
            return;

        mouseClicksStarted = true;
        After(mouseTimerLimit, checkMouseDoubleClick);
    }

    public void checkMouseDoubleClick()
    {
        if (mouseClicks < 2)
            UseItem();
        (mouseClicks, mouseClicksStarted) = (0, false);
    }

    /// <summary>Opens the item in the preview panel, or uses it when the bag shows no preview.</summary>
    public void UseItem()
    {
        if (Item is null)
            return;

        if (!inv.allowPreviewWin)
        {
            inv.ContextMenuEquip(slotID);
            return;
        }

        Shared.selectedSlot = slotID;
        inv.ActivateItemPreview();
    }

    /// <summary>Opens the context menu for this slot at the pointer.</summary>
    public void PerformRightClick()
    {
        if (inv.allowContextMenu && Item is not null)
            inv.OpenContextMenu(slotID, App.Ui.Mouse.Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHovered && !Shared.IsDragging && App.Input.WentDown(Key.MouseRight))
            PerformRightClick();
    }
}
