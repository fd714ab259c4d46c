using Greywild.Kits.Shooter;

namespace Greywild.Game.Core;

/// <summary>
/// A trigger volume that tells the player's vitals when the player's body comes in and goes out: a fire's warmth,
/// fresh water to wade in, a shelter's roof.
/// </summary>
public abstract class VitalsVolume : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (VitalsOf(other) is { } vitals)
            Tell(vitals, inside: true);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (VitalsOf(other) is { } vitals)
            Tell(vitals, inside: false);
    }

    protected abstract void Tell(PlayerVitalsExample vitals, bool inside);

    private static PlayerVitalsExample? VitalsOf(Collider other) =>
        other.Entity.Tag == PlayerTags.Body ? other.Entity.Find<PlayerVitalsExample>() : null;
}

/// <summary>A burning fire's warmth; the fire switches it on while it burns.</summary>
public sealed class PlayerVitalsFire : VitalsVolume
{
    protected override void Tell(PlayerVitalsExample vitals, bool inside) => vitals.isAtFire = inside;
}

/// <summary>Fresh water to wade in, which soaks and chills.</summary>
public sealed class PlayerVitalsWater : VitalsVolume
{
    protected override void Tell(PlayerVitalsExample vitals, bool inside) => vitals.isInWater = inside;
}

/// <summary>The space under a shelter's roof, which keeps the rain off and warms a little.</summary>
public sealed class ShelterTrigger : VitalsVolume
{
    protected override void Tell(PlayerVitalsExample vitals, bool inside)
    {
        if (inside)
            vitals.inshelter();
        else
            vitals.notinshelter();
    }
}

/// <summary>Food lying where the player walks into it: an apple, eaten at once.</summary>
public sealed class EatFishtrigger : VitalsVolume
{
    public const int AppleFood = 15;

    protected override void Tell(PlayerVitalsExample vitals, bool inside)
    {
        if (inside)
            vitals.eatapple(AppleFood);
    }
}
