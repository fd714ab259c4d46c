using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;

namespace Greywild.Playtest;

/// <summary>The way from the launch to the island, as a player clicks it, and the tour's pictures of it.</summary>
public static class FrontendStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Front end, the splash", SplashScene.Name, Setup: driver => driver.Seconds(2.8f)),
        new("Front end, the main menu", MenuScene.Name, Setup: driver => driver.Seconds(2)),
        new("Front end, the options", MenuScene.Name, Setup: driver => Click(driver, MainMenuScreen.Options)),
        new("Front end, the controls", MenuScene.Name, Setup: driver => Click(driver, MainMenuScreen.Controls)),
        new("Front end, the level select", MenuScene.Name, Setup: driver => Click(driver, MainMenuScreen.LevelSelect)),
        new("Front end, the new game's warning", MenuScene.Name,
            Setup: driver => Click(driver, MainMenuScreen.NewGame)),
        new("Front end, the erase warning", MenuScene.Name, Setup: driver =>
        {
            driver.Scene.All<RateGamePopUp>().Single().closeRate();
            driver.Seconds(1);
            driver.ClickWidget(driver.Scene.Named(MainMenuScreen.MenuName).Child(MainMenuScreen.Erase));
        }),
        new("Front end, the request for a rating", MenuScene.Name, Setup: driver =>
        {
            driver.Store.SetInt(RateGamePopUp.Key, 2);
            driver.Load(MenuScene.Name);
            driver.Seconds(1);
        }),
        new("Front end, sharing", MenuScene.Name, Setup: driver => Click(driver, MainMenuScreen.Share)),
        new("Front end, a tip card", MenuScene.Name, Setup: driver =>
        {
            driver.Scene.All<RateGamePopUp>().Single().closeRate();
            driver.Seconds(1);
            AdsManager.Of(driver.Scene)!.ShowAdmobAD();
        }),
        new("Front end, loading the island", LoadingScene.Name, Setup: driver =>
        {
            driver.Frames(12);
            driver.Scene.All<LoadingScreen>().Single().Enabled = false;
        }),
        new("Opening flight, from the seat", IslandScene.Name, Setup: driver => Fly(driver, 2.5f)),
        new("Opening flight, under the canopy", IslandScene.Name, Setup: driver =>
        {
            Fly(driver, 8);
            driver.Press(Key.E);
            driver.Seconds(1.5f);
            driver.Look(new Vector2(0, -250), 0.3f);
        }),
        new("Opening flight, come down far from the beach", IslandScene.Name, Setup: driver =>
        {
            Fly(driver, 1);
            driver.Press(Key.E);
            var canopy = driver.Scene.Tagged(PlayerTags.Body).Get<Parachute>();
            driver.WaitUntil(() => !canopy.IsOpen, 120);
            driver.Seconds(1);
        }),
        new("Opening flight, the plane overhead", IslandScene.Name, Setup: driver =>
        {
            Fly(driver, 5);
            var plane = driver.Scene.Named("AirPlane");
            var eye = plane.Position + plane.Right * 9 + plane.Forward * 14 + new Vector3(0, 1.5f, 0);
            var look = Rotations.Facing(plane.Position - eye).ToEuler();
            driver.ViewFrom(new CameraPose(eye, look, 55));
            driver.Scene.Named("AirPlane").Get<FlightPath>().Enabled = false;
        }),
    ];

    /// <summary>Books the flight and opens the island on it, as a new game does, and flies on a while.</summary>
    private static void Fly(Driver driver, float seconds)
    {
        OpeningFlight.Of(driver.App).Book();
        driver.Load(IslandScene.Name);
        driver.Seconds(seconds);
    }

    private static void Click(Driver driver, string button)
    {
        // The tour opens the menu often enough for the request for a rating to come up.
        driver.Scene.All<RateGamePopUp>().Single().closeRate();
        driver.Seconds(1);
        driver.ClickWidget(driver.MenuButton(button));
        driver.Frames(10);
    }

    /// <summary>Begins the game as a player does and waits on the main menu.</summary>
    public static void ToMainMenu(this Driver driver)
    {
        if (!driver.Start() || !driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 8))
            throw new PlaytestFailure("The splash did not lead to the main menu.");
        driver.Frames(5);
        driver.CloseDailyReward();
    }

    /// <summary>Closes the daily rewards' popup, if it opened by itself over the menu, with its Close button.</summary>
    public static void CloseDailyReward(this Driver driver)
    {
        if (driver.Scene.FindNamed(DailyRewardScreen.DialogName) is { } popup)
        {
            driver.ClickWidget(popup.Child("Panel").Child("Close"));
            driver.Frames(2);
        }
    }

    /// <summary>From the launch through the menu's new game and its warning, to the start of the flight.</summary>
    public static void NewGameFromMenu(this Driver driver)
    {
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.NewGame));
        driver.ClickWidget(driver.WarningButton(MainMenuScreen.NewGameWarningName, MainMenuScreen.Confirm));
        if (!driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20))
            throw new PlaytestFailure("The new game did not reach the island.");
        driver.Frames(2);
    }

    /// <summary>Whether the main menu shows, under either of its names.</summary>
    public static bool OnMenu(this Driver driver) => driver.Scene.Name is MenuScene.Name or FrontendScenes.MainMenu;

    public static Entity MenuButton(this Driver driver, string name) =>
        driver.Scene.Named(MainMenuScreen.MenuName).Child(MainMenuScreen.ButtonsName).Child(name);

    public static Entity WarningButton(this Driver driver, string warning, string button) =>
        driver.Scene.Named(warning).Child("Panel").Child("Buttons").Child(button);
}
