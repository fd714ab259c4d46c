using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// Empties the hand once a throwable has left it: the equipment's hand slot gives up the spear, bottle bomb, grenade
/// or C4 that it held, so the hands are empty and the next one must be taken up from the bag or the hotbar. What is
/// thrown says so itself as it starts (<see cref="ClearThrownHand"/>, and the spear's <see cref="WoodSpearLive"/>).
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

    /// <summary>Empties the hand a moment after the throw, once the arm has followed through.</summary>
    public void ClearHandsSoon() => After(FollowThrough, ClearHands);

    /// <summary>Seconds from the throw to the empty hand.</summary>
    public float FollowThrough { get; set; } = 0.15f;

    /// <summary>Tells a scene's player that a throwable has left the hand; the player, or null without one.</summary>
    public static Entity? Tell(Scene scene)
    {
        var player = scene.FindTagged(PlayerTags.Body);
        player?.Find<ClearThrowWeapons>()?.ClearHandsSoon();
        return player;
    }
}
