using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Fishing;

/// <summary>
/// A fish nosing about the shallows, close enough to be caught by hand with the interact key: it goes into the bag as
/// a raw fish (beside the player if the bag is full). Once the fish (<see cref="Armature"/>) has left its place in the
/// water, what is left of the spot (<see cref="PassToAnimalBin"/>) goes to the bin.
/// </summary>
public sealed class GrabFish : Component
{
    public required Entity Armature { get; init; }

    public required Entity PassToAnimalBin { get; init; }

    /// <summary>The item the fish becomes in the bag.</summary>
    public required int FishItem { get; init; }

    public Entity? DeadAnimals { get; private set; }

    public bool Taken { get; private set; }

    /// <summary>The interact key's use: the fish is caught and taken out of the water.</summary>
    public void Grab()
    {
        if (Taken || Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is not { } bag)
            return;

        Taken = true;
        LootHand.Give(bag, FishItem, 1);
        bag.ShowInfo("You Caught  " + bag.ItemList[FishItem].name);
        Armature.SetParent(null);
        Armature.Destroy();
    }

    protected override void OnCreate() => DeadAnimals = Scene.FindTagged(PassToBin.BinTag);

    protected override void OnFrame()
    {
        if (Armature.Parent is not null && !Armature.IsDestroyed)
            return;

        PassToBin.Park(PassToAnimalBin, DeadAnimals ?? Scene.FindTagged(PassToBin.BinTag));
        Enabled = false;
    }
}
