using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// The volume round a carcass. Walking into it says how to search the corpse; once the eyes have rested on it, a
/// press of the pick-up key searches it.
/// </summary>
public sealed class AnimalLootTrigger : Component, ITriggerHandler
{
    public CraftingAndHealthMsgs? GameCanvas { get; set; }

    /// <summary>The rig whose button searches; the player's, found at start, unless set.</summary>
    public TouchRig? Rig { get; set; }

    public string pickupKey { get; init; } = RigButtons.Interact;

    public required PassToDeadAnimals PassToAnimalBin { get; init; }

    public bool insideTrigger { get; private set; }

    /// <summary>Set by the look when it rests on the carcass; never cleared.</summary>
    public bool Searched { get; set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        insideTrigger = true;
        GameCanvas?.Show(HubMessage.SearchbodyMsg);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            insideTrigger = false;
    }

    protected override void OnStart()
    {
        GameCanvas ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
        Rig ??= Scene.FindTagged(PlayerTags.Body)?.Find<TouchRig>();
    }

    protected override void OnFrame()
    {
        if (Searched && Rig is { IsRunning: true } rig && rig.WasPressed(pickupKey))
            PassToAnimalBin.GivePlayerLoot();
    }
}
