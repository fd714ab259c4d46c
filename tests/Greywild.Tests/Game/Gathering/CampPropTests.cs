/*
 * Tests small props of the camp in a gathering yard with a bag and a list of items. Each test
 * places a component, lets time or frames pass and looks at what was made, removed, switched on or
 * moved to another parent. Taking an item through the bag is what sets off the spawner's next wait
 * and the growth of a new leaf.
 */
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Inventory;

namespace Greywild.Tests.Game.Gathering;

/// <summary>Spots that make items now and then, look-alike items, blueprints, and cut leaves that grow again.</summary>
public sealed class CampPropTests : IDisposable
{
    private readonly GatheringYard yard = new();

    private UI_ItemsList Items => yard.Bag.itemsList;

    [Fact]
    public void ASpawnerWaitsMakesOneItemAndWaitsAgainOnlyOnceItIsTaken()
    {
        // Equal lowest and highest delays make the wait exactly 5 seconds, so 4.5 must show
        // nothing and 5.5 an item.
        var spawner = yard.Add(new UI_ItemSpawner
        {
            itemList = Items,
            possibleItems = [14, 1],
            chanceOfItems = [99, 99],
            minSpawnDelay = 5,
            maxSpawnDelay = 5,
        });
        yard.Test.Seconds(4.5f);
        Assert.Null(spawner.spawnedObj);
        yard.Test.Seconds(1);

        // The first id whose bound holds is made, and nothing more while it lies there.
        var made = Assert.IsType<Entity>(spawner.spawnedObj);
        Assert.Equal(14, made.Get<UI_Item>().itemID);
        // Twelve seconds would cover two more waits, so a spawner that ignored the item lying
        // there would have replaced it.
        yard.Test.Seconds(12);
        Assert.Same(made, spawner.spawnedObj);

        yard.Bag.PickupItem(made.Get<UI_Item>());
        yard.Test.Seconds(5.5f);
        Assert.NotSame(made, spawner.spawnedObj);
        Assert.NotNull(spawner.spawnedObj);
    }

    [Fact]
    public void ASpawnerWhoseDrawsAllMissMakesNothingAndTriesAgain()
    {
        // Both entries fail to make anything: the first has a bound of -1, and the second asks for
        // id 99. The spawner must then be waiting again, not stuck.
        var spawner = yard.Add(new UI_ItemSpawner
        {
            itemList = Items,
            possibleItems = [14, 99],
            chanceOfItems = [-1, 100],
            minSpawnDelay = 1,
            maxSpawnDelay = 1,
        });
        yard.Test.Seconds(5);
        Assert.Null(spawner.spawnedObj);
        Assert.True(spawner.cooldown);
    }

    [Fact]
    public void ALookAlikeCopyCannotBePickedUpAndOffersNoPickUp()
    {
        var copy = yard.Scene.Create("Plank");
        // The copy starts as a real item with a pick-up label; UIItemDisable has to undo both, the
        // component and the flag.
        copy.Add(Items.allItems[14].Copy());
        var label = copy.Add(new GetItemName { ItemName = "Wood Plank", pickupitem = true });
        copy.Add(new UIItemDisable());
        yard.Test.Frames(2);
        Assert.Null(copy.Find<UI_Item>());
        Assert.False(label.pickupitem);
    }

    [Fact]
    public void UsingABlueprintSwitchesOnWhatItUnlocksAndAnyOtherItemChangesNothing()
    {
        var unlocked = yard.Scene.Create("Recipe");
        unlocked.Active = false;
        Items.allItems[3].isBlueprint = true;
        Items.allItems[3].blueprintUnlock = unlocked;
        var activate = yard.Add(new UI_ItemActivate { itemList = Items });

        // Neither an ordinary item nor the id 99 may unlock anything. Item 3 then works although
        // it is passed as a consumable from the hotbar.
        activate.ActivateItem(2, UI_Item.Normal, "Inventory");
        activate.ActivateItem(99, UI_Item.Normal, "Inventory");
        Assert.False(unlocked.Active);
        activate.ActivateItem(3, UI_Item.Consumable, "Hotbar");
        Assert.True(unlocked.Active);
    }

    [Fact]
    public void OnceTheCutLeafIsTakenTheStalksGoToTheBinAndAYoungLeafGrowsInTheFoliage()
    {
        var foliage = yard.Scene.Create(LeafGrow.FoliageName);
        var bin = yard.Scene.Create("Bin");
        bin.Tag = PassToBin.BinTag;
        var stalks = yard.Scene.Create("Stalks");
        // The leaf is a real item, since its being picked up is the signal the watcher waits for.
        var leaf = Items.MakeCopy(Items.allItems[PickupLeaf.LeafItem], Vector3.Zero)!;
        var young = yard.Scene.Create("Young leaf", new Vector3(3, 0, 4));
        young.Active = false;
        young.Add(new SetLeaftransform { Height = 2.5f });
        // The stalks carry the watcher and are also what goes to the bin, so binning them switches
        // the watcher off.
        var grow = stalks.Add(new LeafGrow { PassToAnimalBin = stalks, LongLeaf = leaf, LeafSpawn = young });
        yard.Test.Frames(3);
        Assert.Same(foliage, stalks.Parent);
        Assert.False(young.Active);

        yard.Bag.PickupItem(leaf.Get<UI_Item>());
        yard.Test.Frames(3);
        Assert.Equal((true, foliage), (young.Active, young.Parent));
        // Only the height changes, from 0 to the 2.5 set above; x and z stay.
        Assert.Equal(new Vector3(3, 2.5f, 4), young.Position);
        Assert.Equal((false, bin), (stalks.Active, stalks.Parent));

        // Parked, the watcher is off; called again, it changes nothing.
        grow.spwannewleaf();
        Assert.Equal((true, foliage), (young.Active, young.Parent));
    }

    public void Dispose() => yard.Dispose();
}
