/*
 * Takes a truck, boat or airplane out, saves, and checks what later runs on the same data folder
 * make of it. The theory looks its vehicle up in Trips, whose delegates hide the differences in
 * boarding, driving, stopping and leaving, so one test body serves all three. It runs three
 * drivers in order: one to save, one to continue, and one to start a new game over the same store.
 * The second test sets the continue flag on a store with no vehicle save, then reloads with the
 * crashed flag set.
 */
using Greywild.Art.Models.Vehicles;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Core;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The truck's, the speed boat's and the airplane's place and fuel kept by a save, aboard and beside each, and read
/// back only on continue: a new game, even one whose store says the player sat aboard, leaves each where the island
/// stands it, with nobody in it.
/// </summary>
public sealed class VehicleSaveJourneys
{
    /// <summary>
    /// The strings are keys into Trips, so a name added here needs an entry there or the lookup
    /// throws.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "truck", true }, { "truck", false }, { "boat", true }, { "boat", false }, { "plane", true }, { "plane", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASaveKeepsTheVehiclesPlaceAndFuelAndWhetherThePlayerWasAboard(string vehicle, bool aboard)
    {
        var trip = Trips[vehicle];
        var folder = Directory.CreateTempSubdirectory("greywild-" + vehicle + "-").FullName;
        try
        {
            // These outlive the first driver: left and fuel are compared after the continue, and
            // home after the new game.
            Vector3 home;
            Vector3 left;
            float fuel;
            using (var driver = Island(folder))
            {
                var seat = trip.Seat(driver);
                // Has to be read before TakeOut moves the vehicle.
                home = trip.Body(seat).Position;
                trip.TakeOut(driver, seat);
                if (!aboard)
                    trip.GetOut(driver, seat);

                driver.Press(Key.F5);
                driver.Frames(3);
                (left, fuel) = (trip.Body(seat).Position, seat.FuelLevel());
                // The trip must end more than five metres from home; otherwise a vehicle that was
                // never restored could still pass the position check below.
                Assert.True(Vector2.Distance(left.Xz(), trip.Home(driver, home).Xz()) > 5, $"the {vehicle} hardly moved");
            }

            using (var driver = Island(folder))
            {
                SavedGame.Continue(driver);
                driver.Seconds(1);
                var seat = trip.Seat(driver);
                // Only the horizontal distance counts, within a tolerance that each trip sets for
                // itself.
                Assert.InRange(Vector2.Distance(left.Xz(), trip.Body(seat).Position.Xz()), 0, trip.Within);
                Assert.Equal(fuel, seat.FuelLevel(), 0.05f);
                Assert.Equal(aboard, trip.Aboard(seat));
                // Getting out shows that the restored seat works, and is more than a flag read
                // back from the store.
                if (aboard)
                    trip.GetOut(driver, seat);
            }

            // Island is not used here because the store has to be changed before the scene loads.
            // The aboard flag is set and the continue mark forgotten, so the scene meets a store
            // that claims a seated player in a game that is not continued.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                driver.Store.SetInt(trip.AboardKey, 1);
                ContinuedGame.Forget(driver.Store);
                driver.Load(IslandScene.Name);
                driver.Seconds(1);
                var seat = trip.Seat(driver);
                Assert.InRange(Vector2.Distance(trip.Home(driver, home).Xz(), trip.Body(seat).Position.Xz()), 0, 0.5f);
                Assert.False(trip.Aboard(seat));
                // Checked for the boat and the plane, whose fuel must be empty in a new game. The
                // truck's entry turns this off.
                if (trip.FuelOnlyOnContinue)
                    Assert.Equal(0, seat.FuelLevel());
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ContinuingAGameSavedBeforeTheVehiclesWereEverSavedLeavesThemWhereTheIslandStandsThem()
    {
        string[] names = [IslandVehicles.TruckName, IslandDocks.SpeedBoatName, IslandDocks.YachtName,
            IslandAirstrip.AirplaneName];
        Vector3[] standing;
        // A separate new game measures where the island stands each vehicle, giving the continued
        // game below something to be compared with.
        using (var fresh = Driver.Headless())
        {
            fresh.Load(IslandScene.Name);
            fresh.Frames(2);
            standing = [.. names.Select(name => fresh.Scene.Named(name).Position)];
        }

        using var driver = Driver.Headless();
        // Marks the game as continued while the store holds no vehicle places, so the load has
        // nothing to put back.
        driver.Store.SetInt(ContinuedGame.Key, 1);
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        for (var i = 0; i < names.Length; i++)
            Assert.InRange(Vector2.Distance(standing[i].Xz(), driver.Scene.Named(names[i]).Position.Xz()), 0, 0.5f);
        Assert.True(driver.Seat().AirPlane.Active);

        // A plane that crashed stays away.
        driver.Store.SetInt(RecoveryShop.PlaneCrashedKey, 1);
        // The scene is loaded again so that it starts with the crashed flag already in the store.
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        Assert.False(driver.Seat().AirPlane.Active);
    }

    /// <summary>How each vehicle is taken out and stopped, and left, through the keys.</summary>
    private sealed record Trip(
        Func<Driver, VehicleSeat> Seat,
        Func<VehicleSeat, Entity> Body,
        Action<Driver, VehicleSeat> TakeOut,
        Action<Driver, VehicleSeat> GetOut,
        Func<VehicleSeat, bool> Aboard,
        string AboardKey,
        bool FuelOnlyOnContinue,
        float Within)
    {
        /// <summary>Where the island stands the vehicle; the truck's parking is known without looking.</summary>
        public Func<Driver, Vector3, Vector3> Home { get; init; } = (_, home) => home;
    }

    /// <summary>
    /// The entries are shared by all the cases, so they keep no state and work only on the driver
    /// and seat handed to them. The last three arguments are the store key for being aboard,
    /// whether fuel returns only on continue, and the allowed drift in metres.
    /// </summary>
    private static readonly Dictionary<string, Trip> Trips = new()
    {
        ["truck"] = new Trip(driver => driver.Truck(), seat => ((EnterPickup)seat).Car, (driver, seat) =>
            {
                var truck = ((EnterPickup)seat).Car;
                // Fuel goes in first, as the engine will not run on an empty tank. The brake at
                // the end brings the truck to rest, so that it does not roll on while the game is
                // being saved.
                seat.FuelFiller(FuelTank.CanUnits);
                driver.Teleport(driver.Player(), truck.ToWorld(new Vector3(-6, 0, 1)) with { Y = truck.Position.Y + 1 });
                driver.Seconds(0.5f);
                driver.WalkToTheTruck();
                driver.Press(Key.E);
                driver.Seconds(1.2f);
                driver.Press(Key.K);
                driver.HoldFor(Key.W, 3);
                driver.HoldFor(Key.Space, 3);
            }, (driver, _) => driver.GetOut(), seat => ((EnterPickup)seat).inCar, EnterPickup.InTruckKey, false, 0.3f)
        {
            // Ignores the measured position and works the parking place out from the island's
            // heights.
            Home = (driver, _) => IslandVehicles.TruckParking(driver.Island()).Position,
        },
        ["boat"] = new Trip(driver => driver.Scene.Named(IslandDocks.SpeedBoatName).Get<EnterSpeedBoat>(),
            seat => ((BoatSeat)seat).Boat, (driver, seat) =>
            {
                var boat = ((BoatSeat)seat).Boat;
                // Ownership is set before the player walks up, as part of what boarding needs.
                driver.Store.SetInt(EnterSpeedBoat.OwnsBoatKey, 1);
                seat.FuelFiller(FuelTank.CanUnits);
                driver.OnThePier(IslandDocks.PierLength * 0.62f);
                driver.WalkUpTo(boat.Position, within: 4.2f);
                driver.TurnToward(boat.Position);
                driver.Frames(3);
                driver.Press(Key.E);
                driver.Seconds(1.2f);
                driver.Press(Key.K);
                driver.HoldFor(Key.W, 5);
                // Six seconds with no key held let the boat lose its way before the save.
                driver.Seconds(6);
            }, (driver, seat) => driver.LeaveTheBoat((BoatSeat)seat, Boats.Speed.HalfSize),
            seat => ((BoatSeat)seat).inboat, EnterSpeedBoat.InBoatKey, true, 1),
        ["plane"] = new Trip(driver => driver.Seat(), seat => ((EnterAirPlane)seat).AirPlane, (driver, seat) =>
            {
                AirplaneStops.Board(driver);

                // A taxi up the runway, a turn, and a stop.
                driver.HoldFor(Key.W, 4);
                driver.HoldFor(Key.D, 2);
                driver.HoldFor(Key.S, 4);
                // Waits for the plane to slow, since one still rolling would leave its saved place
                // behind.
                Assert.True(driver.WaitUntil(() => ((EnterAirPlane)seat).speed < 2, 15));
            }, (driver, seat) =>
            {
                driver.Press(Key.E);
                driver.Seconds(1.2f);
                Assert.False(((EnterAirPlane)seat).inPlane);
            }, seat => ((EnterAirPlane)seat).inPlane, EnterAirPlane.InPlaneKey, true, 0.4f),
    };

    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}

/// <summary>What the journeys read off a vehicle's seat.</summary>
internal static class SeatReadings
{
    /// <summary>
    /// The cast throws for a seat that does not implement IRefuelable, so a vehicle added to Trips
    /// must implement it.
    /// </summary>
    public static float FuelLevel(this VehicleSeat seat) => ((IRefuelable)seat).FuelLevel;
}
