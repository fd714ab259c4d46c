using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.World.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The truck's place and fuel kept by a save, at the wheel and beside it, and read back only on continue.</summary>
public sealed class VehicleSaveJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveKeepsTheTrucksPlaceAndFuelAndWhetherThePlayerWasAtTheWheel(bool atTheWheel)
    {
        var folder = Directory.CreateTempSubdirectory("greywild-truck-").FullName;
        try
        {
            Vector3 parked;
            float fuel;
            using (var driver = Island(folder))
            {
                var pickup = driver.Truck();
                var truck = driver.Scene.Named(IslandVehicles.TruckName);
                pickup.FuelFiller(FuelTank.CanUnits);
                driver.Teleport(driver.Player(), truck.ToWorld(new Vector3(-6, 0, 1)) with { Y = truck.Position.Y + 1 });
                driver.Seconds(0.5f);
                driver.WalkToTheTruck();
                driver.Press(Key.E);
                driver.Seconds(1.2f);
                driver.Press(Key.K);
                driver.HoldFor(Key.W, 3);
                driver.HoldFor(Key.Space, 3);
                if (!atTheWheel)
                    driver.GetOut();

                driver.Press(Key.F5);
                driver.Frames(3);
                (parked, fuel) = (truck.Position, pickup.CarFuel);
                Assert.True(Vector3.Distance(parked, IslandVehicles.TruckParking(driver.Island()).Position) > 5);
            }

            using (var driver = Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
                driver.Seconds(1);
                var truck = driver.Scene.Named(IslandVehicles.TruckName);
                Assert.InRange(Vector3.Distance(parked, truck.Position), 0, 0.3f);
                Assert.Equal(fuel, driver.Truck().CarFuel, 0.05f);
                Assert.Equal(atTheWheel, driver.Truck().inCar);
                if (atTheWheel)
                    driver.GetOut();
            }

            // A new game takes nothing of it: the truck is parked in the village, and nobody sits in it.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                driver.Store.SetInt(EnterPickup.InTruckKey, 1);
                ContinuedGame.Forget(driver.Store);
                driver.Load(IslandScene.Name);
                driver.Seconds(1);
                var truck = driver.Scene.Named(IslandVehicles.TruckName);
                var parking = IslandVehicles.TruckParking(driver.Island()).Position;
                Assert.InRange(Vector2.Distance(parking.Xz(), truck.Position.Xz()), 0, 0.3f);
                Assert.False(driver.Truck().inCar);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ContinuingAGameSavedBeforeTheTruckWasEverSavedLeavesItWhereTheVillageParksIt()
    {
        using var driver = Driver.Headless();
        driver.Store.SetInt(ContinuedGame.Key, 1);
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var parking = IslandVehicles.TruckParking(driver.Island()).Position;
        Assert.InRange(Vector2.Distance(parking.Xz(), truck.Position.Xz()), 0, 0.3f);
    }

    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
