namespace Greywild.Engine.Physics;

/// <summary>
/// One wheel of a rigid body, as a ray cast down from its mount each physics step. A spring and a damper hold the body
/// up; where the tyre touches the ground it drives by <see cref="MotorTorque"/>, slows by <see cref="BrakeTorque"/>
/// and steers by <see cref="SteerAngle"/>, within a grip that falls off once the tyre slides. Put it on a child of the
/// body's entity, at the wheel's centre with the spring fully stretched; the body's origin is its centre of mass.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Metres.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>Metres that the wheel travels from hanging free to pressed fully up.</summary>
    public float SuspensionTravel { get; init; } = 0.3f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; init; } = 35000;

    /// <summary>Newtons per metre a second of compression speed; it takes the bounce out of the spring.</summary>
    public float Damper { get; init; } = 3500;

    /// <summary>Friction coefficient while the tyre holds: the most force it passes is this times its load.</summary>
    public float Grip { get; init; } = 1.1f;

    /// <summary>The share of <see cref="Grip"/> left once the tyre slides, 0 to 1: why a skid is hard to catch.</summary>
    public float SlideGrip { get; init; } = 0.7f;

    /// <summary>
    /// The most of the tyre's slide that its grip, or its brake, takes away in one step, 0 to 1. Higher holds a
    /// standing car more firmly; near 1 it rocks on its springs.
    /// </summary>
    public float Hold { get; init; } = 0.3f;

    /// <summary>Degrees between the tyre's heading and its path at which it pulls sideways hardest.</summary>
    public float PeakSlipAngle { get; init; } = 8;

    /// <summary>Rolling resistance as a share of the load, always against the roll.</summary>
    public float RollingResistance { get; init; } = 0.015f;

    /// <summary>What the ray meets: by default solid ground and buildings, not vehicles.</summary>
    public Layers Mask { get; init; } = Layers.Default | Layers.Ground | Layers.Structure;

    /// <summary>The model of the wheel, moved along the spring and turned by the steer and the roll; optional.</summary>
    public Entity? Visual { get; init; }

    /// <summary>Newton metres at the axle; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres, 0 or more, always against the roll.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees about the body's up axis; positive turns right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How far the spring is pressed, 0 hanging free to 1 fully up.</summary>
    public float Compression { get; private set; }

    /// <summary>Newtons that the ground carries on this wheel.</summary>
    public float Load { get; private set; }

    public Vector3 ContactPoint { get; private set; }

    public Vector3 ContactNormal { get; private set; }

    /// <summary>What the tyre stands on, or null in the air.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>
    /// How far past its grip the tyre is asked to go: below 1 it holds, above 1 it slides. 0 in the air.
    /// </summary>
    public float Slip { get; private set; }

    public bool IsSliding => Slip > 1;

    /// <summary>Metres a second that the tyre slips across the ground, sideways and along its roll.</summary>
    public Vector2 SlipSpeed { get; private set; }

    /// <summary>Turns a minute, signed: positive rolls forward.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>Degrees that the wheel has turned about its axle, for its model.</summary>
    public float SpinAngle { get; private set; }

    /// <summary>Metres from the mount to the wheel's centre along the body's down axis.</summary>
    public float SpringLength { get; private set; }

    /// <summary>Metres a second below which the slip angle is taken as if the tyre rolled this fast.</summary>
    private const float CrawlSpeed = 1;

    private RigidBody? body;
    private Vector3 mount;
    private float lastCompression;
    private bool wasGrounded;

    // Radians a second.
    private float spin;

    protected internal override void OnStart()
    {
        body = Entity.Parent?.FindAbove<RigidBody>();
        if (body is not null)
            mount = body.Entity.ToLocal(Entity.Position);
        SpringLength = SuspensionTravel;
    }

    protected internal override void OnPhysicsStep()
    {
        if (body?.Native is not { } native || body.IsKinematic)
            return;

        var seconds = Clock.PhysicsStep;
        Vector3 position = native.Position;
        Quaternion rotation = native.Orientation;
        var up = rotation.Rotate(Vector3.UnitY);
        var top = position + rotation.Rotate(mount);
        Suspend(top, up, seconds);
        if (IsGrounded)
            Grab(position, rotation, up, top, seconds);
        else
            Freewheel(seconds);

        SpinAngle = Scalar.Wrap(SpinAngle + spin * seconds * Scalar.ToDegrees, 360);
    }

    protected internal override void OnLateFrame()
    {
        if (Visual is null)
            return;

        Visual.LocalPosition = new Vector3(0, -SpringLength, 0);
        Visual.LocalRotation = Rotations.Euler(SpinAngle, SteerAngle, 0);
    }

    // The spring and damper, along the body's up axis at the mount.
    private void Suspend(Vector3 top, Vector3 up, float seconds)
    {
        var reach = SuspensionTravel + Radius;
        IsGrounded = App.Physics.RayCast(new Ray(top, -up), out var hit, reach, Mask) && hit.Normal.Y > 0.2f;
        if (!IsGrounded)
        {
            (Compression, Load, Slip, Ground, SpringLength) = (0, 0, 0, null, SuspensionTravel);
            SlipSpeed = Vector2.Zero;
            lastCompression = 0;
            wasGrounded = false;
            return;
        }

        SpringLength = MathF.Max(hit.Distance - Radius, 0);
        var pressed = SuspensionTravel - SpringLength;
        var speed = wasGrounded ? (pressed - lastCompression) / seconds : 0;
        lastCompression = pressed;
        wasGrounded = true;
        Compression = pressed / SuspensionTravel;
        Load = MathF.Max(Spring * pressed + Damper * speed, 0);
        (ContactPoint, ContactNormal, Ground) = (hit.Point, hit.Normal, hit.Collider);
        body!.AddForce(up * Load, top);
    }

    // The tyre's grip: drive and brake along its roll, and sideways as much as it takes to stop a slide, all within
    // the friction circle of its load.
    private void Grab(Vector3 centre, Quaternion rotation, Vector3 up, Vector3 top, float seconds)
    {
        var normal = ContactNormal;
        var heading = rotation.Rotate(Rotations.Yaw(SteerAngle).Rotate(Vector3.UnitZ));
        var forward = Vector3.Normalize(heading - normal * Vector3.Dot(heading, normal));
        var side = Vector3.Cross(normal, forward);
        var hub = top - up * SpringLength;
        var velocity = body!.Velocity + Vector3.Cross(body.AngularVelocity, hub - centre);
        var along = Vector3.Dot(velocity, forward);
        var across = Vector3.Dot(velocity, side);

        // The mass that this wheel carries, as the spring feels it.
        var share = Load / 9.81f;
        var stopping = MathF.Abs(along) * share / seconds * Hold;
        var drive = MotorTorque / Radius;
        var resist = MathF.Min(BrakeTorque / Radius + RollingResistance * Load, stopping);
        var lengthwise = drive - MathF.Sign(along) * resist;

        // Sideways the tyre pulls harder the further it is turned from its path, up to its grip at the peak angle,
        // and less beyond it. At a crawl it never pulls more than stops the slide, which keeps it from shuddering.
        var limit = Grip * Load;
        var angle = MathF.Atan2(MathF.Abs(across), MathF.Max(MathF.Abs(along), CrawlSpeed));
        var sideSlip = angle / (PeakSlipAngle * Scalar.ToRadians);
        var pull = sideSlip <= 1 ? sideSlip : float.Lerp(1, SlideGrip, Scalar.Saturate((sideSlip - 1) / 2));
        var holding = MathF.Abs(across) * share / seconds * Hold;
        var sideways = -MathF.Sign(across) * MathF.Min(limit * pull, holding);

        // Both share one circle of grip: spinning or locking the tyre costs it its hold sideways.
        var asked = MathF.Sqrt(lengthwise * lengthwise + sideways * sideways);
        Slip = limit > 0 ? MathF.Max(sideSlip, asked / limit) : 0;
        if (asked > limit)
        {
            var scale = limit * SlideGrip / asked;
            lengthwise *= scale;
            sideways *= scale;
        }

        body.AddForce(forward * lengthwise + side * sideways, hub);

        // The wheel rolls with the ground; a tyre that spins under too much torque turns faster than it, and one
        // locked by its brake not at all.
        var wheelspin = asked > limit && MathF.Abs(drive) > resist ? MathF.Sign(drive) * 4 : 0;
        var locked = asked > limit && BrakeTorque / Radius > stopping;
        spin = locked ? 0 : along / Radius + wheelspin;
        SlipSpeed = IsSliding ? new Vector2(across, spin * Radius - along) : Vector2.Zero;
    }

    // In the air the wheel keeps turning, slowed by its brake and sped by its motor.
    private void Freewheel(float seconds)
    {
        spin += MotorTorque * 0.02f * seconds;
        spin = Scalar.MoveTowards(spin, 0, (BrakeTorque * 0.05f + 0.5f) * seconds);
    }
}
