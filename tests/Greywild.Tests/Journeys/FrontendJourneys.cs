/*
 * Plays the way from launch to island on a headless driver: splash, menu, loading scene, flight
 * and landing. The tests seed the driver's store with saved values, act through menu buttons and
 * keys, and then read both the store and the scene that opened. That store is what carries a
 * choice from one scene to the next, so what is erased from it matters as much as what is kept.
 * Each test, and each jump within the jumping test, starts from a fresh driver.
 */
using System.Globalization;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.World;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>From the launch to the island: the splash, the main menu, a new game with its flight, and a continue.</summary>
public sealed class FrontendJourneys
{
    [Fact]
    public void ANewGameFromTheMenuFliesOverTheIslandAndTheSkipLandsOnTheBeach()
    {
        using var driver = Driver.Headless();
        // Seeds the traces of an earlier game before the menu opens, with some values a new game
        // must drop and others it must keep, so both outcomes can be told apart below.
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.Store.SetFloat("ffood", 40);
        driver.Store.SetFloat("wwarmth", 70);
        driver.Store.SetInt("PLAYER_COINS", 900);
        driver.Store.SetInt(TerrainSpawner.VariantKey, 3);
        driver.ToMainMenu();

        driver.ClickWidget(driver.MenuButton(MainMenuScreen.NewGame));
        var warning = driver.Scene.Named(MainMenuScreen.NewGameWarningName);
        Assert.True(warning.Active);
        // The warning takes the menu's place, so nothing is erased until its own button is
        // clicked.
        Assert.Null(driver.Scene.FindNamed(MainMenuScreen.MenuName));
        driver.ClickWidget(driver.WarningButton(MainMenuScreen.NewGameWarningName, MainMenuScreen.Confirm));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the island loads");

        // The last game's place and food are gone; warmth and coins stay; the next terrain is the first again.
        Assert.False(driver.Store.Has(GameSave.SavedKey));
        Assert.False(driver.Store.Has("ffood"));
        Assert.Equal((70f, 900), (driver.Store.GetFloat("wwarmth"), driver.Store.GetInt("PLAYER_COINS")));
        Assert.Equal(0, driver.Store.GetInt(TerrainSpawner.VariantKey));

        var player = driver.Scene.Tagged(PlayerTags.Body);
        var flight = driver.Scene.All<EnterAirPlane>().Single();
        driver.Frames(2);
        Assert.True(flight.IsRiding);
        var countdown = driver.Scene.Named(FlightHud.CountdownName);
        driver.Seconds(1.2f);
        Assert.Equal("Starting in 5", countdown.Child("Text").Get<Label>().Text);
        Assert.True(player.Position.Y > Greywild2Island.SeaLevel + 100, "the plane flies high over the island");
        var before = player.Position;
        driver.HoldFor(Key.W, 0.5f);
        // Half a second on foot could not cover ten units, so this distance can only come from the
        // plane.
        Assert.True(Vector3.Distance(before, player.Position) > 10, "the plane carries the player, not the feet");
        driver.Seconds(5);
        Assert.False(countdown.Active, "the countdown is over");

        // Esc pauses the flight and Esc again goes on with it, the HUD still away.
        driver.Press(Key.Escape);
        driver.Frames(2);
        // A clock scale of zero is the pause itself; the riding flag checked after the second Esc
        // shows that the flight was held, not ended.
        Assert.Equal(0, driver.App.Clock.Scale);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.True(flight.IsRiding);
        Assert.False(driver.Scene.Named(GameHud.CanvasName).Get<Canvas>().Enabled);

        driver.Press(Key.Enter);
        driver.Seconds(1.5f);
        var beach = Greywild2Island.LandingBeach.Center;
        Assert.True(Vector2.Distance(player.Position.Xz(), beach) < 3, "the skip sets the player on the beach");
        // A plane that was removed and one that was merely switched off both pass here.
        Assert.False(driver.Scene.FindNamed("AirPlane")?.Active ?? false, "and takes the plane away");
        Assert.Null(driver.Scene.FindNamed(FlightHud.ExitName));

        var landed = player.Position;
        driver.HoldFor(Key.W, 1);
        Assert.True(Vector2.Distance(landed.Xz(), player.Position.Xz()) > 2, "the player walks");
        Assert.True(driver.App.Input.WantsPointer, "and looks with the mouse again");
    }

