/*
 * Drives a headless game through its scene changes and checks when each wait ends and what
 * outlives it. Every test builds its own driver, loads or reaches a scene, then alternates input
 * with game time and reads the scene's components. The loaders are checked from both sides: still
 * waiting shortly before their time, then moved on. Only the pet test hands the driver a data
 * folder, because there a save must be read back after a return to the menu.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.Frontend.Pets;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The waits between the game and the menu, a pet kept by a saved game, and the passing supply plane watched from
/// its own camera.
/// </summary>
public sealed class FlowJourneys
{
    /// <summary>
    /// Names the bare scene both when it is registered and when it is compared, so an unchanged
    /// scene name proves that the loader has not moved on.
    /// </summary>
    private const string Yard = "Loader yard";

    [Fact]
    public void LeavingTheIslandForTheMenuBringsATipCardAndTheMenuOpensAtItsTime()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == FrontendScenes.Leaving, 2));
        // With no player component left, the waiting scene has replaced the island instead of
        // being laid over it.
        Assert.Empty(driver.Scene.All<PlayerEvents>());

        // The card says how it closes, and its button closes it; the wait runs on meanwhile.
        Assert.True(driver.TipCardShows());
        var hint = driver.Scene.Named(FrontendParts.TipCardName).Child("Card").Child("Hint").Get<Label>();
        Assert.Contains("Esc", hint.Text);
        Assert.True(driver.CloseTipCard());
        // The loader has been counting since the scene opened, so the frames spent on the card
        // come on top of the second below. That is why progress is checked as a range, not as one
        // value.
        var loader = driver.Scene.All<LoaderTime>().Single();
        driver.Seconds(1);
        Assert.InRange(loader.Progress, 0.3f, 0.7f);
        Assert.Equal(FrontendScenes.Leaving, driver.Scene.Name);
        Assert.True(driver.WaitUntil(driver.OnMenu, 2.5f), "the menu opens at the loader's time");
        Assert.Equal(FrontendScenes.MainMenu, driver.Scene.Name);
    }

    [Fact]
    public void TheMarshsWayBackStepsUpItsBarEvenlyIntoTheMenu()
    {
        using var driver = Driver.Headless();
        driver.Load(FrontendScenes.LeavingMarsh);
        Assert.True(driver.TipCardShows());
        var flash = driver.Scene.All<LoadingFlash>().Single();
        var bar = driver.Scene.Named(InterludeScenes.BarName).Child("Fill").Get<Image>();
        // Waiting for the first step lines the test up with the bar's rhythm. The second that
        // follows then takes in three more steps: 10, 20, 30, 40.
        Assert.True(driver.WaitUntil(() => flash.currentValue >= 10, 1));
        Assert.Equal(10, flash.currentValue);
        driver.Seconds(0.9f + 0.1f);
        Assert.Equal(40, flash.currentValue);
        // The fill is the counter over a hundred, so 40 shows as 0.4.
        Assert.Equal(0.4f, bar.Fill, 0.01f);
        Assert.Equal(FrontendScenes.LeavingMarsh, driver.Scene.Name);
        Assert.True(driver.WaitUntil(driver.OnMenu, 2.5f));
    }

    /// <summary>Each loader, at the times it keeps when a scene sets none, moves on at its time and not before.</summary>
    [Theory]
    [InlineData("time", 10f, FrontendScenes.MainMenu)]
    [InlineData("flash", 12f, FrontendScenes.MainMenu)]
    [InlineData("bar", 100 / 9.5f, FrontendScenes.Game)]
    public void EachLoaderMovesOnAtItsOwnTime(string kind, float seconds, string next)
    {
        // The scene holds just a camera and one loader and sets nothing on it, so the loader runs
        // on the times it was built with.
        var yard = new SceneDefinition(Yard, scene =>
        {
            scene.Create("Camera").Add(new Camera());
            Component loader = kind switch
            {
                "time" => new LoaderTime(),
                "flash" => new LoadingFlash(),
                _ => new GameLoading(),
            };
            scene.Create("Loader").Add(loader);
        });
        using var driver = Driver.Headless(new DriverOptions { Scenes = [yard] });
        driver.Load(Yard);
        // Stops 0.3 seconds short: the "time" loader is looked at after 9.7 seconds and "bar", due
        // at about 10.53, after 10.23. Moving on too early fails the next check.
        driver.Seconds(seconds - 0.3f);
        Assert.Equal(Yard, driver.Scene.Name);
        if (driver.Scene.All<LoadingFlash>().SingleOrDefault() is { } flash)
            Assert.Equal(110, flash.currentValue);
        // The 20 seconds only cap the wait; the lower bound was checked above.
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == next, 20), $"{kind} leads to {next}");
    }

    [Fact]
    public void APetBoughtAndSavedIsTheresAfterTheGameIsContinuedFromTheMenu()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-pets-").FullName;
        try
        {
            // The driver is disposed when the try block ends, before the finally block deletes the
            // folder it was given.
            using var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
            driver.NewGameFromMenu();
            driver.Seconds(1);
            driver.Press(Key.Enter);
            driver.Seconds(2);
            // The coins go straight into the store before the shop is opened, so the purchase does
            // not depend on earning them.
            driver.Store.SetInt(UI_Inventory.CoinsKey, 20000);
            driver.WalkInAndOpen();
            driver.Buy(ShopHands.Index("Goat"));
            Assert.Equal(1, driver.Store.GetInt("OwnsGoat"));
            driver.Press(Key.Escape);
            driver.Frames(2);
            driver.Press(Key.F5);
            driver.Frames(2);

            SavedGame.QuitToMenuAndContinue(driver);

            // The goat is the player's still: the panel says so, and it comes when called.
            driver.Press(Key.N);
            driver.Frames(2);
            var pets = driver.Scene.All<SpawnCompanion>().Single();
            // Owns takes a position in Kinds, so the goat is looked up by name and the test
            // doesn't rely on the order of the kinds.
            var goat = pets.Kinds.ToList().FindIndex(kind => kind.Name == "Goat");
            Assert.True(pets.Owns(goat), $"goat {driver.Store.GetInt("OwnsGoat")}, scene {driver.Scene.Name}, coins {driver.Store.GetInt(UI_Inventory.CoinsKey)}");
            driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Goat")));
            Assert.Single(pets.PetsList);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ThePassingSupplyPlaneIsWatchedFromItsCameraAndTheViewComesBackWhenItIsGone()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        // Keeps the player's own camera object, so the later checks can tell that this very camera
        // returns and not another like it.
        var eyes = driver.App.Graphics.MainCamera;
        var manager = driver.Scene.All<AirDropManager>().Single();
        var button = driver.Scene.Named(PlaneCameraButton.CanvasName).Child(PlaneCameraButton.ButtonName);
        Assert.False(button.Active);

        Assert.True(driver.WaitUntil(() => manager.inflight, 75), "the plane sets out at the first minute 59");
        driver.Frames(2);
        Assert.True(button.Active);
        driver.Press(Key.O);
        Assert.True(manager.switchit);
        Assert.Same(manager.planecam, driver.App.Graphics.MainCamera!.Entity);
        Assert.False(driver.Player().Get<PlayerInput>().Enabled, "the player waits while watching");

        // The button undoes what the key did: the same switch is reached by two inputs, and the
        // player's input wakes with the view.
        driver.ClickWidget(button);
        Assert.Same(eyes, driver.App.Graphics.MainCamera);
        Assert.True(driver.Player().Get<PlayerInput>().Enabled);

        // Watched to the end of its way, the view comes back by itself.
        driver.Press(Key.O);
        // The second press matters: the plane has to vanish while it is being watched, or the
        // automatic return would go untested.
        Assert.True(driver.WaitUntil(() => !manager.plane!.Active, 150), "the plane reaches the end of its way");
        driver.Frames(2);
        Assert.False(manager.switchit);
        Assert.Same(eyes, driver.App.Graphics.MainCamera);
        Assert.False(button.Active);
    }
}
