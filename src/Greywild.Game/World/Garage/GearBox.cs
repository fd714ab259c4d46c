namespace Greywild.Game.World.Garage;

/// <summary>
/// The gearbox that the engine's note follows: the revs climb through each band of <see cref="totalSteps"/> with the
/// throttle, dip through a half-second shift into the next, and fall back to idle and the gear for the speed when
/// the throttle is let go. Past the last entry the top gear holds, its revs rising to the limit.
/// </summary>
public sealed class GearBox : Component
{
    /// <summary>The engine's pitch at the top of a band; 1 is idle.</summary>
    public float maxPitch { get; init; } = 2.4f;

    /// <summary>Km/h at which each gear's band starts, ascending from 0.</summary>
    public IReadOnlyList<float> totalSteps { get; init; } = [0, 22, 45, 72, 102, 135];

    /// <summary>Seconds that a shift takes.</summary>
    public float ShiftSeconds { get; init; } = 0.5f;

    public required car car1 { get; init; }

    public float currentPitch { get; private set; } = 1;

    /// <summary>Km/h.</summary>
    public float speed { get; set; }

    public bool shiftinGear { get; private set; }

    /// <summary>The band the car is in, an index into <see cref="totalSteps"/>.</summary>
    public int currentGear { get; private set; } = 1;

    private float timeToShift;

    /// <summary>The pitch's share of its range, 0 at idle and 1 at the limit, for the rev counter.</summary>
    public float Revs => (currentPitch - 1) / (maxPitch - 1);

    protected override void OnFrame() =>
        speed = (Entity.FindAbove<RigidBody>()?.Velocity.Length() ?? 0) * 3.6f;

    protected override void OnPhysicsStep()
    {
        if (car1.Driven)
            Transmission(car1.Throttle, Clock.PhysicsStep);
    }

    /// <summary>One step of the box, with the throttle from -1 to 1 and the step's seconds.</summary>
    public void Transmission(float throttle, float seconds)
    {
        var procentPitch = (maxPitch - 1) / 100;
        var last = totalSteps.Count - 1;
        if (throttle > 0 && !shiftinGear)
        {
            var at = 0;
            while (at < last && speed >= totalSteps[at + 1])
            {
                if (at == currentGear && currentGear < last)
                    shiftinGear = true;
                at++;
            }

            // Past the end of the table the last band is taken as wide as the one before it.
            var low = totalSteps[at];
            var high = at < last ? totalSteps[at + 1] : low + (at > 0 ? low - totalSteps[at - 1] : 50);
            var p = MathF.Min(MathF.Floor((speed - low) / ((high - low) / 100)), 100);
            currentPitch = MathF.Min(currentPitch + (procentPitch * p + 1 - currentPitch) * 0.1f, maxPitch);
            timeToShift = 0;
        }
        else if (throttle <= 0)
        {
            currentPitch += (1 - currentPitch) * 0.05f;
            currentGear = GearFor(speed);
        }

        if (shiftinGear)
        {
            currentPitch += (1 - currentPitch) * 0.01f;
            timeToShift += seconds;
            if (timeToShift > ShiftSeconds)
            {
                shiftinGear = false;
                currentGear = Math.Min(currentGear + 1, last);
            }
        }

        currentPitch = MathF.Max(currentPitch, 1);
    }

    /// <summary>The band whose next entry lies above this speed; the last band beyond the table.</summary>
    public int GearFor(float kmh)
    {
        for (var at = 0; at < totalSteps.Count - 1; at++)
        {
            if (totalSteps[at + 1] > kmh)
                return at;
        }

        return totalSteps.Count - 1;
    }
}
