using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Zones;

/// <summary>
/// A volume that swaps two sets of things by who is in it: <see cref="Plane1"/> shows while nobody is, and
/// <see cref="Plane2"/> while the player or the truck is. Each coming and going applies its swap again, and keeps no
/// count: the first of the two to leave brings the outside set back.
/// </summary>
public abstract class SwapTrigger : Component, ITriggerHandler
{
    public const string TruckTag = "Truck";

    /// <summary>Shown while nobody is inside.</summary>
    public IReadOnlyList<Entity> Plane1 { get; init; } = [];

    /// <summary>Shown while the player or the truck is inside.</summary>
    public IReadOnlyList<Entity> Plane2 { get; init; } = [];

    public void disable()
    {
        Show(Plane1, false);
        Show(Plane2, true);
    }

    public void enable()
    {
        Show(Plane2, false);
        Show(Plane1, true);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Counts(other))
            disable();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (Counts(other))
            enable();
    }

    private static bool Counts(Collider other) => other.Entity.Tag is PlayerTags.Player or TruckTag;

    private static void Show(IReadOnlyList<Entity> things, bool on)
    {
        foreach (var thing in things)
            thing.Active = on;
    }
}

/// <summary>The danger zone's volume: its far warning shows from outside, its smouldering inside from within.</summary>
public sealed class DangerZoneTrigger : SwapTrigger;

/// <summary>Any other place whose looks change as the player or the truck comes in.</summary>
public sealed class ObjectTrigger : SwapTrigger;

/// <summary>
/// Switches things on once, in the first frame after <see cref="timeLeft"/> seconds of game time have passed since
/// the scene began, and then rests.
/// </summary>
public sealed class TimedTriggers : Component
{
    public float timeLeft { get; set; } = 0.5f;

    public IReadOnlyList<Entity> triggers { get; init; } = [];

    public void SetTriggersActive()
    {
        foreach (var thing in triggers)
            thing.Active = true;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft < 0)
            SetTriggersActive();
    }
}
