using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The minimap on the HUD, and the full map after a walk from the landing beach to the village.</summary>
public static class MapStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("HUD, the minimap on the landing beach", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(10, WeatherPreset.Clear);
            driver.Seconds(1);
        }),
        new("Map, after a walk to the village", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(10, WeatherPreset.Clear);
            Explore(driver);
            driver.Press(Key.Tab);
            driver.Seconds(1);
        }),
    ];

    /// <summary>Walks the road from the landing beach to the village in long strides, as the fog sees it.</summary>
    public static void Explore(Driver driver)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        driver.Teleport(player, Greywild2Island.LandingBeach.Center.AtHeight(Ground(driver,
            Greywild2Island.LandingBeach.Center) + 0.2f));
        WalkTo(driver, player, Greywild2Island.Village.Center);
    }

    /// <summary>Takes the player to a place on the ground in strides of 20 m, a few frames each.</summary>
    public static void WalkTo(Driver driver, Entity player, Vector2 to)
    {
        var from = new Vector2(player.Position.X, player.Position.Z);
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 20));
        for (var step = 1; step <= steps; step++)
        {
            var place = Vector2.Lerp(from, to, step / (float)steps);
            driver.Teleport(player, place.AtHeight(Ground(driver, place) + 0.2f));
            driver.Frames(2);
        }
    }

    private static float Ground(Driver driver, Vector2 place) =>
        driver.App.Assets.Get(Content.Templates.IslandTerrain.Data,
            Game.World.TerrainSpawner.ChooseVariant(driver.Store)).Field.HeightAt(place);
}
