/*
 * Tests crafting from the button press to the finished item, with the queue, its progress label
 * and cancelling in between. Each test stocks the bag of an InventoryRoot, asks for items through
 * Button.CraftItem, lets game time run with Test.Seconds, and reads the bag, Crafting or Queue.
 * Resources leave the bag when an entry is queued and come back when it is cancelled, and entries
 * are made one at a time in order. The waits are set slightly to either side of a whole second, so
 * a change in timing breaks them.
 */
using static Greywild.Tests.Game.Inventory.InventoryRoot;

namespace Greywild.Tests.Game.Inventory;

/// <summary>The craft button and the crafting queue, run in game time on a small inventory root.</summary>
public sealed class CraftingQueueTests : IDisposable
{
    private readonly InventoryRoot root = new();

    private TestApp Test => root.Test;

    [Fact]
    public void ACraftTakesTheResourcesAndTheItemReachesTheBagAfterItsTimeInGameSeconds()
    {
        root.Stock((Plank, 5), (Leaf, 2));

        root.Button.CraftItem(Hatchet);
        // A hatchet costs two planks and one leaf, taken at the press and not when the item is
        // done.
        Assert.Equal((3, 1), (root.Bag.CountItem(Plank), root.Bag.CountItem(Leaf)));
        // One of the hatchet's four seconds has passed, which gives 25%. The waits below bring the
        // total to 3.55 seconds, still too early, and then to 4.15.
        Test.Seconds(1.05f);
        Assert.Equal("25%", root.Crafting.label.Text);
        Assert.Equal("1 | Hatchet", root.Crafting.queueLabel.Text);

        Test.Seconds(2.5f);
        Assert.Equal(0, root.Bag.CountItem(Hatchet));
        Test.Seconds(0.6f);
        Assert.Equal(1, root.Bag.CountItem(Hatchet));
        Assert.Equal(100, root.Contents.Single(slot => slot.Id == Hatchet).Durability);
        Assert.Empty(root.Crafting.queue);
        // The queue is already empty here, but the label is read one frame later.
        Test.Frames();
        Assert.Equal("0%", root.Crafting.label.Text);
    }

    [Fact]
    public void TwoEntriesAreMadeOneAfterTheOtherAndNothingMovesWhileTimeStands()
    {
        root.Stock((Plank, 6));
        root.Button.CraftItem(Pot);
        root.Button.CraftItem(Pot);
        // Both pots, at three planks each, are paid for at once, although the second has not been
        // started.
        Assert.Equal(0, root.Bag.CountItem(Plank));

        var stopper = Test.Scene.Create("Pause").Add(new TimeStopper());
        // Five seconds would be enough for both pots at about two seconds each, yet with time
        // stopped neither moves.
        Test.Seconds(5);
        Assert.Equal((2, 0), (root.Crafting.queue.Count, root.Bag.CountItem(Pot)));
        stopper.Enabled = false;

        // The first pot is done after 2.1 seconds. The second is still missing at 3.9 and there at
        // 4.3, so its time starts when the first one ends.
        Test.Seconds(2.1f);
        Assert.Equal((1, 1), (root.Crafting.queue.Count, root.Bag.CountItem(Pot)));
        Test.Seconds(1.8f);
        Assert.Equal(1, root.Bag.CountItem(Pot));
        Test.Seconds(0.4f);
        Assert.Equal(2, root.Bag.CountItem(Pot));
    }

    [Fact]
    public void ARefusalTakesNothing()
    {
        root.Stock((Plank, 1), (Leaf, 3));

        root.Button.CraftItem(Hatchet);
        // The flags follow the recipe's resources in order: one plank is short of two, and three
        // leaves cover the one needed.
        Assert.Equal([false, true], root.Bag.ItemList[Hatchet].afford);

        // A rock is refused for another reason, not being marked craftable, and that refusal is
        // written to the log.
        root.Button.CraftItem(Rock);
        Test.Seconds(5);

        Assert.Equal([(Plank, 1, 0f), (Leaf, 3, 0f)], root.Contents.Take(2));
        Assert.Empty(root.Crafting.queue);
        Assert.Contains("This item is not marked as 'Craftable' !", Test.LogText);
    }

    [Fact]
    public void AFullQueueRefusesBeforeAnythingIsTaken()
    {
        root.Crafting.queueLimit = 1;
        root.Stock((Plank, 6));

        root.Button.CraftItem(Pot);
        // There are planks left for a second pot, so it is the limit that refuses it, and its
        // three planks stay in the bag.
        root.Button.CraftItem(Pot);

        Assert.Single(root.Crafting.queue);
        Assert.Equal(3, root.Bag.CountItem(Plank));
    }

