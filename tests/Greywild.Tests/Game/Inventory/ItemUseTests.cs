/*
 * Follows an item from the moment it is used to its effects. Use starts either at
 * Hotbar.ActivateItem or at Bag.ContextMenuEquip, and the item's category decides the rest: a
 * consumable changes the vitals or gives by-products, a tool moves into the hand slot and is
 * passed on to the hands. The tests put stacks into the windows, make one of those calls, and read
 * the windows, the vitals and the recorded hand calls.
 */
using Greywild.Game.Inventory.Slots;
using static Greywild.Tests.Game.Inventory.ItemWindows;

namespace Greywild.Tests.Game.Inventory;

/// <summary>Using items from the hotbar and from the bag, and equipping them into the hand.</summary>
public sealed class ItemUseTests : IDisposable
{
    /// <summary>
    /// Each test case gets fresh windows, with the player's food at 10 and water at 0. The expected
    /// totals below start from those values.
    /// </summary>
    private readonly ItemWindows inventory = new();

    [Fact]
    public void EatingTheLastMeatFromTheHotbarEmptiesTheSlotAndFeeds()
    {
        inventory.Hotbar.Window.Put(0, inventory[Meat], 1, 0);

        inventory.Hotbar.ActivateItem(0);

        Assert.Null(inventory.Hotbar.hotbarSlots[0]);
        // 10 to begin with and 50 from the meat.
        Assert.Equal(60, inventory.Vitals.ffood);
    }

    /// <summary>
    /// The effect is the same in both cases. Only destroyOnUse decides whether the stack of three
    /// goes down.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void FromTheBagAnItemIsTakenOnlyWhenItIsUsedUp(bool destroyOnUse, int left)
    {
        inventory[Meat].destroyOnUse = destroyOnUse;
        inventory.Bag.AddItem1(Meat, 3);

        inventory.Bag.ContextMenuEquip(0);

        Assert.Equal(left, inventory.Bag.CountItem(Meat));
        Assert.Equal(60, inventory.Vitals.ffood);
    }

    [Fact]
    public void TheHotbarTakesOneItemForEachActionMatched()
    {
        // Two of the three names are known, so the stack goes from 5 to 3, and the unknown name
        // costs nothing. Food is 10 + 50 + 15 = 75.
        inventory[Meat].statsToEditOnConsume = ["EatMeatItem", "NoSuchAction", "EatAppleItem"];
        inventory.Hotbar.Window.Put(0, inventory[Meat], 5, 0);

        inventory.Hotbar.ActivateItem(0);

        Assert.Equal(3, inventory.Hotbar.hotbarStack[0]);
        Assert.Equal(75, inventory.Vitals.ffood);
    }

    [Fact]
    public void AMushroomCanBeEatenFromTheHotbar()
    {
        inventory.Hotbar.Window.Put(2, inventory[Mushroom], 2, 0);

        inventory.Hotbar.ActivateItem(2);

        Assert.Equal(1, inventory.Hotbar.hotbarStack[2]);
        // 10 to begin with and 3 from the mushroom.
        Assert.Equal(13, inventory.Vitals.ffood);
    }

    [Fact]
    public void DrinkingGivesWaterAndTheEmptyBottleBackOnBothPaths()
    {
        inventory.Bag.AddItem1(Water, 1);
        inventory.Hotbar.Window.Put(0, inventory[Water], 1, 0);

        inventory.Bag.ContextMenuEquip(0);
        inventory.Hotbar.ActivateItem(0);
        inventory.Frames();

        Assert.Equal(100, inventory.Vitals.water);
        Assert.Equal(0, inventory.Bag.CountItem(Water));
        // One bottle comes from each drink, and the one drunk from the hotbar also ends in the
        // bag.
        Assert.Equal(2, inventory.Bag.CountItem(EmptyBottle));
        Assert.Empty(inventory.Lying());
    }

    [Fact]
    public void ALogGivesElevenPlanksAndAFullBagLeavesABottleAtTheFeet()
    {
        inventory.Bag.AddItem1(WoodLog, 1);
        inventory.Bag.ContextMenuEquip(0);
        Assert.Equal(11, inventory.Bag.CountItem(Plank));

        // Each filler has an id of its own, so none stacks on another and each takes a new slot
        // until no empty one is left. None is an empty bottle either, so the bottle to come has no
        // stack to join.
        for (var id = 20; inventory.Bag.allSlots.Contains(null); id++)
            inventory.Bag.AddItem1(id, 1);
        inventory.Hotbar.Window.Put(0, inventory[Water], 1, 0);
        inventory.Hotbar.ActivateItem(0);
        inventory.Frames();

        var bottle = Assert.Single(inventory.Lying());
        Assert.Equal(EmptyBottle, bottle.itemID);
        // The by-product lands by the player at (3, 0, 4), not at the bag's drop point at (0, 1,
        // 2).
        Assert.InRange(Vector3.Distance(inventory.Player.Position, bottle.Entity.Position), 0, 0.3f);
    }

