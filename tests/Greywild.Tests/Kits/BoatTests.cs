/*
 * Runs a box-shaped hull in a bare physics scene without a floor, so only the water can hold it
 * up. Hull builds the body, its buoyancy and its controller over a FlatWater that each test
 * supplies, and the tests then step the scene and read height, tilt and way. All expected heights
 * follow from Level, Size and Lift.
 */
using Greywild.Kits.Shooter;
using Greywild.Kits.Vehicles;
using Greywild.Tests.Physics;

namespace Greywild.Tests.Kits;

/// <summary>A hull on flat water: how it floats, rights itself, is driven and turns.</summary>
public sealed class BoatTests
{
    private const float Level = 10;
    /// <summary>
    /// A hull of height 1 sinks 1 / 4 = 0.25, so its bottom rests at 9.75 and its middle at 10.25.
    /// </summary>
    private const float Lift = 4;
    private static readonly Vector3 Size = new(2, 1, 6);

    /// <summary>The sea everywhere, at one height, or nowhere beyond a line.</summary>
    private sealed class FlatWater(float shore = float.PositiveInfinity) : IWaterSurface
    {
        /// <summary>
        /// Null means no water at that place. The line itself is already dry, since only a smaller
        /// X counts as sea.
        /// </summary>
        public float? SurfaceAt(Vector2 place) => place.X < shore ? Level : null;
    }

    [Fact]
    public void A_hull_dropped_in_settles_level_at_the_draft_of_its_lift_and_rights_itself_when_tipped()
    {
        using var scene = new PhysicsScene(floor: false);
        var (hull, floats, _) = Hull(scene, new FlatWater(), Level + 2);
        scene.Seconds(8);

        // The bottom a hull's height over the lift below the surface; the origin is the box's middle.
        Assert.Equal(Level - Size.Y / Lift + Size.Y / 2, hull.Position.Y, 0.05f);
        Assert.True(hull.Up.Y > 0.999f);
        Assert.True(floats.Afloat);

        hull.Rotation = Rotations.Euler(0, 0, 25);
        scene.Seconds(6);
        // The cosine of the 25 degree tilt is about 0.91, and 0.995 allows less than 6 degrees, so
        // the hull must really have come back.
        Assert.True(hull.Up.Y > 0.995f, $"it stays heeled: {hull.Up}");
    }

    [Fact]
    public void Out_of_the_water_the_hull_gets_nothing_and_falls()
    {
        using var scene = new PhysicsScene(floor: false);
        // The hull is at X 0, beyond the shore at -50, so the surface is null under it from the
        // start.
        var (hull, floats, _) = Hull(scene, new FlatWater(shore: -50), Level + 2);
        scene.Seconds(1);
        Assert.False(floats.Afloat);
        Assert.True(hull.Position.Y < Level);
    }

    [Fact]
    public void Throttle_drives_it_ahead_astern_more_slowly_and_the_rudder_turns_the_bow_the_same_way_both_ways()
    {
        using var scene = new PhysicsScene(floor: false);
        // Starts at the settled height of 10.25, so no bobbing disturbs the first readings of its
        // way.
        var (hull, _, boat) = Hull(scene, new FlatWater(), Level + Size.Y / 2 - Size.Y / Lift);
        scene.Seconds(1);
        Assert.Equal(0, boat.Way, 0.05f);

        // Off, the axes do nothing.
        boat.Throttle = 1;
        scene.Seconds(2);
        Assert.Equal(0, boat.Way, 0.05f);

        // The throttle is already at 1, so giving control is the only change that sets the boat
        // moving.
        boat.canControl = true;
        scene.Seconds(6);
        var ahead = boat.Way;
        Assert.InRange(ahead, 4, 30);
        boat.Rudder = 1;
        var heading = Rotations.YawOf(hull.Forward);
        scene.Seconds(1);
        // The difference is signed and positive to the right, so a turn to the left fails however
        // large it is.
        Assert.True(Scalar.DeltaAngle(heading, Rotations.YawOf(hull.Forward)) > 10, "the rudder to the right did not turn it right");

        (boat.Throttle, boat.Rudder) = (-1, 0);
        scene.Seconds(14);
        // Way is negative astern, hence the sign. After 10 ahead, it must lie between 1 and 8.
        Assert.InRange(-boat.Way, 1, ahead * 0.8f);
        boat.Rudder = 1;
        heading = Rotations.YawOf(hull.Forward);
        scene.Seconds(1);
        Assert.True(Scalar.DeltaAngle(heading, Rotations.YawOf(hull.Forward)) > 3, "astern, the bow turned the other way");
    }

    private static (Entity Hull, Buoyancy Floats, BoatController Boat) Hull(PhysicsScene scene, IWaterSurface water,
        float height)
    {
        var hull = scene.Scene.Create("hull", new Vector3(0, height, 0));
        hull.Add(new BoxCollider { Size = Size });
        hull.Add(new RigidBody { Mass = 1000 });
        // Buoyancy takes the same Size as the collider, on which the expected draft depends, and
        // no swell keeps the surface at Level.
        var floats = hull.Add(new Buoyancy
        {
            Water = water, Size = Size, Lift = Lift, Drag = new Vector3(2.5f, 5, 0.25f), Swell = 0,
        });
        var boat = hull.Add(new BoatController { motorForce = 3000, Stern = new Vector3(0, -0.4f, -3) });
        return (hull, floats, boat);
    }
}
