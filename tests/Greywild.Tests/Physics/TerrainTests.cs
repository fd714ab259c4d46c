/*
 * Casts rays and drops crates onto a TerrainCollider made from a rolling HeightGrid, and compares
 * what happens with the collider's own HeightAt. The constructor runs again for each test case, so
 * each one gets a fresh scene with the ground placed and a few physics steps already taken. Tests
 * then call scene.Seconds to let simulated time pass before they read positions or patch counts.
 */
namespace Greywild.Tests.Physics;

public sealed class TerrainTests : IDisposable
{
    private readonly PhysicsScene scene = new(floor: false);
    private readonly TerrainCollider terrain;

    public TerrainTests()
    {
        // 101 heights spaced 2 m apart span 200 m, so a corner at -100, -100 centres the grid on
        // the origin.
        var ground = scene.Scene.Create("ground", new Vector3(-100, 5, -100));
        ground.Layer = Layers.Ground;
        terrain = ground.Add(new TerrainCollider { Grid = Hills(101, 2) });
        scene.Seconds(0.05f);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>Rolling hills 3 m high over a square of <paramref name="size"/> heights.</summary>
    public static HeightGrid Hills(int size, float spacing)
    {
        var heights = new float[size * size];
        for (var row = 0; row < size; row++)
        {
            // Heights are stored row after row, and the product of sine and cosine keeps each
            // within 3 m of zero.
            for (var column = 0; column < size; column++)
                heights[row * size + column] = 3 * MathF.Sin(column * 0.15f) * MathF.Cos(row * 0.1f);
        }

        return new HeightGrid(size, size, spacing, heights);
    }

    [Theory]
    [InlineData(0, 20, 0, 0, -1, 0)]
    [InlineData(13.3f, 20, -41.7f, 0, -1, 0)]
    [InlineData(-90, 9, 0, 1, -0.05f, 0.3f)]
    [InlineData(60, 12, 60, -1, -0.2f, -1)]
    public void A_ray_meets_the_ground_where_the_grid_says_it_is(float x, float y, float z, float dx, float dy, float dz)
    {
        var ray = new Ray(new Vector3(x, y, z), Vector3.Normalize(new Vector3(dx, dy, dz)));
        Assert.True(scene.Physics.RayCast(ray, out var hit));
        Assert.Same(terrain, hit.Collider);
        Assert.Equal(terrain.HeightAt(hit.Point), hit.Point.Y, 0.01f);
        Assert.True(Vector3.Dot(hit.Normal, ray.Direction) < 0);
        // A ray cut 5 cm short of the hit must miss, so nothing nearer was passed over.
        Assert.False(scene.Physics.RayCast(ray, out _, hit.Distance - 0.05f));
    }

    [Fact]
    public void A_ray_beyond_the_grid_or_pointing_up_meets_nothing()
    {
        Assert.False(scene.Physics.RayCast(new Ray(new Vector3(150, 20, 0), -Vector3.UnitY), out _));
        Assert.False(scene.Physics.RayCast(new Ray(new Vector3(0, 20, 0), Vector3.UnitY), out _));
    }

    [Fact]
    public void A_crate_comes_to_rest_on_the_hills_and_only_the_patches_near_it_are_built()
    {
        var crate = scene.Crate("crate", new Vector3(10, 12, 10));
        scene.Seconds(4);

        var ground = terrain.HeightAt(crate.Position);
        Assert.InRange(crate.Position.Y - ground, 0.2f, 0.9f);
        Assert.InRange(terrain.PatchCount, 1, 4);

        crate.Destroy();
        scene.Seconds(3);
        // Patches go once no body is left near them, which needs steps after the destroy.
        Assert.Equal(0, terrain.PatchCount);
    }

    [Fact]
    public void A_crate_sunk_half_into_the_ground_comes_up_onto_it_and_one_wholly_under_it_stays_there()
    {
        var place = new Vector3(10, 0, 10);
        var ground = terrain.HeightAt(place);
        var sunk = scene.Crate("sunk", place with { Y = ground - 0.3f });
        var buried = scene.Crate("buried", new Vector3(-20, terrain.HeightAt(new Vector3(-20, 0, 10)) - 6, 10));
        // With gravity off, only a push from the terrain could move this crate, so ending more
        // than 5 m down from a start at 6 m shows that it was not lifted out.
        buried.Get<RigidBody>().UseGravity = false;
        scene.Seconds(3);

        Assert.InRange(sunk.Position.Y - terrain.HeightAt(sunk.Position), 0.2f, 0.9f);
        Assert.True(buried.Position.Y < terrain.HeightAt(buried.Position) - 5);
    }
}
