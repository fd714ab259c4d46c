using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>Marks a zone of peace, where the player's presence is known: the village square.</summary>
public sealed class DisableWeaponTrigger : Component, ITriggerHandler
{
    public bool insideTrigger { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            insideTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            insideTrigger = false;
    }
}
