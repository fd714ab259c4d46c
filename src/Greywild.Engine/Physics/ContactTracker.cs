using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

/// <summary>
/// Remembers which colliders touch and which are inside which triggers, and tells their handlers when that changes.
/// A collider that is switched off keeps its trigger pairs until it is back and they can be tested again.
/// </summary>
internal sealed class ContactTracker
{
    private readonly PhysicsWorld physics;
    private readonly Dictionary<(Collider, Collider, bool), ContactPair> byKey = [];
    private readonly List<ContactPair> pairs = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<(Collider Owner, RigidBodyShape Shape, JBoundingBox Box)> moverShapes = [];
    private float widestMover;

    public ContactTracker(PhysicsWorld physics)
    {
        this.physics = physics;
        BeganHandler = Began;
        EndedHandler = Ended;
    }

    private static readonly Comparer<(Collider Owner, RigidBodyShape Shape, JBoundingBox Box)> ByWest =
        Comparer<(Collider Owner, RigidBodyShape Shape, JBoundingBox Box)>.Create(
            static (a, b) => a.Box.Min.X.CompareTo(b.Box.Min.X));

    public Action<Arbiter> BeganHandler { get; }
    public Action<Arbiter> EndedHandler { get; }

    /// <summary>How many shapes the last step's triggers were compared with: what finding trigger pairs cost.</summary>
    public int Comparisons { get; private set; }

    /// <summary>
    /// Tests every running trigger against the moving colliders in it, and starts the new pairs. A trigger that moves
    /// asks the tree what its box holds; one that stands still meets only movers, so it looks through those level
    /// with it, west to east. A trigger that has just joined the world also finds the sleeping bodies that already lie in it.
    /// </summary>
    public void FindTriggerPairs(List<Collider> triggers, List<Collider> movers)
    {
        var step = physics.StepCount;
        Comparisons = 0;
        SortMovers(movers);
        foreach (var trigger in triggers)
        {
            var (moves, fresh) = (trigger.IsMover, trigger.AttachedInStep >= step - 1);
            foreach (var shape in trigger.Shapes)
            {
                if (moves || fresh)
                {
                    candidates.Clear();
                    physics.Native.DynamicTree.Query(candidates, shape.WorldBoundingBox);
                    Comparisons += candidates.Count;
                    foreach (var proxy in candidates)
                    {
                        if (proxy is IOwnedShape { Owner: var other }
                            && (moves || other.IsMover || other.IsOnMovingBody))
                            Test(trigger, shape, other, (RigidBodyShape)proxy);
                    }

                    continue;
                }

                var box = shape.WorldBoundingBox;
                var first = FirstMoverFrom(box.Min.X - widestMover);
                for (var i = first; i < moverShapes.Count && moverShapes[i].Box.Min.X <= box.Max.X; i++)
                {
                    Comparisons++;
                    var (mover, moverShape, moverBox) = moverShapes[i];
                    if ((trigger.Senses & mover.Layer) != 0 && !JBoundingBox.Disjoint(box, moverBox))
                        Test(trigger, shape, mover, moverShape);
                }
            }
        }
    }

    /// <summary>Lists the movers' shapes from west to east, so that a trigger looks only at those level with it.</summary>
    private void SortMovers(List<Collider> movers)
    {
        moverShapes.Clear();
        widestMover = 0;
        foreach (var mover in movers)
        {
            foreach (var shape in mover.Shapes)
            {
                var box = shape.WorldBoundingBox;
                moverShapes.Add((mover, shape, box));
                widestMover = MathF.Max(widestMover, box.Max.X - box.Min.X);
            }
        }

        moverShapes.Sort(ByWest);
    }

    /// <summary>The first mover's shape whose box begins at or east of this x.</summary>
    private int FirstMoverFrom(float x)
    {
        var (low, high) = (0, moverShapes.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (moverShapes[middle].Box.Min.X < x)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    // The caller has seen that one side moves, or that the trigger is new and the other lies on a body.
    private void Test(Collider trigger, RigidBodyShape shape, Collider other, RigidBodyShape otherShape)
    {
        if (other.Anchor == trigger.Anchor || !physics.Layers.Meets(trigger.Layer, other.Layer)
            || (trigger.Senses & other.Layer) == 0 || (other.IsTrigger && (other.Senses & trigger.Layer) == 0))
            return;

        var step = physics.StepCount;
        var pair = Find(trigger, other, isTrigger: true);
        if (pair?.SeenInStep == step || !Overlap(shape, otherShape))
            return;

        pair ??= Begin(trigger, other, isTrigger: true, default);
        pair.SeenInStep = step;
    }

    /// <summary>
    /// Ends the trigger pairs that were not seen in this step, unless one side is switched off, or neither moves and
    /// so neither was looked at.
    /// </summary>
    public void Reconcile()
    {
        var step = physics.StepCount;
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var (pair, looked) = (pairs[i], pairs[i].First.IsMover || pairs[i].Second.IsMover);
            if (pair.IsTrigger && pair.SeenInStep != step && looked && !pair.First.IsFrozen && !pair.Second.IsFrozen)
                End(pair);
        }
    }

    /// <summary>A collider has left the world: its touches end, and its trigger pairs too if it is destroyed.</summary>
    public void Detached(Collider collider)
    {
        for (var i = collider.Pairs.Count - 1; i >= 0; i--)
        {
            var pair = collider.Pairs[i];
            if (!pair.IsTrigger || collider.IsDestroyed)
                End(pair);
        }
    }

    /// <summary>Calls the handlers, in the order in which things happened. Handlers may cause further events.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var happened = events[i];
            Deliver(happened, happened.First, happened.Second, happened.FirstBody, happened.Normal);
            Deliver(happened, happened.Second, happened.First, happened.SecondBody, -happened.Normal);
        }