    [Fact]
    public void EquippingIntoAnEmptyHandTakesOneAndPutsItInTheHands()
    {
        inventory.Hotbar.Window.Put(0, inventory[Hatchet], 2, 70);

        inventory.Hotbar.ActivateItem(0);

        Assert.Equal(Hatchet, inventory.Equipment.equipmentSlots[0]?.itemID);
        Assert.Equal(70, inventory.Equipment.allDur[0]);
        // One of the two hatchets moves to the hand and its durability of 70 goes with it, while
        // the other stays in the slot.
        Assert.Equal(1, inventory.Hotbar.hotbarStack[0]);
        Assert.Equal(["equip 40"], inventory.Hands.Calls);
    }

    [Fact]
    public void EquippingALoneItemSwapsItWithTheOneInHand()
    {
        inventory.Equipment.Window.Put(0, inventory[Axe], 1, 30);
        inventory.Bag.AddItem1(Hatchet, 1);
        // Set after AddItem1, so that the two tools have different durabilities and the swap can
        // be seen to carry each along with its item.
        inventory.Bag.allDur[0] = 90;

        inventory.Bag.ContextMenuEquip(0);

        Assert.Equal(Hatchet, inventory.Equipment.equipmentSlots[0]?.itemID);
        var bag = inventory.Bag;
        Assert.Equal((Axe, 1, 30f), (bag.allSlots[0]?.itemID, bag.allSlotsStack[0], bag.allDur[0]));
        Assert.Equal(90, inventory.Equipment.allDur[0]);
    }

    [Fact]
    public void EquippingFromAStackGivesTheOldItemBackToTheFirstSlotThatFits()
    {
        inventory.Equipment.Window.Put(0, inventory[Axe], 1, 30);
        inventory.Hotbar.Window.Put(0, inventory[Leaf], 5, 0);
        // Taking one of three hatchets leaves slot 1 occupied, so the axe cannot go back there as
        // in a plain swap. Slot 0 holds leaves, which leaves slot 2.
        inventory.Hotbar.Window.Put(1, inventory[Hatchet], 3, 100);

        inventory.Hotbar.ActivateItem(1);

        Assert.Equal([Leaf, Hatchet, Axe], inventory.Hotbar.hotbarSlots.Select(item => item!.itemID));
        Assert.Equal([5, 2, 1], inventory.Hotbar.hotbarStack);
        Assert.Equal(Hatchet, inventory.Equipment.equipmentSlots[0]?.itemID);
    }

    [Fact]
    public void WithNoRoomForTheOldItemItIsDroppedInTheWorld()
    {
        inventory.Equipment.Window.Put(0, inventory[Axe], 1, 30);
        inventory.Hotbar.Window.Put(0, inventory[Leaf], 5, 0);
        inventory.Hotbar.Window.Put(1, inventory[Hatchet], 3, 100);
        // With the meat in slot 2 the hotbar has no free slot. The bag is empty, yet the axe goes
        // to the world: the old item returns only to the window the new one came from.
        inventory.Hotbar.Window.Put(2, inventory[Meat], 1, 0);

        inventory.Hotbar.ActivateItem(1);
        inventory.Frames();

        var axe = Assert.Single(inventory.Lying());
        Assert.Equal((Axe, 30f), (axe.itemID, axe.itemDurability));
        Assert.Equal(2, inventory.Hotbar.hotbarStack[1]);
    }

    [Fact]
    public void TheModesFollowTheToolInHand()
    {
        inventory.Bag.AddItem1(Pickaxe, 1);
        inventory.Bag.AddItem1(FishingRod, 1);

        inventory.Bag.ContextMenuEquip(0);
        Assert.True(inventory.Hands.Pickaxe);

        // The rod is alone in slot 1, so the pickaxe swaps into that slot. That is why the next
        // call uses slot 1 again to get the pickaxe back.
        inventory.Bag.ContextMenuEquip(1);
        Assert.False(inventory.Hands.Pickaxe);
        Assert.True(inventory.Hands.Fishing);
        // The rod adds a hide call and no equip call, since it works through the fishing mode
        // instead of a held weapon.
        Assert.Equal(["equip 42", "hide"], inventory.Hands.Calls);

        inventory.Bag.ContextMenuEquip(1);
        Assert.False(inventory.Hands.Fishing);
        Assert.True(inventory.Hands.Pickaxe);
        Assert.Equal(["equip 42", "hide", "equip 42"], inventory.Hands.Calls);
    }

    /// <summary>
    /// The second value is the slot expected in the preview, with -1 for none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, -1)]
    public void ASingleTapOpensThePreviewAndADoubleTapDoesNothing(int taps, int previewed)
    {
        inventory[Meat].destroyOnUse = true;
        inventory.Bag.AddItem1(Meat, 2);
        var slot = inventory.Bag.slotGOs[0].Get<UI_Slot>();

        for (var tap = 0; tap < taps; tap++)
        {
            slot.OnSlotClick();
            // Three frames apart, two taps still count as one double tap.
            inventory.Frames(3);
        }

        // A single tap is settled only after a wait for a possible second one, so the test runs on
        // past that wait before it looks.
        inventory.Frames(30);
        Assert.Equal(previewed, inventory.Shared.selectedSlot);
        Assert.Equal(2, inventory.Bag.CountItem(Meat));
    }

    public void Dispose() => inventory.Dispose();
}
