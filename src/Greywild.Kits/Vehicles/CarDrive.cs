namespace Greywild.Kits.Vehicles;

/// <summary>One wheel of a car, and whether the steering and the engine reach it.</summary>
public sealed record CarWheel(WheelCollider Wheel, bool Steers, bool Drives);

/// <summary>
/// Drives a car on its wheel colliders from three inputs: throttle, steering and the brake. It eases the steering in
/// and narrows it with speed so that the keyboard's full lock never spins the car, brakes when the throttle asks
/// against the roll and only then reverses, keeps the brakes short of locking, and runs a four-speed box for the revs that the engine's sound follows.
/// </summary>
public sealed class CarDrive : Component
{
    /// <summary>Newton metres shared among the driven wheels at full throttle.</summary>
    public float EngineTorque { get; init; } = 2400;

    /// <summary>Metres a second forward, and backward, where the engine gives out.</summary>
    public float TopSpeed { get; init; } = 27;

    public float TopReverse { get; init; } = 7;

    /// <summary>Degrees of lock at a standstill, and at <see cref="TopSpeed"/>.</summary>
    public float MaxSteer { get; init; } = 34;

    public float FastSteer { get; init; } = 7;

    /// <summary>Degrees a second that the wheels turn towards the lock, and back when let go.</summary>
    public float SteerRate { get; init; } = 110;

    public float CentreRate { get; init; } = 200;

    /// <summary>Newton metres on every wheel at the brake.</summary>
    public float BrakeTorque { get; init; } = 5000;

    /// <summary>Newton metres that a closed throttle holds back, on the driven wheels.</summary>
    public float EngineBraking { get; init; } = 250;

    /// <summary>Newtons a metre per second pressing the car down, so that it keeps its tyres at speed.</summary>
    public float Downforce { get; init; } = 60;

    /// <summary>The speed at the top of each gear, in metres a second; the last runs to the top speed.</summary>
    public IReadOnlyList<float> Gears { get; init; } = [7, 13, 20];

    public required IReadOnlyList<CarWheel> Wheels { get; init; }

    /// <summary>-1 full reverse to 1 full ahead.</summary>
    public float Throttle { get; set; }

    /// <summary>-1 full left to 1 full right.</summary>
    public float Steer { get; set; }

    public bool Brake { get; set; }

    /// <summary>Metres a second along the car's nose; negative when reversing.</summary>
    public float Speed { get; private set; }

    public float Kmh => MathF.Abs(Speed) * 3.6f;

    /// <summary>The engine's revs, 0 at idle to 1 at the top of a gear.</summary>
    public float Revs { get; private set; }

    /// <summary>0 for reverse, then 1 upwards.</summary>
    public int Gear { get; private set; } = 1;

    /// <summary>How hard the engine works, 0 to 1, for the sound's weight.</summary>
    public float Load { get; private set; }

    /// <summary>The worst slip of any tyre on the ground: above 1 it slides, and squeals.</summary>
    public float Slip { get; private set; }

    /// <summary>How many wheels touch the ground.</summary>
    public int Grounded { get; private set; }

    private RigidBody? body;
    private float steerAngle;
    private int driven = 1;

    /// <summary>Lets go of everything, as when the driver leaves or the engine stops.</summary>
    public void Release() => (Throttle, Steer, Brake) = (0, 0, false);

    protected override void OnStart()
    {
        body = Entity.FindAbove<RigidBody>();
        driven = Math.Max(Wheels.Count(wheel => wheel.Drives), 1);
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;

        var seconds = Clock.PhysicsStep;
        Speed = Vector3.Dot(body.Velocity, Entity.Forward);
        SteerWheels(seconds);
        var (drive, brake) = Pedals();
        Grounded = 0;
        Slip = 0;
        for (var i = 0; i < Wheels.Count; i++)
        {
            var (wheel, _, drives) = Wheels[i];
            wheel.MotorTorque = drives ? drive / driven : 0;
            // The brakes stop short of locking a tyre, which would slide and no longer steer.
            var holding = wheel.Load * wheel.Grip * wheel.Radius * 0.95f;
            wheel.BrakeTorque = MathF.Min(brake, MathF.Max(holding, 300)) + (drives && Throttle == 0 ? EngineBraking : 0);
            if (!wheel.IsGrounded)
                continue;

            Grounded++;
            Slip = MathF.Max(Slip, wheel.Slip);
        }

        if (Grounded > 0)
            body.AddForce(-Entity.Up * Downforce * MathF.Abs(Speed));
        ShiftAndRev(seconds);
    }

    // Full lock at a crawl, little at speed, eased in and snapped back.
    private void SteerWheels(float seconds)
    {
        var lockAngle = float.Lerp(MaxSteer, FastSteer, Scalar.Saturate(MathF.Abs(Speed) / TopSpeed));
        var target = Math.Clamp(Steer, -1, 1) * lockAngle;
        var rate = MathF.Abs(target) < MathF.Abs(steerAngle) || target * steerAngle < 0 ? CentreRate : SteerRate;
        steerAngle = Scalar.MoveTowards(steerAngle, target, rate * seconds);
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Wheel.SteerAngle = Wheels[i].Steers ? steerAngle : 0;
    }

    // The throttle against the roll brakes until the car stands; only then does it drive that way.
    private (float Drive, float Brake) Pedals()
    {
        var throttle = Math.Clamp(Throttle, -1, 1);
        if (Brake)
            return (0, BrakeTorque);
        if (throttle * Speed < 0 && MathF.Abs(Speed) > 0.6f)
            return (0, BrakeTorque * MathF.Abs(throttle) * 0.7f);

        var top = throttle >= 0 ? TopSpeed : TopReverse;
        var pull = 1 - Scalar.Saturate(MathF.Abs(Speed) / top);
        return (throttle * EngineTorque * MathF.Sqrt(pull), 0);
    }

    private void ShiftAndRev(float seconds)
    {
        var speed = MathF.Abs(Speed);
        if (Speed < -0.5f && Throttle < 0)
        {
            Gear = 0;
        }
        else
        {
            Gear = 1;
            while (Gear <= Gears.Count && speed > Gears[Gear - 1])
                Gear++;
        }

        var low = Gear <= 1 ? 0 : Gears[Gear - 2];
        var high = Gear == 0 ? TopReverse : Gear > Gears.Count ? TopSpeed : Gears[Gear - 1];
        var inGear = Scalar.Saturate((speed - low) / MathF.Max(high - low, 0.1f));

        // A wheel spinning in the air or in a slide lets the engine race.
        var racing = Grounded == 0 || Slip > 1.2f ? MathF.Abs(Throttle) : 0;
        var target = MathF.Max(0.12f + 0.88f * inGear, racing * 0.9f);
        Revs = Scalar.Damp(Revs, target, 6, seconds);
        Load = Scalar.Damp(Load, MathF.Abs(Throttle), 5, seconds);
    }
}