    [Fact]
    public void JumpingFromThePlaneAtAnyMomentLandsThePlayerAliveNearLandAndFarFromTheBeachTellsTheWay()
    {
        var farOff = 0;
        // The moments are spread along the flight so that landings differ in their distance from
        // the beach. The driver is declared inside the loop and is disposed before the next jump
        // begins.
        foreach (var after in (float[])[0.5f, 9, 23])
        {
            using var driver = Driver.Headless();
            driver.NewGameFromMenu();
            // The place where a skip would set the player down serves as the beach for measuring
            // distance.
            var beach = driver.Scene.All<EnterAirPlane>().Single().SkipPos.Position;
            var said = driver.Scene.Named(GameHud.CanvasName).Get<CraftingAndHealthMsgs>().MsgText;
            driver.Seconds(after);
            driver.Press(Key.E);
            var player = driver.Scene.Tagged(PlayerTags.Body);
            var parachute = player.Get<Parachute>();
            Assert.True(parachute.IsOpen, $"the canopy opens on a jump after {after} s");
            Assert.True(driver.Scene.Named("AirPlane").Active, "the plane flies on");
            // The canopy closing marks the landing; the two seconds after it give harm or a
            // message time to appear before they are checked.
            Assert.True(driver.WaitUntil(() => !parachute.IsOpen, 120), "and it comes down");
            driver.Seconds(2);

            var health = player.Get<PlayerDamageHandler>();
            Assert.Equal(health.MaxHealth, health.Health);
            // Fetches the terrain data by the variant chosen from this game's store, so the height
            // is compared with the ground actually in play. Half a unit below it is tolerated.
            var ground = driver.App.Assets.Get(IslandTerrain.Data, TerrainSpawner.ChooseVariant(driver.Store));
            Assert.True(player.Position.Y >= ground.Field.HeightAt(player.Position.Xz()) - 0.5f);
            Assert.True(player.Position.Xz().Length() < Greywild2Island.Main.Radius,
                "the plane's circle keeps every jump over the island");

            var far = Vector2.Distance(player.Position.Xz(), beach.Xz()) > EnterAirPlane.FarFromBeach;
            farOff += far ? 1 : 0;
            // The distance is flat and must exceed the limit; exactly on it counts as near, and
            // then the message line has to be empty.
            Assert.Equal(far ? string.Format(CultureInfo.InvariantCulture, EnterAirPlane.LandedAwayText, "Tab") : "",
                said.Text);
        }

        // Without one far landing, the text that tells the way would never have been checked.
        Assert.True(farOff > 0, "some jump comes down far from the beach");
    }

    [Fact]
    public void ContinueIsGreyWithoutASaveAndOtherwiseOpensTheIslandContinuedWithoutTheFlight()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        var continued = driver.MenuButton(MainMenuScreen.Continue);
        Assert.False(continued.Get<Button>().Interactable);

