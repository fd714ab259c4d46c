using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.World;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>
/// The island's sky in the tour, from the landing beach looking inland at each time of day and in each weather, and a
/// walk up from the beach at night in the rain for the bench.
/// </summary>
public static class SkyTour
{
    /// <summary>Metres of the eye above the ground, as a player stands.</summary>
    private const float EyeHeight = 1.7f;

    /// <summary>Metres from the beach's middle back towards the water, where the tour's camera stands.</summary>
    private const float BackFromBeach = 14;

    public static IReadOnlyList<TourStop> Stops { get; } =
    [
        Stop("Island, dawn", 6.35f, WeatherPreset.Clear, yaw: 62),
        Stop("Island, noon", 12.5f, WeatherPreset.PartlyCloudy),
        Stop("Island, dusk", 19.7f, WeatherPreset.PartlyCloudy, yaw: -68),
        Stop("Island, night", 23.5f, WeatherPreset.Clear),
        Stop("Island, rain", 15, WeatherPreset.Rainy),
        Stop("Island, rain at night", 22.5f, WeatherPreset.Rainy),
        Stop("Island, storm", 17, WeatherPreset.Stormy),
        Stop("Island, lightning", 18.5f, WeatherPreset.Stormy, strike: true),
        Stop("Island, snow", 11, WeatherPreset.Snowy, season: Season.Winter),
    ];

    public static IReadOnlyList<BenchRoute> Routes { get; } = [NightRain()];

    /// <summary>Sets the sky's clock, season and weather at once, the world as wet or snowy as it would be.</summary>
    public static void SetSky(this Driver driver, float hour, WeatherPreset weather, Season season = Season.Summer)
    {
        var sky = Sky.Of(driver.App) ?? throw new InvalidOperationException("The scene has no sky.");
        sky.Time.Day = (int)season * SeasonLook.Days;
        sky.SetWeather(weather, immediately: true);

        // Long enough for the ground to soak or the snow to settle; the rain and snow fill the air as it passes.
        driver.RunTimeOn(weather.Rain > 0 || weather.Snow > 0 ? 300 : 1);
        sky.SetWeather(weather, immediately: true);
        sky.Time.TimeOfDay = hour;
        driver.Seconds(1);
    }

    /// <summary>Where a player stands on the ground here, eyes at their height, looking this way.</summary>
    public static CameraPose Standing(Driver driver, Vector2 place, float yaw, float pitch = 0)
    {
        var terrain = driver.App.Assets.Get(IslandTerrain.Data, TerrainSpawner.ChooseVariant(driver.Store));
        var ground = MathF.Max(terrain.Field.HeightAt(place), Greywild2Island.SeaLevel);
        return new CameraPose(place.AtHeight(ground + EyeHeight), new Vector3(pitch, yaw, 0));
    }

    /// <param name="strike">Lightning strikes just before the picture, while the tour lets the scene settle.</param>
    private static TourStop Stop(
        string name, float hour, WeatherPreset weather, float yaw = 0, Season season = Season.Summer,
        bool strike = false) =>
        new(name, IslandScene.Name, Setup: driver =>
        {
            var beach = Greywild2Island.LandingBeach.Center - new Vector2(0, BackFromBeach);
            driver.ViewFrom(Standing(driver, beach, yaw, pitch: -2));
            driver.SetSky(hour, weather, season);
            if (strike && driver.Scene.All<Lightning>().FirstOrDefault() is { } lightning)
                lightning.After(Tour.SettleSeconds(driver) - 0.03f, () => lightning.Strike(600));
        });

    /// <summary>From the beach up the road to the village, in the dark and the rain.</summary>
    private static BenchRoute NightRain()
    {
        Vector2[] way =
        [
            Greywild2Island.LandingBeach.Center,
            Vector2.Lerp(Greywild2Island.LandingBeach.Center, Greywild2Island.Village.Center, 0.5f),
            Greywild2Island.Village.Center,
        ];
        var path = new CameraPose[way.Length];
        return new BenchRoute("Beach to village, night rain", IslandScene.Name, path, Seconds: 20, Setup: driver =>
        {
            driver.SetSky(23, WeatherPreset.Rainy);
            for (var i = 0; i < way.Length; i++)
            {
                var ahead = i + 1 < way.Length ? way[i + 1] - way[i] : way[i] - way[i - 1];
                path[i] = Standing(driver, way[i], MathF.Atan2(ahead.X, ahead.Y) * Scalar.ToDegrees);
            }
        });
    }
}
