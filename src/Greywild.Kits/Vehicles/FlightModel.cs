namespace Greywild.Kits.Vehicles;

/// <summary>
/// Flies a light plane on its rigid body, made to forgive: the throttle pulls, the wings hold the weight up once the
/// air runs fast enough over them (and less as it slows to a stall, where the nose drops by itself to gather speed),
/// and the path follows the nose. The pilot asks for a climb or a dive and for a bank; let go, and the plane comes
/// back to level flight. Bank turns it, as far as the bank asks. On its wheels it rolls, steers and brakes.
/// </summary>
public sealed class FlightModel : Component
{
    /// <summary>Newtons of pull at full throttle.</summary>
    public float MaxThrust { get; init; } = 5200;

    /// <summary>Metres a second of level flight at full throttle, where the air's drag matches the pull.</summary>
    public float TopSpeed { get; init; } = 62;

    /// <summary>Metres a second along the nose below which the wings hold nothing, and above which they hold it all.</summary>
    public float StallSpeed { get; init; } = 16;

    public float LiftSpeed { get; init; } = 27;

    /// <summary>Degrees of bank at full aileron, and of pitch that the nose never goes beyond.</summary>
    public float MaxBank { get; init; } = 50;

    public float MaxPitch { get; init; } = 30;

    /// <summary>Degrees a second that the nose rises or falls at full elevator.</summary>
    public float PitchRate { get; init; } = 30;

    /// <summary>How quickly, per second, the bank and the pitch come to what is asked; the pitch to level when let go.</summary>
    public float BankFollow { get; init; } = 2.2f;

    public float LevelFollow { get; init; } = 1.1f;

    /// <summary>Degrees a second that the nose drops by itself in a full stall.</summary>
    public float StallDrop { get; init; } = 14;

    /// <summary>The share of the weight that the wings let go of with the throttle closed.</summary>
    public float IdleSink { get; init; } = 0.1f;

    /// <summary>How much more the air holds the plane back with the throttle closed.</summary>
    public float IdleDrag { get; init; } = 1.2f;

    /// <summary>How quickly, per second, the path turns after the nose in flight.</summary>
    public float Align { get; init; } = 1.8f;

    /// <summary>How much more quickly a bank turns the plane than the bank alone would, to keep turns tight.</summary>
    public float TurnBoost { get; init; } = 1.8f;

    /// <summary>Degrees a second of turn on the ground at full rudder, at a taxi.</summary>
    public float GroundSteer { get; init; } = 40;

    /// <summary>Throttle gained a second while the throttle key is held, and lost while its other end is held.</summary>
    public float ThrottleRate { get; init; } = 0.5f;

    /// <summary>Newton metres on each wheel at the brake.</summary>
    public float BrakeTorque { get; init; } = 1500;

    public required IReadOnlyList<WheelCollider> Wheels { get; init; }

    /// <summary>The engine runs and a pilot flies it; while clear, nothing pulls and the controls are let go.</summary>
    public bool isinplane { get; set; }

    /// <summary>0 idle to 1 full; it stays where it was set.</summary>
    public float Throttle { get; set; }

    /// <summary>-1 to 1: the throttle lever's way, held (the key for more, or for less).</summary>
    public float ThrottleInput { get; set; }

    /// <summary>-1 nose down to 1 nose up.</summary>
    public float Pitch { get; set; }

    /// <summary>-1 bank left to 1 bank right; on the ground, steer.</summary>
    public float Roll { get; set; }

    public bool Brake { get; set; }

    /// <summary>Metres a second along the nose.</summary>
    public float ForwardSpeed { get; private set; }

    /// <summary>Metres a second the plane moves at, any way.</summary>
    public float Airspeed { get; private set; }

    public float Kmh => Airspeed * 3.6f;

    /// <summary>0 to 1: how much of the weight the wings hold.</summary>
    public float Lift { get; private set; }

    /// <summary>How many wheels touch the ground.</summary>
    public int Grounded { get; private set; }

    /// <summary>Flying too slowly for the wings, off the ground.</summary>
    public bool Stalled => Grounded == 0 && Lift < 0.5f;

    /// <summary>Degrees, nose up positive; and of bank, right wing down positive.</summary>
    public float PitchAngle => MathF.Asin(Math.Clamp(Entity.Forward.Y, -1, 1)) * Scalar.ToDegrees;

    public float BankAngle => MathF.Atan2(-Entity.Right.Y, Entity.Up.Y) * Scalar.ToDegrees;

    private RigidBody? body;

