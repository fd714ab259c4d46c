/*
 * Checks that pausing stops the whole game and that each Escape undoes one layer only. Clock
 * scale, sound, pointer capture and the HUD are read on both sides of a pause. Other tests lay a
 * mission panel, the bag or a tip card into the same flow to see which of them Escape reaches
 * first. Each test begins with Island, which loads the scene and lets it run ten frames, and Menu
 * and Player look up entities by name or tag.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Missions;
using Greywild.Game.Frontend;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Weapons;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The pause menu and its options in the game scene, through the keys and the mouse.</summary>
public sealed class PauseJourneys
{
    [Fact]
    public void EscPausesASliderStoresTheSensitivityAndEscClosesOptionsThenTheMenu()
    {
        using var driver = Island();
        var pause = driver.Scene.Named(PauseScreen.CanvasName).Get<PauseGame>();

        driver.Press(Key.Escape);
        driver.Frames(3);
        Assert.True(pause.GamePaused);
        Assert.Equal(0, driver.App.Clock.Scale);
        Assert.True(driver.App.Audio.Paused);
        Assert.False(driver.Input.PointerCaptured);
        Assert.False(driver.Scene.Named(GameHud.CanvasName).Get<Canvas>().IsRunning);
        // The bag and mission keys are pressed during the pause; a single open modal afterwards
        // shows that neither put its panel over the menu.
        driver.Press(Key.I);
        driver.Press(Key.J);
        driver.Frames(2);
        Assert.Single(ModalPanel.Open(driver.App));

        driver.ClickWidget(Menu(driver).Child("Buttons").Child(PauseMenuOptions.Options));
        var options = driver.Scene.Named(OptionsScreen.OptionsName);
        Assert.True(options.Active);
        var slider = options.Child("Rows").Child("Look sensitivity").Child("Slider");
        var track = slider.Get<UiRect>().ScreenRect;
        driver.Drag(new Vector2(track.X + track.Width * 0.2f, track.Center.Y),
            new Vector2(track.X + track.Width * 0.8f, track.Center.Y));
        // The drag ends at 80% of the track, so the stored value is checked as a range, not an
        // exact number. The player's input component must already hold the same value while the
        // game is still paused.
        var stored = driver.Store.GetFloat(PlayerInput.SensitivityKey);
        Assert.InRange(stored, 7, 8.5f);
        Assert.Equal(stored, Player(driver).Get<VantorTapline2Input>().slider);

        // Options lie over the menu, so this press closes them alone and time stays stopped; the
        // next one ends the pause.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(options.Active);
        Assert.True(Menu(driver).Active);
        Assert.Equal(0, driver.App.Clock.Scale);

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(pause.GamePaused);
        Assert.False(pause.PauseMenuCanvas.Active);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.False(driver.App.Audio.Paused);
        Assert.True(driver.Input.PointerCaptured);
        Assert.True(driver.Scene.Named(GameHud.CanvasName).Get<Canvas>().IsRunning);
    }

    [Fact]
    public void WithAMissionPanelOverThePauseClosingOneKeepsTimeStopped()
    {
        using var driver = Island();
        driver.Press(Key.Escape);
        driver.Frames(2);
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        board.Complete(Mission.ChopTree);
        driver.Frames(2);

        // The mission's tip card first, then its success panel.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.True(board.GamePaused);
        driver.Press(Key.Escape);
        driver.Frames(2);
        // The board has let go of its own pause, yet the clock stays at 0 because the pause menu
        // is still open. Time may run only when the last holder has closed.
        Assert.False(board.GamePaused);
        Assert.True(Menu(driver).Active);
        Assert.Equal(0, driver.App.Clock.Scale);

        driver.ClickWidget(Menu(driver).Child("Buttons").Child(PauseMenuOptions.Resume));
        Assert.Equal(1, driver.App.Clock.Scale);
    }

    [Fact]
    public void EscWithTheBagOpenClosesTheBagAndDoesNotPause()
    {
        using var driver = Island();
        // The bag is the open modal, so Escape is spent on closing it and must not also open the
        // pause menu.
        driver.Press(Key.I);
        driver.Frames(2);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.Empty(ModalPanel.Open(driver.App));
        Assert.False(driver.Scene.Named(PauseScreen.CanvasName).Get<PauseGame>().GamePaused);
    }

    [Fact]
    public void EveryFifthPauseBringsATipCardThatEscClosesBeforeTheMenu()
    {
        using var driver = Island();
        var card = driver.Scene.All<LocalAds>().Single().Card;
        var menu = driver.Scene.Named(PauseScreen.CanvasName).Get<PauseGame>();
        // Ten rounds, not five, so the card is seen to come back and to stay away in between. With
        // a card every fifth pause it shows on rounds 5 and 10, and those rounds need one more
        // Escape before the menu's own.
        for (var pause = 1; pause <= 10; pause++)
        {
            driver.Press(Key.Escape);
            driver.Frames(2);
            Assert.True(menu.GamePaused);
            Assert.Equal(pause % PauseGame.PausesPerAdvert == 0, card.Active);
            if (card.Active)
            {
                driver.Press(Key.Escape);
                driver.Frames(2);
                Assert.False(card.Active);
                Assert.True(menu.GamePaused);
            }

            driver.Press(Key.Escape);
            driver.Frames(2);
            Assert.False(menu.GamePaused);
        }
    }

    [Fact]
    public void PausingEmptiesTheBin()
    {
        using var driver = Island();
        var bin = driver.Scene.Tagged(PassToBin.BinTag);
        var corpse = bin.AddChild("Corpse");
        // The child is inactive as well as binned, so emptying has to reach children that are
        // switched off.
        corpse.Active = false;

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.True(corpse.IsDestroyed);
    }

    /// <summary>
    /// The caller owns the returned driver and disposes it through its using.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }

    private static Entity Menu(Driver driver) => driver.Scene.Named(PauseScreen.MenuName);

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);
}
