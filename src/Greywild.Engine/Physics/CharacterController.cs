using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

/// <summary>
/// An upright capsule that stands on the entity's position and moves only when told, sliding along what it meets.
/// It climbs steps up to <see cref="StepOffset"/>, slides down slopes steeper than <see cref="SlopeLimit"/>, rides
/// whatever it stands on, nudges loose bodies out of its way, and enters triggers like any collider.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>The gap kept between the capsule and what it touches, in metres.</summary>
    private const float Skin = 0.02f;

    private const int SlideSteps = 4;

    private Entity? platform;
    private Vector3 onPlatform;
    private float platformYaw;
    private Vector3 rested;
    private float foothold;

    public float Radius { get; init; } = 0.35f;

    /// <summary>From the feet to the top of the head, in metres; a change reshapes the capsule.</summary>
    public float Height
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsAttached)
            {
                App.Physics.Detach(this);
                App.Physics.Attach(this);
            }
        }
    } = 1.8f;

    /// <summary>The tallest step that it walks up, in metres.</summary>
    public float StepOffset { get; init; } = 0.35f;

    /// <summary>The steepest ground that it stands on, in degrees; steeper ground slides away under it.</summary>
    public float SlopeLimit { get; init; } = 45;

    /// <summary>How hard it leans on a loose body that it walks into, in newtons.</summary>
    public float PushForce { get; init; } = 300;

    /// <summary>Standing on walkable ground after the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move met something at the side.</summary>
    public bool TouchesSides { get; private set; }

    /// <summary>The last move met something overhead.</summary>
    public bool TouchesAbove { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>What it stands on, or null in the air.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>How fast the last move carried it, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsMover => true;

    internal override bool CanBeOnBody => false;

    private float HalfLength => MathF.Max(Height / 2 - Radius, 0);

    private Vector3 Middle => new(0, Height / 2, 0);

    /// <summary>Moves by up to <paramref name="displacement"/> metres this frame, and returns where it ends.</summary>
    public Vector3 Move(Vector3 displacement)
    {
        var start = Entity.Position;
        var feet = Ride(start);
        var reach = new Vector3(2 * (Radius + StepOffset), Height + 2 * StepOffset, 2 * (Radius + StepOffset));
        var box = Bounds.Around(feet + Middle, reach);
        App.Physics.CoverTerrain(box.Including(Bounds.Around(feet + displacement + Middle, reach)));
        feet = Depenetrate(feet);
        var wasGrounded = IsGrounded;
        var stepped = Walk(feet, displacement, wasGrounded, wasGrounded && displacement.Flat() != Vector3.Zero);
        if (stepped.Climbed && !IsGrounded)
            stepped = Walk(feet, displacement, wasGrounded, climb: false);

        feet = Underground(start) ? stepped.Feet : KeepAboveTerrain(stepped.Feet);
        Entity.Position = feet;
        Anchor?.Position = feet;
        Velocity = Clock.Delta > 0 ? (feet - start) / Clock.Delta : Vector3.Zero;
        RememberPlatform(feet);
        return feet;
    }

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 offset, Quaternion turn) =>
        into.Add(new OwnedShape(this, new CapsuleShape(Radius, 2 * HalfLength), Middle, JMatrix.Identity));

    // Follows the platform under it since the last move: a lift, a deck, a turning raft.
    private Vector3 Ride(Vector3 feet)
    {
        // Put somewhere else since the last move, as by a teleport: it no longer stands on what it stood on.
        if (platform is not { IsDestroyed: false } carrier || !IsGrounded || Entity.IsWithin(carrier) || feet != rested)
            return feet;

        var turned = Rotations.YawOf(carrier.Forward) - platformYaw;
        if (turned != 0)
            Entity.Rotation = Rotations.Yaw(turned) * Entity.Rotation;
        return carrier.ToWorld(onPlatform);
    }

    private void RememberPlatform(Vector3 feet)
    {
        rested = feet;
        platform = Ground is TerrainCollider or null ? null : Ground.Body?.Entity ?? Ground.Entity;
        if (platform is null)
            return;

        onPlatform = platform.ToLocal(feet);
        platformYaw = Rotations.YawOf(platform.Forward);
    }

    private (Vector3 Feet, bool Climbed) Walk(Vector3 feet, Vector3 displacement, bool wasGrounded, bool climb)
    {
        (IsGrounded, TouchesSides, TouchesAbove, Ground, GroundNormal) = (false, false, false, null, Vector3.UnitY);
        foothold = feet.Y + StepOffset + 2 * Skin;
        var raised = 0f;
        if (climb && displacement.Y <= 0)
        {
            var before = feet.Y;
            feet = Slide(feet, new Vector3(0, StepOffset, 0), sideways: false);
            raised = feet.Y - before;
        }

        feet = Slide(feet, displacement.Flat(), sideways: true);
        var fall = raised - displacement.Y;
        feet = Slide(feet, new Vector3(0, -fall, 0), sideways: false);

        // Walking down stairs and slopes: it keeps to the ground instead of stepping off into the air.
        if (!IsGrounded && wasGrounded && displacement.Y <= 0 && Probe(feet, StepOffset) is { } below)
            feet = Slide(feet, new Vector3(0, -below, 0), sideways: false);
        return (feet, raised > 0);
    }

    private float? Probe(Vector3 feet, float distance) =>
        Cast(feet, -Vector3.UnitY, distance, out var hit) && IsWalkable(hit.Normal) ? distance : null;

    private Vector3 Slide(Vector3 feet, Vector3 motion, bool sideways)
    {
        for (var i = 0; i < SlideSteps && motion.LengthSquared() > 1e-10f; i++)
        {
            var length = motion.Length();
            var way = motion / length;
            if (!Cast(feet, way, length + Skin, out var hit))
                return feet + motion;

            var travel = MathF.Max(hit.Distance - Skin, 0);
            feet += way * travel;
            if (way.Y < 0 && !IsWalkable(hit.Normal))
                hit = hit with { Normal = SurfaceUnder(hit, feet) };

            // Landing on walkable ground ends a fall; what is left of any other move runs along the surface, and a
            // wall or a steep slope gives nothing upwards.
            if (Touch(hit, way, sideways) && !sideways && way.Y < 0)
                break;

            var normal = hit.Normal;
            if (sideways && !IsWalkable(normal))
                normal = normal.Flat().Normalized();
            motion = (way * (length - travel)).OnPlane(normal);
            if (sideways)
                motion.Y = MathF.Max(motion.Y, 0);
        }

        return feet;
    }

    // A capsule that lands on an edge meets it at a slant; the face beside the edge says whether it can stand there.
    private Vector3 SurfaceUnder(in RayHit hit, Vector3 feet)
    {
        var outward = (hit.Point - feet).Flat().Normalized();
        var probe = new Ray(hit.Point + outward * 0.01f + Vector3.UnitY * 0.05f, -Vector3.UnitY);
        return App.Physics.RayCast(probe, out var under, 0.1f, App.Physics.Layers.MaskOf(Layer), ignored: this)
            && IsWalkable(under.Normal)
            ? under.Normal
            : hit.Normal;
    }

    // Notes what the capsule met, nudges it if it is loose, and returns whether it is ground to stand on: walkable,
    // and no higher than a step above where the move began.
    private bool Touch(in RayHit hit, Vector3 way, bool sideways)
    {
        var standsOn = IsWalkable(hit.Normal) && hit.Point.Y <= foothold;
        if (standsOn)
            (IsGrounded, Ground, GroundNormal) = (true, hit.Collider, hit.Normal);
        else if (hit.Normal.Y < -0.3f)
            TouchesAbove = true;
        else
            TouchesSides = true;

        if (sideways && hit.Body is { IsKinematic: false } loose && Clock.Delta > 0)
            loose.AddImpulse(way.Flat().Normalized() * (PushForce * Clock.Delta), hit.Point);
        return standsOn;
    }

    private bool IsWalkable(Vector3 normal) => normal.AngleTo(Vector3.UnitY) <= SlopeLimit + 0.01f;

    private bool Cast(Vector3 feet, Vector3 way, float distance, out RayHit hit) =>
        App.Physics.Sweep(SupportPrimitives.CreateCapsule(Radius, HalfLength), Quaternion.Identity, feet + Middle,
            Height / 2, way, out hit, distance, App.Physics.Layers.MaskOf(Layer), triggers: false, ignored: this,
            opposingOnly: true);

    // Pushed out of whatever moved into it since the last move, such as a door that swung shut on it, and out to
    // the skin's width from what it touches, so that every sweep begins clear.
    private Vector3 Depenetrate(Vector3 feet)
    {
        for (var i = 0; i < 3; i++)
        {
            if (!App.Physics.DeepestOverlap(SupportPrimitives.CreateCapsule(Radius + Skin, HalfLength), feet + Middle,
                    Height / 2, App.Physics.Layers.MaskOf(Layer), this, out var push))
                break;

            feet += push;
        }

        return feet;
    }

    // Wholly under the ground, as in a mine, the terrain is far overhead and has no say.
    private bool Underground(Vector3 feet) => App.Physics.TerrainHeight(feet) is var ground && !float.IsNaN(ground) &&
        feet.Y + Height < ground;

    // However fast it went, it never ends under the ground.
    private Vector3 KeepAboveTerrain(Vector3 feet)
    {
        var ground = App.Physics.TerrainHeight(feet);
        if (float.IsNaN(ground) || feet.Y >= ground - Skin)
            return feet;

        (IsGrounded, GroundNormal) = (true, Vector3.UnitY);
        return feet with { Y = ground };
    }
}
