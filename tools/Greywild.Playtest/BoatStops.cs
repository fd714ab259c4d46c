/*
 * Stages the boats for the playtest tour and for one bench route. The tour's setups either place a
 * free camera by the docks or a hull, or put the player in a boat's seat and drive it with held
 * keys. Board readies the speed boat and SteerToTheSmallIsland sets its keys for one frame;
 * Sailing runs the two together for the tour, while the route hands them to Bench as Setup and
 * Hands. Board has to come first, since the steering presses keys and takes no seat itself.
 */
using Greywild.Content.Places;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The docks with their boats, each boat from outside and from its helm, and the run out to the small island.</summary>
public static class BoatStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Boats: the docks, the pier and its boats", "Greywild2", Setup: DocksView),
        new("Boats: the speed boat at the pier, from outside", "Greywild2", Setup: driver => Outside(driver,
            IslandDocks.SpeedBoatName, new Vector3(-7, 3, 6))),
        new("Boats: the speed boat, running out to sea", "Greywild2", Setup: driver => Sailing(driver, chase: true)),
        new("Boats: the speed boat, from the helm", "Greywild2", Setup: driver => Sailing(driver, chase: false)),
        new("Boats: the yacht at the pier, from outside", "Greywild2", Setup: driver => Outside(driver,
            IslandDocks.YachtName, new Vector3(12, 5, 13))),
        new("Boats: the yacht, from the flybridge", "Greywild2", Setup: YachtHelm),
    ];

    /// <summary>
    /// The pose list is empty because the boat does the moving. Bench calls Setup once after
    /// loading and Hands before each frame, its 60 warm-up frames included, so the boat is already
    /// being steered when the 25 measured seconds begin.
    /// </summary>
    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        new("Sailing the speed boat to the small island", "Greywild2", [], 25,
            Setup: driver => Board(driver), Hands: SteerToTheSmallIsland),
    ];

    private static void DocksView(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(16, WeatherPreset.Clear);
        var ground = Island(driver);
        var end = IslandDocks.AlongPier(ground, IslandDocks.PierLength, 0);
        var eyes = IslandDocks.AlongPier(ground, -14, -18) + Vector3.UnitY * 4;
        driver.ViewFrom(Look(eyes, end - Vector3.UnitY * 2, 60));
        driver.Seconds(1);
    }

    /// <summary>From a spot off the boat's bow quarter, in its own axes, looking at it.</summary>
    private static void Outside(Driver driver, string boat, Vector3 from)
    {
        driver.Seconds(2.5f);
        driver.SetSky(10.5f, WeatherPreset.Clear);
        var hull = driver.Scene.Named(boat);
        // The offset is turned by the hull's own axes, so the view keeps its side of the boat
        // however the boat is moored. It is worked out once, after the wait, and does not follow
        // the hull.
        var eyes = hull.ToWorld(from);
        driver.ViewFrom(Look(eyes, hull.Position + Vector3.UnitY * 0.5f, 55));
        driver.Seconds(0.5f);
    }

    private static BoatSeat Seat(Driver driver, string boat) => driver.Scene.Named(boat).Get<BoatSeat>();

    /// <summary>At the speed boat's helm with a full tank and the outboard running.</summary>
    private static void Board(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(11, WeatherPreset.Clear);
        // Ownership and fuel are set before the seat is taken and the engine started, so both
        // steps find them in place.
        driver.Store.SetInt(EnterSpeedBoat.OwnsBoatKey, 1);
        var seat = Seat(driver, IslandDocks.SpeedBoatName);
        seat.FuelFiller(FuelTank.CanUnits * 2);
        seat.enter();
        driver.Seconds(1.2f);
        seat.StartEngine();
    }

    private static void Sailing(Driver driver, bool chase)
    {
        Board(driver);
        if (!chase)
            Seat(driver, IslandDocks.SpeedBoatName).SwitchView();
        // The keys are set before each frame, so the step acts on the boat's latest heading. They
        // are left as last set when the loop ends.
        for (var frame = 0; frame < 300; frame++)
        {
            SteerToTheSmallIsland(driver);
            driver.Frames();
        }
    }

    private static void YachtHelm(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(17, WeatherPreset.Clear);
        var seat = Seat(driver, IslandDocks.YachtName);
        seat.FuelFiller(FuelTank.CanUnits);
        seat.enter();
        driver.Seconds(1.2f);
        seat.StartEngine();
        seat.SwitchView();
        driver.Hold(Key.W);
        driver.Seconds(4);
        driver.Release(Key.W);
    }

    /// <summary>Full ahead, steering with A and D for the small island's middle.</summary>
    public static void SteerToTheSmallIsland(Driver driver)
    {
        var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
        var island = Greywild2Island.SmallIsland.Center;
        // The signed turn in degrees from the bow to the island, on the flat. At 10 D is held, at
        // -10 A, and at 3 neither, so the boat does not swing from side to side over small errors.
        var error = Scalar.DeltaAngle(Rotations.YawOf(boat.Forward), Rotations.YawOf((island - boat.Position.Xz())
            .AtHeight(0)));
        // Within 25 of the island's edge W is let go, while the steering goes on.
        var near = Vector2.Distance(boat.Position.Xz(), island) < Greywild2Island.SmallIsland.Radius + 25;
        Set(driver, Key.W, !near);
        Set(driver, Key.D, error > 4);
        Set(driver, Key.A, error < -4);
    }

    private static CameraPose Look(Vector3 eyes, Vector3 at, float fov)
    {
        var look = at - eyes;
        return new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), fov);
    }

    private static Greywild.Art.Terrain.HeightField Island(Driver driver) => driver.App.Assets
        .Get(Content.Templates.IslandTerrain.Data, Game.World.TerrainSpawner.ChooseVariant(driver.Store)).Field;

    private static void Set(Driver driver, Key key, bool held)
    {
        if (held)
            driver.Hold(key);
        else
            driver.Release(key);
    }
}
