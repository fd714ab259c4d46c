using Greywild.Art.Textures;

namespace Greywild.Art.Effects;

/// <summary>
/// The particle effects that the game's acts answer with: each call makes a fresh system to add to an entity. The
/// textures come through the asset cache, so each is painted once.
/// </summary>
public static class ParticleEffects
{
    /// <summary>Every effect by name, for the tour and the tests.</summary>
    public static IEnumerable<(string Name, ParticleSystem System)> All(AssetCache assets)
    {
        yield return ("fire", Fire(assets));
        yield return ("smoke", Smoke(assets));
        yield return ("sparks", Sparks(assets));
        yield return ("chips", Chips(assets));
        yield return ("splash", Splash(assets));
        yield return ("bubbles", Bubbles(assets));
        yield return ("muzzle flash", MuzzleFlash(assets));
        yield return ("dust", Dust(assets));
        yield return ("wheel dust", WheelDust(assets));
        yield return ("wake", Wake(assets));
        yield return ("bow spray", BowSpray(assets));
        yield return ("fireball", Fireball(assets));
        yield return ("blast smoke", BlastSmoke(assets));
        yield return ("debris", BlastDebris(assets));
    }

    public static ParticleSystem Fire(AssetCache assets) => new()
    {
        Rate = 40,
        Shape = EmitterShape.Cone(12, radius: 0.15f),
        Speed = new FloatRange(0.2f, 0.6f),
        Gravity = -2.5f,
        Lifetime = new FloatRange(0.5f, 0.9f),
        Size = new FloatRange(0.35f, 0.55f),
        SizeOverLife = new FloatGradient((0, 0.6f), (0.3f, 1), (1, 0.2f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xFFE9A0)), (0.4f, Color.Hex(0xFF8A2A)), (1, Color.Hex(0x801808).WithAlpha(0))),
        Rotation = new FloatRange(-12, 12),
        Spin = new FloatRange(-20, 20),
        Material = Glowing(assets.Get(ParticleTextures.Flame)),
    };

    public static ParticleSystem Smoke(AssetCache assets) => new()
    {
        Rate = 8,
        Shape = EmitterShape.Cone(15, radius: 0.2f),
        Speed = new FloatRange(0.3f, 0.6f),
        Gravity = -0.6f,
        Drag = 0.4f,
        Lifetime = new FloatRange(3, 4),
        Size = new FloatRange(0.4f, 0.6f),
        SizeOverLife = new FloatGradient((0, 0.5f), (1, 3)),
        ColorOverLife = Thickens(Color.Hex(0x6B6660), 0.15f, 0.45f, Color.Hex(0x9A958E)),
        Rotation = new FloatRange(0, 360),
        Spin = new FloatRange(-20, 20),
        Prewarm = true,
        Material = Soft(assets.Get(ParticleTextures.SmokePuff)),
    };

    public static ParticleSystem Sparks(AssetCache assets) => Once(24, new()
    {
        Shape = EmitterShape.Cone(70),
        Speed = new FloatRange(3, 8),
        Gravity = 9.81f,
        Drag = 1.5f,
        Lifetime = new FloatRange(0.25f, 0.6f),
        Size = 0.03f,
        Stretch = 0.025f,
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xFFF6D0)), (0.5f, Color.Hex(0xFFB040)), (1, Color.Hex(0xC04010).WithAlpha(0))),
        Material = Glowing(assets.Get(ParticleTextures.SparkStreak)),
    });

    public static ParticleSystem Chips(AssetCache assets) => Once(10, new()
    {
        Shape = EmitterShape.Cone(60),
        Speed = new FloatRange(2, 4.5f),
        Gravity = 9.81f,
        Lifetime = new FloatRange(0.6f, 1),
        Size = new FloatRange(0.04f, 0.09f),
        Rotation = new FloatRange(0, 360),
        Spin = new FloatRange(-720, 720),
        Color = Color.Hex(0xC8A070),
        ColorOverLife = new Gradient((0.8f, Color.White), (1, Color.White.WithAlpha(0))),
    });

    public static ParticleSystem Splash(AssetCache assets) => Once(30, new()
    {
        Shape = EmitterShape.Cone(25, radius: 0.2f),
        Speed = new FloatRange(2, 4),
        Gravity = 9.81f,
        Drag = 0.3f,
        Lifetime = new FloatRange(0.5f, 0.8f),
        Size = new FloatRange(0.08f, 0.2f),
        SizeOverLife = new FloatGradient((0, 0.6f), (1, 1.4f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xE8F4FF).WithAlpha(0.9f)), (1, Color.Hex(0xC0DDF0).WithAlpha(0))),
        Material = Soft(assets.Get(ParticleTextures.SoftDot)),
    });

    /// <summary>Bubbles rising through water from a swimmer's mouth and strokes.</summary>
    public static ParticleSystem Bubbles(AssetCache assets) => new()
    {
        Rate = 9,
        Shape = EmitterShape.Cone(35, radius: 0.25f),
        Speed = new FloatRange(0.3f, 0.8f),
        Gravity = -2.5f,
        Drag = 1.2f,
        Lifetime = new FloatRange(1.2f, 2.2f),
        Size = new FloatRange(0.02f, 0.07f),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xE8FAFF).WithAlpha(0.85f)), (1, Color.Hex(0xCDEFF8).WithAlpha(0))),
        Material = Soft(assets.Get(ParticleTextures.SoftDot)),
    };

    public static ParticleSystem MuzzleFlash(AssetCache assets) => Once(2, new()
    {
        Duration = 0.05f,
        Speed = 0,
        Lifetime = 0.05f,
        Size = new FloatRange(0.25f, 0.35f),
        Rotation = new FloatRange(0, 360),
        Color = Color.Hex(0xFFD890),
        SizeOverLife = new FloatGradient((0, 1), (1, 1.3f)),
        WorldSpace = false,
        Material = Glowing(assets.Get(ParticleTextures.Flame)),
    }, kept: true);

    /// <summary>
    /// Dust thrown up behind a wheel on a dirt road: a trail of soft, slow puffs whose rate the vehicle sets by its
    /// speed and slip; at rate 0 it throws none.
    /// </summary>
    public static ParticleSystem WheelDust(AssetCache assets) => new()
    {
        Rate = 12,
        MaxParticles = 40,
        Shape = EmitterShape.Cone(40, radius: 0.15f),
        Speed = new FloatRange(0.4f, 1.2f),
        Gravity = -0.15f,
        Drag = 1.6f,
        Lifetime = new FloatRange(1.2f, 2),
        Size = new FloatRange(0.35f, 0.6f),
        SizeOverLife = new FloatGradient((0, 0.4f), (1, 2.6f)),
        ColorOverLife = Thickens(Color.Hex(0xA8957A), 0.12f, 0.42f, Color.Hex(0xC2B49C)),
        Rotation = new FloatRange(0, 360),
        Spin = new FloatRange(-25, 25),
        Material = Soft(assets.Get(ParticleTextures.SmokePuff)),
    };

    /// <summary>Wheel dust hung from a wheel's mount, a little behind and below it, throwing at this rate until its owner
    /// sets another.</summary>
    public static ParticleSystem WheelDust(AssetCache assets, Entity wheel, Vector3 offset, float rate = 0, string name = "Dust")
    {
        var dust = WheelDust(assets);
        dust.Rate = rate;
        wheel.AddChild(name, offset).Add(dust);
        return dust;
    }

    /// <summary>
    /// The foam that a boat leaves on the water behind it: broad, flat, slow puffs that spread and fade where they were
    /// laid; the boat sets the rate by its speed, from its first frame, and at rate 0 it leaves none.
    /// </summary>
    public static ParticleSystem Wake(AssetCache assets) => new()
    {
        Rate = 20,
        MaxParticles = 90,
        Shape = EmitterShape.Cone(80, radius: 0.5f),
        Speed = new FloatRange(0.1f, 0.4f),
        Gravity = 0,
        Drag = 2,
        Lifetime = new FloatRange(2.5f, 3.8f),
        Size = new FloatRange(0.6f, 1.0f),
        SizeOverLife = new FloatGradient((0, 0.6f), (1, 3.2f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xF4FAFF).WithAlpha(0.75f)), (0.4f, Color.Hex(0xE4F0F6).WithAlpha(0.4f)),
            (1, Color.Hex(0xD8E8F0).WithAlpha(0))),
        Rotation = new FloatRange(0, 360),
        Material = Soft(assets.Get(ParticleTextures.SmokePuff)),
    };

    /// <summary>Droplets thrown up and out from the bow as a boat runs; the boat sets the rate by its speed.</summary>
    public static ParticleSystem BowSpray(AssetCache assets) => new()
    {
        Rate = 30,
        MaxParticles = 80,
        Shape = EmitterShape.Cone(55, radius: 0.35f),
        Speed = new FloatRange(2.5f, 4.5f),
        Gravity = 9.81f,
        Drag = 0.4f,
        Lifetime = new FloatRange(0.45f, 0.8f),
        Size = new FloatRange(0.08f, 0.22f),
        SizeOverLife = new FloatGradient((0, 0.6f), (1, 1.6f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xF0F8FF).WithAlpha(0.9f)), (1, Color.Hex(0xC8E0F0).WithAlpha(0))),
        Material = Soft(assets.Get(ParticleTextures.SoftDot)),
    };

    /// <summary>A puff of earth and grit thrown up where a shot strikes the ground or stone.</summary>
    public static ParticleSystem Dust(AssetCache assets) => Once(9, new()
    {
        Shape = EmitterShape.Cone(35),
        Speed = new FloatRange(0.6f, 1.8f),
        Gravity = 1.5f,
        Drag = 2.5f,
        Lifetime = new FloatRange(0.5f, 0.9f),
        Size = new FloatRange(0.08f, 0.16f),
        SizeOverLife = new FloatGradient((0, 0.5f), (1, 1.8f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0x9C8C74).WithAlpha(0.8f)), (1, Color.Hex(0xB8AA92).WithAlpha(0))),
        Material = Soft(assets.Get(ParticleTextures.SoftDot)),
    });

    /// <summary>
    /// A blast's ball of fire: a burst that swells outward and burns out in under a second. The blasts' systems leave
    /// their entity to the blast, which outlasts them.
    /// </summary>
    public static ParticleSystem Fireball(AssetCache assets) => Once(30, new()
    {
        Shape = EmitterShape.Sphere(0.6f),
        Speed = new FloatRange(3, 7),
        Drag = 3.5f,
        Gravity = -2,
        Lifetime = new FloatRange(0.5f, 0.9f),
        Size = new FloatRange(1.6f, 2.6f),
        SizeOverLife = new FloatGradient((0, 0.5f), (0.3f, 1.2f), (1, 0.6f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xFFF4C0)), (0.25f, Color.Hex(0xFFA030)), (0.6f, Color.Hex(0xC03A10)),
            (1, Color.Hex(0x301008).WithAlpha(0))),
        Rotation = new FloatRange(0, 360),
        Spin = new FloatRange(-40, 40),
        MaxParticles = 30,
        Material = Glowing(assets.Get(ParticleTextures.Flame)),
    }, kept: true);

    /// <summary>The dark smoke that a blast leaves, rolling up and spreading for a few seconds.</summary>
    public static ParticleSystem BlastSmoke(AssetCache assets) => new()
    {
        Rate = 0,
        Bursts = [new Burst(0, 18), new Burst(0.25f, 8)],
        Looping = false,
        Duration = 0.5f,
        Shape = EmitterShape.Sphere(0.8f),
        Speed = new FloatRange(0.6f, 2.2f),
        Gravity = -0.8f,
        Drag = 1.2f,
        Lifetime = new FloatRange(3, 5),
        Size = new FloatRange(1.2f, 2),
        SizeOverLife = new FloatGradient((0, 0.6f), (1, 2.6f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0x3A3430).WithAlpha(0.8f)),
            (0.4f, Color.Hex(0x5A5550).WithAlpha(0.5f)),
            (1, Color.Hex(0x8A857E).WithAlpha(0))),
        Rotation = new FloatRange(0, 360),
        Spin = new FloatRange(-15, 15),
        MaxParticles = 30,
        Material = Soft(assets.Get(ParticleTextures.SmokePuff)),
    };

    /// <summary>Grit and glowing bits thrown out by a blast, falling back in arcs.</summary>
    public static ParticleSystem BlastDebris(AssetCache assets) => Once(40, new()
    {
        Shape = EmitterShape.Cone(60, radius: 0.3f),
        Speed = new FloatRange(5, 13),
        Gravity = 9.81f,
        Drag = 0.6f,
        Lifetime = new FloatRange(0.6f, 1.4f),
        Size = 0.05f,
        Stretch = 0.03f,
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xFFE0A0)), (0.4f, Color.Hex(0xE07020)), (1, Color.Hex(0x402010).WithAlpha(0))),
        Material = Glowing(assets.Get(ParticleTextures.SparkStreak)),
    }, kept: true);

    /// <summary>
    /// A burst of <paramref name="count"/> thrown at once, that does not come again. The system goes with its entity
    /// when its last particle dies, unless it is <paramref name="kept"/> for the entity to go on using.
    /// </summary>
    private static ParticleSystem Once(int count, ParticleSystem system, bool kept = false)
    {
        system.Rate = 0;
        system.Bursts = [new Burst(0, count)];
        system.Looping = false;
        system.DestroyWhenDone = !kept;
        return system;
    }

    /// <summary>
    /// Turns one of the bursts above into a steady stream of <paramref name="rate"/> particles a second that goes on
    /// until it is stopped, for the entity to keep: the sparks over a fire, the leaves falling in a grove.
    /// </summary>
    public static ParticleSystem Steady(this ParticleSystem system, float rate)
    {
        system.Looping = true;
        system.Bursts = [];
        system.Rate = rate;
        system.DestroyWhenDone = false;
        return system;
    }

    /// <summary>
    /// A puff that thickens out of nothing to <paramref name="alpha"/> at <paramref name="at"/> of its life, then
    /// thins away as it pales towards <paramref name="end"/>.
    /// </summary>
    private static Gradient Thickens(Color start, float at, float alpha, Color end) =>
        new((0, start.WithAlpha(0)), (at, start.WithAlpha(alpha)), (1, end.WithAlpha(0)));

    /// <summary>Light that adds to what is behind it: flames, sparks, flashes.</summary>
    private static Material Glowing(Texture texture) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = texture };

    /// <summary>Matter that hides what is behind it a little: smoke, spray.</summary>
    private static Material Soft(Texture texture) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = texture };
}
