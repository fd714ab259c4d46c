/*
 * Steps a small app through time and reads back the local transforms, playing state and events
 * that clips produce. The tests build clips with ClipBuilder, add a ClipPlayer to the root entity
 * and let TestApp run seconds or frames before they assert. Clip paths are resolved from the
 * player's entity, so part names must match those made by Figure.Build or by the test itself.
 * Figure's rest pose (body at y 1, leg pitched 5 degrees) is part of several expected values, and
 * a Listener on the player's entity collects events.
 */
namespace Greywild.Tests.Animation;

public sealed class ClipTests
{
    [Theory]
    [InlineData(0.5f, 0.625f)] // eased in: a quarter of the time covers a sixth of the way
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 3.375f)]
    [InlineData(3f, 4f)] // held at the end
    public void A_clip_poses_its_entity_smoothly_between_keys(float seconds, float height)
    {
        using var test = new TestApp();
        var lift = test.Scene.Create("lift");
        // The empty path addresses the player's own entity. Easing follows 3t² - 2t³: at 0.5 s of
        // 2 s, t is 0.25, which gives 0.15625 of the 4 units, so 0.625.
        var up = new ClipBuilder("up", 2).Position("", (0, Vector3.Zero), (2, new Vector3(0, 4, 0))).Build();
        var player = lift.Add(new ClipPlayer { Clips = [up], PlayOnStart = "up" });

        test.Seconds(seconds);

        Assert.Equal(height, lift.LocalPosition.Y, 2);
        // At 3 s the clip has ended, yet the height is still 4: ending stops playback without
        // resetting the pose.
        Assert.Equal(seconds < 2, player.IsPlaying);
    }

    [Fact]
    public void A_curve_turns_a_part_and_holds_a_repeated_key_without_overshoot()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        // The last two keys of both tracks are equal, so a curve that carried its speed through
        // the middle key would swing past 90 degrees or scale 2.
        var nod = new ClipBuilder("nod", 2)
            .Pitch("body/arm", (0, 0), (1, 90), (2, 90))
            .Scale("leg", (0, 1), (1, 2), (2, 2))
            .Build();
        figure.Add(new ClipPlayer { Clips = [nod], PlayOnStart = "nod" });
        var (arm, leg) = (figure.Child("arm"), figure.Child("leg"));

        test.Seconds(0.5f);
        Assert.Equal(45, arm.LocalEuler.X, 1);

        // Sampling along the way catches an overshoot that the final check would miss. At 0.5 s
        // the arm is at 45 and the leg's scale at 1.5, so the lower bounds sit just under the
        // starting values.
        for (var i = 0; i < 30; i++)
        {
            test.Frames(2);
            Assert.InRange(arm.LocalEuler.X, 44, 90.01f);
            Assert.InRange(leg.LocalScale.Y, 1.4f, 2.0001f);
        }

        test.Seconds(0.5f);
        Assert.Equal(90, arm.LocalEuler.X, 2);
        // The clip drives the leg's scale but not its rotation, so the 5 degrees from Figure.Build
        // must survive.
        Assert.Equal(5, leg.LocalEuler.X, 2);
    }

    [Fact]
    public void A_looping_clip_wraps_across_its_seam()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        // There is no key at the clip's end. From 0.5 s the curve heads for the first key of the
        // next round, so 0.75 s lies halfway between 40 and 0.
        var swing = new ClipBuilder("swing", 1, loops: true).Pitch("leg", (0, 0), (0.5f, 40)).Build();
        figure.Add(new ClipPlayer { Clips = [swing], PlayOnStart = "swing" });
        var leg = figure.Child("leg");

        (float Seconds, float Pitch)[] expected =
            [(0.25f, 20), (0.5f, 40), (0.75f, 20), (1, 0), (1.25f, 20), (2.5f, 40)];
        var elapsed = 0f;
        foreach (var (seconds, pitch) in expected)
        {
            // The expected times are absolute, so the app advances by the difference. The last,
            // 2.5 s, is 0.5 s into the third round and gives 40 again.
            test.Seconds(seconds - elapsed);
            elapsed = seconds;
            Assert.Equal(pitch, leg.LocalEuler.X, 1);
        }
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.09f)] // frames that step over both events at once
    public void Events_fire_once_each_at_their_time_in_every_loop(float frameSeconds)
    {
        using var test = new TestApp { FrameSeconds = frameSeconds };
        var figure = Figure.Build(test.Scene);
        // The footsteps are 0.02 s apart. With 0.09 s frames the fourth runs from 0.27 to 0.36 and
        // must deliver both, in order.
        var step = new ClipBuilder("step", 1, loops: true)
            .Position("leg", (0, Vector3.Zero))
            .Event(0, "start")
            .Event(0.3f, "footstep", "left")
            .Event(0.32f, "footstep", "right")
            .Build();
        var listener = figure.Add(new Listener());
        figure.Add(new ClipPlayer { Clips = [step], PlayOnStart = "step" });

        // Up to just past the third round's footsteps.
        test.Frames((int)MathF.Ceiling(2.35f / frameSeconds));

        // The run passes 2.32 s, the third round's last footstep, but ends before the fourth start
        // at 3 s: 27 frames of 0.09 s reach 2.43 s. Hence exactly three rounds.
        string[] round = ["start", "footstep:left", "footstep:right"];
        Assert.Equal([.. round, .. round, .. round], listener.Heard);
    }

    [Fact]
    public void A_clip_that_does_not_loop_fires_its_last_event_once_when_it_ends()
    {
        using var test = new TestApp();
        var crate = test.Scene.Create("crate");
        var lid = crate.AddChild("lid");
        var open = new ClipBuilder("open", 0.5f).Pitch("lid", (0, 0), (0.5f, -80)).Event(0.5f, "opened").Build();
        var listener = crate.Add(new Listener());
        var player = crate.Add(new ClipPlayer { Clips = [open] });

        // Without PlayOnStart the player idles, so nothing may be heard until Play is called.
        test.Frames(3);
        Assert.Empty(listener.Heard);
        player.Play("open");
        // Four times the clip's length, so an event at the very end that fired again while the
        // pose is held would show up as a second entry.
        test.Seconds(2);

        Assert.Equal(["opened"], listener.Heard);
        Assert.Equal(-80, lid.LocalEuler.X, 1);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_cross_fade_moves_the_weight_from_the_old_clip_to_the_new()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var player = figure.Add(new ClipPlayer
        {
            Clips = [Figure.Holding("left", "body", 0), Figure.Holding("right", "body", 1)],
            PlayOnStart = "left",
        });
        var body = figure.Child("body");
        test.Frames(2);

        // The clips hold x at 0 and 1, so the body's x is the new clip's weight. Halfway through
        // the fade it is 0.5.
        player.Play("right", fadeSeconds: 0.5f);
        test.Seconds(0.25f);
        Assert.Equal(0.5f, body.LocalPosition.X, 2);
        Assert.Equal("right", player.Current);

        test.Seconds(0.3f);
        Assert.Equal(1, body.LocalPosition.X, 4);

        // The clips had put y at 0. One frame after Stop the body is back at its rest position
        // from Figure.Build, y 1 included.
        player.Stop();
        test.Frames(1);
        Assert.Equal(new Vector3(0, 1, 0), body.LocalPosition);

        // Stopped, the player leaves the part to others.
        body.LocalPosition = new Vector3(2, 1, 0);
        test.Frames(1);
        Assert.Equal(2, body.LocalPosition.X);
    }

    [Fact]
    public void A_clip_finds_the_parts_of_a_model_by_their_path()
    {
        using var test = new TestApp();
        var wolf = test.Scene.Create("wolf");
        var knee = new Model("knee") { Position = new Vector3(0, -0.2f, 0) };
        new Model("body") { Parts = [new Model("leg_front_left") { Parts = [knee] }] }.AddTo(wolf);
        var trot = new ClipBuilder("trot", 0.5f, loops: true).Pitch("leg_front_left/knee", (0, 30)).Build();
        var player = wolf.Add(new ClipPlayer { Clips = [trot], PlayOnStart = "trot" });

        test.Frames(1);

        // A single key holds its value for the whole clip, so one frame is enough. The pitch track
        // must leave the knee's own offset of -0.2 alone.
        Assert.Equal(30, wolf.Child("knee").LocalEuler.X, 2);
        Assert.Equal(-0.2f, wolf.Child("knee").LocalPosition.Y);
        Assert.True(player.Has("trot") && !player.Has("gallop"));
    }

    [Fact]
    public void A_clip_for_a_missing_part_names_it()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        figure.Add(new ClipPlayer { Clips = [Figure.Holding("wag", "tail", 1)] });

        // The clip is not playing, yet the first frame throws: paths are checked for clips that
        // are merely listed. Adding the player must not throw, as that happens outside the
        // assertion.
        var failure = Assert.Throws<InvalidOperationException>(() => test.Frames(1));
        Assert.Contains("\"tail\"", failure.Message);
    }
}
