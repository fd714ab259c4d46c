using Greywild.Art.Effects;

namespace Greywild.Content.Templates;

/// <summary>
/// The burning of a kiln: flames in its mouth, smoke and sparks from its chimney, a flickering glow and the roar,
/// all under one hidden entity that the kiln shows while it burns. The defaults suit the small stone furnace; a
/// larger kiln sets bigger numbers. Places are in the kiln's own metres.
/// </summary>
public sealed record KilnFire
{
    public required Vector3 Mouth { get; init; }

    public required Vector3 ChimneyTop { get; init; }

    public required Vector3 GlowAt { get; init; }

    /// <summary>Flames a second, at most this many at once (null: the effect's own), and their cone in degrees.</summary>
    public float FlameRate { get; init; } = 30;

    public int? MaxFlames { get; init; }

    public float FlameCone { get; init; } = 5;

    /// <summary>Metres round the mouth that flames rise from.</summary>
    public float FlameRadius { get; init; } = 0.12f;

    public FloatRange FlameSize { get; init; } = new(0.16f, 0.26f);

    public FloatRange FlameLife { get; init; } = new(0.3f, 0.5f);

    /// <summary>Times the smoke's own rate.</summary>
    public float SmokeScale { get; init; } = 1;

    public float SparkRate { get; init; } = 4;

    public float SparkRadius { get; init; } = 0.08f;

    /// <summary>Metres a second that a spark leaves the chimney at.</summary>
    public FloatRange SparkSpeed { get; init; } = new(0.8f, 2);

    public float SparkDrag { get; init; } = 0.6f;

    public float SparkSize { get; init; } = 0.022f;

    public float SparkStretch { get; init; } = 0.01f;

    public float GlowIntensity { get; init; } = 2.6f;

    /// <summary>Metres that the glow reaches.</summary>
    public float GlowRange { get; init; } = 10;

    public float Volume { get; init; } = 0.7f;

    public float Pitch { get; init; } = 0.8f;

    /// <summary>Metres within which the roar is at its loudest, and beyond which it is gone.</summary>
    public float HeardFrom { get; init; } = 1.5f;

    public float HeardTo { get; init; } = 24;

    /// <summary>The hidden "FireEffects" entity under the kiln.</summary>
    public Entity Build(Entity kiln)
    {
        var app = kiln.App;
        var effects = kiln.AddChild("FireEffects");
        effects.Layer = Layers.IgnoreRays;

        var flames = ParticleEffects.Fire(app.Assets);
        flames.Rate = FlameRate;
        if (MaxFlames is { } most)
            flames.MaxParticles = most;
        flames.Shape = EmitterShape.Cone(FlameCone, radius: FlameRadius);
        flames.Size = FlameSize;
        flames.Lifetime = FlameLife;
        effects.AddChild("Flames", Mouth).Add(flames);

        var smoke = ParticleEffects.Smoke(app.Assets);
        smoke.Rate *= SmokeScale;
        effects.AddChild("Smoke", ChimneyTop).Add(smoke);
        var sparks = ParticleEffects.Sparks(app.Assets).Steady(SparkRate);
        sparks.Shape = EmitterShape.Cone(20, radius: SparkRadius);
        sparks.Speed = SparkSpeed;
        sparks.Gravity = -1;
        sparks.Drag = SparkDrag;
        sparks.Lifetime = new FloatRange(0.8f, 1.8f);
        sparks.Size = SparkSize;
        sparks.Stretch = SparkStretch;
        effects.AddChild("Sparks", ChimneyTop).Add(sparks);

        FireGlow.Light(effects, GlowAt, Color.Hex(0xFF8A3A), GlowIntensity, GlowRange, flicker: 0.25f);
        FireGlow.Crackle(effects, Volume, HeardTo, HeardFrom, Pitch);
        effects.Active = false;
        return effects;
    }
}
