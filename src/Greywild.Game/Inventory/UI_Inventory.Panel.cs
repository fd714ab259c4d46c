namespace Greywild.Game.Inventory;

// The bag's panel round its slots: the info line that reports what came in, the preview of the selected slot, the
// context menu's drop and split, and what is dropped into the world.
public sealed partial class UI_Inventory
{
    /// <summary>Shows a text in the info line for <see cref="onScreenTimer"/> seconds.</summary>
    public void ShowInfo(string text)
    {
        extraInfoBG.Active = true;
        extraInfoUI.Text = text;
        ShowAdditionalInfo();
    }

    /// <summary>Restarts the info line's countdown.</summary>
    public void ShowAdditionalInfo()
    {
        timer = onScreenTimer;
        startTimer = true;
    }

    public void ClearAdditionalInfo()
    {
        extraInfoBG.Active = false;
        extraInfoUI.Text = "";
    }

    /// <summary>Shows "You Found Nothing" in the info line.</summary>
    public void EmptyLoot() => ShowInfo("You Found Nothing");

    /// <summary>Shows the preview panel for the selected slot, or hides it when that slot is empty.</summary>
    public void ActivateItemPreview()
    {
        var slot = Shared.selectedSlot;
        if (slot < 0 || slot >= allSlots.Count || allSlots[slot] is not { } item)
        {
            Shared.selectedSlot = -1;
            if (previewPanel is not null)
                previewPanel.Active = false;
            return;
        }

        if (previewPanel is not null)
            previewPanel.Active = true;
        if (ecButton is not null)
        {
            ecButton.Active = item.itemCat is UI_Item.Equipment or UI_Item.Consumable;
            if (ecButton.FindBelow<Label>() is { } caption)
                caption.Text = item.itemCat == UI_Item.Equipment ? "Equip" : "Consume";
        }

        itemName?.Text = item.name;
        itemPreview?.Text = item.desc;
        itemIcon?.Texture = item.itemPreview;
        if (durBar is null)
            return;

        durBar.Entity.Active = item.hasDurability;
        var durability = allDur[slot];
        durBar.Fill = Scalar.Saturate(durability / 100);
        durBar.Color = durability > 50 ? fullDur : durability > 20 ? halfDur : lowDur;
    }

    /// <summary>Drops one item of the selected slot in front of the player.</summary>
    public void DropItemButton() => DropOne(Shared.selectedSlot);

    /// <summary>Drops one item of the slot whose context menu is open.</summary>
    public void ContextMenuDrop()
    {
        DropOne(contextSlotID);
        HideContextMenu();
    }

    /// <summary>Moves half of the context menu's stack, rounded down, into the first empty slot.</summary>
    public void ContextMenuSplit()
    {
        var slot = contextSlotID;
        if (slot >= 0 && slot < allSlots.Count && allSlots[slot] is { } item && allSlotsStack[slot] > 1)
        {
            var empty = allSlots.IndexOf(null);
            if (empty >= 0)
            {
                var half = allSlotsStack[slot] / 2;
                allSlots[empty] = item;
                allSlotsStack[empty] = half;
                allSlotsStack[slot] -= half;
            }
        }

        UpdateInventoryUI();
        HideContextMenu();
    }

    public void HideContextMenu()
    {
        if (contextMenu is not null)
            contextMenu.Active = false;
    }

    private void DropOne(int slot)
    {
        if (slot < 0 || slot >= allSlots.Count || allSlots[slot] is not { } item)
            return;

        DropCopy(item, item.itemAmount, item.hasDurability ? allDur[slot] : null);
        if (allSlotsStack[slot] <= 1)
            EmptySlot(slot);
        else
            allSlotsStack[slot]--;
        UpdateInventoryUI();
    }

    /// <summary>
    /// Makes a copy of an item at the drop point, or over the station whose window is open, standing for this many
    /// and with this durability.
    /// </summary>
    public Entity? DropCopy(UI_Item template, int amount, float? durability)
    {
        var target = Shared.DropTarget is { IsActiveInScene: true } station ? station : dropPos;
        var copy = itemsList.MakeCopy(template, target.Position);
        if (copy?.Find<UI_Item>() is { } record)
        {
            // What the player leaves lying about is kept by a saved game.
            ObjectIdentifier.Keep(copy);
            copy.Add(new World.Mechanisms.KinematicTimer());
            record.itemAmount = amount;
            if (durability is { } worn)
                record.itemDurability = worn;
        }

        return copy;
    }
}
