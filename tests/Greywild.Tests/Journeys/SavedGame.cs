using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Saving;
using Greywild.Game.Frontend;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>Saving from the pause menu, and continuing the saved game from a fresh start of the island.</summary>
internal static class SavedGame
{
    /// <summary>Closes what is open with the escape key until the pause menu shows, and saves from it.</summary>
    public static void Save(Driver driver)
    {
        for (var i = 0; i < 3 && driver.Scene.FindNamed(PauseScreen.MenuName) is not { IsActiveInScene: true }; i++)
        {
            driver.Press(Key.Escape);
            driver.Frames(2);
        }

        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.SaveGame));
        Assert.Equal(GameSave.SavedText, driver.Scene.Named(SaveScreens.NoticeName).Get<SaveNotice>().Text.Text);
    }

    /// <summary>The fresh start offers the saved game; continuing it may pass through the loading scene.</summary>
    public static void Continue(Driver driver)
    {
        driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
        driver.Frames(2);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the island loads again");
        driver.Frames(5);
    }

    /// <summary>Leaves for the main menu from the pause menu, and continues the saved game from there.</summary>
    public static void QuitToMenuAndContinue(Driver driver)
    {
        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(driver.OnMenu, 8), "the pause menu leads to the main menu");
        driver.Frames(5);
        driver.CloseDailyReward();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Continue));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "Continue opens the island");
        driver.Seconds(2);
    }
}
