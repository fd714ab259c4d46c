/*
 * Checks how a walking character meets steps, walls, slopes, moving platforms, loose crates and
 * terrain. Most tests place solids in the shared PhysicsScene and call Character, which sets up an
 * entity with a CharacterController and a Walker that drives it at a steady velocity. After some
 * simulated time they compare the position of the feet with one worked out from the sizes and
 * speeds. The terrain test builds a scene of its own, without a floor and with longer frames.
 */
namespace Greywild.Tests.Physics;

public sealed class CharacterTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void It_climbs_a_step_of_up_to_its_step_offset(float height, bool climbs)
    {
        scene.Solid("step", new Vector3(3, height / 2, 0), new Vector3(2, height, 4));
        var walker = Character(new Vector3(0, 0, 0), new Vector3(2, 0, 0));
        scene.Seconds(2);

        // The step's near face is at x 2. A blocked walker has to stop its radius of 0.35 short of
        // that, at 1.65.
        var feet = walker.Entity.Position;
        if (climbs)
            Assert.Equal(height, feet.Y, 0.05f);
        else
            Assert.InRange(feet.X, 1.5f, 2 - 0.35f);
        Assert.True(walker.Character.IsGrounded);
    }

    [Fact]
    public void A_wall_stops_it_and_it_slides_along()
    {
        scene.Solid("wall", new Vector3(2, 1, 0), new Vector3(1, 2, 20));
        var walker = Character(Vector3.Zero, new Vector3(3, 0, 1));
        scene.Seconds(1.5f);

        var feet = walker.Entity.Position;
        // The wall's face is at 1.5, which leaves the feet at 1.15. The sideways speed of 1 must
        // be kept in full, giving 1.5 metres in 1.5 seconds.
        Assert.Equal(1.5f - 0.35f, feet.X, 0.05f);
        Assert.Equal(1.5f, feet.Z, 0.1f);
        Assert.True(walker.Character.TouchesSides);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void It_walks_up_gentle_slopes_and_slides_off_steep_ones(float degrees, bool walks)
    {
        // A ramp rising along +x from the origin.
        var ramp = scene.Solid("ramp", Vector3.Zero, new Vector3(20, 0.2f, 4));
        ramp.Rotation = Rotations.Euler(0, 0, degrees);
        // The ramp's middle passes through the origin, so its height at x 2 is 2 × tan of the
        // angle, about 1.15 at 30 degrees. The extra 0.2 makes up for the ramp's thickness.
        var start = new Vector3(2, 2 * MathF.Tan(degrees * Scalar.ToRadians) + 0.2f, 0);
        var walker = Character(start, new Vector3(1, 0, 0));
        scene.Seconds(1.5f);

        var feet = walker.Entity.Position;
        // Walking at 1 for 1.5 seconds can cover 1.5 metres at most, and a steep ramp must win
        // over the same push uphill.
        if (walks)
            Assert.InRange(feet.X, start.X + 1, start.X + 1.6f);
        else
            Assert.InRange(feet.Y, float.NegativeInfinity, start.Y - 0.5f);
    }

    /// <summary>
    /// In the first row the platform shifts by (1.5, 1), taking the feet from (1, 1.1, 0) to (2.5,
    /// 2.1, 0). In the second a quarter turn swings them from x 1 to z -1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0, 2.5f, 2.1f, 0)]
    [InlineData(0, 0, 90, 0, 1.1f, -1)]
    public void It_rides_a_moving_and_turning_platform(float dx, float dy, float yaw, float x, float y, float z)
    {
        var platform = scene.Solid("platform", new Vector3(0, 1, 0), new Vector3(3, 0.2f, 3));
        var walker = Character(new Vector3(1, 1.1f, 0), Vector3.Zero);
        // The character has to stand on the platform before it moves, or there would be nothing to
        // carry it.
        scene.Seconds(0.5f);
        Assert.True(walker.Character.IsGrounded);

        for (var frame = 0; frame < 60; frame++)
        {
            platform.Position += new Vector3(dx, dy, 0) / 60;
            platform.Turn(new Vector3(0, yaw / 60, 0));
            scene.Test.Frames();
        }

        var feet = walker.Entity.Position;
        Assert.Equal(new Vector3(x, y, z), feet, (a, b) => Vector3.Distance(a, b) < 0.1f);
        Assert.Equal(yaw, walker.Entity.Euler.Y, 2f);
        Assert.True(walker.Character.IsGrounded);
    }

    [Fact]
    public void It_knocks_over_a_tall_crate_that_it_walks_into()
    {
        var crate = scene.Solid("crate", new Vector3(2, 0.6f, 0), new Vector3(0.5f, 1.2f, 0.5f));
        crate.Add(new RigidBody { Mass = 8 });
        Character(Vector3.Zero, new Vector3(3, 0, 0));
        scene.Seconds(2);

        // The crate may fall to either side of its axis, hence the absolute angle. Lying down, its
        // centre is at half its width, 0.25.
        Assert.Equal(90, MathF.Abs(crate.Euler.Z), 5f);
        Assert.Equal(0.25f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void It_never_falls_through_terrain_at_speed()
    {
        using var island = new PhysicsScene(floor: false);
        var ground = island.Scene.Create("ground", new Vector3(-100, 0, -100));
        ground.Layer = Layers.Ground;
        var terrain = ground.Add(new TerrainCollider { Grid = TerrainTests.Hills(101, 2) });
        var walker = island.Scene.Create("walker", new Vector3(0, 20, 0)).Add(new CharacterController());
        // This is about 47 metres a second. With frames of 1/20 second the walker covers more than
        // 2 metres between checks.
        var driver = walker.Entity.Add(new Walker { Walk = new Vector3(40, 0, 25) });
        island.Test.FrameSeconds = 1f / 20;

        for (var frame = 0; frame < 60; frame++)
        {
            island.Test.Frames();
            var feet = walker.Entity.Position;
            Assert.True(feet.Y >= terrain.HeightAt(feet) - 0.05f, $"Under the ground at {feet}.");
            // Turning round after 21 frames of 2 metres along x limits the walk to about 42 one
            // way and 36 the other.
            if (frame == 20)
                driver.Walk = -driver.Walk;
        }

        Assert.True(walker.IsGrounded);
        Assert.InRange(terrain.PatchCount, 1, 40);
    }

    [Fact]
    public void Put_somewhere_else_it_stays_there_and_leaves_its_platform_behind()
    {
        scene.Solid("platform", new Vector3(0, 1, 0), new Vector3(3, 0.2f, 3));
        var walker = Character(new Vector3(1, 1.1f, 0), Vector3.Zero);
        scene.Seconds(0.5f);

        // The new place is on the floor beside the platform. Any remaining tie to the platform
        // would pull the feet away from it.
        walker.Entity.Position = new Vector3(6, 0, 0);
        scene.Seconds(0.5f);

        Assert.Equal(new Vector3(6, 0, 0), walker.Entity.Position, (a, b) => Vector3.Distance(a, b) < 0.05f);
    }

    /// <summary>
    /// Returns the Walker, through which the tests reach both the entity and its
    /// CharacterController.
    /// </summary>
    private Walker Character(Vector3 feet, Vector3 walk)
    {
        var entity = scene.Scene.Create("walker", feet);
        entity.Layer = Layers.Player;
        entity.Add(new CharacterController());
        return entity.Add(new Walker { Walk = walk });
    }
}
