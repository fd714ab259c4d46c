/*
 * Checks rays, sweeps and overlaps against three one-metre boxes in a row along z: a trigger, a
 * player and a wall. The constructor places them and runs the scene briefly before any query.
 * Masks, reach and the trigger flag then decide which box a query finds.
 */
namespace Greywild.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray AlongZ = new(new Vector3(0, 1, 0), Vector3.UnitZ);

    private readonly PhysicsScene scene = new(floor: false);

    /// <summary>
    /// The boxes' near faces lie half a metre before their centres, at 4.5, 9.5 and 14.5, which are
    /// the distances expected below.
    /// </summary>
    public QueryTests()
    {
        scene.Trigger("zone", new Vector3(0, 1, 5), new Vector3(1));
        scene.Solid("player", new Vector3(0, 1, 10), new Vector3(1), Layers.Player);
        scene.Solid("wall", new Vector3(0, 1, 15), new Vector3(1), Layers.Structure);
        scene.Seconds(0.05f);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The Rays mask passes the player by and meets the wall. A reach of 12 ends before the wall,
    /// so that row finds nothing.
    /// </summary>
    [Theory]
    [InlineData(Layers.Rays, false, float.PositiveInfinity, "wall", 14.5f)]
    [InlineData(Layers.All, false, float.PositiveInfinity, "player", 9.5f)]
    [InlineData(Layers.Rays, true, float.PositiveInfinity, "zone", 4.5f)]
    [InlineData(Layers.Ground, true, float.PositiveInfinity, null, 0f)]
    [InlineData(Layers.Rays, false, 12f, null, 0f)]
    public void A_ray_meets_the_nearest_collider_that_its_mask_and_reach_allow(
        Layers mask, bool triggers, float reach, string? expected, float distance)
    {
        var met = scene.Physics.RayCast(AlongZ, out var hit, reach, mask, triggers);
        Assert.Equal(expected, met ? hit.Entity.Name : null);
        if (met)
        {
            Assert.Equal(distance, hit.Distance, 0.01f);
            Assert.Equal(-Vector3.UnitZ, hit.Normal);
            Assert.Equal(AlongZ.At(distance), hit.Point);
        }
    }

    [Fact]
    public void All_hits_come_nearest_first()
    {
        var hits = new List<RayHit>();
        scene.Physics.RayCastAll(AlongZ, hits, mask: Layers.All, triggers: true);
        Assert.Equal(["zone", "player", "wall"], hits.Select(hit => hit.Entity.Name));
    }

    [Fact]
    public void Sweeps_and_overlaps_find_what_a_thick_shape_touches()
    {
        Assert.True(scene.Physics.SphereCast(new Vector3(0.9f, 1, 0), 0.5f, Vector3.UnitZ, out var hit));
        // The player's box has the same width and stands nearer, so the default mask must have
        // left it out.
        Assert.Equal("wall", hit.Entity.Name);
        // The sphere's centre passes 0.4 beside the wall's edge. With a radius of 0.5 it touches
        // sqrt(0.25 - 0.16) = 0.3 early, at 14.2.
        Assert.Equal(14.5f - MathF.Sqrt(0.25f - 0.4f * 0.4f), hit.Distance, 0.02f);

        Assert.True(scene.Physics.CapsuleCast(new Vector3(0, -3, 0), new Vector3(0, 0.2f, 0), 0.3f, Vector3.UnitZ,
            out hit, mask: Layers.All));
        Assert.Equal("player", hit.Entity.Name);

        var touched = new List<Collider>();
        // The sphere reaches back to z 10.4, just into the player's far face at 10.5, and stays
        // well short of the wall.
        Assert.Equal(1, scene.Physics.OverlapSphere(new Vector3(0, 1, 11), 0.6f, touched, Layers.All));
        Assert.Equal("player", touched[0].Entity.Name);
    }

    [Fact]
    public void A_static_collider_follows_its_entity()
    {
        var door = scene.Solid("door", new Vector3(0, 1, 3), new Vector3(1), Layers.Structure);
        scene.Seconds(0.05f);
        Assert.True(scene.Physics.RayCast(AlongZ, out var hit));
        Assert.Equal("door", hit.Entity.Name);

        // Once the door is five metres aside the ray must reach the wall, which fails if the
        // collider stays at its old place.
        door.Position = new Vector3(5, 1, 3);
        scene.Seconds(0.05f);
        Assert.True(scene.Physics.RayCast(AlongZ, out hit));
        Assert.Equal("wall", hit.Entity.Name);
    }
}