    /// <summary>Lets go of the stick, the lever and the brake, as when the pilot leaves.</summary>
    public void Release() => (ThrottleInput, Pitch, Roll, Brake) = (0, 0, 0, false);

    /// <summary>Brings the plane to rest where it stands, the throttle closed and the controls let go.</summary>
    public void Reset()
    {
        isinplane = false;
        Throttle = 0;
        Release();
        if (body is not null)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnStart() => body = Entity.FindAbove<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (body is null || body.IsKinematic)
            return;

        var seconds = Clock.PhysicsStep;
        var (forward, up) = (Entity.Forward, Entity.Up);
        var velocity = body.Velocity;
        Airspeed = velocity.Length();
        ForwardSpeed = Vector3.Dot(velocity, forward);
        Lift = Scalar.Saturate((ForwardSpeed - StallSpeed) / (LiftSpeed - StallSpeed));
        // Standing at idle, or with nobody flying it, it keeps its brakes on.
        var braking = Brake || (!isinplane || Throttle <= 0) && MathF.Abs(ForwardSpeed) < 1.5f;
        Grounded = 0;
        for (var i = 0; i < Wheels.Count; i++)
        {
            Grounded += Wheels[i].IsGrounded ? 1 : 0;
            Wheels[i].BrakeTorque = braking ? BrakeTorque : 0;
        }

        if (!isinplane)
            Release();
        else
            Throttle = Scalar.Saturate(Throttle + ThrottleInput * ThrottleRate * seconds);
        var pull = isinplane ? Throttle * MaxThrust : 0;
        body.AddForce(forward * pull);
        // The air holds it back; a propeller turning slowly holds it back harder, so that it slows to land.
        var idle = 1 - Scalar.Saturate(pull / MaxThrust * 2.5f);
        body.AddForce(-velocity * Airspeed * (MaxThrust / (TopSpeed * TopSpeed)) * (1 + IdleDrag * idle));

        // The wings hold the weight; tilted in a bank they hold it still, and their tilt turns the path. With the
        // throttle closed they hold a little less, so that the plane settles gently onto the runway.
        var weight = body.Mass * -App.Physics.Gravity.Y;
        var tilt = 1 / MathF.Max(up.Y, 0.6f);
        body.AddForce(up * weight * Lift * tilt * (1 - IdleSink * idle));

        var flying = Grounded == 0 || Lift > 0.85f;
        if (Grounded == 0)
        {
            var across = velocity - forward * ForwardSpeed;
            body.AddForce(-across * body.Mass * Align * (0.3f + 0.7f * Lift));
        }

        body.AngularVelocity = flying ? Steer() : Taxi(body.AngularVelocity);
    }

    // In the air: the bank comes to what the ailerons ask, the nose rises and falls with the elevator (or comes back
    // to level), and the plane turns as its bank and speed make it, as a coordinated turn would.
    private Vector3 Steer()
    {
        var (pitch, bank) = (PitchAngle, BankAngle);
        var bankRate = Math.Clamp((Math.Clamp(Roll, -1, 1) * MaxBank - bank) * BankFollow, -70, 70);
        var stick = Math.Clamp(Pitch, -1, 1);
        var pitchRate = MathF.Abs(stick) > 0.05f ? stick * PitchRate : -pitch * LevelFollow;
        if (Grounded == 0)
            pitchRate -= (1 - Lift) * StallDrop;
        if (pitch > MaxPitch && pitchRate > 0 || pitch < -MaxPitch && pitchRate < 0)
            pitchRate = (Math.Clamp(pitch, -MaxPitch, MaxPitch) - pitch) * 2;

        var turn = TurnBoost * Lift * -App.Physics.Gravity.Y * MathF.Tan(Math.Clamp(bank, -80, 80) * Scalar.ToRadians)
            / MathF.Max(Airspeed, 12);
        return -Entity.Right * pitchRate * Scalar.ToRadians - Entity.Forward * bankRate * Scalar.ToRadians
            + Vector3.UnitY * turn;
    }

    // On the wheels the springs hold the pitch and the roll; the rudder turns it, most at a taxi.
    private Vector3 Taxi(Vector3 spin)
    {
        var up = Entity.Up;
        var rudder = Math.Clamp(Roll, -1, 1) * GroundSteer * Scalar.ToRadians
            * Scalar.Saturate(MathF.Abs(ForwardSpeed) / 2) * (1 - 0.6f * Lift);
        return spin - up * Vector3.Dot(spin, up) + up * rudder * MathF.Sign(ForwardSpeed + 0.01f);
    }
}
