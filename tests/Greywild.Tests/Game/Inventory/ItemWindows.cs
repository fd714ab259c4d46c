/*
 * Wires a bag, a hotbar and an equipment window to one item table, so that tests can move and use
 * items across them without the game's own scene. The constructor fills the table, creates the
 * player and the slot holders, adds the three windows and links them to each other, and then runs
 * the scene. Tests reach the windows through the properties and count items with Census.
 * RecordingHands stands at the end of the equipping path and keeps what reached it.
 */
using Greywild.Game.Core;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Game.Inventory.Slots;
using Greywild.Game.Inventory.Use;

namespace Greywild.Tests.Game.Inventory;

/// <summary>
/// A small inventory in an empty scene: a bag of five slots, a hotbar of three, an equipment window with one hand
/// slot, hands that write down what they are told, a player with vitals, and by-products. The items are plain
/// records under the game's own ids, so that the by-products find theirs.
/// </summary>
internal sealed class ItemWindows : IDisposable
{
    /// <summary>
    /// The ids index the item table directly, so the table must reach at least to the highest of
    /// them.
    /// </summary>
    public const int Water = 0;
    public const int EmptyBottle = 1;
    public const int Meat = 8;
    public const int WoodLog = 12;
    public const int Plank = 14;
    public const int Leaf = 15;
    public const int Metal = 37;
    public const int Axe = 38;
    public const int Hatchet = 40;
    public const int Pickaxe = 42;
    public const int FishingRod = 45;
    public const int Mushroom = 65;

    private readonly TestApp test = new();

    public ItemWindows(int bagSlots = 5)
    {
        var scene = test.Scene;
        // Ids 0 to 65, just enough to include the mushroom. Those not set up below stay plain
        // items, which tests use as fillers.
        var items = Enumerable.Range(0, 66)
            .Select(id => new UI_Item { itemID = id, name = $"Item {id}", itemAmount = 1 })
            .ToArray();
        Consumable(items[Water], "DrinkItem");
        Consumable(items[Meat], "EatMeatItem");
        Consumable(items[WoodLog], "GiveWoodPlanks");
        Consumable(items[Mushroom], "EatMushroomFoodItem");
        // The category has to match the equipmentType of the hand slot made further down, or the
        // tools would not belong there. A stack limit of 4 allows stacks of tools, which the tests
        // of equipping from a stack need.
        foreach (var id in new[] { Axe, Hatchet, Pickaxe, FishingRod })
        {
            items[id].itemCat = UI_Item.Equipment;
            items[id].equipmentCat = "Hand";
            items[id].hasDurability = true;
            items[id].maxStack = 4;
        }

        // A spawned item carries a copy, so changing the amount of one lying in the world leaves
        // the table's record alone.
        foreach (var item in items)
            item.Template = new Template(item.name, copy => copy.Add(items[item.itemID].Copy()));

        Player = scene.Create("Player", new Vector3(3, 0, 4));
        // Low starting values leave room for what food and drink add. Tests build their totals on
        // them.
        Vitals = Player.Add(new PlayerVitalsExample { ffood = 10, water = 0 });

        var root = scene.Create(UI_Inventory.RootTag);
        root.Add(new AudioSource());
        var bagSlotsHolder = scene.Create("Bag slots");
        for (var i = 0; i < bagSlots; i++)
            bagSlotsHolder.AddChild($"Slot {i}");
        var info = scene.Create("Info");
        Bag = root.Add(new UI_Inventory
        {
            itemsList = root.Add(new UI_ItemsList { allItems = items }),
            inventory = scene.Create("Panel"),
            slotGOHolder = bagSlotsHolder,
            extraInfoUI = info.Add(new Label()),
            extraInfoBG = info,
            dropPos = scene.Create("Drop", new Vector3(0, 1, 2)),
            player = Player,
        });
        // The slot components need the bag and the bag needs its holder, so the entities come
        // first, then the bag, then the components.
        foreach (var slot in bagSlotsHolder.Children)
            slot.Add(new UI_Slot { inv = Bag });

        var hotbarSlots = scene.Create("Hotbar slots");
        for (var i = 0; i < 3; i++)
            hotbarSlots.AddChild($"Hotbar {i}").Add(new UI_HotbarSlot { inv = Bag });
        Hotbar = root.Add(new UI_Hotbar { slotsHolder = hotbarSlots, invitems = Bag, player = Player });

        var handSlot = scene.Create("Equipment slots");
        handSlot.AddChild("Hand").Add(new UI_EquipSlot { inv = Bag, equipmentType = "Hand" });
        // Property initialisers run before the constructor body, so the recording hands already
        // exist here.
        Equipment = scene.Create(UI_PlayerEquipment.ObjectName)
            .Add(new UI_PlayerEquipment { slotHolder = handSlot, Hands = Hands });
        // The hotbar was given the bag when it was made, so the links back can be set only now.
        // They must be in place before the scene runs.
        Bag.Hotbar = Hotbar;
        Bag.playerEquipment = Equipment;

        var canvas = scene.Create(CraftingAndHealthMsgs.CanvasTag);
        canvas.Tag = CraftingAndHealthMsgs.CanvasTag;
        // The by-products point at records of the same table, so what they hand out has the ids
        // that tests count.
        canvas.Add(new HasPlayerGotWeapon
        {
            Haversack = Bag,
            player = Player,
            Metal = items[Metal],
            EmptyWaterBottle = items[EmptyBottle],
            WoodPlanks = items[Plank],
        });
        test.Frames();
    }

