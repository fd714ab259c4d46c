/*
 * Builds the scene that the bag, crafting and save tests run on. The constructor makes the item
 * table first, then the scene entities, then the components that hold references to both, and last
 * runs the scene so that a test meets it already started. A test puts stacks in with Stock, acts
 * on the bag, the queue or the save system, and compares Contents before and after. The TestApp
 * owns the scene and the store, so Dispose has to reach it.
 */
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Crafting;
using Greywild.Game.Inventory.Saving;

namespace Greywild.Tests.Game.Inventory;

/// <summary>
/// An inventory root of six bag slots over six kinds of item, with the crafting queue and the save system beside the
/// bag: two resources, two recipes that need them, a recipe that needs nothing, and an item that is not crafted.
/// </summary>
internal sealed class InventoryRoot : IDisposable
{
    /// <summary>
    /// These ids are also indexes into the items array built in the constructor, so the order of
    /// that array and these numbers must change together.
    /// </summary>
    public const int Plank = 0;
    public const int Leaf = 1;
    public const int Hatchet = 2;
    public const int Pot = 3;
    public const int Note = 4;
    public const int Rock = 5;
    public const int Slots = 6;

    /// <summary>
    /// A root made with another password seals records that a root with the default one cannot
    /// open.
    /// </summary>
    public InventoryRoot(string password = UI_SaveSystem.DefaultPassword)
    {
        UI_Item[] items =
        [
            new() { itemID = Plank, name = "Wood Plank", itemAmount = 1 },
            new() { itemID = Leaf, name = "Long Leaf", itemAmount = 1 },
            Recipe(new UI_Item { itemID = Hatchet, name = "Hatchet", maxStack = 1, hasDurability = true }, 4,
                (Plank, 2), (Leaf, 1)),
            Recipe(new UI_Item { itemID = Pot, name = "Pot" }, 2, (Plank, 3)),
            Recipe(new UI_Item { itemID = Note, name = "Note" }, 1),
            new() { itemID = Rock, name = "Rock", itemAmount = 1 },
        ];
        // Each template looks its item up by id and adds a copy, so a spawned entity gets a
        // component of its own and the record in the table stays unattached.
        foreach (var item in items)
            item.Template = new Template(item.name, copy => copy.Add(items[item.itemID].Copy()));

        var scene = Test.Scene;
        var slots = scene.Create("Slots");
        // The slot entities stand before the bag is added, because the bag is given their holder
        // when it is made.
        for (var i = 0; i < Slots; i++)
            slots.AddChild($"Slot {i}");
        var info = scene.Create("Info");
        var root = scene.Create(UI_Inventory.RootTag);
        root.Tag = UI_Inventory.RootTag;
        root.Add(new AudioSource());
        var list = root.Add(new UI_ItemsList { allItems = items });
        Bag = root.Add(new UI_Inventory
        {
            itemsList = list,
            inventory = scene.Create("Panel"),
            slotGOHolder = slots,
            extraInfoUI = info.Add(new Label()),
            extraInfoBG = info,
            dropPos = scene.Create("Drop", new Vector3(0, -50, 0)),
        });
        Save = root.Add(new UI_SaveSystem { encryptPassword = password });

        var panel = scene.Create("Queue panel");
        var rows = scene.Create("Rows");
        rows.Add(new UiRect());
        Queue = panel.Add(new UI_CraftingQueueSystem
        {
            parent = rows,
            inv = root,
            itemGO = new Template("Row", row => row.Add(new UI_CraftingQueue
            {
                icon = row.Add(new Image()),
                title = row.Add(new Label()),
            })),
        });
        Crafting = root.Add(new UI_Crafting
        {
            queueGO = Queue,
            label = panel.Add(new Label()),
            queueLabel = scene.Create("Queue label").Add(new Label()),
            progress = panel.Add(new Image()),
        });
        Button = root.Add(new UI_CraftButton { inv = root });
        Test.Frames();
    }

    public TestApp Test { get; } = new();
    public UI_Inventory Bag { get; }
    public UI_Crafting Crafting { get; }
    public UI_CraftingQueueSystem Queue { get; }
    public UI_CraftButton Button { get; }
    public UI_SaveSystem Save { get; }

    /// <summary>The bag as (item id or -1, count, durability) per slot.</summary>
    public IEnumerable<(int Id, int Count, float Durability)> Contents =>
        Bag.allSlots.Select((item, slot) => (item?.itemID ?? -1, Bag.allSlotsStack[slot], Bag.allDur[slot]));

    /// <summary>Fills the bag's slots in order with these stacks.</summary>
    public void Stock(params (int Id, int Count)[] stacks)
    {
        // Every slot is cleared first, so slots past the given stacks end up empty: Stock((Leaf,
        // 3)) fills slot 0 and leaves 1 to 5 empty.
        for (var slot = 0; slot < Slots; slot++)
            Bag.EmptySlot(slot);
        // The lists are written directly, past the bag's own adding rules. Durability stays as
        // EmptySlot left it, so a test that needs a value sets allDur afterwards. More than six
        // stacks would run past the slots.
        for (var slot = 0; slot < stacks.Length; slot++)
        {
            Bag.allSlots[slot] = Bag.ItemList[stacks[slot].Id];
            Bag.allSlotsStack[slot] = stacks[slot].Count;
        }
    }

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Ids and amounts become two arrays matched by position: the hatchet gets ids 0 and 1 with
    /// amounts 2 and 1. A recipe without needs gets two empty arrays, not null.
    /// </summary>
    private static UI_Item Recipe(UI_Item item, float seconds, params (int Id, int Amount)[] needs)
    {
        item.isCraftable = true;
        item.craftingTime = seconds;
        item.resourcesID = [.. needs.Select(need => need.Id)];
        item.resourcesAmount = [.. needs.Select(need => need.Amount)];
        item.itemAmount = 1;
        return item;
    }
}
