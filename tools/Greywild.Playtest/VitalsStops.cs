/*
 * Prepares pictures of the player's survival state on the island: the bars at chosen levels, time
 * in the water and the death screen. A stop's setup runs against the driver, sets the sky and then
 * acts on the player entity, which is found by its tag. The bar stops go through SetVitals, which
 * writes the store and has the vitals component load from it.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>
/// The player's bars on the HUD by day, at night and running low, swimming in the sea and diving under it, and
/// the death screen.
/// </summary>
public static class VitalsStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        Stop("HUD, the player's bars by day", 10, health: 82, food: 64, water: 47, warmth: 90, dryness: 100),
        Stop("HUD, the player's bars at night", 23.5f, health: 100, food: 88, water: 75, warmth: 58, dryness: 81),
        Stop("HUD, the player's bars running low", 16, health: 22, food: 12, water: 30, warmth: 70, dryness: 18),
        new("Swimming off the landing beach", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(11, WeatherPreset.PartlyCloudy);
            var player = Player(driver);
            var offshore = Greywild2Island.LandingBeach.Center + new Vector2(0, -70);
            driver.Teleport(player, offshore.AtHeight(Greywild2Island.SeaLevel - 1.4f), new Vector3(0, 0, 0));
            driver.Seconds(3);
        }),
        new("HUD, the player's air under water", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(13, WeatherPreset.Clear);
            var player = Player(driver);
            var offshore = Greywild2Island.LandingBeach.Center + new Vector2(0, -70);
            driver.Teleport(player, offshore.AtHeight(Greywild2Island.SeaLevel - 1.4f), new Vector3(0, 0, 0));
            // Control is still held when the setup ends, so the dive goes on while the picture is
            // taken.
            driver.Hold(Key.Control);
            driver.Seconds(5);
        }),
        new("Death screen", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(17.5f, WeatherPreset.PartlyCloudy);
            // Set before the damage, so the timer already holds its value when the death screen
            // comes up.
            Player(driver).Get<SurvivalTime>().timer = 3905;
            var health = Player(driver).Get<kx_FPPlayerDamageHandler>();
            health.Damage(1000);
            // Past the moment that the HUD goes and the tip takes its corner.
            driver.WaitUntil(() => health.DeathScreen!.Active, 10);
            driver.Seconds(DisableObjectsOnStart.HideDelay + 1);
        }),
    ];

    /// <summary>Sets the player's vitals as a kept game would load them, and the health beside them.</summary>
    public static void SetVitals(
        this Driver driver, float health, float food, float water, float warmth, float dryness, float stamina = 70)
    {
        // The values travel through the store, so they must be written before LoadVitals runs; a
        // value written after that call would miss this load.
        driver.Store.SetFloat(PlayerVitalsExample.FoodKey, food);
        driver.Store.SetFloat(PlayerVitalsExample.WaterKey, water);
        driver.Store.SetFloat(PlayerVitalsExample.WarmthKey, warmth);
        driver.Store.SetFloat(PlayerVitalsExample.DrynessKey, dryness);
        driver.Store.SetFloat(PlayerVitalsExample.StaminaKey, stamina);
        Vitals(driver).LoadVitals();
        // Health has no key among those written above. It is put straight on the damage handler,
        // and Refresh follows the assignment so that it works from the new value.
        var handler = Player(driver).Get<kx_FPPlayerDamageHandler>();
        handler.Handler.Health = health;
        handler.Refresh();
    }

    public static PlayerVitalsExample Vitals(Driver driver) => Player(driver).Get<PlayerVitalsExample>();

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>
    /// Stamina is not a parameter here, so these stops take the default of 70 from SetVitals.
    /// </summary>
    private static TourStop Stop(
        string name, float hour, float health, float food, float water, float warmth, float dryness) =>
        new(name, IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(hour, WeatherPreset.Clear);
            driver.SetVitals(health, food, water, warmth, dryness);
        });
}
