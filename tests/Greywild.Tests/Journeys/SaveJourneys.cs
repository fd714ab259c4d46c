/*
 * Checks that a saved game comes back whole: the player, bag, vitals, coins, hour, dropped items
 * and gathered plants. Most tests play one game on a temporary data folder, save and dispose it,
 * then open a second game on the same folder, so only what was written there can carry over. The
 * save point test stays within one driver and loads a chosen slot. The last test runs a save loop
 * in a separate process, kills it at varying moments and continues from what is left. After each
 * load, BackOnTheIsland must run before the scene is read.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Frontend;
using Greywild.Game.Inventory;
using Greywild.Kits.Scatter;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>Saving the whole game from the pause menu and at a save point, and going back to it.</summary>
public sealed class SaveJourneys
{
    private const int Log = 12;

    /// <summary>
    /// Two neighbouring spots in one field: the first is removed for good, the second for a limited
    /// time.
    /// </summary>
    private static readonly SpotId Felled = new(3, 4, 5);
    private static readonly SpotId Picked = new(3, 4, 6);

    [Fact]
    public void SavedThenContinuedInAFreshGameThePlayerStandsWhereTheyWereWithTheSameBagVitalsCoinsAndHour()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-save-").FullName;
        try
        {
            // What the first game noted is kept outside its block, for comparison after that game
            // has been disposed.
            Vector3 stood;
            float food, hour;
            int logs, coins;
            using (var driver = Island(folder))
            {
                var player = Player(driver);
                // Moves the player off the starting place, so that a game which merely started
                // afresh would fail the position check.
                driver.Teleport(player, player.Position + new Vector3(6, 0.5f, 4));
                driver.Seconds(1);
                driver.Stock(Log, 3);
                // One log is dropped into the world before the logs are counted, so the saved bag
                // and the saved ground are checked separately.
                driver.Bag().DropCopy(driver.Bag().ItemList[Log], 1, null);
                player.Get<PlayerVitalsExample>().ffood = 61;
                var growth = driver.Scene.All<ScatterField>().First();
                growth.Remove(Felled);
                growth.Remove(Picked, 100);
                driver.Store.SetInt(UI_Inventory.CoinsKey, 250);
                driver.Seconds(1);
                (stood, food, logs, coins) = (player.Position, 61, driver.Bag().CountItem(Log), 250);
                // Read last, just before the pause menu opens, so that little game time lies
                // between this hour and the saved one.
                hour = Sky.Of(driver.App)!.Time.TimeOfDay;

                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.ClickWidget(Button(driver, PauseMenuOptions.SaveGame));
                Assert.Equal(GameSave.SavedText, driver.Scene.Named(SaveScreens.NoticeName).Get<SaveNotice>().Text.Text);
            }

            using (var driver = Island(folder))
            {
                // The fresh start offers the saved game with time stopped; continuing it, then loading it again
                // from the pause menu, brings it back once.
                Assert.Empty(DroppedLogs(driver));
                // Time must stand still while the Continue window waits, and run again once the
                // game is continued.
                Assert.Equal(0, driver.App.Clock.Scale);
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                BackOnTheIsland(driver);
                Assert.Null(driver.Scene.FindNamed(SaveScreens.WaitingName));
                Assert.Equal(1, driver.App.Clock.Scale);
                driver.Press(Key.Escape);
                driver.Frames(2);
                // Loading the same save a second time would show up anything that is added again
                // instead of replaced, such as a second dropped log.
                driver.ClickWidget(Button(driver, PauseMenuOptions.LoadGame));
                driver.ClickWidget(driver.Scene.Named(SaveScreens.LastSaveName).Child("Load"));
                BackOnTheIsland(driver);

                var player = Player(driver);
                Assert.True(ContinuedGame.IsContinued(driver.Store));
                Assert.InRange(Vector3.Distance(stood, player.Position), 0, 0.5f);
                Assert.Equal(logs, driver.Bag().CountItem(Log));
                // Food may have fallen by up to half a point while the game ran on after the load,
                // but must not have risen.
                Assert.InRange(player.Get<PlayerVitalsExample>().ffood, food - 0.5f, food);
                Assert.Equal(coins, driver.Store.GetInt(UI_Inventory.CoinsKey));
                Assert.InRange(Sky.Of(driver.App)!.Time.TimeOfDay, hour, hour + 0.1f);
                Assert.Single(DroppedLogs(driver));
                var growth = driver.Scene.All<ScatterField>().First();
                // A spot removed without a time is held as gone until infinity.
                Assert.Equal(float.PositiveInfinity, growth.Gone[Felled]);
                // For a timed spot the field holds the clock time of its return, so taking away
                // the present time gives what is left: at most the 100 it was removed for, less
                // the little played since.
                Assert.InRange(growth.Gone[Picked] - driver.App.Clock.Time, 90, 100);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AnAppleTakenBeforeASaveIsNotLyingThereAgainAfterAContinueButIsInANewGame()
    {
        // A constant, so that the static local function at the end can use it without capturing
        // anything.
        const int AppleId = 4;
        var folder = Directory.CreateTempSubdirectory("greywild-save-").FullName;
        try
        {
            Vector3 place;
            int apples;
            using (var driver = Island(folder))
            {
                // Takes the apple nearest to the player among those lying in the world; items that
                // are not on an entity are passed over.
                var apple = driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.itemID == AppleId)
                    .MinBy(item => Vector3.Distance(item.Entity.Position, Player(driver).Position))!.Entity;
                place = apple.Position;
                driver.WalkUpTo(apple.Position, within: 1.4f);
                driver.LookAt(apple.Position + Vector3.UnitY * 0.03f);
                driver.Press(Key.E);
                driver.Frames(2);
                Assert.True(apple.IsDestroyed);
                // Counted after the pickup, so the number includes the apple just taken.
                apples = driver.Bag().CountItem(AppleId);
                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.ClickWidget(Button(driver, PauseMenuOptions.SaveGame));
            }

            using (var driver = Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                BackOnTheIsland(driver);
                // Looks at the one place instead of counting apples, since others may still lie
                // elsewhere on the island.
                Assert.DoesNotContain(LaidApples(driver), at => Vector3.Distance(at, place) < 0.5f);
                Assert.Equal(apples, driver.Bag().CountItem(AppleId));
            }

            // A new game lays the island out afresh.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                // The key is deleted before the island loads, so that the scene is laid out as for
                // a new game although the folder still holds the save.
                driver.Store.Delete(ContinuedGame.Key);
                driver.Load(IslandScene.Name);
                driver.Frames(10);
                Assert.Contains(LaidApples(driver), at => Vector3.Distance(at, place) < 0.5f);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static List<Vector3> LaidApples(Driver driver) =>
        [
            .. driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.itemID == AppleId)
                .Select(item => item.Entity.Position),
        ];
    }

    [Fact]
    public void ASavePointOpensTheSlotsSavesTheChosenSlotAndLoadingItStartsAtThePoint()
    {
        using var driver = Island(null);
        var point = driver.Scene.All<SaveGameTrigger>().Single(point => point.saveName == "Village");
        driver.Seconds(1);
        driver.Teleport(Player(driver), point.Entity.Position + new Vector3(0, 0.2f, 0));
        driver.Frames(5);
        var screen = driver.Scene.Named(SaveScreens.SaveCanvasName).Get<SaveGameUI>();
        Assert.True(screen.IsOpen);
        // Compared with a tiny bound instead of 0, so a scale that is almost but not exactly zero
        // counts as stopped.
        Assert.True(driver.App.Clock.Scale < 1e-6f);
        Assert.False(driver.Scene.Named(GameHud.CanvasName).Get<Canvas>().IsRunning);

        driver.ClickWidget(driver.Scene.Named(SaveScreens.SavePanelName).Child("Window").Child("Slots").Child("Slot 2")
            .Child("Save"));
        driver.ClickWidget(driver.Scene.Named(SaveScreens.ConfirmName).Child("Window").Child("Yes"));
        // The slot's number ends each key, so slot 2 is read back from keys ending in 2.
        Assert.Equal((2, "Village", 30f), (driver.Store.GetInt("slot_2"), driver.Store.GetText("slot_saveName_2"),
            driver.Store.GetFloat("slot_savePercentage_2")));
        Assert.Equal(1, driver.Store.GetInt(GameSave.SavedKey));
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(screen.IsOpen);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.True(driver.Scene.Named(GameHud.CanvasName).Get<Canvas>().IsRunning);

        // Goes 40 units away and quicksaves there, into slot 4. Loading slot 2 must then return to
        // the village, which shows that the chosen slot is used and not the latest save.
        driver.Teleport(Player(driver), Player(driver).Position + new Vector3(40, 2, 0));
        driver.Frames(3);
        driver.Press(Key.F5);
        driver.Frames(2);
        Assert.Equal("Quicksave : " + IslandScene.Name, driver.Store.GetText("slot_saveName_4"));
        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(Button(driver, PauseMenuOptions.LoadGame));
        driver.ClickWidget(driver.Scene.Named(SaveScreens.LoadPanelName).Child("Slots").Child("Slot 2").Child("Load"));
        BackOnTheIsland(driver);
        // Looked up again, because the trigger found at the start belongs to the scene before the
        // load. Heights are left out of the comparison.
        var spawn = driver.Scene.All<SaveGameTrigger>().Single(point => point.saveName == "Village").spawnPoint;
        Assert.InRange(Vector3.Distance(spawn.Position.Flat(), Player(driver).Position.Flat()), 0, 0.5f);
        // The mark that a slot is being loaded must be gone once the load is done, or it would
        // still be there at a later one.
        Assert.False(driver.Store.Has(SaveSlots.LoadedKey));
    }

    [Fact]
    public void AGameKilledAtRandomMomentsWhileItSavesAlwaysContinuesWithOneWholeSave()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-killed-").FullName;
        // A fixed seed gives the same three delays in every run, though where in a save each kill
        // lands still depends on the process's own timing.
        var random = new Rng(7);
        try
        {
            for (var kill = 0; kill < 3; kill++)
            {
                RunAndKill(folder, TimeSpan.FromMilliseconds(random.Range(0, 900)));

                using var driver = Island(folder);
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                BackOnTheIsland(driver);
                var rounds = driver.Store.GetInt(SaveLoop.RoundKey);
                Assert.True(rounds > 0, "the killed game had saved before it was killed");
                // The round number comes from the store and the logs from the scene, so they agree
                // only if both belong to the same save. Five rounds with four logs would be a
                // mixture of two.
                Assert.Equal(rounds, DroppedLogs(driver).Count);

                // The next run begins as a new game does.
                ContinuedGame.Forget(driver.Store);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the save loop in its own process and kills it this long after its first save.</summary>
    private static void RunAndKill(string folder, TimeSpan after)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Greywild.Playtest.dll");
        // The arguments are passed as a list, so a folder path with spaces needs no quoting.
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [tool, "saves", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = System.Diagnostics.Process.Start(start)!;
        var saved = new TaskCompletionSource();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == SaveLoop.SavedLine)
                saved.TrySetResult();
        };
        // The error output is read and dropped, because a redirected stream that nobody reads can
        // fill up and block the process.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // The delay is counted from the first reported save, so there is a save to continue
            // from however early the kill comes.
            Assert.True(saved.Task.Wait(TimeSpan.FromSeconds(120)), "the save loop never saved");
            Thread.Sleep(after);
        }
        finally
        {
            // Runs even if the wait failed, so no process is left behind. Waiting for the exit
            // keeps the next game from opening the folder while the killed one still holds its
            // files.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>
    /// A null folder names no data folder, which suits a test that does everything within one
    /// driver.
    /// </summary>
    private static Driver Island(string? folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }

    /// <summary>A load may pass through the loading scene: plays until the island stands again.</summary>
    private static void BackOnTheIsland(Driver driver)
    {
        // Lets the load begin first: the old scene may be the island too, and its name would end
        // the wait at once.
        driver.Frames(2);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the island loads again");
        driver.Frames(5);
    }

    private static Entity Button(Driver driver, string name) =>
        driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(name);

    /// <summary>
    /// Logs dropped in play are told apart from other log items by the ObjectIdentifier on their
    /// entity.
    /// </summary>
    private static List<UI_Item> DroppedLogs(Driver driver) =>
        [.. driver.Scene.All<UI_Item>().Where(item => item.itemID == Log && item.Entity.Find<ObjectIdentifier>() is not null)];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);
}
