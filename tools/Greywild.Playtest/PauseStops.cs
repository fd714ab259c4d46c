using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend;

namespace Greywild.Playtest;

/// <summary>The pause menu, the options beside it and the list of controls.</summary>
public static class PauseStops
{
    /// <summary>Last of the whole tour, since the brightness that it sets outlasts the stop.</summary>
    public static TourStop Brighter { get; } =
        new("Pause, the options, the picture at its brightest", IslandScene.Name, Setup: Brightest);

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Pause, the menu", IslandScene.Name, Setup: Pause),
        new("Pause, the options", IslandScene.Name, Setup: driver => Open(driver, PauseMenuOptions.Options)),
        new("Pause, the controls", IslandScene.Name, Setup: driver => Open(driver, PauseMenuOptions.Controls)),
        new("Pause, the game saved", IslandScene.Name, Setup: driver =>
        {
            Open(driver, PauseMenuOptions.SaveGame);
            SaveStops.Forget(driver);
        }),
    ];

    /// <summary>Opens the pause menu with Esc, as a player does.</summary>
    public static void Pause(Driver driver)
    {
        driver.Seconds(1);
        driver.Press(Key.Escape);
        driver.Frames(20);
    }

    /// <summary>Drags the brightness to the end of its slider, as a player would.</summary>
    public static void Brightest(Driver driver)
    {
        Open(driver, PauseMenuOptions.Options);
        var slider = driver.Scene.Named(OptionsScreen.OptionsName).Child("Rows").Child("Brightness").Child("Slider");
        var track = slider.Get<UiRect>().ScreenRect;
        driver.Drag(new Vector2(track.Center.X, track.Center.Y), new Vector2(track.Right + 20, track.Center.Y));
        driver.Frames(10);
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
