using Greywild.Content.Scenes;
using Greywild.Content.Screens;

namespace Greywild.Playtest;

/// <summary>The way from the launch to the island, as a player clicks it, and the tour's pictures of it.</summary>
public static class FrontendStops
{
    /// <summary>Begins the game as a player does and waits on the main menu.</summary>
    public static void ToMainMenu(this Driver driver)
    {
        if (!driver.Start() || !driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 8))
            throw new PlaytestFailure("The splash did not lead to the main menu.");
        driver.Frames(5);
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

    public static Entity MenuButton(this Driver driver, string name) =>
        driver.Scene.Named(MainMenuScreen.MenuName).Child(MainMenuScreen.ButtonsName).Child(name);

    public static Entity WarningButton(this Driver driver, string warning, string button) =>
        driver.Scene.Named(warning).Child("Panel").Child("Buttons").Child(button);
}
