/*
 * Follows one running island scene through three states: a clear morning, rain at hour 23, and
 * that same rain from inside a cave. Each state builds on the one before, so the order matters:
 * silence and dryness in the cave prove something only because rain was falling and heard just
 * before.
 */
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.World;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The island's sky as a player meets it: the HUD, the sound of the beach, the rain, and a cave.</summary>
public sealed class IslandSkyJourneys
{
    [Fact]
    public void AGameBeginsOnAClearMorningByTheSeaAndTheRainStaysOutOfTheCave()
    {
        using var driver = Driver.Headless();
        Assert.True(driver.StartOnIsland());
        driver.Seconds(5);

        var sky = Sky.Of(driver.App)!;
        var hud = driver.Scene.Named(SkyHud.CanvasName).Get<SkyvaneTimeWeather>();
        var ambience = driver.Scene.All<Soundscape>().Single();
        Assert.Equal(("Clear", sky.Time.Text), (hud.SkyvaneWeather.Text, hud.SkyvaneTime.Text));
        Assert.InRange(sky.Time.TimeOfDay, 7, 9);
        Assert.True(ambience.VolumeOf(IslandSoundscape.Surf) > 0.2f, "the surf is heard on the landing beach");
        Assert.True(ambience.Place.SeaDirection.Z < -0.5f, "and it comes from the sea, to the south");

        driver.SetSky(23, WeatherPreset.Rainy);
        driver.Seconds(8);
        var rain = driver.Scene.All<Precipitation>().Single();
        Assert.True(rain.Rain.Count > 500);
        Assert.True(ambience.VolumeOf(IslandSoundscape.Rain) > 0.3f);
        Assert.True(ambience.VolumeOf(IslandSoundscape.Insects) < 0.1f, "the crickets keep quiet in the rain");

        // The cave is built around the camera instead of moving the player: a kinematic body with
        // the player's tag and layer shares its centre with a 12 by 8 by 12 trigger box, so the
        // two overlap from the start.
        var eye = driver.App.Graphics.MainCamera!.Entity;
        var body = driver.Scene.Create("Body", eye.Position);
        body.Tag = PlayerTags.Body;
        body.Layer = Layers.Player;
        body.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f });
        body.Add(new RigidBody { IsKinematic = true });
        var cave = driver.Scene.Create("Cave", eye.Position);
        cave.Add(new BoxCollider { Size = new Vector3(12, 8, 12), IsTrigger = true });
        cave.Add(new InteriorZone());
        driver.Seconds(8);

        Assert.Equal(0, rain.Rain.Count);
        Assert.True(ambience.VolumeOf(IslandSoundscape.Cave) > 0.3f);
        // Outdoors this volume was above 0.3, so the limit proves a drop yet allows a muffled
        // remainder, whereas the drop count must be exactly 0.
        Assert.True(ambience.VolumeOf(IslandSoundscape.Rain) < 0.25f, "the rain is heard only muffled inside");
        Assert.False(driver.App.Graphics.Atmosphere.ShowsSky);
    }
}
