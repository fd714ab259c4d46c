/*
 * Builds the scene that the gathering tests share: a bag whose slots are the children of one
 * entity, a list of item records, and a message hub on a tagged canvas. The constructor wires
 * these together and runs one frame before it returns, so tests meet components that have already
 * started. Tests then put their own component in through Add, which runs another frame. The yard
 * owns the TestApp, and disposing the yard disposes it.
 */
using Greywild.Game.Core;
using Greywild.Game.Inventory;

namespace Greywild.Tests.Game.Gathering;

/// <summary>
/// A bare scene with what gathering pays into: a bag of a few slots over plain records of every item id, and the
/// message hub on its canvas.
/// </summary>
internal sealed class GatheringYard : IDisposable
{
    /// <summary>
    /// Ids run from 0 to 65, and a test that reads a higher one from the records runs off the
    /// array.
    /// </summary>
    public const int ItemCount = 66;

    public GatheringYard(int slots = 8)
    {
        var scene = Test.Scene;
        var items = Enumerable.Range(0, ItemCount).Select(id => new UI_Item
        {
            itemID = id,
            name = $"Item {id}",
            itemAmount = 1,
        }).ToArray();
        // This is a second pass because the callbacks index the finished array. That lookup holds
        // only while a record's position equals its itemID. Each spawned object receives a Copy of
        // the record and not the record itself.
        foreach (var item in items)
            item.Template = new Template(item.name, copy => copy.Add(items[item.itemID].Copy()));

        var holder = scene.Create("Slots");
        // A test that must fill the bag depends on this count, eight unless the caller asks for
        // another.
        for (var i = 0; i < slots; i++)
            holder.AddChild($"Slot {i}");
        var info = scene.Create("Info");
        var root = scene.Create(UI_Inventory.RootTag);
        // The name and the tag are set separately, here and on the canvas below.
        root.Tag = UI_Inventory.RootTag;
        Bag = root.Add(new UI_Inventory
        {
            itemsList = root.Add(new UI_ItemsList { allItems = items }),
            inventory = scene.Create("Panel"),
            slotGOHolder = holder,
            extraInfoUI = info.Add(new Label()),
            extraInfoBG = info,
            dropPos = scene.Create("Drop"),
        });

        var canvas = scene.Create(CraftingAndHealthMsgs.CanvasTag);
        canvas.Tag = CraftingAndHealthMsgs.CanvasTag;
        Hub = canvas.Add(new CraftingAndHealthMsgs
        {
            MsgText = canvas.AddChild("MsgText").Add(new Label()),
            Invtxt = canvas.AddChild("Invtxt").Add(new Label()),
            MsgTextinv = canvas.AddChild("MsgTextinv").Add(new Label()),
            PlayerMessages = canvas.AddChild("PlayerMessages").Add(new Image()),
        });
        Test.Frames();
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs Test.Scene.
    /// </summary>
    public TestApp Test { get; } = new();
    public Scene Scene => Test.Scene;
    public UI_Inventory Bag { get; }
    public CraftingAndHealthMsgs Hub { get; }

    /// <summary>A fresh entity with one component, started.</summary>
    public T Add<T>(T component, string name = "Thing")
        where T : Component
    {
        // The frame lets a component that acts on starting, such as a loot giver, finish before
        // the caller reads the result.
        var added = Scene.Create(name).Add(component);
        Test.Frames();
        return added;
    }

    public void Dispose() => Test.Dispose();
}
