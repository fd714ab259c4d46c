namespace Greywild.Kits.Vehicles;

/// <summary>
/// What a plane's flight sounds and looks like: the engine's drone rising in pitch and weight with the throttle, the
/// wind growing with the airspeed, and the propeller spinning up and running down with the engine.
/// </summary>
public sealed class FlightEffects : Component
{
    public required FlightModel Flight { get; init; }

    public required AudioSource Engine { get; init; }

    public AudioSource? Wind { get; init; }

    /// <summary>The propeller, turned about its own z axis.</summary>
    public Entity? Propeller { get; init; }

    /// <summary>Degrees a second of the propeller at full revs.</summary>
    public float FullSpin { get; init; } = 2200;

    /// <summary>The drone's pitch at idle and at full throttle.</summary>
    public float IdlePitch { get; init; } = 0.7f;

    public float FullPitch { get; init; } = 1.25f;

    /// <summary>Metres a second at which the wind is at its loudest.</summary>
    public float LoudWind { get; init; } = 60;

    /// <summary>0 stopped to 1 at full revs; it spins up and runs down over a second or two.</summary>
    public float Revs { get; private set; }

    private bool running;
    private float angle;

    /// <summary>Begins the engine's drone and the wind.</summary>
    public void StartSounds()
    {
        running = true;
        Engine.Play();
        Wind?.Play();
    }

    /// <summary>Stops the drone and the wind at once and leaves the propeller standing still.</summary>
    public void resetaudio()
    {
        running = false;
        Revs = 0;
        Engine.Stop();
        Engine.Volume = 0;
        Wind?.Stop();
        Resetblur();
    }

    /// <summary>The propeller stands square and still.</summary>
    public void Resetblur()
    {
        angle = 0;
        Propeller?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        var target = running && Flight.isinplane ? 0.25f + 0.75f * Flight.Throttle : 0;
        Revs = Scalar.Damp(Revs, target, target > Revs ? 1.6f : 0.8f, seconds);
        Engine.Pitch = float.Lerp(IdlePitch, FullPitch, Scalar.Saturate((Revs - 0.25f) / 0.75f))
            + Flight.Airspeed / 600;
        Engine.Volume = Scalar.Saturate(Revs * 1.6f) * (0.55f + 0.45f * Flight.Throttle);
        Wind?.Volume = Scalar.Saturate(Flight.Airspeed / LoudWind) * 0.8f;
        if (Propeller is null || Revs < 0.002f)
            return;

        angle = (angle + float.Lerp(0, FullSpin, Revs) * seconds) % 360;
        Propeller.LocalRotation = Rotations.Euler(0, 0, angle);
    }
}
