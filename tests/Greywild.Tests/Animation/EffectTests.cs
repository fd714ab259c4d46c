/*
 * Runs the particle effects of ParticleEffects.All in a test app and draws them into a
 * RecordingView. One test checks, effect by effect, that what is drawn lies inside the system's
 * reported bounds. The other plays all effects together with a rope and an animated figure, and
 * measures that simulating and drawing them allocates no managed memory once warmed up.
 */
using Greywild.Art.Effects;

namespace Greywild.Tests.Animation;

public sealed class EffectTests
{
    /// <summary>
    /// Just the names come from this cache. Each case looks its system up again by name with its
    /// own app's assets.
    /// </summary>
    public static TheoryData<string> Names => [.. ParticleEffects.All(new AssetCache()).Select(effect => effect.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_effect_draws_finite_particles_inside_its_box(string name)
    {
        using var test = new TestApp();
        var effect = ParticleEffects.All(test.App.Assets).First(effect => effect.Name == name).System;
        var system = test.Scene.Create(name, new Vector3(0, 1, 0)).Add(effect);
        var view = new RecordingView();
        var drawn = 0;

        for (var frame = 0; frame < 30; frame++)
        {
            test.Frames(1);
            view.Draw(test.App);
            // Draw clears the lists, so the total is kept here. An effect may be empty in some
            // frames but must draw something within the 30.
            drawn += view.Sprites.Count + view.Quads.Count;
            // The bounds are read anew each frame because the particles move. The margin of 0.001
            // absorbs rounding.
            var box = system.WorldBounds.Grown(1e-3f);
            foreach (var sprite in view.Sprites)
                Assert.True(box.Contains(sprite.Center) && sprite.Size > 0 && float.IsFinite(sprite.Color.A), name);
            foreach (var quad in view.Quads)
                Assert.True(box.Contains(quad.A) && box.Contains(quad.C), name);
        }

        Assert.True(drawn > 0, name);
    }

    [Fact]
    public void Steady_play_allocates_nothing_per_frame()
    {
        using var test = new TestApp();
        // Kept as a list so that Emit later reaches the same systems that were added to the scene.
        var effects = ParticleEffects.All(test.App.Assets).ToList();
        foreach (var (name, system) in effects)
        {
            // Kept, to be emitted from again: destroying an entity is no steady play.
            system.DestroyWhenDone = false;
            test.Scene.Create(name).Add(system);
        }

        var line = test.Scene.Create("rope").Add(new LineRenderer());
        var figure = Figure.Build(test.Scene);
        var animator = figure.Add(new Animator { Machine = Walker });
        var listener = figure.Add(new Listener());
        // Room is reserved up front, as RecordingView does for its lists, so that a growing list
        // is not counted as an allocation.
        listener.Heard.Capacity = 1000;
        var view = new RecordingView();

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Speed climbs from 0 to 3.98 over 200 frames and starts again, so the blend
                // passes from idle at 0 to walk at 2 and beyond.
                animator.SetFloat("speed", frame % 200 / 50f);
                if (frame % 60 == 0)
                {
                    foreach (var (_, system) in effects)
                        system.Emit(3);
                }

                // The far end moves between z 5 and 11, so the rope's points change from frame to
                // frame.
                line.SetSagging(Vector3.Zero, new Vector3(0, 0, 5 + frame % 7), 0.5f);
                test.Frames(1);
                view.Draw(test.App);
            }
        }

        // The warm-up covers a full speed ramp and four rounds of Emit, so that one-time
        // allocations fall before the first reading.
        Play(240);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the walk clip did play and send events, so the zero is not that of an idle
        // animator.
        Assert.Contains("footstep", listener.Heard);
    }

    /// <summary>
    /// One state that blends two clips by speed. Their paths name parts of Figure, and the event at
    /// the walk's start is what Listener hears.
    /// </summary>
    private static readonly StateMachine Walker = new()
    {
        Parameters = [AnimatorParameter.Float("speed")],
        Layers =
        [
            new AnimatorLayer("base")
            {
                States =
                [
                    AnimatorState.Blend("move", "speed",
                        (0, new ClipBuilder("idle", 2, loops: true).Pitch("body/arm", (0, 0), (1, 5)).Build()),
                        (2, new ClipBuilder("walk", 1, loops: true)
                            .Pitch("leg", (0, 25), (0.5f, -25))
                            .Position("body", (0, new Vector3(0, 1, 0)), (0.25f, new Vector3(0, 1.05f, 0)))
                            .Event(0, "footstep")
                            .Build())),
                ],
            },
        ],
    };
}
