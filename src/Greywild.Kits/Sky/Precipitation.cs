namespace Greywild.Kits.Sky;

/// <summary>
/// Rain as streaks and snow as flakes, falling through a box of air that moves with the camera, as hard as the sky's
/// rain and snow. Nothing falls inside an interior zone or under a roof straight overhead; the drops that are in the
/// air then fall on out of sight. Its colour follows the light, so that night rain is dim and grey, not glowing.
/// </summary>
public sealed class Precipitation : Component
{
    /// <summary>Metres above the eye at which drops and flakes are born, and across the square they fall over.</summary>
    private const float RainHeight = 9;

    private const float RainSpan = 18;
    private const float SnowHeight = 7;
    private const float SnowSpan = 22;

    /// <summary>Drops and flakes alive at once at full strength, which bounds their cost.</summary>
    private const int MostDrops = 2600;

    private const int MostFlakes = 2600;

    /// <summary>Metres of open air that a roof must be within, straight up, to keep the rain off.</summary>
    private const float RoofReach = 40;

    /// <summary>Per second: how fast the rain dies away under a roof and comes back outside it.</summary>
    private const float ShelterRate = 3;

    private static readonly Color Drop = new(0.86f, 0.89f, 0.95f, 0.5f);
    private static readonly Color Flake = new(0.96f, 0.97f, 1f, 0.9f);

    private Vector3 lastEye;
    private bool hasEye;

    /// <summary>The picture of one drop: a thin streak, its head at the top.</summary>
    public required Texture DropTexture { get; init; }

    /// <summary>The picture of one flake: a soft round dot.</summary>
    public required Texture FlakeTexture { get; init; }

    public ParticleSystem Rain { get; private set; } = null!;
    public ParticleSystem Snow { get; private set; } = null!;

    /// <summary>0 to 1: how much of the sky's rain and snow reaches the eye, after interiors and roofs.</summary>
    public float Exposure { get; private set; } = 1;

    protected override void OnCreate()
    {
        Rain = Entity.AddChild("Rain").Add(new ParticleSystem
        {
            Rate = 0,
            MaxParticles = MostDrops,
            Lifetime = new FloatRange(0.95f, 1.15f),
            Speed = new FloatRange(10, 12),
            Size = new FloatRange(0.024f, 0.036f),
            Shape = EmitterShape.Box(new Vector3(RainSpan, RainSpan, 0.2f)),
            Stretch = 0.065f,
            Material = Sprite(DropTexture),
        });
        Snow = Entity.AddChild("Snow").Add(new ParticleSystem
        {
            Rate = 0,
            MaxParticles = MostFlakes,
            Lifetime = new FloatRange(5.5f, 7.5f),
            Speed = new FloatRange(0.8f, 1.5f),
            Size = new FloatRange(0.06f, 0.11f),
            Rotation = new FloatRange(0, 360),
            Spin = new FloatRange(-90, 90),
            Shape = EmitterShape.Box(new Vector3(SnowSpan, SnowSpan, 0.2f), angle: 18),
            Material = Sprite(FlakeTexture),
        });
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        var sky = Sky.Of(App);
        if (sky is null || App.Graphics.MainCamera is not { } camera)
        {
            (Rain.Rate, Snow.Rate) = (0, 0);
            return;
        }

        var eye = camera.Entity.Position;
        var moved = hasEye && seconds > 0 ? (eye - lastEye) / seconds : Vector3.Zero;
        (lastEye, hasEye) = (eye, true);
        if (moved.LengthSquared() > 20 * 20)
            moved = Vector3.Zero;

        var open = sky.Outdoors * (IsUnderRoof(eye) ? 0 : 1);
        Exposure = Scalar.MoveTowards(Exposure, open, seconds * ShelterRate);

        var ahead = camera.Entity.Forward with { Y = 0 };
        ahead = ahead.LengthSquared() > 1e-4f ? Vector3.Normalize(ahead) : Vector3.Zero;
        var light = Brightness(App.Graphics.Atmosphere);
        var slant = sky.Wind;

        Place(Rain, eye, ahead * (RainSpan * 0.3f) + moved * 0.8f, RainHeight, 8 + 14 * slant);
        Rain.Rate = MostDrops / 1.05f * sky.RainStrength * Exposure;
        Rain.Color = Drop * light;

        Place(Snow, eye, ahead * (SnowSpan * 0.2f) + moved * 4, SnowHeight, 12 + 30 * slant);
        Snow.Rate = MostFlakes / 6.5f * sky.SnowStrength * Exposure;
        Snow.Color = Flake * light;
    }

    private static Material Sprite(Texture texture) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = texture, DoubleSided = true };

    /// <summary>Puts an emitter above the eye, facing down and leaning with the wind by some degrees.</summary>
    private static void Place(ParticleSystem system, Vector3 eye, Vector3 lead, float height, float lean)
    {
        var entity = system.Entity;
        var wind = Sky.WindDirection;
        entity.Position = eye + lead + new Vector3(0, height, 0) - wind * (height * MathF.Tan(lean * Scalar.ToRadians));
        entity.Euler = new Vector3(90 - lean, MathF.Atan2(wind.X, wind.Z) * Scalar.ToDegrees, 0);
    }

    /// <summary>How bright the air is, 0.15 at night to 1 by day, from the light that the sky gives.</summary>
    private static float Brightness(Atmosphere air) =>
        Math.Clamp(air.SkyLight.Luminance * 1.3f + air.LightColor.Luminance * 0.3f, 0.15f, 1);

    private bool IsUnderRoof(Vector3 eye) =>
        App.Physics.RayCast(new Ray(eye, Vector3.UnitY), out _, RoofReach, Layers.Solid);
}