        events.Clear();
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        ref var first = ref a.RigidBody.Data;
        ref var second = ref b.RigidBody.Data;
        return NarrowPhase.Overlap(a, b, first.Orientation, second.Orientation, first.Position, second.Position);
    }

    private static (Collider, Collider) Ordered(Collider a, Collider b) => a.Order < b.Order ? (a, b) : (b, a);

    private static Collider? OwnerOf(Jitter2.Dynamics.RigidBody body, ulong shapeId)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == shapeId)
                return (shape as IOwnedShape)?.Owner;
        }

        return null;
    }

    private ContactPair? Find(Collider a, Collider b, bool isTrigger)
    {
        var (first, second) = Ordered(a, b);
        return byKey.GetValueOrDefault((first, second, isTrigger));
    }

    private ContactPair Begin(Collider a, Collider b, bool isTrigger, Collision touch)
    {
        var (first, second) = Ordered(a, b);
        var pair = new ContactPair(first, second, isTrigger) { Index = pairs.Count };
        byKey.Add((first, second, isTrigger), pair);
        pairs.Add(pair);
        first.Pairs.Add(pair);
        second.Pairs.Add(pair);
        var normal = first == touch.Collider ? touch.Normal : -touch.Normal;
        events.Add(new ContactEvent(pair, Entered: true, touch.Point, normal, touch.Speed));
        return pair;
    }

    private void End(ContactPair pair)
    {
        var last = pairs[^1];
        pairs[pair.Index] = last;
        last.Index = pair.Index;
        pairs.RemoveAt(pairs.Count - 1);
        byKey.Remove((pair.First, pair.Second, pair.IsTrigger));
        pair.First.Pairs.Remove(pair);
        pair.Second.Pairs.Remove(pair);
        events.Add(new ContactEvent(pair, Entered: false, default, default, 0));
    }

    private void Began(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (body1, body2) = (arbiter.Body1, arbiter.Body2);
        if (OwnerOf(body1, data.Key.Key1) is not { } a || OwnerOf(body2, data.Key.Key2) is not { } b)
            return;

        if (Find(a, b, isTrigger: false) is { } known)
        {
            known.Touches++;
            return;
        }

        // The library's normal points from the first body to the second.
        var normal = (Vector3)data.Contact0.Normal;
        var point = (Vector3)body1.Position + data.Contact0.RelativePosition1;
        var speed = MathF.Abs(Vector3.Dot((Vector3)body2.Velocity - body1.Velocity, normal));
        Begin(a, b, isTrigger: false, new Collision(a, b, point, -normal, speed)).Touches = 1;
    }

    private void Ended(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (OwnerOf(arbiter.Body1, data.Key.Key1) is not { } a || OwnerOf(arbiter.Body2, data.Key.Key2) is not { } b)
            return;

        if (Find(a, b, isTrigger: false) is { } pair && --pair.Touches <= 0)
            End(pair);
    }

    private void Deliver(in ContactEvent happened, Collider self, Collider other, Entity? bodyEntity, Vector3 normal)
    {
        var touch = new Collision(self, other, happened.Point, normal, happened.Speed);
        DeliverTo(self.Entity, happened, touch);
        if (bodyEntity is not null && bodyEntity != self.Entity)
            DeliverTo(bodyEntity, happened, touch);
    }

    private void DeliverTo(Entity entity, in ContactEvent happened, Collision touch)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;

            var call = (component, touch, happened.Entered);
            if (happened.Pair.IsTrigger && component is ITriggerHandler)
                physics.App.Guard(component, call, static call =>
                    CallTrigger(call.component, call.touch, call.Entered));
            else if (!happened.Pair.IsTrigger && component is ICollisionHandler)
                physics.App.Guard(component, call, static call =>
                    CallCollision(call.component, call.touch, call.Entered));
        }
    }

    private static void CallTrigger(Component component, Collision touch, bool entered)
    {
        var handler = (ITriggerHandler)component;
        if (entered)
            handler.OnTriggerEnter(touch.Other);
        else
            handler.OnTriggerExit(touch.Other);
    }

    private static void CallCollision(Component component, Collision touch, bool entered)
    {
        var handler = (ICollisionHandler)component;
        if (entered)
            handler.OnCollisionEnter(touch);
        else
            handler.OnCollisionExit(touch);
    }

    /// <summary>A change to deliver, with the bodies' entities as they were when it happened.</summary>
    private readonly record struct ContactEvent(
        ContactPair Pair,
        bool Entered,
        Vector3 Point,
        Vector3 Normal,
        float Speed)
    {
        public Collider First => Pair.First;
        public Collider Second => Pair.Second;
        public Entity? FirstBody { get; init; } = Pair.First.Body?.Entity;
        public Entity? SecondBody { get; init; } = Pair.Second.Body?.Entity;
    }
}
