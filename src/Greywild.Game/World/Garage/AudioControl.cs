namespace Greywild.Game.World.Garage;

/// <summary>
/// The car's sounds: the engine's note on the gearbox's pitch, dipping through each shift; the tyres' roll rising
/// with the speed; a squeal while any wheel lays a skid mark; and a knock when a wheel takes a bump. All of them
/// run only while someone drives.
/// </summary>
public sealed class AudioControl : Component
{
    /// <summary>Volume lost or gained a second while the engine's note dips through a shift or comes back.</summary>
    public float ShiftFade { get; init; } = 3;

    public required car car1 { get; init; }

    public required GearBox GB { get; init; }

    /// <summary>One for each wheel.</summary>
    public required IReadOnlyList<skidMarks> SM { get; init; }

    public required AudioSource Engine { get; init; }

    public required AudioSource Skid { get; init; }

    public required AudioSource Rolling { get; init; }

    public required AudioSource Bump { get; init; }

    private bool oldConrolled;

    private IEnumerable<AudioSource> Sources => [Engine, Skid, Rolling, Bump];

    protected override void OnStart()
    {
        foreach (var source in Sources)
            source.Volume = 0;
        Apply(car1.Driven);
    }

    protected override void OnFrame()
    {
        var running = car1.Driven;
        if (running != oldConrolled)
            Apply(running);
        if (!running)
            return;

        var seconds = Clock.Delta;
        var procentPitch = (GB.maxPitch - 1) / 100;
        Rolling.Pitch = 0.8f + procentPitch * 0.25f * MathF.Floor(GB.speed);
        Rolling.Volume = Scalar.Damp(Rolling.Volume, MathF.Min(GB.speed / 20, 0.7f) * 0.6f, 6, seconds);
        Engine.Pitch = GB.currentPitch * 0.5f;
        var engineTarget = GB.shiftinGear ? 0.2f : MathF.Min(0.45f + 0.25f * GB.currentPitch, 1);
        Engine.Volume = Scalar.MoveTowards(Engine.Volume, engineTarget, ShiftFade * seconds);

        var skidding = SM.Any(marks => marks.skid && marks.IsTouching) && MathF.Abs(car1.speed) > 5;
        Skid.Volume = Scalar.Damp(Skid.Volume, skidding ? 0.7f : 0, 12, seconds);
        foreach (var marks in SM)
        {
            if (!marks.bump)
                continue;

            Bump.Volume = marks.bumpVolume;
            Bump.Pitch = 0.7f + 0.5f * marks.bumpPitch;
            if (!Bump.IsPlaying)
                Bump.Play();
        }
    }

    private void Apply(bool running)
    {
        oldConrolled = running;
        foreach (var source in Sources)
        {
            if (!running)
            {
                source.Stop();
                continue;
            }

            if (source != Bump)
                source.Play();
        }
    }
}
