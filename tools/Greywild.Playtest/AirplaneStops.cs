/*
 * Sets up the airplane's views for the tour and its flight for the benchmark. The setups build on
 * one another: Board makes the plane ready on the runway, Airborne boards and then puts it in the
 * air, and the in-flight view and the route steer it from there towards the next circuit point.
 * The remaining setups place a camera around the plane, its wreck or the airstrip. They all act on
 * the driver's scene, so the order of waiting, teleporting and setting speed matters.
 */
using Greywild.Content.Places;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The airplane outside, from its seat, in flight and wrecked; the airstrip; and a flight round the island.</summary>
public static class AirplaneStops
{
    /// <summary>Metres above the sea at which the flights round the island go.</summary>
    public const float Cruise = Content.Places.Greywild2Island.SeaLevel + 230;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Airplane at the airstrip, from outside", "Greywild2", Setup: Outside),
        new("Airplane, from the pilot's seat", "Greywild2", Setup: driver => Seat(driver, chase: false)),
        new("Airplane in flight over the island", "Greywild2", Setup: InFlight),
        new("Airplane wreck after a crash", "Greywild2", Setup: Wreck),
        new("Airstrip with its runway, hangar and windsock", "Greywild2", Setup: Airstrip),
    ];

    /// <summary>
    /// Hands makes a new Piloting at each call, so no steering state held in that object carries
    /// over; the target is found afresh from the plane's position.
    /// </summary>
    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        new("Flying the airplane round the island", "Greywild2", [], 30, Setup: driver => Airborne(driver, chase: true),
            Hands: driver => new Piloting(driver).Towards(NextOnCircuit(driver), Cruise)),
    ];

    /// <summary>
    /// Single throws unless the scene holds exactly one such seat.
    /// </summary>
    public static EnterAirPlane Seat(this Driver driver) => driver.Scene.All<EnterAirPlane>().Single();

    /// <summary>Owned, fuelled and boarded, the engine running, on the runway.</summary>
    public static void Board(Driver driver, float hour = 10)
    {
        driver.Seconds(1.5f);
        driver.SetSky(hour, WeatherPreset.Clear);
        // Ownership is written straight to the store, without a purchase, and before the plane is
        // boarded.
        driver.Store.SetInt(RecoveryShop.OwnsAirplaneKey, 1);
        var seat = driver.Seat();
        seat.FuelFiller(FuelTank.CanUnits * 2);
        seat.EnterAirplane();
        driver.Seconds(1.2f);
        seat.StartEngine();
    }

    /// <summary>Boarded and put into level flight at the cruising height, heading round the island.</summary>
    public static void Airborne(Driver driver, bool chase)
    {
        Board(driver);
        var seat = driver.Seat();
        if (!chase)
            seat.SwitchView();
        var plane = seat.AirPlane;
        var start = Piloting.Circuit[0];
        var ahead = Piloting.Circuit[1] - start;
        // Both points are flat, so the yaw follows the first leg of the circuit and the plane
        // starts level.
        driver.Teleport(plane, start.AtHeight(Cruise), new Vector3(0, Rotations.YawOf(ahead.AtHeight(0)), 0));
        seat.Flight.Throttle = 0.85f;
        // The speed must be set after the teleport, because Forward depends on the new heading;
        // earlier it would point along the old one.
        plane.Get<RigidBody>().Velocity = plane.Forward * 50;
        driver.Frames(2);
    }

    /// <summary>The next point of the circuit round the island that lies ahead of the plane.</summary>
    public static Vector2 NextOnCircuit(Driver driver)
    {
        var plane = driver.Scene.Named(IslandAirstrip.AirplaneName);
        var at = plane.Position.Xz();
        var points = Piloting.Circuit;
        // Only horizontal distance counts, and on a tie the lower index wins. Going by the nearest
        // point, the target moves on about half way along a leg and not on arrival.
        var nearest = Enumerable.Range(0, points.Count).MinBy(i => Vector2.Distance(points[i], at));
        // The remainder closes the circuit: after the last index, Count - 1, comes 0.
        return points[(nearest + 1) % points.Count];
    }

    private static void Outside(Driver driver) =>
        VehicleStops.FromOutside(driver, IslandAirstrip.AirplaneName, 2.5f, new Vector3(-9, 0, 9), 0.8f);

    private static void Seat(Driver driver, bool chase)
    {
        Board(driver);
        if (!chase)
            driver.Seat().SwitchView();
        // W is held for four seconds and then let go, so the view is taken after the plane has had
        // throttle input.
        driver.Hold(Key.W);
        driver.Seconds(4);
        driver.Release(Key.W);
    }

    private static void InFlight(Driver driver)
    {
        Airborne(driver, chase: true);
        var pilot = new Piloting(driver);
        for (var frame = 0; frame < 150; frame++)
        {
            // The target is looked up again in each of the 150 frames, so it can change during the
            // flight.
            pilot.Towards(NextOnCircuit(driver), Cruise);
            driver.Frames();
        }

        // A turn, for the bank.
        driver.Hold(Key.D);
        // D is still down when the setup ends, so the plane is seen in the turn.
        driver.Seconds(1.5f);
    }

    /// <summary>Flown fast into the ground beyond the runway's end, and looked at from beside the wreck.</summary>
    private static void Wreck(Driver driver)
    {
        Board(driver, 16);
        var seat = driver.Seat();
        var plane = seat.AirPlane;
        var (center, heading, along, right) = IslandAirstrip.Runway;
        // The dive starts 60 to the right of the runway's centre, clear of its middle line.
        var over = center + right * 60;
        // The start is 25 above the ground there. Pitched 30 degrees down, the path to level
        // ground is 25 / 0.5 = 50, well under a second at a speed of 70.
        driver.Teleport(plane, over.AtHeight(driver.App.Physics.TerrainHeight(over.AtHeight(400)) + 25),
            new Vector3(30, heading, 0));
        plane.Get<RigidBody>().Velocity = plane.Forward * 70;
        // The plane going inactive is the sign of the crash; the wait ends after 5 seconds at the
        // latest.
        driver.WaitUntil(() => !plane.Active, 5);
        driver.Seconds(3);
        // Without a wreck object the camera looks at the plane itself.
        var wreck = plane.Get<crashit>().Wreck ?? plane;
        var eyes = wreck.Position + new Vector3(along.X, 0, along.Y) * 12 + new Vector3(right.X, 0, right.Y) * 7;
        // X and Z are fixed first, since the ground height is taken under the camera and not under
        // the wreck, which may lie higher or lower.
        eyes.Y = driver.App.Physics.TerrainHeight(eyes with { Y = 400 }) + 2.2f;
        var look = wreck.Position + Vector3.UnitY * 0.5f - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60));
        driver.Seconds(0.5f);
    }

    private static void Airstrip(Driver driver)
    {
        driver.Seconds(2.5f);
        driver.SetSky(9.5f, WeatherPreset.Clear);
        var (center, _, along, right) = IslandAirstrip.Runway;
        var from = center - along * 260 + right * 70;
        var eyes = from.AtHeight(driver.App.Physics.TerrainHeight(center.AtHeight(400)) + 38);
        // The target lies at the ground height of the runway's centre. It is 140 further along and
        // 70 to the left, about 157 away, so the camera looks down by some 14 degrees.
        var target = (center - along * 120).AtHeight(eyes.Y - 38);
        var look = target - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60));
        driver.Seconds(0.5f);
    }
}
