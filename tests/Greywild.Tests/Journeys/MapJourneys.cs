/*
 * Plays the island scene without a window and checks its map panel, fog of war and two music
 * players. Each test makes a fresh driver through Island, acts with keys, the mouse or walking,
 * lets frames or seconds pass, and then reads the scene's own components. State that must outlive
 * a load is looked up again afterwards, since the components found earlier belong to the scene
 * that was left.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend;
using Greywild.Game.World.Map;
using Greywild.Game.World.Music;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The map and the music of the island, through the keys, the mouse and the player's own feet.</summary>
public sealed class MapJourneys
{
    [Fact]
    public void TabOpensAndClosesTheMapAndEscClosesItToo()
    {
        using var driver = Island();
        var map = driver.Scene.Named(MapScreens.MapCanvasName).Child(MapScreens.MapPanelName);
        Assert.False(map.Active);

        driver.Press(Key.Tab);
        driver.Frames(2);
        Assert.True(map.Active);
        Assert.False(driver.Input.PointerCaptured);
        Assert.Contains(map.Get<ModalPanel>(), ModalPanel.Open(driver.App));

        driver.Press(Key.Tab);
        driver.Frames(2);
        Assert.False(map.Active);
        Assert.True(driver.Input.PointerCaptured);

        driver.Press(Key.Tab);
        driver.Frames(2);
        Assert.True(map.Active);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(map.Active);
        // The Esc that closes the map must be used up by it; if the same press also reached the
        // pause screen, the player would leave the map into a paused game.
        Assert.False(driver.Scene.Named(PauseScreen.CanvasName).Get<PauseGame>().GamePaused);

        // The map does not open over the bag.
        driver.Press(Key.I);
        driver.Frames(2);
        driver.Press(Key.Tab);
        driver.Frames(2);
        Assert.False(map.Active);
    }

    [Fact]
    public void WalkingClearsTheFogWhereThePlayerWentAndAContinueKeepsIt()
    {
        using var driver = Island();
        var fog = FogOfWar.FindExisting(driver.Scene)!;
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var start = Flat(player.Position);
        // The trail sits on the fog's entity and lists the explored places, while FogOfWar answers
        // how covered a point is, from near 0 where cleared to near 1 where hidden.
        var trail = driver.Scene.Named(FogOfWar.EntityName).Get<ExploredTrail>();

        driver.HoldFor(Key.W, 12);
        driver.Frames(2);
        var end = Flat(player.Position);
        Assert.True(Vector2.Distance(start, end) > 30, $"walked only {Vector2.Distance(start, end):0.0} m");
        Assert.True(trail.Places.Count >= 2);
        Assert.True(fog.CoverAt(start) < 0.1f);
        Assert.True(fog.CoverAt(end) < 0.1f);
        // A place far from the walk serves as the control: without it, a fog that had been cleared
        // everywhere would pass the two checks above.
        var far = new Vector2(-600, 400);
        Assert.True(fog.CoverAt(far) > 0.8f);

        driver.Press(Key.F5);
        driver.Frames(5);
        // ToList takes a copy, so the comparison after the load does not lean on the trail of the
        // scene being left.
        var kept = trail.Places.ToList();
        driver.Press(Key.Escape);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons")
            .Child(PauseMenuOptions.LoadGame));
        driver.ClickWidget(driver.Scene.Named(SaveScreens.LastSaveName).Child("Load"));

        // The load may pass through the loading scene.
        driver.Frames(2);
        // The scene being left has this same name, so without the two frames before it the wait
        // could be met before the load has begun.
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 30));
        driver.Frames(10);
        var again = driver.Scene.Named(FogOfWar.EntityName).Get<ExploredTrail>();
        // The loaded trail may already have gained places in the frames since, so it is only
        // required not to be shorter. Indexing kept from the end is sound because at least two
        // places were asserted before saving.
        Assert.True(again.Places.Count >= kept.Count);
        Assert.True(FogOfWar.FindExisting(driver.Scene)!.CoverAt(kept[^1]) < 0.1f);
    }

    [Fact]
    public void TheDangerZonesMusicPlaysInsideAndFadesOutAfterLeaving()
    {
        using var driver = Island();
        var music = driver.Scene.Tagged(DangerMusicTrigger.MusicTag).Get<RandomMusic>();
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var zone = Greywild2Island.DangerZone.Center;
        MapStops.WalkTo(driver, player, zone);
        driver.Seconds(1);
        Assert.True(music.musicPlaying);
        Assert.True(music.bed.IsPlaying);

        // Layers come in as the bars go by.
        driver.Seconds(30);
        // Which layer comes in is left open: one of the three sounding is enough, and so is a
        // timer above zero.
        Assert.True(music.melody.IsPlaying || music.perc.IsPlaying || music.fx.IsPlaying || music.timer > 0);

        MapStops.WalkTo(driver, player, Greywild2Island.Airstrip.Center);
        driver.Seconds(1);
        // Leaving starts a fade and not a cut: one second later the music is still stopping, and
        // three seconds after that both the flag and the bed must be off.
        Assert.True(music.IsStopping);
        driver.Seconds(3);
        Assert.False(music.musicPlaying);
        Assert.False(music.bed.IsPlaying);
    }

    [Fact]
    public void TheOptionsPlayTheCavesMusicBehindThePauseAndTheLayersSliderSetsTheBars()
    {
        using var driver = Island();
        driver.Press(Key.Escape);
        driver.Frames(3);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons")
            .Child(PauseMenuOptions.Options));
        var options = driver.Scene.Named(OptionsScreen.OptionsName);
        var music = options.Child("Music Preview").Get<RandomMusic>();
        var rows = options.Child("Rows");
        driver.ClickWidget(rows.Child(MusicOptions.ListenName + " Row").Child(MusicOptions.ListenName));
        driver.Frames(2);
        Assert.True(music.musicPlaying);
        Assert.True(music.bed.IsPlaying);

        var track = rows.Child(MusicOptions.FrequencyName).Child("Slider").Get<UiRect>().ScreenRect;
        // The drag runs from just inside the left end of the track to just inside the right end,
        // which is the slider's highest setting, 8.
        driver.Drag(new Vector2(track.X + 2, track.Center.Y), new Vector2(track.Right - 2, track.Center.Y));
        Assert.Equal(8, music.barsPerTrigger);
        // 60 / 95 * 4 is about 2.526 for one bar, and eight bars make about 20.211, compared to
        // three decimals.
        Assert.Equal(60f / 95 * 4 * 8, music.triggerTime, 3);
        Assert.Equal("Every 8 Bars", rows.Child(MusicOptions.FrequencyName).Child("Value").Get<Label>().Text);

        // Closing the screen ends the music; opening it again plays it afresh.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(music.musicPlaying);
        Assert.False(music.bed.IsPlaying);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.Options));
        // The rows found at the first opening are used again, so this relies on the options screen
        // being hidden and shown rather than rebuilt.
        driver.ClickWidget(rows.Child(MusicOptions.ListenName + " Row").Child(MusicOptions.ListenName));
        driver.Frames(2);
        Assert.True(music.bed.IsPlaying);
    }

    /// <summary>
    /// Drops the height and puts the world's Z into the vector's Y, so (3, 20, 7) becomes (3, 7);
    /// points given to the fog use the same layout.
    /// </summary>
    private static Vector2 Flat(Vector3 position) => new(position.X, position.Z);

    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
