/*
 * Plays a seeded run of random moves over the bag, the hotbar, the equipment slot and the world,
 * and takes a census after each one. The census adds up stacks in the windows and items lying in
 * the scene, so a move may shift, split or merge items but must leave the total per id alone. Each
 * helper performs one move through the calls the windows offer and returns a short text, which
 * names the move if the census differs.
 */
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Slots;
using static Greywild.Tests.Game.Inventory.ItemWindows;

namespace Greywild.Tests.Game.Inventory;

/// <summary>Long random runs of what a hand does with the windows never make or lose an item.</summary>
public sealed class ItemConservationTests
{
    private const int Steps = 1500;

    /// <summary>
    /// The seed fixes the order of the moves, so a failing step can be replayed with the same
    /// number.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void DragsSplitsDropsEquipsAndPickUpsKeepEveryItem(int seed)
    {
        using var inventory = new ItemWindows(bagSlots: 6);
        var rng = new Rng(seed);
        // Leaves start in both the bag and the hotbar and planks come in two lots, so drags meet
        // stacks that can merge as well as items that must swap. The tools bring in durability and
        // the hand slot.
        inventory.Bag.AddItem1(Plank, 50);
        inventory.Bag.AddItem1(Plank, 30);
        inventory.Bag.AddItem1(Leaf, 7);
        inventory.Bag.AddItem1(Hatchet, 2);
        inventory.Hotbar.Window.Put(0, inventory[Axe], 3, 60);
        inventory.Hotbar.Window.Put(1, inventory[Leaf], 12, 0);
        var before = inventory.Census();
        // Source and target are both picked from this one list, so a drag may start on an empty
        // slot or end on the slot it came from. Those cases must keep the census too.
        var slots = AllSlots(inventory);

        for (var step = 0; step < Steps; step++)
        {
            // The upper bound is exclusive, so of ten values five drag, one splits, one drops, one
            // equips, and 8 and 9 pick up.
            var what = rng.Int(0, 10);
            var done = what switch
            {
                < 5 => Drag(inventory, rng.Pick(slots), rng.Pick(slots), overWorld: rng.Chance(0.1f)),
                5 => Split(inventory, rng.Int(0, inventory.Bag.allSlots.Count)),
                6 => DropOne(inventory, rng.Int(0, inventory.Bag.allSlots.Count)),
                7 => Equip(inventory, rng.Int(0, 3), fromHotbar: rng.Chance(0.5f)),
                _ => PickUp(inventory, rng),
            };
            // Frames run only at every 25th step, so the count must also hold while several moves
            // fall between two frames.
            if (step % 25 == 0)
                inventory.Frames();

            // The census is sorted by id and lists only ids that are present, so an item that
            // vanishes shortens the sequence and fails as surely as a changed count.
            Assert.True(before.SequenceEqual(inventory.Census()), $"step {step} ({done}) changed the items");
        }

        // After the last release no drag may be left open, whatever slots it ran between.
        Assert.False(inventory.Shared.IsDragging);
    }

    private static List<ItemSlot> AllSlots(ItemWindows inventory) =>
    [
        .. inventory.Bag.slotGOs.Select(slot => (ItemSlot)slot.Get<UI_Slot>()),
        .. inventory.Hotbar.hotSlotsGO.Select(slot => (ItemSlot)slot.Get<UI_HotbarSlot>()),
        .. inventory.Equipment.equipSlotsGO.Select(slot => (ItemSlot)slot.Get<UI_EquipSlot>()),
    ];

    /// <summary>As the pointer does it: the drag begins, the target is entered, the release resolves it.</summary>
    private static string Drag(ItemWindows inventory, ItemSlot from, ItemSlot to, bool overWorld)
    {
        from.DragItem();
        if (!overWorld)
            to.SetDropID();
        from.DropItem(overWorld);
        from.ResetStuff();
        return $"drag {from.Kind} {from.slotID} to {(overWorld ? "the world" : $"{to.Kind} {to.slotID}")}";
    }

    private static string Split(ItemWindows inventory, int slot)
    {
        // The context menu calls take no slot. They act on contextSlotID, so it has to be set
        // first.
        inventory.Bag.contextSlotID = slot;
        inventory.Bag.ContextMenuSplit();
        return $"split {slot}";
    }

    private static string DropOne(ItemWindows inventory, int slot)
    {
        inventory.Bag.contextSlotID = slot;
        inventory.Bag.ContextMenuDrop();
        return $"drop one of {slot}";
    }

    /// <summary>Equipping whatever tool a slot holds; other items would be eaten, which is not a move.</summary>
    private static string Equip(ItemWindows inventory, int slot, bool fromHotbar)
    {
        var window = fromHotbar ? inventory.Hotbar.Window : inventory.Bag.Window;
        // The pattern also fails on null, so an empty slot ends here as well.
        if (window.Items[slot] is not { itemCat: UI_Item.Equipment })
            return "nothing to equip";

        if (fromHotbar)
            inventory.Hotbar.ActivateItem(slot);
        else
            inventory.Bag.ContextMenuEquip(slot);
        return $"equip from {(fromHotbar ? "the hotbar" : "the bag")} {slot}";
    }

    private static string PickUp(ItemWindows inventory, Rng rng)
    {
        // Copied to a list because the random pick needs a fixed, non-empty set, and picking up
        // changes what lies in the scene.
        var lying = inventory.Lying().ToList();
        if (lying.Count == 0)
            return "nothing to pick up";

        var item = rng.Pick(lying);
        inventory.Bag.PickupItem(item);
        return $"pick up {item.itemID} x {item.itemAmount}";
    }
}
