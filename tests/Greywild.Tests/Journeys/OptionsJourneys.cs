/*
 * Changes settings through the menus and then checks their effect on the running game, not just on
 * the sliders and switches. The island test measures a mouse turn before and after moving a
 * slider, the display test starts the game twice on one data folder, and the garage test works the
 * car scene's own pause menu. Turn and DragTo do the measuring and the slider work, and Button
 * finds an entry in the garage menu.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.Frontend.Options;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The pause menu's look and picture options taken into play, and the garage's own pause menu, through the keys and
/// the mouse.
/// </summary>
public sealed class OptionsJourneys
{
    [Fact]
    public void ALowerSensitivityTurnsTheViewLessAndTheRenderDistanceSetsHowFarTheWorldIsDrawn()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        // Taken before the options are touched, as the baseline for the ratio at the end.
        var before = Turn(driver);

        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.Options));
        var options = driver.Scene.Named(OptionsScreen.OptionsName);
        DragTo(driver, options, PlayerOption.Sensitivity.Title, 0);
        DragTo(driver, options, PlayerOption.RenderDistance.Title, 1);
        var look = options.Get<MouseSensitivity>();
        Assert.Equal(PlayerOption.Sensitivity.Min, look.slider, 0.01f);
        Assert.Equal(PlayerOption.RenderDistance.Max, options.Get<RenderDistance>().SliderValue);
        Assert.Equal(PlayerOption.RenderDistance.Max, driver.App.Graphics.Options.ViewDistance);
        Assert.Equal("400 m", options.Get<RenderDistance>().ValueTxt.Text);

        // The first Escape leaves the options and the second the pause menu; the view has to be
        // back in play before the turn can be measured again.
        driver.Press(Key.Escape);
        driver.Press(Key.Escape);
        driver.Frames(2);
        var after = Turn(driver);
        // The same sweep is made both times, so the turns should stand in the ratio of the two
        // sensitivities: 0.5 / 2.85 is about 0.175, and 0.145 to 0.205 is accepted. A first turn
        // of 20 degrees would need a second of about 3.5.
        Assert.InRange(after / before, 0.5f / 2.85f - 0.03f, 0.5f / 2.85f + 0.03f);
    }

    [Fact]
    public void TheDisplaySwitchesTakeEffectAtOnceAndComeBackAtTheNextLaunch()
    {
        // Both launches share this folder, which is how the second can know what the first one
        // set. The finally block deletes it even when an assert fails.
        var folder = Directory.CreateTempSubdirectory("greywild-options-").FullName;
        try
        {
            // The inner using closes the first game completely before the second starts on the
            // same folder.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                driver.Start();
                Assert.True(driver.Input.WantsPointer, "the splash hides the pointer");
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 8), "the splash leads on");
                driver.Frames(5);
                driver.CloseDailyReward();
                Assert.False(driver.Input.WantsPointer, "and the menu shows it");
                Assert.Equal(TargetFrameRate.DesktopRate, driver.App.Platform.FrameRateLimit);
                Assert.True(driver.App.Graphics.Options.Shadows, "a first start has shadows");
                driver.ClickWidget(driver.MenuButton(MainMenuScreen.Options));
                var switches = driver.Scene.Named(OptionsScreen.OptionsName).Child("Rows").Child("Switches");
                driver.ClickWidget(switches.Child(OptionsScreen.ShadowsName));
                driver.ClickWidget(switches.Child(OptionsScreen.FullscreenName));
                driver.Frames(2);
                Assert.False(driver.App.Graphics.Options.Shadows);
                Assert.True(driver.App.Platform.Fullscreen);
            }

            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                driver.ToMainMenu();
                Assert.False(driver.App.Graphics.Options.Shadows);
                Assert.True(driver.App.Platform.Fullscreen);
                driver.ClickWidget(driver.MenuButton(MainMenuScreen.Options));
                var switches = driver.Scene.Named(OptionsScreen.OptionsName).Child("Rows").Child("Switches");
                // The switches themselves are read too, so the screen must agree with the settings
                // that were brought back.
                Assert.False(switches.Child(OptionsScreen.ShadowsName).Get<Toggle>().IsOn);
                Assert.True(switches.Child(OptionsScreen.FullscreenName).Get<Toggle>().IsOn);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void InTheGarageEscOrTheButtonPausesAndTheMenuDrivesOnOrLeaves()
    {
        using var driver = Driver.Headless();
        driver.Load(GarageScene.Name);
        driver.Seconds(1);
        driver.Press(Key.E);
        driver.Seconds(0.5f);
        var pause = driver.Scene.Named(CarPauseScreen.CanvasName).Get<PauseGameInCar>();

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.True(pause.PauseMenuCanvas.Active);
        // The corner's pause button is hidden while the menu it opens is showing.
        Assert.False(pause.pause!.Active);
        Assert.Equal(0, driver.App.Clock.Scale);
        Assert.True(driver.App.Audio.Paused);
        driver.ClickWidget(Button(driver, CarPauseScreen.Resume));
        driver.Frames(2);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.False(pause.PauseMenuCanvas.Active);

        // Out of the car, in the showroom, the pointer is free for the corner's button.
        driver.Press(Key.E);
        driver.Seconds(0.5f);
        driver.ClickWidget(pause.pause);
        driver.Frames(2);
        Assert.Equal(0, driver.App.Clock.Scale);
        // Paused by the button this time and resumed by Escape, so either way in works with either
        // way out.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(pause.GamePaused);
        Assert.False(driver.App.Audio.Paused);
        Assert.Equal(1, driver.App.Clock.Scale);

        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(Button(driver, CarPauseScreen.MainMenu));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.MainMenu.Name, 20), "back on the menu");
        // Clock and sound belong to the app and outlive the garage scene, so leaving from a paused
        // game must set both going again or the menu would inherit the pause.
        Assert.False(driver.App.Audio.Paused);
        Assert.Equal(1, driver.App.Clock.Scale);
    }

    private static Entity Button(Driver driver, string name) =>
        driver.Scene.Named(CarPauseScreen.CanvasName).Child(CarPauseScreen.MenuName).Child("Menu").Child("Buttons")
            .Child(name);

    /// <summary>Degrees that a set sweep of the mouse turns the player.</summary>
    private static float Turn(Driver driver)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var from = player.Euler.Y;
        driver.Look(new Vector2(40, 0));
        driver.Frames(2);
        // Brings the difference into −180 to 180 before taking its size, so crossing the 0/360
        // seam does no harm. From 350 to 10: −340 + 540 = 200, less 180 gives 20 degrees. A turn
        // of more than half a circle would read too small.
        var turned = MathF.Abs(((player.Euler.Y - from) % 360 + 540) % 360 - 180);
        // Also keeps the caller from dividing by a zero baseline.
        Assert.True(turned > 0.1f, "the mouse turns the player");
        return turned;
    }

    /// <summary>
    /// Drags from the middle of the row's track to a point 40 past one end, so the slider reaches
    /// its limit without needing an exact hit. It suits ends of 0 and 1; a value between them would
    /// be thrown off by the same 40.
    /// </summary>
    private static void DragTo(Driver driver, Entity options, string row, float end)
    {
        var track = options.Child("Rows").Child(row).Child("Slider").Get<UiRect>().ScreenRect;
        driver.Drag(new Vector2(track.X + track.Width * 0.5f, track.Center.Y),
            new Vector2(track.X + track.Width * end + (end > 0.5f ? 40 : -40), track.Center.Y));
    }
}
