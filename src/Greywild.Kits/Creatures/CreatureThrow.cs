namespace Greywild.Kits.Creatures;

/// <summary>
/// Makes a strike from a distance visible: as the creature winds up, a copy of <see cref="Missile"/> leaves its hand
/// and flies in an arc to where the target stands, arriving as the blow lands, and is gone.
/// </summary>
public sealed class CreatureThrow : Component
{
    /// <summary>Seconds from the start of the strike to the throw.</summary>
    public float ThrowAt { get; init; } = 0.55f;

    /// <summary>How high the arc rises above the straight line, per metre of the throw.</summary>
    public float Loft { get; init; } = 0.08f;

    public required CreatureAI Mind { get; init; }

    /// <summary>What is thrown: a stone, a bone.</summary>
    public required Template Missile { get; init; }

    /// <summary>Where it leaves from, above the creature's feet.</summary>
    public Vector3 Hand { get; init; } = new(0.25f, 1.6f, 0.2f);

    protected override void OnStart() => Mind.Attacking += () => After(ThrowAt, Throw);

    private void Throw()
    {
        if (Mind.IsDead || Mind.Target is not { } target || Mind.State != CreatureState.Attack)
            return;

        var flight = MathF.Max(Mind.Traits.AttackSeconds * Mind.Traits.StrikeAt - ThrowAt, 0.15f);
        var from = Entity.ToWorld(Hand);
        var to = target.Position + Vector3.UnitY * 1.3f;
        var missile = Scene.Spawn(Missile, from);
        StartRoutine(Fly(missile, from, to, flight));
    }

    private IEnumerable<Wait> Fly(Entity missile, Vector3 from, Vector3 to, float seconds)
    {
        var rise = Vector3.Distance(from, to) * Loft;
        for (var t = 0f; t < seconds; t += Clock.Delta)
        {
            var share = t / seconds;
            missile.Position = Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * rise * share * (1 - share));
            missile.Rotation = Rotations.Euler(share * 720, share * 300, 0);
            yield return Wait.NextFrame;
        }

        missile.Destroy();
    }
}
