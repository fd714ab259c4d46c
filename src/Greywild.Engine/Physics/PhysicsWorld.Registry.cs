/*
 * Ties each collider to a body in the library, either a moving one above it or a static one of its
 * own, and undoes that again. Attaching a body pulls in the colliders below it that were static,
 * and detaching it makes the running ones static again, so the two may start and stop in any
 * order. Calls that attach an attached collider, or detach a detached collider or body, do
 * nothing.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Greywild.Engine.Physics;

// Bringing colliders and bodies into the library's world and taking them out. Static colliders get a sleeping body
// of their own, which costs nothing per step; colliders under a running body become shapes of that body.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Scratch list that BuildShapes appends to and TakeShapes empties. It must be empty before
    /// each build, or one collider would receive another's shapes.
    /// </summary>
    private readonly List<RigidBodyShape> newShapes = [];

    internal void Attach(Collider collider)
    {
        if (collider.IsAttached)
            return;

        // A body that is not attached yet has no Native and counts as none: the collider becomes
        // static until Attach(RigidBody) takes it over.
        var body = collider.CanBeOnBody ? collider.Entity.FindAbove<RigidBody>() : null;
        if (body is { Native: { } native })
            AttachToBody(collider, body, native);
        else
            AttachStatic(collider);

        collider.IsAttached = true;
        collider.AttachedInStep = stepCount;
        if (collider.IsTrigger)
            triggers.Add(collider);
        if (collider is CharacterController)
            characters.Add(collider);
        if (collider is TerrainCollider terrain)
            terrains.Add(terrain);
    }

    internal void Detach(Collider collider)
    {
        if (!collider.IsAttached)
            return;

        collider.IsAttached = false;
        if (collider.IsTrigger)
            triggers.Remove(collider);
        if (collider is CharacterController)
            characters.Remove(collider);
        if (collider is TerrainCollider terrain)
        {
            terrains.Remove(terrain);
            terrain.ForgetPatches();
        }

        // Body is tested first because Anchor is set in both cases. For a collider on a body,
        // Anchor is the shared native body, and removing that would take its other colliders
        // along.
        if (collider.Body is { Native: { } native } body)
        {
            native.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            body.Colliders.Remove(collider);
            UpdateMass(body, native);
        }
        else if (collider.Anchor is { } anchor)
        {
            collider.Entity.Moved -= collider.MovedHandler;
            // Without this, a collider still in movingStatics would be visited in a later step
            // with no Anchor.
            StopFollowing(collider);
            world.Remove(anchor);
        }

        collider.Shapes.Clear();
        collider.Anchor = null;
        collider.Body = null;
        contacts.Detached(collider);
    }

    /// <summary>A destroyed collider that was switched off still ends its trigger pairs.</summary>
    internal void Forget(Collider collider)
    {
        Detach(collider);
        // Detach returns early for a collider that is already off, so its contacts have to be told
        // here.
        contacts.Detached(collider);
    }

    internal void Attach(RigidBody body)
    {
        var entity = body.Entity;
        var native = world.CreateRigidBody();
        body.Configure(native);
        native.Position = entity.Position;
        native.Orientation = entity.Rotation;
        native.BeginCollide += contacts.BeganHandler;
        native.EndCollide += contacts.EndedHandler;
        // Set before the colliders below are looked at, since Attach(Collider) joins only a body
        // that has a Native.
        body.Native = native;
        body.Current = body.Previous = (entity.Position, entity.Rotation);
        bodies.Add(body);
        entity.Moved += body.MovedHandler;
        _ = entity.PoseVersion;

        // Colliders that woke before their body were made static; now they join it.
        foreach (var collider in entity.AllBelow<Collider>().ToList())
        {
            // The last test leaves out colliders that belong to another body further down.
            if (collider.IsAttached && collider.CanBeOnBody && collider.Entity.FindAbove<RigidBody>() == body)
            {
                Detach(collider);
                Attach(collider);
            }
        }

        UpdateMass(body, native);
    }

    internal void Detach(RigidBody body)
    {
        if (body.Native is not { } native)
            return;

        // A copy, because each Detach removes its collider from body.Colliders, and the same
        // colliders are needed again at the end.
        var colliders = body.Colliders.ToList();
        foreach (var collider in colliders)
            Detach(collider);

        body.Entity.Moved -= body.MovedHandler;
        bodies.Remove(body);
        world.Remove(native);
        // Cleared before the colliders attach again, so that they do not join the body that was
        // just removed.
        body.Native = null;
        foreach (var collider in colliders)
        {
            if (collider.IsRunning)
                Attach(collider);
        }
    }

    /// <summary>Builds the body again after a change that the library cannot make in place.</summary>
    internal void Reshape(RigidBody body)
    {
        if (body.Native is null)
            return;

        Detach(body);
        Attach(body);
    }

    private static void UpdateMass(RigidBody body, JBody native)
    {
        // The library works out inertia from the shapes, so a body without any keeps what it has.
        if (native.Shapes.Count > 0)
            native.SetMassInertia(body.Mass);
    }

    private void AttachToBody(Collider collider, RigidBody body, JBody native)
    {
        // The conjugate undoes the body's turn, which gives the collider's pose in body space.
        // With the body turned 90° about Y, a collider 1 m from it along world -Z gets the offset
        // (1, 0, 0).
        var bodyRotation = Quaternion.Conjugate(body.Entity.Rotation);
        var offset = bodyRotation.Rotate(collider.Entity.Position - body.Entity.Position);
        collider.BuildShapes(newShapes, offset, bodyRotation * collider.Entity.Rotation);
        native.AddShapes(newShapes, MassInertiaUpdateMode.Preserve);
        TakeShapes(collider, native);
        collider.Body = body;
        body.Colliders.Add(collider);
        UpdateMass(body, native);
    }

    /// <summary>A body that never moves by itself, asleep, so that it costs nothing per step.</summary>
    internal JBody CreateStaticBody(Vector3 position, Quaternion rotation, object owner)
    {
        var native = world.CreateRigidBody();
        native.MotionType = MotionType.Static;
        native.Data.Position = position;
        native.Data.Orientation = rotation;
        native.Tag = owner;

        // Asleep before its shapes go into the tree, so that they are never compared with their static neighbours.
        world.ForceSleepIsland(native.Island);
        return native;
    }

    private void AttachStatic(Collider collider)
    {
        var entity = collider.Entity;
        var rotation = collider is CharacterController ? Quaternion.Identity : entity.Rotation;
        var native = CreateStaticBody(entity.Position, rotation, collider);
        // No offset or turn: the static body already stands at the entity's pose.
        collider.BuildShapes(newShapes, Vector3.Zero, Quaternion.Identity);
        native.AddShapes(newShapes, MassInertiaUpdateMode.Preserve);
        TakeShapes(collider, native);
        entity.Moved += collider.MovedHandler;
        // Reading the pose arms the Moved event, so that the first move after this is noticed.
        _ = entity.PoseVersion;
    }

    private void TakeShapes(Collider collider, JBody native)
    {
        collider.Shapes.AddRange(newShapes);
        collider.Anchor = native;
        newShapes.Clear();
    }
}
