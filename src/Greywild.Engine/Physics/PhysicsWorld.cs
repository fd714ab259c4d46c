using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Greywild.Engine.Physics;

/// <summary>The colliders and bodies of the scene, and the queries on them.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly World world = new();
    private readonly ContactTracker contacts;
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> characters = [];
    private readonly List<Collider> movers = [];
    private readonly List<TerrainCollider> terrains = [];
    private long stepCount;

    internal PhysicsWorld(App app)
    {
        App = app;
        contacts = new ContactTracker(this);
        world.Gravity = new Vector3(0, -9.81f, 0);
        world.SubstepCount = 2;
        world.NarrowPhaseFilter = new TriangleEdgeCollisionFilter();
        world.DynamicTree.Filter = MayTouch;
        queryFilter = AcceptsQuery;
        sweepFilter = AcceptsSweep;
        sweepOpposing = Opposes;
    }

    public App App { get; }

    /// <summary>Which layers meet in contacts and triggers.</summary>
    public LayerTable Layers { get; } = new();

    /// <summary>In metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => world.Gravity;
        set => world.Gravity = value;
    }

    internal World Native => world;

    internal long StepCount => stepCount;

    /// <summary>
    /// How many shapes the last step's triggers were compared with: the work of finding what is in which trigger,
    /// which grows with what moves near triggers, and should not grow with all that stands in them.
    /// </summary>
    public int TriggerComparisons => contacts.Comparisons;

    public void Dispose() => world.Dispose();

    /// <summary>Moves bodies by one fixed step and sends the trigger and collision events.</summary>
    internal void Step()
    {
        stepCount++;
        var profile = App.Profile;
        var start = profile.Begin();
        ApplyTeleports();
        FollowMovedStatics(Clock.PhysicsStep);
        PrepareBodies(Clock.PhysicsStep);
        CoverTerrainUnderBodies(Clock.PhysicsStep);
        profile.End("physics: before the step", start);
        start = profile.Begin();
        world.Step(Clock.PhysicsStep, multiThread: false);
        profile.End("physics: the step", start);
        start = profile.Begin();
        KeepBodiesAboveTerrain();
        ReadBodyPoses();
        profile.End("physics: after the step", start);
        start = profile.Begin();
        contacts.FindTriggerPairs(triggers, GatherMovers());
        profile.End("physics: trigger pairs", start);
        start = profile.Begin();
        contacts.Reconcile();
        contacts.Dispatch();
        ForgetIdleTerrain();
        profile.End("physics: contact events", start);
    }

    /// <summary>
    /// Every collider that moves in this step: those of bodies, characters, and the static ones that followed their
    /// entities. A trigger that stands still is tested against these alone, not against the many still colliders
    /// that its box holds.
    /// </summary>
    private List<Collider> GatherMovers()
    {
        movers.Clear();
        foreach (var body in bodies)
        {
            foreach (var collider in body.Colliders)
                AddMover(collider);
        }

        foreach (var collider in characters)
            AddMover(collider);
        foreach (var collider in movingStatics)
            AddMover(collider);
        foreach (var collider in movedInStep)
            AddMover(collider);
        return movers;
    }

    private void AddMover(Collider collider)
    {
        if (collider.ListedAsMoverInStep == stepCount || !collider.IsAttached || !collider.IsMover)
            return;

        collider.ListedAsMoverInStep = stepCount;
        movers.Add(collider);
    }

    /// <summary>Poses the entities of moving bodies between their last two steps.</summary>
    internal void Interpolate()
    {
        var start = App.Profile.Begin();
        ApplyTeleports();
        PoseBetweenSteps(App.Clock.PhysicsBlend);
        App.Profile.End("physics: drawn poses", start);
    }

    // Two shapes are compared by the library only if they could push each other: a dynamic body, no trigger, no
    // character (which moves itself by sweeps), and layers that meet.
    private bool MayTouch(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (a is not RigidBodyShape first || b is not RigidBodyShape second)
            return false;

        var (bodyA, bodyB) = (first.RigidBody, second.RigidBody);
        if (bodyA == bodyB || (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic))
            return false;

        var (ownerA, ownerB) = (((IOwnedShape)a).Owner, ((IOwnedShape)b).Owner);
        return !ownerA.IsTrigger && !ownerB.IsTrigger && ownerA is not CharacterController
            && ownerB is not CharacterController && Layers.Meets(ownerA.Layer, ownerB.Layer)
            && !CarriedBy(ownerA, ownerB) && !CarriedBy(ownerB, ownerA);
    }

    // A static collider below a body's entity, such as a mesh deck on a boat, moves with the body and never hits it.
    private static bool CarriedBy(Collider carried, Collider other) =>
        carried.Body is null && other.Body is { } body && carried.Entity.IsWithin(body.Entity);
}
