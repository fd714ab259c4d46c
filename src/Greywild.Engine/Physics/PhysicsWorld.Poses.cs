using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Greywild.Engine.Physics;

// Keeping bodies and entities in step. Entities that something else moves push their pose into the library; bodies
// that the library moves write theirs back, and are drawn between their last two steps.
public sealed partial class PhysicsWorld
{
    /// <summary>A kinematic move longer than this, in metres, is a jump, not a push through what is there.</summary>
    private const float LongestMove = 5;

    /// <summary>Physics steps that a moved static collider stands still before it is static again (0.5 s).</summary>
    private const int QuietStepsToSettle = 25;

    private readonly List<RigidBody> teleported = [];
    private readonly List<Collider> movedStatics = [];

    // The static colliders that followed their entities in this step: movers until the next.
    private readonly List<Collider> movedInStep = [];
    private readonly List<Collider> movingStatics = [];
    private bool writingPoses;

    internal void NoteMoved(RigidBody body)
    {
        if (writingPoses || body.WasTeleported)
            return;

        body.WasTeleported = true;
        body.AboveTerrain = null;
        teleported.Add(body);
    }

    // Static colliders below a body's entity (a mesh on a boat) follow it when the body poses the entity too.
    internal void NoteMoved(Collider collider)
    {
        if (collider.MovePending)
            return;

        collider.MovePending = true;
        movedStatics.Add(collider);
    }

    private static bool IsJump(JBody native, Vector3 target) =>
        Vector3.DistanceSquared(native.Position, target) > LongestMove * LongestMove;

    // Sets the velocities that carry a body to a pose in one step, and returns false when that is too far.
    private static bool DriveTowards(JBody native, Vector3 position, Quaternion rotation, float seconds)
    {
        if (IsJump(native, position))
            return false;

        native.Velocity = (position - (Vector3)native.Position) / seconds;
        var turn = rotation * Quaternion.Conjugate(native.Orientation);
        if (turn.W < 0)
            turn = -turn;
        var sine = new Vector3(turn.X, turn.Y, turn.Z);
        var angle = 2 * MathF.Atan2(sine.Length(), turn.W);
        native.AngularVelocity = sine.Normalized() * (angle / seconds);
        native.SetActivationState(true);
        return true;
    }

    private void ApplyTeleports()
    {
        foreach (var body in teleported)
        {
            body.WasTeleported = false;
            if (body.Native is not { } native)
                continue;

            var pose = (body.Entity.Position, body.Entity.Rotation);
            _ = body.Entity.PoseVersion;
            if (body.IsKinematic && !IsJump(native, pose.Position))
            {
                body.Target = pose;
                continue;
            }

            native.Position = pose.Position;
            native.Orientation = pose.Rotation;
            body.Previous = body.Current = pose;
        }

        teleported.Clear();
    }

    private void PrepareBodies(float seconds)
    {
        foreach (var body in bodies)
        {
            var native = body.Native!;
            body.ApplyDrag(seconds);
            var wasDriven = body.WasDriven;
            body.WasDriven = false;
            if (body.Target is { } target)
            {
                body.Target = null;
                body.WasDriven = DriveTowards(native, target.Position, target.Rotation, seconds);
            }
            else if (wasDriven)
            {
                // Its entity has stopped moving it.
                native.Velocity = Vector3.Zero;
                native.AngularVelocity = Vector3.Zero;
            }
        }
    }

    private void FollowMovedStatics(float seconds)
    {
        movedInStep.Clear();
        foreach (var collider in movedStatics)
        {
            collider.MovePending = false;
            if (collider.Anchor is not { } native || collider.Body is not null)
                continue;

            var entity = collider.Entity;
            _ = entity.PoseVersion;
            collider.MovedInStep = stepCount;
            movedInStep.Add(collider);
            if (collider is TerrainCollider terrain)
            {
                terrain.ForgetPatches();
                continue;
            }

            // A character moves itself; its capsule only follows, upright.
            if (collider is CharacterController)
            {
                native.Position = entity.Position;
                continue;
            }

            if (IsJump(native, entity.Position))
            {
                native.Position = entity.Position;
                native.Orientation = entity.Rotation;
                continue;
            }

            // A moving door or lift is kinematic while it moves, so that it carries and pushes what it meets.
            collider.QuietSteps = -1;
            if (native.MotionType == MotionType.Static)
            {
                native.MotionType = MotionType.Kinematic;
                movingStatics.Add(collider);
            }

            DriveTowards(native, entity.Position, entity.Rotation, seconds);
        }

        movedStatics.Clear();
        for (var i = movingStatics.Count - 1; i >= 0; i--)
        {
            var collider = movingStatics[i];
            if (++collider.QuietSteps == 0)
                continue;

            var native = collider.Anchor!;
            native.Velocity = Vector3.Zero;
            native.AngularVelocity = Vector3.Zero;
            if (collider.QuietSteps >= QuietStepsToSettle)
                Settle(collider, native);
        }
    }

    private void Settle(Collider collider, JBody native)
    {
        movingStatics.Remove(collider);
        native.MotionType = MotionType.Static;
        native.Position = collider.Entity.Position;
        native.Orientation = collider.Entity.Rotation;
    }

    private void StopFollowing(Collider collider)
    {
        movingStatics.Remove(collider);
        movedStatics.Remove(collider);
        collider.MovePending = false;
    }

    private void ReadBodyPoses()
    {
        writingPoses = true;
        foreach (var body in bodies)
        {
            var native = body.Native!;
            var now = ((Vector3)native.Position, (Quaternion)native.Orientation);
            var drawn = body.Interpolate ? body.Previous : now;
            var settled = now == body.Current;
            body.Previous = body.WasDriven ? now : body.Current;
            body.Current = now;

            // A body that stops is drawn where it stopped; one that is not interpolated, where it is.
            if (!body.WasDriven && (settled ? drawn != now : !body.Interpolate))
                Pose(body.Entity, now.Item1, now.Item2);
        }

        writingPoses = false;
    }

    private void PoseBetweenSteps(float blend)
    {
        writingPoses = true;
        foreach (var body in bodies)
        {
            if (!body.Interpolate || body.Previous == body.Current || body.WasDriven)
                continue;

            var (from, to) = (body.Previous, body.Current);
            Pose(body.Entity, Vector3.Lerp(from.Position, to.Position, blend),
                Quaternion.Slerp(from.Rotation, to.Rotation, blend));
        }

        writingPoses = false;
    }

    private static void Pose(Entity entity, Vector3 position, Quaternion rotation)
    {
        entity.Position = position;
        entity.Rotation = rotation;

        // Reading the pose arms the entity's Moved event again, so that the next teleport is seen.
        _ = entity.PoseVersion;
    }
}
