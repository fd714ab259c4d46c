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
        var from = Greywild2Island.LandingBeach.Center;
        var to = Greywild2Island.Village.Center;
        for (var step = 0; step <= 12; step++)
        {
            var place = Vector2.Lerp(from, to, step / 12f);
            driver.Teleport(player, place.AtHeight(Ground(driver, place) + 0.2f));
            driver.Frames(2);
        }
    }

    private static float Ground(Driver driver, Vector2 place) =>
        driver.App.Assets.Get(Content.Templates.IslandTerrain.Data,
            Game.World.TerrainSpawner.ChooseVariant(driver.Store)).Field.HeightAt(place);
}
