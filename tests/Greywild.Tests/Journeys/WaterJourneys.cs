/*
 * Tests swimming on the island by placing the player at points worked out from the landing beach's
 * waterline, then letting keys, time and creatures act. Island loads the scene and lets it settle,
 * and Offshore turns a signed distance into a point in the sea or on the sand. The dive test
 * follows the air down and up again, with the sound mix as a second witness. The hunting test
 * takes one player from deep water to the beach and watches which creatures ignore them.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.World.Water;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>Swimming in the sea: diving until the air runs low, a shark that hunts a swimmer, a wolf on the shore.</summary>
public sealed class WaterJourneys
{
    [Fact]
    public void ADiveDrainsTheAirMufflesTheWorldAndSurfacingBreathesAgain()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        var arms = player.Child(FirstPersonController.HeadName).Child(SwimmingGear.ArmsName);
        // Starts 1.4 below sea level and 40 out, where the water is deep enough to swim and to go
        // on down.
        driver.Teleport(player, Offshore(driver, 40).AtHeight(Greywild2Island.SeaLevel - 1.4f));
        driver.Seconds(2);
        Assert.True(player.Get<Swimmer>().IsSwimming);
        Assert.False(arms.Active, "in the sea the hands keep what they held");

        driver.Hold(Key.Control);
        // Control stays held during the wait, since letting go makes the swimmer float up.
        Assert.True(driver.WaitUntil(() => vitals.air < 25, 60), $"the air stays at {vitals.air}");
        Assert.True(vitals.underwater);
        Assert.True(vitals.oxbar!.Active, "the air bar shows");
        Assert.Equal(MixNames.UnderWater, driver.App.Audio.Mixer.Snapshot.Name);

        driver.Release(Key.Control);
        Assert.True(driver.WaitUntil(() => !player.Get<Swimmer>().IsHeadUnder, 10), "the swimmer floats up");
        // The low mark is read only once the head is out, so the rise of more than 5 over three
        // seconds comes from breathing at the surface.
        var low = vitals.air;
        driver.Seconds(3);
        Assert.False(vitals.underwater);
        Assert.True(vitals.air > low + 5, $"the air came back only to {vitals.air} from {low}");
        Assert.Equal(MixNames.Normal, driver.App.Audio.Mixer.Snapshot.Name);
        Assert.True(player.Get<PlayerDamageHandler>().Health >= 99, "nobody drowned at the surface");
    }

    [Fact]
    public void ASharkHuntsOnlyASwimmerInTheSeaAndAWolfTakesUpTheChaseAshore()
    {
        using var driver = Island();
        var player = driver.Player();
        var health = player.Get<PlayerDamageHandler>();
        var sharks = driver.Scene.All<CreatureAI>().Where(mind => mind.Traits.Habitat == Habitat.Water).ToArray();
        // Needed because Assert.All passes on an empty list, which would make the shark checks
        // hold without a single shark.
        Assert.NotEmpty(sharks);
        Assert.All(sharks, shark => Assert.True(shark.IgnoresTarget, "a shark ignores a player ashore"));

        // Out in deep water beside a shark.
        var shark = sharks[0];
        // Keeps 8 units to the side of the shark, near enough to be hunted but not already
        // touching it.
        var near = shark.Entity.Position.Xz() + Vector2.UnitX * 8;
        driver.Teleport(player, near.AtHeight(Greywild2Island.SeaLevel - 1.4f));
        Assert.True(driver.WaitUntil(() => health.Health < 100, 30), $"the shark stayed {shark.State}");
        Assert.True(player.Get<SwimTriggerOcean>().InSea);

        // Ashore on the landing beach, where a wolf waits on the sand.
        health.Health = 100;
        var wolf = driver.Scene.All<CreatureAI>().First(mind =>
            mind.Entity.IsActiveInScene && mind.Entity.Name.StartsWith("Wolf", StringComparison.Ordinal));
        // A negative distance lies inland, so this is 12 behind the waterline and 5 to the side.
        // The wolf's height comes from the terrain there, plus 0.3 to keep it above the ground.
        var sand = Offshore(driver, -12) + new Vector2(5, 0);
        driver.Teleport(wolf.Entity, sand.AtHeight(driver.App.Physics.TerrainHeight(sand.AtHeight(400)) + 0.3f));
        // Minus the beach's centre points back to the middle of the island, so W swims ashore.
        // Health was put back to 100 beforehand, so the final check sees only harm done after the
        // shark's bite.
        driver.Teleport(player, Offshore(driver, 6).AtHeight(Greywild2Island.SeaLevel - 1.2f),
            new Vector3(0, Rotations.YawOf(-Greywild2Island.LandingBeach.Center.AtHeight(0)), 0));
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => !player.Get<Swimmer>().IsWading, 20), "the player comes ashore");
        driver.Release(Key.W);
        Assert.False(player.Get<SwimTriggerOcean>().InSea);
        // These are the same sharks as at the start, now required to ignore the player again.
        Assert.All(sharks, mind => Assert.True(mind.IgnoresTarget));
        Assert.False(wolf.IgnoresTarget);
        Assert.True(driver.WaitUntil(() => health.Health < 100, 20), $"the wolf stayed {wolf.State}");
    }

    /// <summary>A point this many metres out to sea from the landing beach's waterline.</summary>
    private static Vector2 Offshore(Driver driver, float metres)
    {
        var beach = Greywild2Island.LandingBeach.Center;
        // The beach's centre, seen from the world's origin, gives the way out to sea.
        var seaward = Vector2.Normalize(beach);
        var place = beach;
        // Walks out one unit at a time until the ground is no longer above sea level, so the
        // waterline is found to within a step. The distance is then added along the same line: 40
        // ends in the sea, -12 on the sand.
        while (driver.App.Physics.TerrainHeight(place.AtHeight(400)) > Greywild2Island.SeaLevel)
            place += seaward;
        return place + seaward * metres;
    }

    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
