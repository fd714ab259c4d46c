using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

// What the terrain and the character controller need beyond the public queries.
public sealed partial class PhysicsWorld
{
    /// <summary>How often unused terrain patches are looked for, in physics steps.</summary>
    private const int TerrainSweepInterval = 25;

    /// <summary>The height of the highest terrain under a point, or NaN where there is none.</summary>
    public float TerrainHeight(Vector3 point)
    {
        var height = float.NaN;
        foreach (var terrain in terrains)
        {
            var here = terrain.HeightAt(point);
            if (!float.IsNaN(here) && !(here <= height))
                height = here;
        }

        return height;
    }

    /// <summary>The shortest move that takes a shape out of the solid collider that it sinks deepest into.</summary>
    internal bool DeepestOverlap<T>(T shape, Vector3 center, float reach, Layers mask, Collider ignored,
        out Vector3 push)
        where T : ISupportMappable
    {
        Prepare(mask, triggers: false, terrain: true, ignored);
        push = Vector3.Zero;
        var deepest = 0f;
        var box = Bounds.Around(center, new Vector3(2 * reach));
        found.Clear();
        world.DynamicTree.Query(found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in found)
        {
            if (!AcceptsQuery(proxy))
                continue;

            var other = (Jitter2.Collision.Shapes.RigidBodyShape)proxy;
            ref var data = ref other.RigidBody.Data;

            // The library's normal points from the first shape into the second.
            if (NarrowPhase.Collision(shape, other, JQuaternion.Identity, data.Orientation, center, data.Position,
                    out _, out _, out var normal, out var depth) && depth > deepest)
                (deepest, push) = (depth, -(Vector3)normal * depth);
        }

        return deepest > 1e-4f;
    }

    private void CoverTerrainUnderBodies(float seconds)
    {
        if (terrains.Count == 0)
            return;

        foreach (var body in bodies)
        {
            var native = body.Native!;
            var box = Bounds.Empty;
            foreach (var shape in native.Shapes)
                box = box.Including(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max));
            if (box.IsEmpty)
                continue;

            var reach = (Vector3)native.Velocity * (2 * seconds);
            CoverTerrain(box.Including(box.Min + reach).Including(box.Max + reach).Grown(0.5f));
        }
    }

    /// <summary>
    /// Puts back on the ground a body whose centre passed under the terrain in the last step: a fast or deep contact
    /// with a height field can push a body through it instead of out. A body that starts wholly under the terrain, in a
    /// mine say, is left alone until it comes out.
    /// </summary>
    private void KeepBodiesAboveTerrain()
    {
        if (terrains.Count == 0)
            return;

        foreach (var body in bodies)
        {
            var native = body.Native!;
            if (body.IsKinematic || !native.IsActive)
                continue;

            var box = Bounds.Empty;
            foreach (var shape in native.Shapes)
                box = box.Including(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max));
            var center = box.IsEmpty ? (Vector3)native.Position : box.Center;
            var ground = TerrainHeight(center);
            if (box.IsEmpty || float.IsNaN(ground))
                continue;

            body.AboveTerrain ??= box.Max.Y > ground;
            if (body.AboveTerrain == false)
            {
                body.AboveTerrain = box.Min.Y > ground;
                continue;
            }

            if (center.Y >= ground)
                continue;

            native.Position += new Jitter2.LinearMath.JVector(0, ground - box.Min.Y, 0);
            var velocity = (Vector3)native.Velocity;
            native.Velocity = velocity with { Y = MathF.Max(velocity.Y, 0) };
        }
    }

    private void ForgetIdleTerrain()
    {
        if (stepCount % TerrainSweepInterval != 0)
            return;

        foreach (var terrain in terrains)
            terrain.ForgetIdle(stepCount);
    }
}
