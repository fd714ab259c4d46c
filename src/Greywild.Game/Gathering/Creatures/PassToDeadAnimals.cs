using Greywild.Game.Gathering.Loot;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A corpse's hand-off, off until its watcher switches it on at the death: then the carcass can be searched. Searched,
/// it pays its loot (an object with a loot giver, left in the world) and parks the body in the bin.
/// </summary>
public sealed class PassToDeadAnimals : Component
{
    /// <summary>Tag of the pick-up button, which is kept out of the way while the loot is paid.</summary>
    public const string PickupButtonTag = "itempickup";

    public Entity? DeadAnimals { get; private set; }

    /// <summary>The body that goes to the bin: the creature itself.</summary>
    public required Entity PassToAnimalBin { get; init; }

    /// <summary>The carcass's search volume, hidden until the death.</summary>
    public required Entity LootTrigger { get; init; }

    /// <summary>What pays the loot as it is switched on.</summary>
    public required Entity Loot { get; init; }

    /// <summary>Retires the body if it is left unsearched, counting from the death.</summary>
    public DisposeObject? Unsearched { get; init; }

    public bool Looted { get; private set; }

    public void GivePlayerLoot()
    {
        if (Looted)
            return;

        Looted = true;
        var button = Scene.FindTagged(PickupButtonTag);
        button?.Active = false;
        Loot.Active = true;
        PassToBin.Park(PassToAnimalBin, DeadAnimals);
        button?.Active = true;
    }

    protected override void OnEnabled()
    {
        DeadAnimals ??= Scene.FindTagged(PassToBin.BinTag);
        LootTrigger.Active = true;
        Unsearched?.Enabled = true;
    }
}
