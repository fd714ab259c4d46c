/*
 * Tests DropRules.Resolve, which decides what becomes of a dragged slot: merged, moved, refused or
 * turned into world objects. No scene is needed, as the windows are plain ItemWindow objects and a
 * callback notes what would be dropped. A test fills slots with Fill, marks the slot under the
 * pointer with markers.SetDrop, calls the Resolve helper for source slot 0, and compares slots
 * through Contents. The windows, markers and drop list are new for each test case, while the item
 * records are shared by them all.
 */
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Slots;

namespace Greywild.Tests.Game.Inventory;

/// <summary>How a drag ends, from each kind of window onto each, on small windows of two slots.</summary>
public sealed class DropRuleTests
{
    /// <summary>
    /// Stands for an empty slot in the test rows: Fill does nothing with it, and Contents returns
    /// it for a slot without an item.
    /// </summary>
    private const int None = -1;
    private const int Plank = 0;
    private const int Stone = 1;
    private const int Axe = 2;
    private const int Pick = 3;

    /// <summary>
    /// An item's position has to equal its itemID, because Fill looks it up by id. The two limits,
    /// 64 and 4, let the rows reach full stacks with small numbers.
    /// </summary>
    private static readonly UI_Item[] Items =
    [
        new() { itemID = Plank, maxStack = 64 },
        new() { itemID = Stone, maxStack = 64 },
        new() { itemID = Axe, maxStack = 4, equipmentCat = "Hand", hasDurability = true },
        new() { itemID = Pick, maxStack = 4, equipmentCat = "Tool", hasDurability = true },
    ];

    private readonly Dictionary<SlotKind, ItemWindow> windows = new()
    {
        [SlotKind.Bag] = Stacks(SlotKind.Bag),
        [SlotKind.Hotbar] = Stacks(SlotKind.Hotbar),
        [SlotKind.Chest] = Stacks(SlotKind.Chest),
        [SlotKind.Equipment] = Singles(),
    };

    private readonly InventoryShared markers = new();
    /// <summary>
    /// Filled by the callback that Resolve passes on, in place of real objects in a world.
    /// </summary>
    private readonly List<(int Id, int Amount, int Objects, float Durability)> dropped = [];

    /// <summary>
    /// A row gives the source, the target, and then what each should hold. Thirty planks on 50 fill
    /// the target to 64 and leave 16 behind. A source of 70 can move nothing onto a full 64. The
    /// pick is refused by equipment because the target is slot 1, which takes the type Hand, and
    /// the pick's type is Tool.
    /// </summary>
    [Theory]
    // A stack merges up to its limit, moves into an empty slot, and is refused by another item or its own slot.
    [InlineData(SlotKind.Bag, Plank, 30, SlotKind.Bag, Plank, 50, Plank, 16, Plank, 64)]
    [InlineData(SlotKind.Bag, Plank, 10, SlotKind.Bag, Plank, 20, None, 0, Plank, 30)]
    [InlineData(SlotKind.Bag, Plank, 10, SlotKind.Bag, Stone, 20, Plank, 10, Stone, 20)]
    [InlineData(SlotKind.Bag, Plank, 10, SlotKind.Hotbar, None, 0, None, 0, Plank, 10)]
    [InlineData(SlotKind.Hotbar, Plank, 70, SlotKind.Chest, Plank, 64, Plank, 70, Plank, 64)]
    [InlineData(SlotKind.Chest, Stone, 3, SlotKind.Hotbar, Stone, 61, None, 0, Stone, 64)]
    // Equipment takes one unit of its own type into an empty slot, and nothing else.
    [InlineData(SlotKind.Bag, Axe, 3, SlotKind.Equipment, None, 0, Axe, 2, Axe, 1)]
    [InlineData(SlotKind.Hotbar, Pick, 1, SlotKind.Equipment, None, 0, Pick, 1, None, 0)]
    [InlineData(SlotKind.Bag, Axe, 2, SlotKind.Equipment, Axe, 1, Axe, 2, Axe, 1)]
    [InlineData(SlotKind.Bag, Plank, 5, SlotKind.Equipment, None, 0, Plank, 5, None, 0)]
    // Out of equipment goes one unit, onto an empty slot or a stack with room.
    [InlineData(SlotKind.Equipment, Axe, 1, SlotKind.Bag, None, 0, None, 0, Axe, 1)]
    [InlineData(SlotKind.Equipment, Axe, 1, SlotKind.Hotbar, Axe, 2, None, 0, Axe, 3)]
    [InlineData(SlotKind.Equipment, Axe, 1, SlotKind.Chest, Axe, 4, Axe, 1, Axe, 4)]
    [InlineData(SlotKind.Equipment, Axe, 1, SlotKind.Bag, Plank, 4, Axe, 1, Plank, 4)]
    public void ADropMergesMovesOrIsRefused(
        SlotKind from, int fromId, int fromCount, SlotKind to, int toId, int toCount,
        int leftId, int leftCount, int targetId, int targetCount)
    {
        // The two durabilities differ so that the check at the end can tell whose value the target
        // holds.
        Fill(from, 0, fromId, fromCount, durability: 37);
        Fill(to, 1, toId, toCount, durability: 90);
        markers.SetDrop(to, 1);

        Resolve(from, overWorld: false);

        Assert.Equal((leftId, leftCount), Contents(from, 0));
        Assert.Equal((targetId, targetCount), Contents(to, 1));
        // The target's id changes only when an empty slot was filled, and then the source's
        // durability must have come along. For merges and refusals this test leaves durability
        // unchecked.
        if (targetId != toId)
            Assert.Equal(37, windows[to].Durabilities[1]);
    }