    public UI_Inventory Bag { get; }
    public UI_Hotbar Hotbar { get; }
    public UI_PlayerEquipment Equipment { get; }
    public RecordingHands Hands { get; } = new();
    public Entity Player { get; }
    public PlayerVitalsExample Vitals { get; }
    public Scene Scene => test.Scene;
    public InventoryShared Shared => test.App.Shared<InventoryShared>();

    /// <summary>
    /// Gives the table's own record, so a test that sets a field on it, such as destroyOnUse, does
    /// so for later uses of that item.
    /// </summary>
    public UI_Item this[int id] => Bag.ItemList[id];

    public void Frames(int count = 1) => test.Frames(count);

    /// <summary>Items lying in the world, by id, each counted by the amount that it stands for.</summary>
    public IEnumerable<UI_Item> Lying() =>
        Scene.All<UI_Item>().Where(item => item.IsOnEntity && !item.IsDestroyed);

    /// <summary>How many of each item there are over every window and the world.</summary>
    public SortedDictionary<int, int> Census()
    {
        // Sorted, so that two censuses can be compared as plain sequences.
        var counts = new SortedDictionary<int, int>();
        foreach (var window in new[] { Bag.Window, Hotbar.Window, Equipment.Window })
        {
            for (var slot = 0; slot < window.Count; slot++)
            {
                // Empty slots are passed over and add no entry, so an id with no items is missing
                // from the result instead of standing at zero.
                if (window.Items[slot] is { } item)
                    counts[item.itemID] = counts.GetValueOrDefault(item.itemID) + window.StackAt(slot);
            }
        }

        // An item in the world counts by its amount: one entity that stands for 30 planks adds 30.
        foreach (var item in Lying())
            counts[item.itemID] = counts.GetValueOrDefault(item.itemID) + item.itemAmount;
        return counts;
    }

    public void Dispose() => test.Dispose();

    private static void Consumable(UI_Item item, string action)
    {
        item.itemCat = UI_Item.Consumable;
        item.statsToEditOnConsume = [action];
        item.destroyOnUse = true;
    }
}

/// <summary>Hands that write down, in order, what the equipment asked of them.</summary>
internal sealed class RecordingHands : IHands
{
    /// <summary>
    /// Tests compare this list as a whole, so a call recorded twice or out of order fails them.
    /// </summary>
    public List<string> Calls { get; } = [];

    public bool Pickaxe { get; private set; }
    public bool Fishing { get; private set; }

    public void Equip(int itemId) => Calls.Add($"equip {itemId}");

    public void hideweapon() => Calls.Add("hide");

    /// <summary>
    /// Modes are kept as state and do not enter Calls, which therefore holds just the equip and
    /// hide requests.
    /// </summary>
    public void SetTools(bool pickaxe, bool builderhammer) => Pickaxe = pickaxe;

    public void SetBuildMenu(bool shown)
    {
    }

    public void SetFishing(bool open) => Fishing = open;

    public void SetRopeHook(bool open)
    {
    }
}