    [Fact]
    public void ARecipeThatNeedsNothingIsQueued()
    {
        // Nothing is stocked, so an empty list of needs has to count as affordable.
        root.Button.CraftItem(Note);
        Test.Seconds(1.1f);
        Assert.Equal(1, root.Bag.CountItem(Note));
    }

    [Theory]
    [InlineData("first", new[] { Pot, Pot }, 2)]
    [InlineData("last", new[] { Hatchet, Pot }, 3)]
    [InlineData("all", new int[0], 8)]
    public void CancellingGivesTheResourcesBack(string status, int[] left, int planksBack)
    {
        // The hatchet's 2 planks and 3 for each pot use up all 8. The first entry therefore gives
        // back 2, the last 3, and cancelling everything 8.
        root.Stock((Plank, 8), (Leaf, 2));
        root.Button.CraftItem(Hatchet);
        root.Button.CraftItem(Pot);
        root.Button.CraftItem(Pot);
        // The hatchet is about half done, and cancelling it still returns its full price.
        Test.Seconds(2.05f);
        var planks = root.Bag.CountItem(Plank);

        root.Queue.RemoveItem(status);
        // The rows are counted after a frame, leaving out those already destroyed.
        Test.Frames();

        Assert.Equal(left, root.Crafting.queue.Select(entry => entry.itemID));
        Assert.Equal(planks + planksBack, root.Bag.CountItem(Plank));
        Assert.Equal(left.Length, root.Queue.elements.Count(row => !row.IsDestroyed));
    }

    [Fact]
    public void CancellingTheEntryBeingMadeStartsTheNextFromZero()
    {
        root.Stock((Plank, 8), (Leaf, 2));
        root.Button.CraftItem(Hatchet);
        root.Button.CraftItem(Pot);
        // The hatchet is three of its four seconds in. If that progress passed to the pot, the pot
        // would be finished before the 1.95 second check below.
        Test.Seconds(3.05f);

        root.Queue.RemoveItem("first");
        Assert.Equal("0%", root.Crafting.label.Text);
        Test.Seconds(1.95f);
        Assert.Equal(0, root.Bag.CountItem(Pot));
        Assert.Equal(0, root.Bag.CountItem(Hatchet));
        Test.Seconds(0.2f);
        Assert.Equal(1, root.Bag.CountItem(Pot));
        Assert.Equal(2, root.Bag.CountItem(Leaf));
    }

    [Fact]
    public void CancellingTheOnlyEntryLeavesThePanelIdle()
    {
        root.Stock((Plank, 3));
        root.Button.CraftItem(Pot);
        Test.Seconds(1.05f);

        root.Queue.RemoveItem("last");
        // Three seconds are longer than a pot takes, so a cancelled craft that kept running would
        // deliver one here.
        Test.Seconds(3);

        Assert.Equal((3, 0), (root.Bag.CountItem(Plank), root.Bag.CountItem(Pot)));
        Assert.Equal((false, 0f), (root.Crafting.isCrafting, root.Crafting.craftTotal));
    }

    [Fact]
    public void CancellingAnEmptyQueueChangesNothing()
    {
        root.Stock((Plank, 3));
        root.Queue.RemoveItem("first");
        root.Queue.RemoveItem("last");
        Assert.Equal(3, root.Bag.CountItem(Plank));
    }

    /// <summary>
    /// One of 40 seconds is 2.5% and shows as 2%, while three of 8 are 37.5% and show as 38%.
    /// Rounding halves up would give 3% in the first case, and cutting them off 37% in the second.
    /// </summary>
    [Theory]
    [InlineData(40, 1, "2%")]
    [InlineData(8, 3, "38%")]
    public void TheShareIsRoundedHalfToEven(float seconds, int ticks, string shown)
    {
        root.Bag.ItemList[Note].craftingTime = seconds;
        root.Button.CraftItem(Note);
        // The extra 0.05 carries the clock just past the tick, and the share still counts whole
        // seconds.
        Test.Seconds(ticks + 0.05f);
        Assert.Equal(shown, root.Crafting.label.Text);
    }

    [Fact]
    public void TheRowsGrowTheirContainerWithTheQueue()
    {
        for (var i = 0; i < 4; i++)
            root.Button.CraftItem(Note);
        // Four rows give 432: the base of 330 plus 34 for three of them.
        Assert.Equal(330 + 34 * 3, root.Queue.parent.Get<UiRect>().Size.Y);
        Assert.Equal(["Note", "Note", "Note", "Note"], root.Queue.elements.Select(row => row.Get<Label>().Text));
    }

    public void Dispose() => root.Dispose();

    /// <summary>Asks for a time scale of 0 while enabled, as the pause menu does.</summary>
    private sealed class TimeStopper : Component
    {
        /// <summary>
        /// The request is made again in each frame, so disabling the component is enough to let
        /// time run on.
        /// </summary>
        protected override void OnFrame() => RequestTimeScale(0);
    }
}
