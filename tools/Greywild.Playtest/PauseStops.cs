using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend;

namespace Greywild.Playtest;

/// <summary>The pause menu, the options beside it and the list of controls.</summary>
public static class PauseStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Pause, the menu", IslandScene.Name, Setup: Pause),
        new("Pause, the options", IslandScene.Name, Setup: driver => Open(driver, PauseMenuOptions.Options)),
        new("Pause, the controls", IslandScene.Name, Setup: driver => Open(driver, PauseMenuOptions.Controls)),
    ];

    /// <summary>Opens the pause menu with Esc, as a player does.</summary>
    public static void Pause(Driver driver)
    {
        driver.Seconds(1);
        driver.Press(Key.Escape);
        driver.Frames(20);
    }

    /// <summary>Opens the pause menu and clicks one of its buttons.</summary>
    public static void Open(Driver driver, string button)
    {
        Pause(driver);
        var menu = driver.Scene.Named(PauseScreen.MenuName);
        driver.ClickWidget(menu.Child("Buttons").Child(button));
        driver.Frames(20);
    }
}
