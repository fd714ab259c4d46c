namespace Greywild.Kits.Shooter;

/// <summary>Makes a light waver as a flame does: its brightness and reach breathe on smooth noise, never in jumps.</summary>
public sealed class Flicker : Component
{
    private Light light = null!;
    private float baseIntensity;
    private float baseRange;
    private int seed;

    /// <summary>How far the brightness swings either way, as a share of its own.</summary>
    public float Depth { get; set; } = 0.22f;

    /// <summary>How quickly it wavers, in changes per second.</summary>
    public float Speed { get; set; } = 7;

    /// <summary>
    /// The pattern of the wavering, or none to draw one from the game's random source. A light placed with the
    /// scene's furniture gives its own, so that adding one leaves the rest of the game's draws as they were.
    /// </summary>
    public int? Seed { get; init; }

    protected override void OnCreate()
    {
        light = Entity.Get<Light>();
        (baseIntensity, baseRange) = (light.Intensity, light.Range);
        seed = Seed ?? App.Random.Int(0, 1000);
    }

    protected override void OnFrame()
    {
        var time = Clock.Time * Speed;
        var waver = Noise.Smooth(time, 0.5f, seed) * 0.7f + Noise.Smooth(time * 2.7f, 0.5f, seed + 1) * 0.3f;
        light.Intensity = baseIntensity * (1 + Depth * waver);
        light.Range = baseRange * (1 + Depth * 0.25f * waver);
    }
}
