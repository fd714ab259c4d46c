using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Greywild.Engine.Physics;

/// <summary>
/// Moves its entity by the laws of motion, with the colliders on the entity and below it as its shape. The entity is
/// posed after every physics step and drawn between the last two; setting the entity's pose teleports the body. A
/// kinematic body is moved by its entity or its velocity and pushes what it meets without being pushed.
/// </summary>
public sealed class RigidBody : Component
{
    private float mass = 1;
    private bool isKinematic;
    private bool useGravity = true;
    private bool freezeRotation;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Action? movedHandler;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-3f);
            Native?.SetMassInertia(mass);
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Native is not null)
                App.Physics.Reshape(this);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Native?.AffectedByGravity = value;
        }
    }

    /// <summary>Keeps the body upright: contacts and forces never turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            Native?.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>How quickly the body loses speed by itself, per second: 0 keeps it, 1 halves it in 0.7 s.</summary>
    public float Drag { get; set; }

    /// <summary>The same for turning.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>0 for ice to 1 for rubber.</summary>
    public float Friction { get; init; } = 0.5f;

    /// <summary>0 for a dead stop to 1 for a perfect bounce.</summary>
    public float Bounciness { get; init; }

    /// <summary>Sweeps the body between steps, so that something small and fast does not pass through walls.</summary>
    public bool Continuous { get; init; }

    /// <summary>Draws the entity between the last two physics steps instead of at the last one.</summary>
    public bool Interpolate { get; init; } = true;

    /// <summary>In metres per second.</summary>
    public Vector3 Velocity
    {
        get => Native is { } native ? native.Velocity : velocity;
        set
        {
            velocity = value;
            if (Native is not { } native)
                return;

            native.Velocity = value;
            native.SetActivationState(true);
        }
    }

    /// <summary>In radians per second, about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Native is { } native ? native.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Native is not { } native)
                return;

            native.AngularVelocity = value;
            native.SetActivationState(true);
        }
    }

    /// <summary>At rest, costing nothing until something touches it.</summary>
    public bool IsSleeping => Native is { IsActive: false };

    internal JBody? Native { get; set; }

    /// <summary>The pose after the last step and the one before it, for drawing in between.</summary>
    internal (Vector3 Position, Quaternion Rotation) Previous { get; set; }

    internal (Vector3 Position, Quaternion Rotation) Current { get; set; }

    internal bool WasTeleported { get; set; }

    /// <summary>
    /// Whether it was on the open side of the terrain at the last step; null until it has been seen, and again after a
    /// teleport. A body that was above and is found below went through, and is put back.
    /// </summary>
    internal bool? AboveTerrain { get; set; }

    /// <summary>Where the entity has put a kinematic body, which it reaches by moving in the next step.</summary>
    internal (Vector3 Position, Quaternion Rotation)? Target { get; set; }

    /// <summary>The last step moved the body to its entity, so the entity needs no pose from it.</summary>
    internal bool WasDriven { get; set; }

    internal Action MovedHandler => movedHandler ??= () => App.Physics.NoteMoved(this);

    /// <summary>The colliders that make the body's shape.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Pushes the body through its centre for the next physics step, in newtons.</summary>
    public void AddForce(Vector3 force)
    {
        if (Native is { } native)
            native.AddForce(force);
    }

    /// <summary>Pushes the body at a point in the world, so that it turns too.</summary>
    public void AddForce(Vector3 force, Vector3 point)
    {
        if (Native is not { } native)
            return;

        // A body moved by hand takes its new pose at the next step: until then the point is measured from the
        // entity, or a push meant for the hull turns it about where it was, tens of metres away.
        native.AddForce(force, WasTeleported ? (Vector3)native.Position + (point - Entity.Position) : point);
    }

    /// <summary>Changes the body's momentum at once, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Native is { } native)
            native.ApplyImpulse(impulse);
    }

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (Native is { } native)
            native.ApplyImpulse(impulse, point);
    }

    /// <summary>Wakes a resting body, so that it falls or is carried again.</summary>
    public void WakeUp() => Native?.SetActivationState(true);

    protected internal override void OnEnabled() => App.Physics.Attach(this);

    protected internal override void OnDisabled() => App.Physics.Detach(this);

    /// <summary>Gives the library body this component's settings.</summary>
    internal void Configure(JBody native)
    {
        native.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AffectedByGravity = useGravity;
        native.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        native.Friction = Friction;
        native.Restitution = Bounciness;
        native.EnableCcd = Continuous;
        native.Velocity = velocity;
        native.AngularVelocity = angularVelocity;
        native.Tag = this;
    }

    /// <summary>Sets the library's per-step damping from the drags per second.</summary>
    internal void ApplyDrag(float seconds) =>
        Native!.Damping = (Scalar.Damping(Drag, seconds), Scalar.Damping(AngularDrag, seconds));
}
