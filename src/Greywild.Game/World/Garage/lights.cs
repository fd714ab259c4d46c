namespace Greywild.Game.World.Garage;

/// <summary>Which way a lamp's flare shines, in the lamp's own axes.</summary>
public enum FlareDirection
{
    forvard,
    back,
    up,
    down,
    left,
    right,
    forvardLeft,
    forvardRight,
    backLeft,
    backRight,
}

/// <summary>
/// One lamp of the car: its glass glows with <see cref="lightIntensity"/>, its light throws that share of its own
/// brightness, and a flare shines toward a camera that it faces. Set <see cref="destroy"/> and the glass breaks: it
/// goes dark and hidden with a crack of glass, shards fly and push what lies close; cleared, it is whole again.
/// </summary>
public sealed class lights : Component
{
    /// <summary>0 dark to 1 fully lit; the body's lamps set it each frame.</summary>
    public float lightIntensity { get; set; }

    public float flareBrightness { get; init; } = 1;

    /// <summary>The flare shines all round, not only ahead.</summary>
    public bool udirected { get; init; }

    public FlareDirection flareDirection { get; init; }

    /// <summary>The flare also shines from the back of the lamp.</summary>
    public bool twoSided { get; init; }

    /// <summary>The lamp's glass: its renderers glow, and it breaks.</summary>
    public required Entity Glass { get; init; }

    /// <summary>The glass's colour at full glow, and unlit.</summary>
    public Color GlowColor { get; init; } = Color.White;

    public Color DarkColor { get; init; } = new(0.35f, 0.35f, 0.35f);

    /// <summary>A halo that faces the camera, scaled by the flare's brightness.</summary>
    public Entity? Flare { get; init; }

    /// <summary>The broken glass left where the lamp was.</summary>
    public Template? destroyedPrefab { get; init; }

    /// <summary>Impulse, in newton seconds, with which the shards and what lies within <see cref="radius"/> are pushed.</summary>
    public float force { get; init; } = 4;

    public float radius { get; init; } = 1.5f;

    public float upwardModifier { get; init; } = 0.1f;

    public IReadOnlyList<AudioClip> brokenSound { get; init; } = [];

    public AudioSource? brokenAudio { get; init; }

    public bool destroy { get; set; }

    public bool destroyed { get; private set; }

    public float emissive { get; private set; }

    /// <summary>How bright the flare is toward the camera now.</summary>
    public float finalFlareBrightness { get; private set; }

    public Entity? cloneOfPrefab { get; private set; }

    private Camera? m_Camera;
    private Light? m_light;
    private float initialValueOfTheLight;
    private Color lightColor;
    private MeshRenderer[] glass = [];
    private readonly List<Collider> near = [];

    /// <summary>Gives the light a colour of its own for a while.</summary>
    public void SetColorOfFlare(Color color) => m_light?.Color = color;

    /// <summary>False gives the light back its own colour.</summary>
    public void SetColorOfFlare(bool keep)
    {
        if (!keep)
            m_light?.Color = lightColor;
    }

    protected override void OnStart()
    {
        m_Camera = Scene.All<Camera>().Where(camera => !camera.IsOverlay).MaxBy(camera => camera.Priority);
        m_light = Entity.Find<Light>();
        if (m_light is not null)
        {
            initialValueOfTheLight = m_light.Intensity;
            lightColor = m_light.Color;
        }

        glass = [.. Glass.AllBelow<MeshRenderer>().Where(renderer => Flare is null || !renderer.Entity.IsWithin(Flare))];
    }

    protected override void OnLateFrame()
    {
        Break();
        var shown = destroyed ? 0 : lightIntensity;
        emissive = shown > 0 ? 1 : 0;
        var tint = Color.Lerp(DarkColor, GlowColor, emissive * shown);
        foreach (var renderer in glass)
            renderer.Tint = tint;

        finalFlareBrightness = shown > 0 ? FlareTowardCamera() * shown : 0;
        if (Flare is not null)
        {
            Flare.Active = finalFlareBrightness > 0.02f;
            if (Flare.Active && m_Camera is { } camera)
            {
                Flare.Rotation = camera.Entity.Rotation;
                Flare.LocalScale = Vector3.One * Math.Clamp(finalFlareBrightness, 0.2f, 1.4f);
            }
        }

        if (m_light is not null)
        {
            m_light.Enabled = shown > 0;
            m_light.Intensity = initialValueOfTheLight * shown;
        }
    }

    private void Break()
    {
        if (destroy && !destroyed)
        {
            if (destroyedPrefab is not null)
                cloneOfPrefab = Scene.Spawn(destroyedPrefab, Glass.Position, Glass.Rotation);
            Show(false);
            if (brokenSound.Count > 0)
                brokenAudio?.PlayOneShot(App.Random.Pick(brokenSound), 1, App.Random.Range(0.9f, 1.15f));
            lightIntensity = 0;
            Push();
        }
        else if (!destroy && destroyed)
        {
            Show(true);
            cloneOfPrefab?.Destroy();
            cloneOfPrefab = null;
        }

        destroyed = destroy;
    }

    private void Show(bool whole)
    {
        foreach (var renderer in glass)
            renderer.Enabled = whole;
        if (Glass.Find<Collider>() is { } collider)
            collider.Enabled = whole;
    }

    // Everything loose within reach is thrown out from the lamp, a little upward.
    private void Push()
    {
        var centre = Glass.Position;
        App.Physics.OverlapSphere(centre, radius, near, Layers.All);
        foreach (var body in near.Select(collider => collider.Body).OfType<RigidBody>().Distinct())
        {
            if (body.IsKinematic)
                continue;

            var away = body.Entity.Position - centre;
            var falloff = 1 - Scalar.Saturate(away.Length() / radius);
            var push = (away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitY) + Vector3.UnitY * upwardModifier;
            body.AddImpulse(push * force * falloff);
        }
    }

    // Brightest straight down the flare's way, fading out toward a right angle and with the camera's distance.
    private float FlareTowardCamera()
    {
        if (m_Camera is not { } camera)
            return 0;

        var toCamera = camera.Entity.Position - Entity.Position;
        var distance = MathF.Max(toCamera.Length(), 0.5f);
        if (udirected)
            return flareBrightness * 4 / distance;

        var direction = Direction();
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(direction), toCamera / distance), -1, 1)) *
            Scalar.ToDegrees;
        var facing = (-1.11f * angle + 100) / 100;
        if (twoSided)
            facing = MathF.Abs(facing);
        return flareBrightness * MathF.Max(facing, 0) * 4 / distance;
    }

    private Vector3 Direction() => flareDirection switch
    {
        FlareDirection.forvard => Entity.Forward,
        FlareDirection.back => -Entity.Forward,
        FlareDirection.up => Entity.Up,
        FlareDirection.down => -Entity.Up,
        FlareDirection.left => -Entity.Right,
        FlareDirection.right => Entity.Right,
        FlareDirection.forvardLeft => Entity.Forward - Entity.Right,
        FlareDirection.forvardRight => Entity.Forward + Entity.Right,
        FlareDirection.backLeft => -Entity.Forward - Entity.Right,
        _ => -Entity.Forward + Entity.Right,
    };
}
