using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Game.Inventory.Slots;
using Greywild.Game.Inventory.Use;

namespace Greywild.Game.Inventory;

// The bag as the hub of the item windows: it knows the hotbar and the equipment, drops what leaves them for the
// world, opens the context menu and uses items from its own slots.
public sealed partial class UI_Inventory
{
    private ItemWindow? window;

    /// <summary>The hotbar beside the bag on the inventory root; found there at start when not set.</summary>
    public UI_Hotbar? Hotbar { get; set; }

    /// <summary>The equipment; found by its object name at start when not set.</summary>
    public UI_PlayerEquipment? playerEquipment { get; set; }

    /// <summary>The player, whose vitals and health items feed.</summary>
    public Entity? player { get; set; }

    /// <summary>The slot context menu's behaviour.</summary>
    public UI_ContextButton? ContextButton { get; set; }

    /// <summary>Where a use came from, as the use step is told.</summary>
    public const string Source = "Inventory";

    public ItemWindow Window =>
        window ??= new ItemWindow(SlotKind.Bag, allSlots, allSlotsStack, allDur, UpdateInventoryUI);

    /// <summary>The window of a kind: a chest's is the one opened last, if it is still there.</summary>
    public ItemWindow? WindowOf(SlotKind kind) => kind switch
    {
        SlotKind.Bag => Window,
        SlotKind.Hotbar => Hotbar?.Window,
        SlotKind.Equipment => playerEquipment?.Window,
        _ => Shared.openedContainer is { IsDestroyed: false } chest ? chest.Find<IItemWindow>()?.Window : null,
    };

    /// <summary>Redraws every window, as after a drop.</summary>
    public void RedrawAll()
    {
        UpdateInventoryUI();
        Hotbar?.UpdateHotbarUI();
        playerEquipment?.UpdateEquipmentUI();
        WindowOf(SlotKind.Chest)?.Redraw();
    }

    /// <summary>Drops <paramref name="objects"/> copies of an item, each for <paramref name="amount"/>.</summary>
    public void DropStack(UI_Item item, int amount, int objects, float durability)
    {
        for (var i = 0; i < objects; i++)
            DropCopy(item, amount, item.hasDurability ? durability : null);
    }

    /// <summary>Drops one formerly equipped item that no slot has room for.</summary>
    public void DropOld(UI_Item item, float durability) => DropStack(item, 1, 1, durability);

    /// <summary>Opens the context menu for a slot, at a pixel of the screen.</summary>
    public void OpenContextMenu(int slot, Vector2 pixel)
    {
        if (ContextButton is { } menu)
            menu.Open(slot, pixel);
        else
            contextSlotID = slot;
    }

    /// <summary>Uses the item of the preview panel.</summary>
    public void ConsumeEquipButton() => ContextMenuEquip(Shared.selectedSlot);

    /// <summary>
    /// Uses a bag slot's item (-1: the context menu's slot). Equipment is equipped; a consumable's actions run, and
    /// one is taken when it is used up on use; an item that wears loses its use cost, or one item once worn out.
    /// </summary>
    public void ContextMenuEquip(int itemIDForced)
    {
        var slot = itemIDForced == -1 ? contextSlotID : itemIDForced;
        if (slot >= 0 && slot < allSlots.Count && allSlots[slot] is { } item)
            Use(item, slot);

        HideContextMenu();
        UpdateInventoryUI();
    }

    /// <summary>Empties the hand slot of the equipment.</summary>
    public void clearhandslot()
    {
        if (playerEquipment is { Window.Count: > 0 } equipment)
            equipment.Window.Empty(0);
    }

    private void Use(UI_Item item, int slot)
    {
        if (item.itemCat == UI_Item.Equipment && playerEquipment is { } equipment)
        {
            foreach (var part in item.objectsToEquip)
                part.Active = true;
            EquipSteps.Equip(Window, slot, equipment, DropOld);
        }
        else if (item.itemCat is UI_Item.Normal or UI_Item.Consumable)
        {
            Entity.Find<UI_ItemActivate>()?.ActivateItem(item.itemID, item.itemCat, Source);
        }

        if (item.itemCat == UI_Item.Consumable)
        {
            var user = ItemUser.Of(player, Scene);
            foreach (var name in item.statsToEditOnConsume)
            {
                foreach (var action in ConsumeActions.Matching(name))
                    action.Effect(user);
            }
        }

        if (allSlots[slot] is not { } now)
            return;

        if (now.hasDurability && now.useDurability > 0)
        {
            if (allDur[slot] - now.useDurability > 0)
                allDur[slot] -= now.useDurability;
            else
                Window.TakeOne(slot);
        }

        if (now.destroyOnUse && allSlots[slot] is not null)
            Window.TakeOne(slot);
    }
}
