using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.World.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The bamboo over the grove's roads, there while the truck drives through and put away at the beach.</summary>
public sealed class TruckZoneJourneys
{
    [Fact]
    public void TheBambooLeansOverTheRoadOnlyWhileTheTruckDrivesIntoTheGroveAndTheBeachPutsItAway()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var pickup = driver.Truck();
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var canopy = driver.Scene.All<TruckJungleTrigger>().First().jungle;
        pickup.FuelFiller(FuelTank.CanUnits);
        Assert.False(canopy.Active);

        // The drive from the village is skipped: the truck stands on the road a little way out from the bamboo.
        var ground = driver.Island();
        var (from, to) = IslandTruckZones.Stretches[0];
        var start = from + Vector2.Normalize(from - to) * 25;
        driver.Teleport(truck, start.AtHeight(ground.HeightAt(start) + 0.8f),
            new Vector3(0, Rotations.YawOf((to - start).AtHeight(0)), 0));
        driver.Seconds(1);

        // On foot beside it the bamboo stays away; only the truck brings it.
        driver.Teleport(driver.Player(), from.AtHeight(ground.HeightAt(from) + 0.5f));
        driver.Seconds(0.5f);
        Assert.False(canopy.Active);
        driver.Teleport(driver.Player(), truck.ToWorld(new Vector3(-3, 0, 0)) with { Y = truck.Position.Y + 0.5f });
        driver.Seconds(0.5f);
        driver.WalkToTheTruck();
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(pickup.IgnitionOn);

        driver.DriveAlong([from], arrive: 6, cruise: 30);
        Assert.True(driver.WaitUntil(() => canopy.Active, 5), "the bamboo never leant over the road");

        // Back out the way it came: the bamboo is put away behind the truck.
        driver.Hold(Key.S);
        Assert.True(driver.WaitUntil(() => !canopy.Active, 20), "the bamboo stayed after the truck had gone");
        driver.Release(Key.S);

        // Down at the landing beach, it is put away even if it was showing.
        canopy.Active = true;
        var beach = Greywild2Island.Layout.Roads[0].Points[0];
        driver.Teleport(truck, beach.AtHeight(ground.HeightAt(beach) + 0.8f));
        Assert.True(driver.WaitUntil(() => !canopy.Active, 3));
    }
}
