/*
 * Provides the one tour stop that seats the player in the truck partway along a road stretch. Its
 * setup places the truck first, then fuels and enters it, and waits once more before the picture.
 */
using Greywild.Content.Places;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The truck under the bamboo that leans over the grove's road while it drives through.</summary>
public static class TruckZoneStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Truck under the bamboo on the road into the grove", "Greywild2", Setup: UnderTheBamboo),
    ];

    private static void UnderTheBamboo(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(11, WeatherPreset.Clear);
        var pickup = driver.Scene.All<EnterPickup>().Single();
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var (from, to) = IslandTruckZones.Stretches[0];
        // Three tenths of the way along the stretch: from (0, 0) to (100, 0) this gives (30, 0).
        var at = Vector2.Lerp(from, to, 0.3f);
        var height = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        driver.Teleport(truck, at.AtHeight(height + 0.8f), new Vector3(0, Rotations.YawOf((to - from).AtHeight(0)), 0));
        pickup.FuelFiller(FuelTank.CanUnits);
        pickup.enter();
        driver.Seconds(1.5f);
    }
}
