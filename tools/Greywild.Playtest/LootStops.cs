/*
 * Sets up the island's loot spots for the tour, with each stop's setup delegate placing either the
 * camera or the player. Overlook frames a spot from a free camera, while AtCan and AtChest stand
 * the player before the thing itself so that its prompt can show. They all start alike: a wait for
 * the scene to run, then a fixed hour and clear sky. They find cans and loot in the loaded scene,
 * so the scene must hold them before a setup runs.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The loot spots: a trash can close up, the village's cans, and the bandit camp round its fire.</summary>
public static class LootStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Loot: a trash can by a village street", IslandScene.Name,
            Setup: driver => Overlook(driver, Can(driver, 1), 2.2f, 1.1f)),
        new("Loot: the village's trash cans", IslandScene.Name,
            Setup: driver => Overlook(driver, Greywild2Island.Village.Center, 34, 14)),
        new("Loot: the bandit camp", IslandScene.Name,
            Setup: driver => Overlook(driver, Greywild2Island.BanditCamp.Center, 15, 6)),
        new("Loot: the bandit camp's fire, its spit and cauldron", IslandScene.Name,
            Setup: driver => Overlook(driver, Greywild2Island.BanditCamp.Center, 4, 1.4f, heading: 250)),
        new("Loot: looking at a trash can, its prompt", IslandScene.Name, Setup: driver => AtCan(driver, false)),
        new("Loot: a trash can searched again, the count", IslandScene.Name, Setup: driver => AtCan(driver, true)),
        new("Loot: the bandits' chest, looked at", IslandScene.Name, Setup: AtChest),
    ];

    private static void AtCan(Driver driver, bool search)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        // Single throws unless exactly one can bears the number 1, so a missing or doubled can
        // stops the tour here instead of showing another.
        var can = driver.Scene.All<TrashItemsUnlocks>().Single(can => can.TrashCanNumber == 1).Entity;
        driver.StandBefore(can, 1.7f, 0.6f);
        if (search)
        {
            // Searched twice: the second time it says how many cans have been searched.
            driver.Press(Key.E);
            // The gap between the presses lets the first search play out, so that the second
            // counts as a search of its own.
            driver.Seconds(3.5f);
            driver.Press(Key.E);
        }
        driver.Seconds(0.5f);
    }

    private static void AtChest(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        var camp = driver.Scene.Named(LootSpots.CampManagerName).Get<BanditCampsLootPickups>();
        // Index 8 is the ninth entry of the camp's loot, so this stop depends on the order of that
        // list.
        driver.StandBefore(camp.Loot[8], 1.8f, 0.3f);
        driver.Seconds(0.5f);
    }

    private static Vector2 Can(Driver driver, int number) =>
        driver.Scene.All<TrashItemsUnlocks>().Single(can => can.TrashCanNumber == number).Entity.Position.Xz();

    /// <summary>Looks at a place from some metres off and some up, from the south-east unless told, by day.</summary>
    private static void Overlook(Driver driver, Vector2 place, float metres, float up, float heading = 160)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        // The heading is the side that the eye stands on, not the way it looks: 160 gives about
        // (0.34, -0.94), so 34 m off is 12 m along X and -32 m along Z.
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        var eye = place + new Vector2(sin, cos) * metres;
        var ground = driver.App.Physics.TerrainHeight(place.AtHeight(400));
        // The ground is measured again under the eye, since it may lie higher or lower than the
        // place; an up of 1.1 puts the eye 2.8 m above it.
        var eyes = eye.AtHeight(driver.App.Physics.TerrainHeight(eye.AtHeight(400)) + 1.7f + up);
        var look = place.AtHeight(ground + 0.5f) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(1.5f);
    }
}
