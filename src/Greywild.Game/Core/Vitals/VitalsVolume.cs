using Greywild.Game.Core.Messages;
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

/// <summary>
/// An apple lying where the player walks into it, eaten at once: a little health, the crunch, and the player's own
/// message, which feeds the vitals. Then the apple is gone until another falls.
/// </summary>
public sealed class EatFishtrigger : VitalsVolume
{
    /// <summary>Health that an apple gives.</summary>
    public const float AppleHealth = 5;

    /// <summary>The player's messages, found by their object's name at start when not set.</summary>
    public PlayerMsgManager? MiniMapCircle { get; set; }

    /// <summary>Brings the apple back a while after it is eaten; while it is away nothing can eat it.</summary>
    public Respawner? Eaten { get; set; }

    protected override void OnStart() =>
        MiniMapCircle ??= Scene.FindNamed(PlayerMsgManager.ObjectName)?.Find<PlayerMsgManager>();

    protected override void Tell(PlayerVitalsExample vitals, bool inside)
    {
        if (!inside || Eaten is { IsWaiting: true })
            return;

        vitals.Entity.Find<kx_FPPlayerDamageHandler>()?.Addhealthsmallfood(AppleHealth);
        Entity.Find<AudioSource>()?.Play();
        MiniMapCircle?.ateapple();
        Eaten?.Die();
    }
}
