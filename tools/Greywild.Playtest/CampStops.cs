/*
 * Shows the camp props by finding them in the loaded scene and pointing a camera at them. Nearest
 * turns a kind of component and a map point into a position, and Overlook places the eye round
 * that position at a given distance and heading. The setups that change something act on the prop
 * before or after the camera is set, then run time so the result shows. UnderTheRoof and EatApple
 * move the player's body instead and end in the player's own view.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>
/// The camp props where the island has them: the shelters, crates and barrels whole and broken, the windfall apples,
/// the cut leaves up the beach, and the HUD as an apple is eaten.
/// </summary>
public static class CampStops
{
    /// <summary>
    /// Nearest is called inside the setups, when the stop's scene is loaded, and before Overlook
    /// runs any time. The props it looks for must therefore be in the scene from the start.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Camp: the shelter in the village, with its crates", IslandScene.Name,
            Setup: driver => Overlook(driver, IslandCamps.VillageShelter, 7, 150)),
        new("Camp: the shelter at the hunters' camp", IslandScene.Name,
            Setup: driver => Overlook(driver, IslandCamps.CampShelter, 6.5f, 200)),
        new("Camp: the hunters' chopping block, their hatchet in it", IslandScene.Name,
            Setup: driver => Overlook(driver, IslandCamps.ChoppingBlock, 2.2f, 140)),
        new("Camp: under the hunters' shelter, its hint", IslandScene.Name, Setup: UnderTheRoof),
        new("Camp: crates washed up on the landing beach", IslandScene.Name,
            Setup: driver => Overlook(driver, Nearest<Breakables>(driver, Greywild2Island.LandingBeach.Center), 4, 30)),
        new("Camp: a crate broken, its planks paid", IslandScene.Name, Setup: BrokenCrate),
        new("Camp: windfall apples in the village", IslandScene.Name,
            Setup: driver => Overlook(driver, Nearest<Game.Core.EatFishtrigger>(driver,
                Greywild2Island.Village.Center + new Vector2(21, 16)), 3.5f, 240)),
        new("Camp: an apple eaten", IslandScene.Name, Setup: EatApple),
        new("Camp: cut leaves up the beach", IslandScene.Name,
            Setup: driver => Overlook(driver, Nearest<Game.Gathering.Plants.LeafGrow>(driver,
                Greywild2Island.LandingBeach.Center), 2, 300)),
        new("Camp: a young leaf where a cut leaf was taken", IslandScene.Name, Setup: YoungLeaf),
        new("Camp: what the tide left on the beach", IslandScene.Name, Setup: TideLine),
    ];

    /// <summary>Where the thing of a kind nearest a place stands, on the map.</summary>
    public static Vector2 Nearest<T>(Driver driver, Vector2 place)
        where T : Component =>
        driver.Scene.All<T>().Select(thing => thing.Entity.Position.Xz()).MinBy(at => Vector2.Distance(at, place));

    /// <summary>Looks at a place from some metres off, from a heading, by day.</summary>
    private static void Overlook(Driver driver, Vector2 place, float metres, float heading)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        // The heading says where the eye stands as seen from the place, not which way it looks: 0
        // is towards +Z and 90 towards +X, so 4 metres at 90 puts the eye at place + (4, 0).
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        var eye = place + new Vector2(sin, cos) * metres;
        var ground = driver.App.Physics.TerrainHeight(place.AtHeight(400));
        // Eye and target take their heights from the ground under each of them, so the view holds
        // on a slope. The probes start at 400.
        var eyes = eye.AtHeight(driver.App.Physics.TerrainHeight(eye.AtHeight(400)) + 1.7f);
        var look = place.AtHeight(ground + 0.6f) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(1.5f);
    }

    private static void BrokenCrate(Driver driver)
    {
        var crate = Nearest<Breakables>(driver, Greywild2Island.LandingBeach.Center);
        Overlook(driver, crate, 3.5f, 30);
        // Finds the crate again by exact position, which matches because Nearest returned that
        // same value, as long as the crate has not moved while Overlook ran. First throws if none
        // matches.
        driver.Scene.All<Breakables>().First(prop => prop.Entity.Position.Xz() == crate).smashthis();
        driver.Seconds(0.5f);
    }

    private static void UnderTheRoof(Driver driver)
    {
        driver.Seconds(2);
        driver.SetSky(16, WeatherPreset.Clear);
        var roof = driver.Scene.All<Game.Core.ShelterTrigger>()
            .MinBy(trigger => Vector2.Distance(trigger.Entity.Position.Xz(), IslandCamps.CampShelter))!.Entity;
        var feet = roof.Position.Xz().AtHeight(driver.App.Physics.TerrainHeight(roof.Position.Xz().AtHeight(400)) + 0.05f);
        // The player faces against the roof's forward, with the feet just clear of the ground.
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet, new Vector3(0, Rotations.YawOf(-roof.Forward), 0));
        driver.Seconds(0.6f);
    }

    private static void YoungLeaf(Driver driver)
    {
        var grow = driver.Scene.All<Game.Gathering.Plants.LeafGrow>()
            .MinBy(leaf => Vector2.Distance(leaf.Entity.Position.Xz(), Greywild2Island.LandingBeach.Center))!;
        // Read before the long leaf is picked up, so the view does not hang on what the pickup
        // does to the plant.
        var young = grow.LeafSpawn;
        driver.Bag().PickupItem(grow.LongLeaf.Get<Game.Inventory.UI_Item>());
        Overlook(driver, young.Position.Xz(), 2, 300);
    }

    private static void TideLine(Driver driver)
    {
        driver.Seconds(1);
        driver.RunTimeOn(510);
        // OfType drops the spots whose spawned object is null. First throws if no spot has spawned
        // anything, so time has to be run on beforehand.
        var found = driver.Scene.All<Game.Inventory.UI_ItemSpawner>().Select(spot => spot.spawnedObj)
            .OfType<Entity>().First();
        Overlook(driver, found.Position.Xz(), 2.2f, 20);
    }

    private static void EatApple(Driver driver)
    {
        var apple = Nearest<Game.Core.EatFishtrigger>(driver, Greywild2Island.Village.Center + new Vector2(21, 16));
        Overlook(driver, apple, 3, 60);
        driver.StopViewing();
        var feet = apple.AtHeight(driver.App.Physics.TerrainHeight(apple.AtHeight(400)) + 0.05f);
        // Nothing here calls for the apple to be eaten: the body is set down on its spot and the
        // time run afterwards does the rest. Viewing is stopped first, so the picture is the
        // player's own, with the HUD.
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet, new Vector3(10, 60, 0));
        driver.Seconds(0.6f);
    }
}
