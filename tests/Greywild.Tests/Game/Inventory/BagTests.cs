/*
 * Tests the bag's rules for adding, counting, taking, dropping, picking up and splitting. The
 * constructor builds a UI_Inventory over five slots and three item records and runs a frame so
 * that it has started. Tests act through the bag's methods, but also write its parallel arrays
 * allSlots, allSlotsStack and allDur directly to reach layouts that adding would not produce. One
 * index means the same slot in all three arrays.
 */
using Greywild.Game.Inventory;

namespace Greywild.Tests.Game.Inventory;

/// <summary>The bag's adding, counting and taking rules, on a small bag of five slots and three kinds of item.</summary>
public sealed class BagTests : IDisposable
{
    /// <summary>
    /// These ids are also positions in the item array built below, and the template callback relies
    /// on the two matching.
    /// </summary>
    private const int Leaf = 0;
    private const int Plank = 1;
    private const int Axe = 2;

    private readonly TestApp test = new();
    private readonly UI_Inventory bag;

    public BagTests()
    {
        var scene = test.Scene;
        UI_Item[] items =
        [
            new() { itemID = Leaf, name = "Long Leaf", itemAmount = 1, itemWeight = 0.1f },
            new() { itemID = Plank, name = "Wood Plank", itemAmount = 1, itemWeight = 1 },
            new() { itemID = Axe, name = "Axe", maxStack = 1, itemAmount = 1, hasDurability = true },
        ];
        // An object spawned from a template carries a Copy of its record, so its durability can
        // differ from the record's.
        foreach (var item in items)
            item.Template = new Template(item.name, copy => copy.Add(items[item.itemID].Copy()));

        var slots = scene.Create("Slots");
        for (var i = 0; i < 5; i++)
            slots.AddChild($"Slot {i}");
        var info = scene.Create("Info");
        var root = scene.Create(UI_Inventory.RootTag);
        root.Add(new AudioSource());
        bag = root.Add(new UI_Inventory
        {
            itemsList = root.Add(new UI_ItemsList { allItems = items }),
            inventory = scene.Create("Panel"),
            slotGOHolder = slots,
            extraInfoUI = info.Add(new Label()),
            extraInfoBG = info,
            dropPos = scene.Create("Drop"),
        });
        test.Frames();
    }

    [Fact]
    public void AddingFillsTheFirstSlotThatIsEmptyOrHasRoom()
    {
        bag.AddItem1(Plank, 1);
        bag.EmptySlot(0);
        // Slot 1 is written by hand because an add would go to the empty slot 0 first.
        bag.allSlots[1] = bag.ItemList[Leaf];
        bag.allSlotsStack[1] = 3;

        // Slot 0 is empty and slot 1 has room for leaves. The earlier slot wins, so the four
        // leaves start a second stack instead of making the existing one 7.
        bag.AddItem(Leaf, 4);

        Assert.Equal([Leaf, Leaf], bag.allSlots.Take(2).Select(item => item!.itemID));
        Assert.Equal([4, 3], bag.allSlotsStack.Take(2));
        Assert.Equal("Picked Up  4 x Long Leaf", bag.extraInfoUI.Text);
    }

    [Fact]
    public void AStackGrowsPastItsLimitAndAFullStackIsPassedOver()
    {
        // A stack of 63 still has room, so the next four all go onto it and make 67, with nothing
        // split off. That stack now counts as full, and the last leaf opens slot 1.
        bag.AddItem1(Leaf, 63);
        bag.AddItem1(Leaf, 4);
        bag.AddItem1(Leaf, 1);

        Assert.Equal([67, 1, 0], bag.allSlotsStack.Take(3));
        Assert.Equal(68, bag.CountItem(Leaf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AddingNothingOrLessAddsNothing(int amount)
    {
        bag.AddItem(Plank, amount);
        bag.AddItem1(Plank, amount);

        Assert.All(bag.allSlots, Assert.Null);
        Assert.Equal("", bag.extraInfoUI.Text);
    }

    [Fact]
    public void TakingRunsAcrossStacksInSlotOrderAndStopsAtWhatThereIs()
    {
        bag.AddItem1(Plank, 2);
        bag.AddItem1(Leaf, 1);
        // Adding more planks would join the stack in slot 0, so the second plank stack is placed
        // by hand, behind the leaf.
        bag.allSlots[2] = bag.ItemList[Plank];
        bag.allSlotsStack[2] = 4;

        // Slot 0 gives its 2 and is emptied, and slot 2 gives the other 3 of its 4.
        bag.DecreaseItem(Plank, 5);
        Assert.Null(bag.allSlots[0]);
        Assert.Equal(1, bag.allSlotsStack[2]);

        // One plank is left against the nine asked for. The count stops at 0, and the leaf between
        // the stacks is not touched.
        bag.DecreaseItem(Plank, 9);
        Assert.Equal(0, bag.CountItem(Plank));
        Assert.Equal(1, bag.CountItem(Leaf));
    }

    [Fact]
    public void AFullBagLeavesTheObjectWhereItLies()
    {
        // An axe has a stack limit of 1, so five axes take up the five slots.
        for (var i = 0; i < 5; i++)
            bag.AddItem1(Axe, 1);
        var lying = test.Scene.Spawn(bag.ItemList[Leaf].Template!);
        test.Frames();

        bag.PickupItem(lying.Get<UI_Item>());
        test.Frames();

        Assert.False(lying.IsDestroyed);
        Assert.Equal(0, bag.CountItem(Leaf));
    }

    [Fact]
    public void AnItemKeepsItsDurabilityThroughADropAndAPickUp()
    {
        bag.AddItem1(Axe, 1);
        bag.allDur[0] = 37;
        // The menu actions take no argument and work on the slot named here, so this has to be set
        // before the call.
        bag.contextSlotID = 0;

        bag.ContextMenuDrop();
        test.Frames();
        var dropped = test.Scene.All<UI_Item>().Single();
        Assert.Equal(37, dropped.itemDurability);
        Assert.Null(bag.allSlots[0]);

        // The emptied slot's durability is cleared by hand, so the 37 read afterwards can only
        // have come from the object picked up.
        bag.allDur[0] = 0;
        bag.PickupItem(dropped);
        test.Frames();
        Assert.Equal(37, bag.allDur[0]);
        Assert.True(dropped.IsDestroyed);
    }

    /// <summary>
    /// Half of 7 rounds down to 3 and leaves 4. Half of a single item is 0, so it stays where it is
    /// and the second slot remains at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 3)]
    [InlineData(1, 1, 0)]
    public void SplittingMovesHalfRoundedDownToTheFirstEmptySlot(int stack, int kept, int moved)
    {
        bag.AddItem1(Plank, stack);
        bag.contextSlotID = 0;

        bag.ContextMenuSplit();

        Assert.Equal([kept, moved], bag.allSlotsStack.Take(2));
    }

    [Fact]
    public void TheInfoLineHidesFiveSecondsOfGameTimeAfterTheLastMessage()
    {
        bag.AddItem(Leaf, 1);
        test.Seconds(3);
        bag.AddItem(Leaf, 9);
        // Seven seconds have passed since the first message but only four since the second. The
        // line is still shown, so a new message starts the five seconds again.
        test.Seconds(4);
        Assert.True(bag.extraInfoBG.Active);

        test.Seconds(1.2f);
        Assert.False(bag.extraInfoBG.Active);
        Assert.Equal(10, bag.CountItem(Leaf));
    }

    public void Dispose() => test.Dispose();
}
