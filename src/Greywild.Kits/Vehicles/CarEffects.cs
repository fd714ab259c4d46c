namespace Greywild.Kits.Vehicles;

/// <summary>
/// What a running car sounds and looks like: the engine's loop rising in pitch with the revs and in weight with the
/// throttle, the tyres' roll on the ground with the speed, their squeal with the slip, and dust thrown up behind the
/// wheels that touch the ground. Switched off, it is silent.
/// </summary>
public sealed class CarEffects : Component
{
    /// <summary>Pitch of the engine's loop at idle, and at the top of a gear.</summary>
    public float IdlePitch { get; init; } = 0.55f;

    public float TopPitch { get; init; } = 1.45f;

    /// <summary>Metres a second at which the roll of the tyres is at its loudest.</summary>
    public float LoudRoll { get; init; } = 18;

    /// <summary>Dust puffs a second from each wheel at <see cref="LoudRoll"/>.</summary>
    public float DustRate { get; init; } = 14;

    public required CarDrive Drive { get; init; }

    public required AudioSource Engine { get; init; }

    public AudioSource? Roll { get; init; }

    public AudioSource? Squeal { get; init; }

    /// <summary>One behind each wheel, in wheel order, or none.</summary>
    public IReadOnlyList<ParticleSystem> Dust { get; init; } = [];

    protected override void OnEnabled()
    {
        foreach (var source in Sources())
        {
            source.Volume = 0;
            source.Enabled = true;
            source.Play();
        }
    }

    protected override void OnDisabled()
    {
        foreach (var source in Sources())
            source.Enabled = false;
        foreach (var dust in Dust)
            dust.Rate = 0;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        Engine.Pitch = float.Lerp(IdlePitch, TopPitch, Drive.Revs);
        Engine.Volume = Scalar.Damp(Engine.Volume, 0.45f + 0.4f * Drive.Load, 8, seconds);
        var speed = Scalar.Saturate(MathF.Abs(Drive.Speed) / LoudRoll);
        var onGround = Drive.Grounded > 0 ? 1 : 0;
        Roll?.Volume = Scalar.Damp(Roll.Volume, speed * 0.7f * onGround, 8, seconds);
        Roll?.Pitch = 0.8f + 0.4f * speed;
        var sliding = Scalar.Ramp(1.05f, 1.6f, Drive.Slip) * Scalar.Saturate(MathF.Abs(Drive.Speed) / 3) * onGround;
        Squeal?.Volume = Scalar.Damp(Squeal.Volume, sliding * 0.6f, 12, seconds);
        for (var i = 0; i < Dust.Count && i < Drive.Wheels.Count; i++)
        {
            var wheel = Drive.Wheels[i].Wheel;
            Dust[i].Rate = wheel.IsGrounded ? DustRate * (speed + (wheel.IsSliding ? 0.8f : 0)) : 0;
        }
    }

    private IEnumerable<AudioSource> Sources()
    {
        yield return Engine;
        if (Roll is not null)
            yield return Roll;
        if (Squeal is not null)
            yield return Squeal;
    }
}
