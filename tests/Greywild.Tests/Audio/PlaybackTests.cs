/*
 * Checks the life of a sound: when it starts, holds, moves on and ends, as its source, its entity,
 * the listener pause or the passing of time changes. Sounds advance either through Sounds.Mix or,
 * when nothing is mixed, through the app's own frames, and the tests choose one or combine both.
 * IsPlaying, Time and PlayingCount are compared with what is heard. Short mixes whose result is
 * dropped let a fade finish before silence is demanded.
 */
namespace Greywild.Tests.Audio;

public sealed class PlaybackTests
{
    [Fact]
    public void The_listener_pause_holds_every_sound_but_those_that_ignore_it()
    {
        using var test = new TestApp();
        var world = Sounds.Source(test, Sounds.Level(0.2f, 1), loop: true);
        var screen = Sounds.Source(test, Sounds.Level(0.4f, 1), loop: true);
        screen.IgnoresPause = true;
        world.Play();
        screen.Play();
        Sounds.Mix(test.App, 0.1f);

        test.App.Audio.Paused = true;
        // The world sound fades out during this mix, so its held time is read only afterwards.
        Sounds.Mix(test.App, 0.05f);
        var held = world.Time;
        var paused = Sounds.Mix(test.App, 0.2f);

        Assert.All(paused.Samples, sample => Assert.Equal(0.4f, sample, 1e-5f));
        Assert.Equal(held, world.Time);
        Assert.True(world.IsPlaying);
        test.App.Audio.Paused = false;
        Sounds.Mix(test.App, 0.05f);
        // Both sounds are heard again: 0.2 + 0.4. The two mixes since the pause was lifted add up
        // to 0.1 s, which is how far the world sound may have moved.
        Assert.Equal(0.6f, Sounds.Mix(test.App, 0.05f).Samples[^1], 1e-5f);
        Assert.InRange(world.Time, held + 0.09f, held + 0.11f);
    }

    [Fact]
    public void A_new_sound_waits_out_the_listener_pause()
    {
        using var test = new TestApp();
        test.App.Audio.Paused = true;
        var source = Sounds.Source(test, Sounds.Sine(200, 0.2f));
        source.Play();

        // The mix is longer than the 0.2 s clip, so a sound that ran on silently through the pause
        // would be over and fail the next check.
        Assert.Equal(0, Sounds.Mix(test.App, 0.3f).Peak);
        test.App.Audio.Paused = false;
        Assert.True(Sounds.Mix(test.App, 0.1f).Peak > 0.4f);
    }

    /// <summary>
    /// Ways for a source to leave the scene or go inactive. Both its looping clip and its one-shot
    /// must end with it.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Endings => new()
    {
        { "destroyed", source => source.Entity.Destroy() },
        { "deactivated", source => source.Entity.Active = false },
        { "disabled", source => source.Enabled = false },
        { "removed", source => source.Remove() },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_source_stops_with_its_component(string ending, Action<AudioSource> end)
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Sine(200, 0.5f), loop: true);
        source.Play();
        source.PlayOneShot(Sounds.Sine(300, 0.5f));
        test.Frames();
        Sounds.Mix(test.App, 0.05f);

        end(source);
        // The frame gives the change time to take effect before the source is asked.
        test.Frames();

