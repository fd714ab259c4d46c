using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>
/// The binoculars' key: a press takes them in hand in place of whatever the hands hold, a second press puts them
/// away and gives the hands back what they held. They hang from the player's neck, so they need no slot of the bag.
/// </summary>
public sealed class BinocularsKey : Component
{
    /// <summary>The weapon name of the binoculars.</summary>
    public const string WeaponName = "Binoculars";

    private PlayerEvents events = null!;
    private TouchRig? rig;
    private int before;

    /// <summary>The binoculars are in the hands.</summary>
    public bool IsHeld => events.Weapons?.Current?.Name == WeaponName;

    /// <summary>Takes them up, or puts them away.</summary>
    public void Toggle()
    {
        if (IsHeld)
        {
            events.TrySetWeapon(before);
            return;
        }

        var now = events.WeaponIndex;
        if (events.TrySetWeapon(WeaponName))
            before = now;
    }

    protected override void OnStart()
    {
        events = Entity.Get<PlayerEvents>();
        rig = Entity.Find<TouchRig>();
    }

    protected override void OnFrame()
    {
        if (rig is not null && !events.Paused && rig.WasPressed(RigButtons.Binoculars))
            Toggle();
    }
}
