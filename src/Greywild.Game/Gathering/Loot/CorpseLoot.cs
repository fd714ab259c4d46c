using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Loot;

/// <summary>What a searched body turns up: a find of one kind, or nothing.</summary>
public enum CorpseFind
{
    /// <summary>Something to eat or drink, items 0 to 10.</summary>
    Food,

    /// <summary>A box of rounds or a throwable, items 24 to 29.</summary>
    Ammo,

    /// <summary>A gun, items 46 to 55.</summary>
    Gun,

    /// <summary>What an animal leaves: raw meat, cloth or fat.</summary>
    Animal,

    /// <summary>Anything of the first eighteen kinds.</summary>
    Random,

    /// <summary>Nothing at all.</summary>
    Empty,
}

/// <summary>
/// A body lying where it fell, searched once with the interact key: it gives one item of its kind (laid beside the
/// player when the bag is full) and is then taken away to the bin. Left unsearched, it is taken away once
/// <see cref="Deadtime"/> has run out.
/// </summary>
public sealed class CorpseLoot : Component
{
    private static readonly int[] AnimalFinds = [10, 13, 17];

    /// <summary>What the body gives.</summary>
    public required CorpseFind Find { get; init; }

    /// <summary>What is taken to the bin: by default this component's own entity.</summary>
    public Entity? PassToAnimalBin { get; init; }

    /// <summary>Seconds of game time until the body is taken away unsearched.</summary>
    public float Deadtime { get; set; } = float.PositiveInfinity;

    /// <summary>The item given last, or -1.</summary>
    public int LootItemID { get; private set; } = -1;

    public bool Searched { get; private set; }

    public void SearchCorpse()
    {
        if (Searched || Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is not { } bag)
            return;

        Searched = true;
        if (Find == CorpseFind.Empty)
            bag.EmptyLoot();
        else if (Draw() is var id && id < bag.ItemList.Count)
        {
            LootItemID = id;
            LootHand.Give(bag, id, 1);
            bag.ShowInfo("You Found  " + bag.ItemList[id].name);
        }

        Park();
    }

    private int Draw() => Find switch
    {
        CorpseFind.Food => App.Random.Int(0, 11),
        CorpseFind.Ammo => App.Random.Int(24, 30),
        CorpseFind.Gun => App.Random.Int(46, 56),
        CorpseFind.Animal => App.Random.Pick(AnimalFinds),
        _ => App.Random.Int(0, 18),
    };

    protected override void OnFrame()
    {
        Deadtime -= Clock.Delta;
        if (Deadtime <= 0)
            Park();
    }

    private void Park()
    {
        Enabled = false;
        PassToBin.Park(PassToAnimalBin ?? Entity, Scene.FindTagged(PassToBin.BinTag));
    }
}
