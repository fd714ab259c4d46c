using Greywild.Game.Core;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A spike trap: a creature that stands in it is stabbed again and again, and a player who steps in bleeds until
/// they step out. Each stab sounds.
/// </summary>
public sealed class TrapTrigger : Component, ITriggerHandler
{
    /// <summary>Seconds between the stabs that a creature in the trap takes, and what each deals.</summary>
    public float StabSeconds { get; init; } = 0.5f;

    public int StabDamage { get; init; } = 15;

    public AudioSource? StabAudio { get; init; }

    public bool insideTrigger { get; private set; }

    private readonly List<CreatureAI> caught = [];
    private float stabIn;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.FindAbove<CreatureAI>() is { } creature && other.Entity.Root.Tag == CreatureAI.CreatureTag)
        {
            insideTrigger = true;
            if (!caught.Contains(creature))
                caught.Add(creature);
            return;
        }

        if (other.Entity.Tag == PlayerTags.Player && other.Entity.FindAbove<TrapDamagePlayer>() is { } bleeding)
        {
            insideTrigger = true;
            StabAudio?.Play();
            bleeding.Enabled = true;
        }
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.FindAbove<CreatureAI>() is { } creature)
            caught.Remove(creature);
        if (other.Entity.Tag == PlayerTags.Player && other.Entity.FindAbove<TrapDamagePlayer>() is { } bleeding)
            bleeding.Enabled = false;
        insideTrigger = caught.Count > 0;
    }

    protected override void OnPhysicsStep()
    {
        caught.RemoveAll(creature => creature.IsDead || creature.IsDestroyed);
        stabIn -= Clock.Delta;
        if (caught.Count == 0 || stabIn > 0)
            return;

        stabIn = StabSeconds;
        StabAudio?.Play();
        foreach (var creature in caught.ToArray())
            creature.DealDamage(StabDamage);
    }
}
