/*
 * Plays a single run in which the player starves to death, waits on the death screen and presses
 * its button for a new life. One headless driver carries the whole run, so every stage starts from
 * the state the stage before it left. Food and health are written directly to reach the brink
 * quickly; from there on only simulated time, a key press and a click move the game, and the
 * components are read to judge it.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Core.Start;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The player's survival on the island: starving to death, and trying again.</summary>
public sealed class VitalsJourneys
{
    [Fact]
    public void StarvingEndsOnTheDeathScreenAndTryingAgainStartsAFreshLife()
    {
        using var driver = Driver.Headless();
        Assert.True(driver.StartOnIsland());
        driver.Seconds(1);
        Assert.True(driver.App.Input.WantsPointer, "the game holds the pointer during play");

        var player = driver.Scene.Tagged(PlayerTags.Body);
        var vitals = player.Get<PlayerVitalsExample>();
        var health = player.Get<kx_FPPlayerDamageHandler>();
        var hud = driver.Scene.Named(GameHud.CanvasName);
        var foodBar = hud.Child(VitalsHud.PanelName).Child("Food");
        // A new life starts with 100 food, so this empties the bar. Health goes in through the
        // handler and is read back as health.health: from 3, one second of hunger leaves 2, and
        // the remaining points fall during the wait below.
        vitals.ReduceFood(100);
        health.Handler.Health = 3;
        driver.Seconds(1);
        Assert.True(vitals.Starving!.Enabled);
        Assert.True(foodBar.Child("Warning").Active);
        Assert.Equal(2, health.health);

        var screen = health.DeathScreen!;
        Assert.True(driver.WaitUntil(() => screen.Active, 15), "the hunger kills within three ticks");
        Assert.False(driver.App.Input.WantsPointer, "the death screen frees the pointer");
        Assert.False(driver.TipCardShows(), "no card covers \"You Died\"");
        var time = driver.Scene.Named(DeathScreen.TimeName).Get<Label>();
        Assert.Matches(@"^00h:\d\dm$", time.Text);

        // The world goes on behind the screen, and Esc does not close it.
        var sky = Sky.Of(driver.App)!;
        var before = sky.Time.TimeOfDay;
        driver.Press(Key.Escape);
        driver.Seconds(6);
        Assert.True(screen.Active);
        Assert.True(sky.Time.TimeOfDay > before);
        Assert.False(hud.Active, "the HUD goes away a few seconds after death");
        var banner = driver.Scene.FindNamed(FrontendParts.BannerName);
        Assert.True(banner is not null, "a slim tip takes the corner that the HUD left");
        var column = screen.Child("Column");
        var corner = banner.Get<UiRect>().ScreenRect;
        foreach (var part in (string[])["Skull", "Title", DeathScreen.TimeName, DeathScreen.TryAgainName])
            Assert.False(corner.Overlaps(column.Child(part).Get<UiRect>().ScreenRect), part);

        // A short wait with a bar that rises, and the island again.
        driver.ClickWidget(DeathScreen.TryAgainName);
        // The waiting scene must be caught first, since it gives way to the island by itself.
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == FrontendScenes.Respawning, 2));
        Assert.True(driver.TipCardShows());
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 8), "the bar leads to a new life");
        driver.Seconds(1);
        // The body has to be looked up again, because the player variable still refers to the dead
        // one.
        var again = driver.Scene.Tagged(PlayerTags.Body);
        Assert.NotSame(player, again);
        var fresh = (again.Get<PlayerVitalsExample>().ffood, again.Get<kx_FPPlayerDamageHandler>().health);
        Assert.Equal((100f, 100f), fresh);
        Assert.False(again.Get<kx_FPPlayerDamageHandler>().DeathScreen!.Active);
        Assert.True(driver.App.Input.WantsPointer);
    }
}