    [Fact]
    public void ADropOnItsOwnSlotChangesNothing()
    {
        Fill(SlotKind.Chest, 0, Stone, 3, 0);
        // The marker names the source slot itself. The release is also over the world, but the
        // marker counts first, so nothing is dropped.
        markers.SetDrop(SlotKind.Chest, 0);

        var outcome = Resolve(SlotKind.Chest, overWorld: true);

        Assert.False(outcome.Moved);
        Assert.Equal((Stone, 3), Contents(SlotKind.Chest, 0));
        Assert.Empty(dropped);
    }

    /// <summary>
    /// A stack from the bag or hotbar becomes one object holding all 12, even past the axe's limit
    /// of 4. A chest's stack of 3 becomes three objects of one each, and equipment gives a single
    /// object.
    /// </summary>
    [Theory]
    [InlineData(SlotKind.Bag, 12, 12, 1)]
    [InlineData(SlotKind.Hotbar, 12, 12, 1)]
    [InlineData(SlotKind.Chest, 3, 1, 3)]
    [InlineData(SlotKind.Equipment, 1, 1, 1)]
    public void ReleasedOverTheWorldTheSlotBecomesWorldObjectsWithItsDurability(
        SlotKind from, int count, int amountEach, int objects)
    {
        Fill(from, 0, Axe, count, durability: 41);

        var outcome = Resolve(from, overWorld: true);

        Assert.True(outcome.ToWorld);
        Assert.Equal(from == SlotKind.Equipment, outcome.LeftEquipment);
        Assert.Equal([(Axe, amountEach, objects, 41f)], dropped);
        Assert.Equal((None, 0), Contents(from, 0));
    }

    [Fact]
    public void ReleasedOverTheUiButOnNoSlotNothingHappens()
    {
        Fill(SlotKind.Bag, 0, Plank, 12, 0);

        // No marker was set and the pointer is not over the world, so the stack has nowhere to go
        // and stays.
        var outcome = Resolve(SlotKind.Bag, overWorld: false);

        Assert.False(outcome.Moved);
        Assert.Equal((Plank, 12), Contents(SlotKind.Bag, 0));
        Assert.Empty(dropped);
    }

    [Fact]
    public void AStaleMarkerOfAnotherWindowIsHandledInTheSourcesOrder()
    {
        // From the hotbar the hotbar's own marker comes first, so the stack lands there and the bag gets nothing.
        Fill(SlotKind.Hotbar, 0, Plank, 8, 0);
        // The bag's marker is set first, so the result cannot come from the order in which the
        // markers were set.
        markers.SetDrop(SlotKind.Bag, 1);
        markers.SetDrop(SlotKind.Hotbar, 1);

        Resolve(SlotKind.Hotbar, overWorld: false);

        Assert.Equal((Plank, 8), Contents(SlotKind.Hotbar, 1));
        Assert.Equal((None, 0), Contents(SlotKind.Bag, 1));
    }

    private static ItemWindow Stacks(SlotKind kind) => new(kind, [null, null], [0, 0], [0, 0], static () => { });

    private static ItemWindow Singles()
    {
        // Equipment has no stack array, and a filled slot in it counts as one unit.
        var window = new ItemWindow(SlotKind.Equipment, [null, null], null, [0, 0], static () => { });
        // The types go by slot index: slot 0 takes Tool and slot 1 takes Hand. Put does not
        // enforce them, which is how Fill can place an axe in slot 0 as a source.
        window.SlotTypes.AddRange(["Tool", "Hand"]);
        return window;
    }

    /// <summary>
    /// The source is slot 0 in each call. The lookup gives null for a kind that has no window here.
    /// </summary>
    private DropRules.Outcome Resolve(SlotKind from, bool overWorld) =>
        DropRules.Resolve(markers, windows[from], 0, kind => windows.GetValueOrDefault(kind), overWorld,
            (item, amount, objects, durability) => dropped.Add((item.itemID, amount, objects, durability)));

    private void Fill(SlotKind kind, int slot, int id, int count, float durability)
    {
        if (id != None)
            windows[kind].Put(slot, Items[id], count, durability);
    }

    /// <summary>
    /// Returns the id and count as one pair, so a single assertion covers both, with (None, 0) for
    /// an empty slot.
    /// </summary>
    private (int Id, int Count) Contents(SlotKind kind, int slot) =>
        windows[kind].Items[slot] is { } item ? (item.itemID, windows[kind].StackAt(slot)) : (None, 0);
}
