using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// Empties the hand once a throwable has left it: the equipment's hand slot gives up the spear, bottle bomb, grenade
/// or C4 that it held, so the hands are empty and the next one must be taken up from the bag or the hotbar.
/// </summary>
public sealed class ClearThrowWeapons : Component
{
    /// <summary>The equipment whose hand slot held what was thrown; found by its name at start when not given.</summary>
    public UI_PlayerEquipment? CheckEquipment { get; set; }

    /// <summary>How many throwables have left the hand.</summary>
    public int Thrown { get; private set; }

    /// <summary>The hand slot is emptied and the hands put away.</summary>
    public void ClearHands()
    {
        Thrown++;
        CheckEquipment ??= Scene.FindNamed(UI_PlayerEquipment.ObjectName)?.Find<UI_PlayerEquipment>();
        if (CheckEquipment is { } equipment)
            equipment.clearhands();
        else
            Entity.Find<PlayerEvents>()?.TrySetWeapon(0);
    }

    protected override void OnStart()
    {
        foreach (var weapon in Entity.Get<WeaponHandler>().Weapons)
        {
            if (weapon is Thrower thrower)
                thrower.Released += _ => After(0.15f, ClearHands);
        }
    }
}