        Assert.False(source.IsPlaying, ending);
        Sounds.Mix(test.App, 0.02f);
        Assert.Equal(0, Sounds.Mix(test.App, 0.1f).Peak);
        Assert.Equal(0, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void A_one_shot_asked_to_outlive_its_entity_plays_to_its_end_where_it_was()
    {
        using var test = new TestApp();
        test.Scene.Create("ears").Add(new AudioListener());
        var crate = test.Scene.Create("crate", new Vector3(-3, 0, 0)).Add(new AudioSource());
        crate.PlayOneShot(Sounds.Sine(200, 0.3f), outlive: true);
        crate.PlayOneShot(Sounds.Sine(300, 0.3f));

        crate.Entity.Destroy();
        test.Frames();
        Sounds.Mix(test.App, 0.05f);
        var after = Sounds.Mix(test.App, 0.1f);

        // Only the one-shot marked to outlive remains; the other ended with the crate.
        Assert.Equal(1, test.App.Audio.PlayingCount);
        Assert.True(after.LeftRms > 2 * after.RightRms, "heard on the left, where the crate was");
        // The mixes now add up to 0.35 s, more than the clip's 0.3 s, so the surviving shot must
        // have ended by itself.
        Sounds.Mix(test.App, 0.2f);
        Assert.Equal(0, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void A_sound_played_at_a_point_needs_no_entity()
    {
        using var test = new TestApp();
        test.Scene.Create("ears").Add(new AudioListener());

        test.App.Audio.PlayAt(Sounds.Sine(200, 0.2f), new Vector3(4, 0, 0), volume: 0.8f);
        var shot = Sounds.Mix(test.App, 0.1f);

        // The point lies at positive x, to the listener's right, and so must be louder in that
        // ear.
        Assert.True(shot.RightRms > 2 * shot.LeftRms);
        Sounds.Mix(test.App, 0.15f);
        Assert.Equal(0, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void Without_a_mix_sounds_still_move_on_in_real_time_and_end()
    {
        using var test = new TestApp();
        var loop = Sounds.Source(test, Sounds.Sine(200, 1), loop: true);
        var once = Sounds.Source(test, Sounds.Sine(200, 0.5f));
        loop.Play();
        once.Play();
        once.PlayOneShot(Sounds.Sine(300, 0.3f));
        test.Scene.Create("pause").Add(new TimeStop());

        test.Seconds(0.4f);
        Assert.True(once.IsPlaying);
        // After 0.4 s the 0.3 s one-shot is over, which leaves the loop and the half-second clip.
        Assert.Equal(2, test.App.Audio.PlayingCount);
        test.Seconds(0.4f);

        Assert.Equal(0, test.App.Clock.Scale);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        // The game's time stands still, yet the loop has moved on by the full 0.8 s, so sounds
        // follow real time and not the scaled clock.
        Assert.Equal(0.8f, loop.Time, 0.02f);
        Assert.Equal(1, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void A_source_that_plays_again_after_its_end_leaves_other_sounds_alone()
    {
        using var test = new TestApp();
        var door = Sounds.Source(test, Sounds.Sine(200, 0.05f));
        door.Play();
        Sounds.Mix(test.App, 0.1f);
        // Started after the door's sound has ended, so a door still holding on to its finished
        // sound could disturb the fire when it plays and stops again.
        var fire = Sounds.Source(test, Sounds.Sine(100, 1), loop: true);
        fire.Play();

        door.Play();
        door.Stop();
        Sounds.Mix(test.App, 0.1f);

        Assert.True(fire.IsPlaying);
        Assert.Equal(1, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void A_host_that_mixes_every_frame_moves_sounds_on_once()
    {
        using var test = new TestApp();
        var loop = Sounds.Source(test, Sounds.Sine(200, 2), loop: true);
        loop.Play();

        for (var frame = 0; frame < 60; frame++)
        {
            test.Frames();
            // Every second frame mixes two frames' worth and the others ask for nothing, so 60
            // frames mix one second. Counting the frames as well as the mixes would take the loop
            // further than that.
            Sounds.Mix(test.App, frame % 2 == 0 ? 0 : 2f / 60);
        }

        Assert.Equal(1, loop.Time, 0.02f);
    }

    [Fact]
    public void Play_on_enable_plays_each_time_the_source_comes_on()
    {
        using var test = new TestApp();
        var fire = test.Scene.Create("fire").Add(new AudioSource
        {
            Clip = Sounds.Sine(100, 1),
            Loop = true,
            PlayOnEnable = true,
        });

        // Adding the source is enough to start it; no frame has run yet.
        Assert.True(fire.IsPlaying);
        fire.Enabled = false;
        Assert.False(fire.IsPlaying);
        fire.Enabled = true;
        Assert.True(fire.IsPlaying);
    }

    [Fact]
    public void Pause_keeps_the_place_and_time_set_while_stopped_starts_the_next_play()
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Sine(100, 1));
        // With the source stopped, this sets where the next Play begins.
        source.Time = 0.5f;
        source.Play();
        Sounds.Mix(test.App, 0.1f);

        source.Pause();
        Sounds.Mix(test.App, 0.2f);

        Assert.True(source.IsPaused);
        Assert.False(source.IsPlaying);
        // The 0.1 s mix brings the time to 0.6, and the tolerance leaves room for the short fade
        // after the pause. The rest of the 0.2 s mix must not move it.
        Assert.Equal(0.61f, source.Time, 0.01f);
        source.UnPause();
        Sounds.Mix(test.App, 0.1f);
        Assert.Equal(0.71f, source.Time, 0.01f);
    }

    /// <summary>Stops the game's time, as a pause menu does.</summary>
    private sealed class TimeStop : Component
    {
        /// <summary>
        /// The request is repeated on each frame for as long as the component runs.
        /// </summary>
        protected override void OnFrame() => RequestTimeScale(0);
    }
}