        // The menu is loaded again after the key is set, so the Continue button is built with the
        // save in place.
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.Load(MenuScene.Name);
        driver.Frames(5);
        // The reward window is closed first so that the click below reaches the menu.
        driver.CloseDailyReward();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Continue));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
        Assert.True(ContinuedGame.IsContinued(driver.Store));
        driver.Frames(3);
        Assert.False(driver.Scene.All<EnterAirPlane>().Single().IsRiding);
        Assert.False(driver.Scene.FindNamed(FlightHud.CanvasName)?.Active ?? false);
    }

    [Fact]
    public void TheLevelSelectOpensItsLevelThroughTheLoadingScene()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.LevelSelect));
        var levels = driver.Scene.Named(MainMenuScreen.LevelSelectName).Child("Levels").Children;
        Assert.Equal(4, levels.Count);
        Assert.Equal(("1", "Greywild 2"), (Text(levels[0], "Count"), Text(levels[0], "Name")));
        Assert.Equal(("2", "Marshveld"), (Text(levels[1], "Count"), Text(levels[1], "Name")));
        Assert.Equal(("3", "Marshveld in third person"), (Text(levels[2], "Count"), Text(levels[2], "Name")));
        Assert.Equal(("4", "Garage"), (Text(levels[3], "Count"), Text(levels[3], "Name")));

        driver.ClickWidget(levels[0]);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == LoadingScene.Name, 5));
        // The key is erased while the loading scene is still up, so a later visit can't reopen an
        // old choice.
        Assert.False(driver.Store.Has(SaveSlots.SceneToLoadKey), "the loading scene forgets what it opens");
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
    }

    /// <summary>
    /// One stored name that exists, one that doesn't and an empty one: only the first is followed,
    /// the other two fall back to the island.
    /// </summary>
    [Theory]
    [InlineData(MenuScene.Name, MenuScene.Name)]
    [InlineData("No such scene", IslandScene.Name)]
    [InlineData("", IslandScene.Name)]
    public void TheLoadingSceneOpensTheStoredSceneAndOtherwiseTheIsland(string stored, string opened)
    {
        using var driver = Driver.Headless();
        driver.Store.SetText(SaveSlots.SceneToLoadKey, stored);
        driver.Load(LoadingScene.Name);
        var bar = driver.Scene.Named(LoadingScene.BarName).Child("Fill").Get<Image>();
        var fills = new List<float>();
        // The condition also records the bar each time it is asked. It samples only while the
        // loading scene is up, because the bar belongs to that scene.
        Assert.True(driver.WaitUntil(() =>
        {
            if (driver.Scene.Name == LoadingScene.Name)
                fills.Add(bar.Fill);
            return driver.Scene.Name == opened;
        }, 20));
        Assert.False(driver.Store.Has(SaveSlots.SceneToLoadKey));
        // Equal to its own sorted copy means the bar never ran backwards. Fills of 0.2, 0.2, 0.5
        // pass; 0.5, 0.4 would fail.
        Assert.Equal(fills.Order(), fills);
        Assert.True(fills[^1] > 0.99f, "the bar is full as the scene takes over");
    }

    [Fact]
    public void TheSplashMovesOnToTheMenuByItselfOrAtAClick()
    {
        using var driver = Driver.Headless();
        Assert.True(driver.Start());
        Assert.Equal(SplashScene.Name, driver.Scene.Name);
        // Late enough for the nine holes to have appeared, yet still before the splash gives way
        // to the menu.
        driver.Seconds(2.8f);
        var holes = driver.Scene.Named(SplashScene.PlateName).Children
            .Where(hole => hole.Name.StartsWith("Hole", StringComparison.Ordinal));
        Assert.Equal(9, holes.Count(hole => hole.Active));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 3), "a few seconds of splash");
        var veil = driver.Scene.All<myFadePanelClass>().Single().myPanel;
        Assert.True(veil.Color.A > 0.8f, "the menu comes out of the black that the splash faded to");
        // A click point exists although the veil is still dark, so the button can be reached
        // before the fade ends.
        Assert.NotNull(driver.App.Ui.ClickPoint(driver.MenuButton(MainMenuScreen.Options)));
        driver.Seconds(1);
        Assert.False(veil.Entity.Active);

        driver.Load(SplashScene.Name);
        driver.Seconds(0.6f);
        driver.Click(new Vector2(640, 360));
        // Clicked at 0.6 seconds, the menu must open by about 2.1. The untouched splash was still
        // showing at 2.8, so only the click can explain it.
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 1.5f));
    }

    private static string Text(Entity entry, string child) => entry.Child(child).Get<Label>().Text;
}
