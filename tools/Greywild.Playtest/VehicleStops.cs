using Greywild.Content.Places;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Sky;
using Greywild.Kits.Vehicles;

namespace Greywild.Playtest;

/// <summary>The truck from outside and from its seat, by day and at night, and the drive down to the docks.</summary>
public static class VehicleStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Truck in the village, from outside", "Greywild2", Setup: TruckOutside),
        new("Truck, driving down the road", "Greywild2", Setup: driver => Driving(driver, chase: true, hour: 10)),
        new("Truck, from the driver's seat", "Greywild2", Setup: driver => Driving(driver, chase: false, hour: 10)),
        new("Truck at night, its lamps on", "Greywild2", Setup: driver => Driving(driver, chase: true, hour: 22.5f)),
        new("Recovery shop in the village, its menu", "Greywild2", Setup: RecoveryMenu),
        new("Truck's filler, the fuel card", "Greywild2", Setup: AtTheFiller),
        new("Truck sunk in the lake, from the driver's seat", "Greywild2", Setup: SunkInTheLake),
    ];

    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        new("Driving the truck to the docks", "Greywild2", [], 25, Setup: driver => Board(driver, 10),
            Hands: SteerDownTheRoad),
    ];

    /// <summary>At the booth across the road from the truck, the menu open and the truck chosen.</summary>
    private static void RecoveryMenu(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(15, WeatherPreset.Clear);
        driver.Store.SetInt(RecoveryShop.OwnsTruckKey, 1);
        var counter = driver.Scene.Named(IslandVehicles.KioskName).Child("Counter");
        var kiosk = counter.Parent!;
        driver.Teleport(driver.Scene.Named(Content.Templates.PlayerTemplate.Name), counter.Position + Vector3.UnitY * 0.3f,
            new Vector3(0, Rotations.YawOf(-kiosk.Forward), 0));
        driver.Seconds(0.5f);
        var shop = counter.Get<RecoveryShop>();
        shop.OpenShopMenu();
        shop.RecoverTruck();
        driver.Seconds(0.5f);
    }

    /// <summary>On foot by the filler behind the driver's door, looking at it, the card telling the tank's level.</summary>
    private static void AtTheFiller(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(11, WeatherPreset.Clear);
        Pickup(driver).FuelFiller(FuelTank.CanUnits / 2);
        var filler = driver.Scene.Named(IslandVehicles.FillerName);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var spot = filler.Position + (filler.Position - truck.Position).Flat().Normalized() * 1.4f;
        spot.Y = driver.App.Physics.TerrainHeight(spot with { Y = 400 }) + 0.1f;
        var look = filler.Position - spot;
        driver.Teleport(driver.Scene.Named(Content.Templates.PlayerTemplate.Name), spot,
            new Vector3(0, Rotations.YawOf(look), 0));
        driver.Seconds(1);
    }

    /// <summary>At the wheel of the truck rolled into the lake's deep middle, the cab under the water.</summary>
    private static void SunkInTheLake(Driver driver)
    {
        Board(driver, 12);
        var pickup = Pickup(driver);
        pickup.SwitchView();
        var lake = Greywild2Island.Lake;
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var bed = driver.App.Physics.TerrainHeight(lake.Center.AtHeight(400));
        driver.Teleport(truck, lake.Center.AtHeight(MathF.Min(bed + 0.6f, lake.Level - 3)), new Vector3(0, 40, 0));
        driver.Seconds(3);
    }

    private static EnterPickup Pickup(Driver driver) => driver.Scene.All<EnterPickup>().Single();

    private static void TruckOutside(Driver driver) =>
        FromOutside(driver, IslandVehicles.TruckName, 1.5f, new Vector3(-4.6f, 0, 5.4f), 0.6f);

    /// <summary>
    /// A vehicle in the late morning, seen by someone standing on the ground at <paramref name="beside"/> in its own
    /// frame, looking at a point <paramref name="lookRise"/> metres over its middle.
    /// </summary>
    internal static void FromOutside(Driver driver, string vehicle, float settle, Vector3 beside, float lookRise)
    {
        driver.Seconds(settle);
        driver.SetSky(10.5f, WeatherPreset.Clear);
        var body = driver.Scene.Named(vehicle);
        var eyes = body.ToWorld(beside);
        eyes.Y = driver.App.Physics.TerrainHeight(eyes with { Y = 400 }) + 1.7f;
        var look = body.Position + Vector3.UnitY * lookRise - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 55));
        driver.Seconds(0.5f);
    }

    /// <summary>In the truck with a full tank and the engine running, the driving screen up.</summary>
    private static void Board(Driver driver, float hour)
    {
        driver.Seconds(1.5f);
        driver.SetSky(hour, WeatherPreset.Clear);
        var pickup = Pickup(driver);
        pickup.FuelFiller(FuelTank.CanUnits * 2);
        pickup.enter();
        driver.Seconds(1.2f);
        pickup.StartEngine();
    }

    private static void Driving(Driver driver, bool chase, float hour)
    {
        Board(driver, hour);
        var pickup = Pickup(driver);
        if (!chase)
            pickup.SwitchView();
        if (hour > 20)
            pickup.ToggleLights();
        for (var frame = 0; frame < 240; frame++)
        {
            SteerDownTheRoad(driver);
            driver.Frames();
        }
    }

    /// <summary>Holds W and steers with A and D towards the next bend of the road to the docks.</summary>
    private static void SteerDownTheRoad(Driver driver)
    {
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var road = Greywild2Island.Layout.Roads[2].Points;
        var next = road.Skip(1).FirstOrDefault(point => Vector2.Distance(point, truck.Position.Xz()) > 14
            && Vector2.Dot(point - truck.Position.Xz(), truck.Forward.Xz()) > 0, road[^1]);
        var error = Scalar.DeltaAngle(Rotations.YawOf(truck.Forward), Rotations.YawOf((next - truck.Position.Xz())
            .AtHeight(0)));
        var slow = truck.Get<CarDrive>().Kmh > 55 || Vector2.Distance(truck.Position.Xz(), road[^1]) < 60;
        Set(driver, Key.W, !slow);
        Set(driver, Key.Space, Vector2.Distance(truck.Position.Xz(), road[^1]) < 60);
        Set(driver, Key.D, error > 3);
        Set(driver, Key.A, error < -3);
    }

    private static void Set(Driver driver, Key key, bool held)
    {
        if (held)
            driver.Hold(key);
        else
            driver.Release(key);
    }
}
