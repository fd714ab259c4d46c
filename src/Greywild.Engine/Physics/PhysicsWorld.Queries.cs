/*
 * Finds colliders along a ray, along the path of a moving shape, or inside a ball. Each query
 * first calls Prepare, which stores its conditions in fields of the world, and AcceptsQuery checks
 * candidates from the library's tree against them. Those fields and the found list are shared, so
 * one query must finish before the next starts. Rays merge the tree's answer with each terrain's
 * own, while overlaps and sweeps call CoverTerrain before they search. SphereCast and CapsuleCast
 * leave the work to Sweep.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

// Rays, sweeps and overlaps. They take a mask of layers (by default what rays meet), a longest distance, and whether
// triggers count. Terrain answers rays by itself and builds its triangles where a sweep or overlap needs them.
public sealed partial class PhysicsWorld
{
    /// <summary>Sweeps and overlaps further than this, in metres, are cut short.</summary>
    private const float LongestQuery = 1e4f;

    private readonly DynamicTree.RayCastFilterPre queryFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly DynamicTree.SweepCastFilterPost sweepOpposing;
    /// <summary>
    /// Scratch list for RayCastAll and OverlapSphere, which clear it before they fill it; its
    /// contents mean nothing between queries.
    /// </summary>
    private readonly List<IDynamicTreeProxy> found = [];
    private Layers queryMask;
    private bool queryTriggers;
    private bool queryTerrain;
    private Collider? queryIgnored;
    /// <summary>
    /// The unit direction of the latest sweep, which Opposes compares with the normals of what is
    /// met.
    /// </summary>
    private Vector3 sweepWay;
    private bool opposingOnly;

    /// <summary>The nearest thing on the ray, within <paramref name="maxDistance"/> metres.</summary>
    public bool RayCast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        Layers mask = Scenes.Layers.Rays,
        bool triggers = false) =>
        RayCast(ray, out hit, maxDistance, mask, ignored: null, triggers);

    internal bool RayCast(Ray ray, out RayHit hit, float maxDistance, Layers mask, Collider? ignored,
        bool triggers = false)
    {
        Prepare(mask, triggers, terrain: false, ignored);
        var reach = MathF.Min(maxDistance, LongestQuery);
        hit = default;
        var met = world.DynamicTree.RayCast(ray.Origin, ray.Direction, reach, queryFilter, null,
            out var proxy, out var normal, out var distance);
        if (met)
            hit = new RayHit(ray.At(distance), normal, distance, ((IOwnedShape)proxy!).Owner);
        foreach (var terrain in terrains)
        {
            // The limit shrinks to the nearest hit so far, so terrain cannot replace a nearer one:
            // with a wall met at 12 m, the ground is searched for only up to 12 m.
            if ((terrain.Layer & mask) != 0 && terrain.RayCast(ray, met ? hit.Distance : reach, out var ground))
                (hit, met) = (ground, true);
        }

        return met;
    }

    /// <summary>Everything on the ray, nearest first, into <paramref name="hits"/>; returns how many.</summary>
    public int RayCastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        Layers mask = Scenes.Layers.Rays,
        bool triggers = false)
    {
        Prepare(mask, triggers, terrain: false, ignored: null);
        hits.Clear();
        found.Clear();
        var reach = MathF.Min(maxDistance, LongestQuery);
        // This search takes no length, so candidates may lie beyond reach; the loop measures each
        // one and drops those.
        world.DynamicTree.Query(found, ray.Origin, ray.Direction);
        JVector origin = ray.Origin;
        JVector direction = ray.Direction;
        foreach (var proxy in found)
        {
            var shape = (RigidBodyShape)proxy;
            if (AcceptsQuery(proxy) && shape.RayCast(origin, direction, out var normal, out var distance)
                && distance <= reach && !Contains(hits, ((IOwnedShape)proxy).Owner))
                hits.Add(new RayHit(ray.At(distance), normal, distance, ((IOwnedShape)proxy).Owner));
        }

        foreach (var terrain in terrains)
        {
            if ((terrain.Layer & mask) != 0 && terrain.RayCast(ray, reach, out var ground))
                hits.Add(ground);
        }

        // Candidates come in the tree's order and terrain is added last, so the hits are nearest
        // first only after this.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>Moves a ball of <paramref name="radius"/> metres along a direction; says what it meets first.</summary>
    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        Layers mask = Scenes.Layers.Rays,
        bool triggers = false) =>
        Sweep(SupportPrimitives.CreateSphere(radius), Quaternion.Identity, origin, radius, direction, out hit,
            maxDistance, mask, triggers, ignored: null);

    /// <summary>Moves a capsule between two end points along a direction and says what it meets first.</summary>
    public bool CapsuleCast(
        Vector3 bottom,
        Vector3 top,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        Layers mask = Scenes.Layers.Rays,
        bool triggers = false)
    {
        var axis = top - bottom;
        // The library's capsule stands along Y and takes half the distance between its end points.
        // Ends 1.2 m apart with a radius of 0.3 m give a half length of 0.6 m, and 0.9 m from
        // middle to tip as the reach for Sweep.
        var capsule = SupportPrimitives.CreateCapsule(radius, axis.Length() / 2);
        return Sweep(capsule, Rotations.Between(Vector3.UnitY, axis), (bottom + top) / 2, radius + axis.Length() / 2,
            direction, out hit, maxDistance, mask, triggers, ignored: null);
    }

    /// <summary>The colliders that a ball touches, each once, into <paramref name="results"/>: how many.</summary>
    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        Layers mask = Scenes.Layers.Rays,
        bool triggers = false)
    {
        Prepare(mask, triggers, terrain: true, ignored: null);
        results.Clear();
        var box = Bounds.Around(center, new Vector3(2 * radius));
        // Has to come before the tree is searched, which finds only triangles that exist by then.
        CoverTerrain(box);
        found.Clear();
        world.DynamicTree.Query(found, new JBoundingBox(box.Min, box.Max));
        var ball = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in found)
        {
            // Checked before the exact test, so once a mesh is listed its other triangles cost no
            // overlap test.
            if (!AcceptsQuery(proxy) || Contains(results, ((IOwnedShape)proxy).Owner))
                continue;

            var shape = (RigidBodyShape)proxy;
            ref var data = ref shape.RigidBody.Data;
            if (NarrowPhase.Overlap(ball, shape, JQuaternion.Identity, data.Orientation, center, data.Position))
                results.Add(((IOwnedShape)proxy).Owner);
        }

        return results.Count;
    }

    /// <summary>Builds the triangles of every terrain inside a box, for the library's contacts and sweeps.</summary>
    internal void CoverTerrain(Bounds box)
    {
        foreach (var terrain in terrains)
            terrain.Cover(box, stepCount);
    }

    /// <summary>
    /// Here reachOfShape is the distance from the origin to the shape's farthest point, such as a
    /// ball's radius; too small a value can leave the edge of the path without terrain triangles.
    /// With opposingOnly, surfaces that the motion merely slides along are passed over.
    /// </summary>
    internal bool Sweep<T>(
        T shape,
        Quaternion rotation,
        Vector3 origin,
        float reachOfShape,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        Layers mask,
        bool triggers,
        Collider? ignored,
        bool opposingOnly = false)
        where T : ISupportMappable
    {
        Prepare(mask, triggers, terrain: true, ignored);
        hit = default;
        var way = direction.Normalized();
        (sweepWay, this.opposingOnly) = (way, opposingOnly);
        var reach = MathF.Min(maxDistance, LongestQuery);
        var box = Bounds.Around(origin, new Vector3(2 * reachOfShape));
        // Joins the boxes around the start and the end, so that the ground along the whole path is
        // covered.
        CoverTerrain(box.Including(Bounds.Around(origin + way * reach, new Vector3(2 * reachOfShape))));
        if (way == Vector3.Zero || !world.DynamicTree.SweepCast(shape, rotation, origin, way, reach, sweepFilter,
                sweepOpposing, out var proxy, out _, out var point, out var normal, out var distance))
            return false;

        // The library's normal points with the motion, into what was met, so it is turned round to
        // face the moving shape: a ball falling on a flat floor gets (0, 1, 0). If the normal is
        // zero, the hit faces straight back along the path.
        var outward = -(Vector3)normal;
        hit = new RayHit(point, outward == Vector3.Zero ? -way : Vector3.Normalize(outward), distance,
            ((IOwnedShape)proxy!).Owner);
        return true;
    }

    private static bool Contains(List<RayHit> hits, Collider collider)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider == collider)
                return true;
        }

        return false;
    }

    private static bool Contains(List<Collider> colliders, Collider collider) => colliders.Contains(collider);

    private void Prepare(Layers mask, bool triggers, bool terrain, Collider? ignored)
    {
        queryMask = mask;
        queryTriggers = triggers;
        queryTerrain = terrain;
        queryIgnored = ignored;
    }

    /// <summary>
    /// Rejects proxies without an owner, so the loops here can cast the rest to IOwnedShape. With
    /// queryTerrain false it also skips terrain triangles that are in the tree, since rays ask the
    /// terrain itself and would count it twice. A null queryIgnored excludes nothing.
    /// </summary>
    private bool AcceptsQuery(IDynamicTreeProxy proxy) =>
        proxy is IOwnedShape { Owner: var owner } && (owner.Layer & queryMask) != 0
        && (queryTriggers || !owner.IsTrigger) && (queryTerrain || owner is not TerrainCollider)
        && owner != queryIgnored;

    private bool AcceptsSweep(IDynamicTreeProxy proxy) => AcceptsQuery(proxy);

    // A character sliding along a floor or wall is not stopped by it: only what stands against the motion counts.
    private bool Opposes(DynamicTree.SweepCastResult result) =>
        !opposingOnly || Vector3.Dot(result.Normal, sweepWay) > 1e-4f;
}
