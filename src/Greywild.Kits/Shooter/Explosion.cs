namespace Greywild.Kits.Shooter;

/// <summary>
/// A blast where its entity stands: at its start it harms everything damageable within <see cref="Radius"/>, the
/// more the nearer, throws loose bodies away from its heart, shakes the view of a player nearby, lights the world for
/// a moment and sounds. With <see cref="BurnSeconds"/> it leaves a fire that goes on hurting what stands in it. It
/// is gone once its smoke has cleared.
/// </summary>
public sealed class Explosion : Component
{
    private const string BurningName = "burning";

    private readonly List<Collider> touched = [];
    private readonly HashSet<Component> harmed = [];
    private float age;

    /// <summary>Metres within which it harms and pushes.</summary>
    public float Radius { get; set; } = 7;

    /// <summary>Points of damage at its heart, falling away to none at the rim.</summary>
    public float Damage { get; set; } = 150;

    /// <summary>The impulse given to a loose body at its heart, in newton seconds.</summary>
    public float Push { get; set; } = 14;

    /// <summary>Degrees of shake for a player at its heart; a player twice the radius away hardly feels it.</summary>
    public float Shake { get; set; } = 6;

    /// <summary>Its flash, and seconds in which it fades.</summary>
    public Light? Flash { get; set; }
    public float FlashSeconds { get; set; } = 0.5f;

    public IReadOnlyList<AudioClip> Clips { get; set; } = [];
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds that a fire burns on where it went off, 0 for none, and its damage each second.</summary>
    public float BurnSeconds { get; set; }
    public float BurnDamage { get; set; } = 8;

    /// <summary>The fire's flames, stopped when it has burnt out.</summary>
    public ParticleSystem? Flames { get; set; }

    /// <summary>Seconds until the entity is gone, smoke and all.</summary>
    public float Lifetime { get; set; } = 6;

    /// <summary>What it can reach: everything solid, bodies and the player (by the trigger about the body), but not
    /// zones or the hands.</summary>
    public Layers Mask { get; set; } = Layers.All & ~(Layers.IgnoreRays | Layers.Held);

    /// <summary>How many damageable things the blast harmed.</summary>
    public int Harmed { get; private set; }

    protected override void OnStart()
    {
        var heart = Entity.Position;
        Harmed = Reach(heart, Radius, falloff: true, Damage);
        ShakeNearby(heart);
        if (Clips.Count > 0)
            App.Audio.PlayAt(App.Random.Pick(Clips), heart, Volume, Pitch * App.Random.Range(0.94f, 1.06f),
                minDistance: 4, maxDistance: 180);
        if (BurnSeconds > 0)
            StartRoutine(Burning(), BurningName);
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Flash?.Intensity = Flash.Intensity * MathF.Max(0, 1 - Clock.Delta / MathF.Max(FlashSeconds - age, 0.01f));
        if (age >= FlashSeconds)
            Flash?.Enabled = false;
        if (age >= Lifetime + BurnSeconds)
            Entity.Destroy();
    }

    /// <summary>Harms and pushes what is within reach, each damageable thing once; returns how many took harm.</summary>
    private int Reach(Vector3 heart, float radius, bool falloff, float damage)
    {
        harmed.Clear();
        var count = 0;
        App.Physics.OverlapSphere(heart, radius, touched, Mask, triggers: true);
        foreach (var collider in touched)
        {
            var offset = collider.Entity.Position - heart;
            var distance = offset.Length();
            var share = falloff ? 1 - Scalar.Saturate(distance / radius) : 1;
            if (share <= 0)
                continue;

            if (falloff && collider.Body is { IsKinematic: false } body)
            {
                var away = distance > 0.01f ? offset / distance : Vector3.UnitY;
                body.AddImpulse((away + Vector3.UnitY * 0.5f) * Push * share * MathF.Min(body.Mass, 20) / 4);
            }

            if (Owner(collider.Entity) is not { } owner || !harmed.Add(owner))
                continue;

            count += Damageables.Damage(owner.Entity, damage * share * share) > 0 ? 1 : 0;
        }

        return count;
    }

    /// <summary>The damageable component that a collider's object answers through, once for a whole creature.</summary>
    private static Component? Owner(Entity struck)
    {
        for (Entity? entity = struck; entity is not null; entity = entity.Parent)
        {
            foreach (var component in entity.Components)
            {
                if (component is IDamageable)
                    return component;
            }
        }

        return null;
    }

    private void ShakeNearby(Vector3 heart)
    {
        if (Scene.FindTagged(PlayerTags.Body)?.Find<HeadMotion>() is not { } head)
            return;

        var share = 1 - Scalar.Saturate(Vector3.Distance(head.Entity.Position, heart) / (Radius * 3));
        if (share > 0)
            head.Shake(Shake * share, 0.3f + 0.5f * share);
    }

    // The fire bites what stands in it every half second, and dies down at the end.
    private IEnumerable<Wait> Burning()
    {
        const float Tick = 0.5f;
        for (var burnt = 0f; burnt < BurnSeconds; burnt += Tick)
        {
            yield return Wait.Seconds(Tick);
            Reach(Entity.Position, Radius * 0.5f, falloff: false, BurnDamage * Tick);
        }

        Flames?.Stop();
    }
}
