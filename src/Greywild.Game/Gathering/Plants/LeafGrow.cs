using Greywild.Game.Gathering.Loot;

namespace Greywild.Game.Gathering.Plants;

/// <summary>
/// A cut long leaf left lying by its stalk: once the leaf is picked up, the stalk goes to the bin and a fresh leaf
/// sprouts in the foliage.
/// </summary>
public sealed class LeafGrow : Component
{
    /// <summary>The foliage holder's object name.</summary>
    public const string FoliageName = "Folage";

    private bool grown;

    /// <summary>What stands there until the leaf is taken, and is then retired.</summary>
    public required Entity PassToAnimalBin { get; init; }

    /// <summary>The leaf watched; it is gone once the bag has it.</summary>
    public required Entity LongLeaf { get; init; }

    /// <summary>The fresh leaf, switched on in the foliage.</summary>
    public required Entity LeafSpawn { get; init; }

    public Entity? Folage { get; private set; }

    public Entity? DeadAnimals { get; private set; }

    public void spwannewleaf()
    {
        if (grown)
            return;

        grown = true;
        LeafSpawn.SetParent(Folage);
        LeafSpawn.Active = true;
        PassToBin.Park(PassToAnimalBin, DeadAnimals);
    }

    protected override void OnStart()
    {
        Folage = Scene.FindNamed(FoliageName);
        DeadAnimals = Scene.FindTagged(PassToBin.BinTag);
        PassToAnimalBin.SetParent(Folage);
    }

    protected override void OnFrame()
    {
        if (LongLeaf.IsDestroyed)
            spwannewleaf();
    }
}
