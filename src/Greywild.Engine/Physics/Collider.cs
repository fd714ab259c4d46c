using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Greywild.Engine.Physics;

/// <summary>
/// The solid form of an entity, or a volume when it is a trigger. It takes the entity's layer. Under a running
/// <see cref="RigidBody"/> (on the entity or above it) it is part of that body, so that the colliders of child
/// entities make one compound body; with no body it is static, and follows its entity when something moves it.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<RigidBodyShape> shapes = [];
    private Action? movedHandler;

    /// <summary>A volume that reports what enters and leaves it, and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// For a trigger: the layers of what it hears of. What is on no such layer is never compared with it, so a
    /// volume that waits for the player costs nothing while a herd runs through it.
    /// </summary>
    public Layers Senses { get; init; } = Layers.All;

    /// <summary>The middle of the shape in the entity's own space, in metres.</summary>
    public Vector3 Center { get; init; }

    public Layers Layer => Entity.Layer;

    /// <summary>The body that this collider is part of, or null when it is static.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>Switched on and in the physics world.</summary>
    public bool IsAttached { get; internal set; }

    /// <summary>The library's body that carries the shapes: its own when static, else the body's.</summary>
    internal JBody? Anchor { get; set; }

    internal List<RigidBodyShape> Shapes => shapes;

    /// <summary>The trigger and collision pairs that this collider takes part in.</summary>
    internal List<ContactPair> Pairs { get; } = [];

    internal Action MovedHandler => movedHandler ??= () => App.Physics.NoteMoved(this);

    /// <summary>Its entity has moved since the last physics step.</summary>
    internal bool MovePending { get; set; }

    /// <summary>How many steps a moving static collider has stood still.</summary>
    internal int QuietSteps { get; set; }

    /// <summary>Static and switched off, but alive: its trigger pairs wait for it to come back.</summary>
    internal bool IsFrozen => !IsAttached && !IsDestroyed;

    /// <summary>The last physics step in which it was listed among the movers that triggers are tested against.</summary>
    internal long ListedAsMoverInStep { get; set; } = -1;

    /// <summary>The last physics step in which its static body followed the entity.</summary>
    internal long MovedInStep { get; set; } = -1;

    /// <summary>The physics step before which it last joined the world.</summary>
    internal long AttachedInStep { get; set; } = -1;

    /// <summary>Whether its body is one that can move, awake or asleep.</summary>
    internal bool IsOnMovingBody => Anchor is { MotionType: not Jitter2.Dynamics.MotionType.Static };

    /// <summary>
    /// Whether it moves, or has just been moved: two colliders that do not are never compared, and what they had
    /// found stays as it was. A body that sleeps moves no more than a wall, until something wakes it.
    /// </summary>
    internal virtual bool IsMover =>
        Anchor is { MotionType: not Jitter2.Dynamics.MotionType.Static, IsActive: true }
        || MovedInStep == App.Physics.StepCount;

    /// <summary>Whether the collider can be part of a moving body. Triangle meshes cannot.</summary>
    internal virtual bool CanBeOnBody => true;

    /// <summary>Makes the shapes, in the space of the body whose entity stands at the given pose.</summary>
    /// <param name="offset">The entity's place in the body's space, in metres.</param>
    /// <param name="turn">The entity's rotation relative to the body.</param>
    internal abstract void BuildShapes(List<RigidBodyShape> into, Vector3 offset, Quaternion turn);

    protected internal override void OnEnabled() => App.Physics.Attach(this);

    protected internal override void OnDisabled() => App.Physics.Detach(this);

    protected internal override void OnDestroyed() => App.Physics.Forget(this);
}
