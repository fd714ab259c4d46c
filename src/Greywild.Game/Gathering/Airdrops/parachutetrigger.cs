namespace Greywild.Game.Gathering.Airdrops;

/// <summary>
/// A supply crate's parachute: it breathes in the air while the crate comes down, and once that crate is down it
/// spills its air and slumps over to one side before it is packed away.
/// </summary>
public sealed class parachutetrigger : Component
{
    /// <summary>Seconds of one breath of the canopy, and how much it swells, as a fraction of its size.</summary>
    public float BreathSeconds { get; set; } = 1.8f;

    public float Breath { get; set; } = 0.05f;

    /// <summary>Seconds that the canopy takes to fall in, and degrees that it slumps over.</summary>
    public float CollapseSeconds { get; set; } = 1.6f;

    public float SlumpDegrees { get; set; } = 70;

    /// <summary>0 while it holds the crate up; 1 once the crate is down and it is falling in.</summary>
    public int disablechute { get; private set; }

    private Vector3 size;
    private Vector3 rest;
    private float time;

    protected override void OnStart() => (size, rest) = (Entity.LocalScale, Entity.LocalPosition);

    /// <summary>The crate that it holds is down: it falls in, then goes.</summary>
    public void disable()
    {
        if (disablechute == 1)
            return;
        disablechute = 1;
        time = 0;
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (disablechute == 0)
        {
            var swell = 1 + Breath * MathF.Sin(time * MathF.Tau / BreathSeconds);
            Entity.LocalScale = new Vector3(size.X * swell, size.Y / swell, size.Z * swell);
            return;
        }

        var t = MathF.Min(time / CollapseSeconds, 1);
        var eased = t * t * (3 - 2 * t);
        Entity.LocalScale = new Vector3(size.X * (1 + 0.25f * eased), size.Y * (1 - 0.85f * eased), size.Z);
        Entity.LocalRotation = Rotations.Euler(0, 0, SlumpDegrees * eased);
        Entity.LocalPosition = rest + new Vector3(0.9f * eased, -0.4f * eased, 0);
        if (t >= 1)
            Entity.Active = false;
    }
}
