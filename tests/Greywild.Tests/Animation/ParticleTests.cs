/*
 * Steps particle systems through time and checks births, deaths, motion and drawing. Tests of
 * numbers read Count, while tests of place, size or colour draw into a RecordingView and read its
 * sprites or quads. Most set Rate to 0 and use bursts or Emit, so that the particles under test
 * are known exactly. Lifetimes are chosen against the time stepped, so that deaths happen where a
 * test expects them.
 */
namespace Greywild.Tests.Animation;

public sealed class ParticleTests
{
    [Fact]
    public void Bursts_and_emits_give_birth_to_exactly_as_many_as_asked()
    {
        using var test = new TestApp();
        // A lifetime of 10 s outlasts the test, so no death disturbs the sum: 25 and 5 from the
        // bursts and 7 from Emit make 37.
        var system = test.Scene.Create("dust").Add(new ParticleSystem
        {
            Rate = 0,
            Bursts = [new Burst(0, 25), new Burst(0.5f, 5)],
            Looping = false,
            Lifetime = 10,
        });

        // The burst at time 0 must be born and drawable within the first frame.
        test.Frames(1);
        Assert.Equal(25, new RecordingView().Draw(test.App).Sprites.Count);

        system.Emit(7);
        test.Seconds(1);
        Assert.Equal(37, system.Count);
    }

    [Fact]
    public void A_rate_gives_its_number_per_second_and_the_count_holds_at_the_most_allowed()
    {
        using var test = new TestApp();
        var steady = test.Scene.Create("smoke").Add(new ParticleSystem { Rate = 30, Lifetime = 10 });
        var crowded = test.Scene.Create("spray")
            .Add(new ParticleSystem { Rate = 1000, Lifetime = 10, MaxParticles = 50 });

        test.Seconds(2);

        // 30 per second for 2 s is 60, with one either way for births that fall on a frame's edge.
        // The other system would reach 2000 without its limit.
        Assert.InRange(steady.Count, 59, 61);
        Assert.Equal(50, crowded.Count);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime()
    {
        using var test = new TestApp();
        var system = test.Scene.Create("flash").Add(new ParticleSystem
        {
            Rate = 0,
            Bursts = [new Burst(0, 10)],
            Lifetime = 0.5f,
            Looping = false,
        });

        // All ten are born in one burst and so die together: alive at 0.45 s, gone at 0.55 s with
        // a lifetime of 0.5 s.
        test.Seconds(0.45f);
        Assert.Equal(10, system.Count);
        test.Seconds(0.1f);
        Assert.Equal(0, system.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_one_shot_system_stops_after_its_cycle_and_may_destroy_its_entity(bool destroyWhenDone)
    {
        using var test = new TestApp();
        var entity = test.Scene.Create("splash");
        var system = entity.Add(new ParticleSystem
        {
            Duration = 0.5f,
            Looping = false,
            Rate = 20,
            Lifetime = 0.3f,
            DestroyWhenDone = destroyWhenDone,
        });

        // Births end at 0.5 s and the last particle is gone by about 0.8 s. The three checks at
        // 0.25, 0.6 and 1 s thus see it emitting, merely alive, and done.
        test.Seconds(0.25f);
        Assert.True(system.IsPlaying);
        test.Seconds(0.35f);
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive);

        test.Seconds(0.4f);
        // The system can still be asked after its entity has been destroyed.
        Assert.False(system.IsAlive);
        Assert.Equal(destroyWhenDone, entity.IsDestroyed);
    }

    [Fact]
    public void A_looping_system_prewarms_a_cycle_and_stop_lets_its_particles_live_on()
    {
        using var test = new TestApp();
        var system = test.Scene.Create("fire").Add(new ParticleSystem { Rate = 20, Lifetime = 1, Prewarm = true });

        test.Frames(1);
        // 20 per second living 1 s settle at about 20. Without prewarming, the first frame would
        // hold hardly any.
        Assert.InRange(system.Count, 18, 21);

        system.Stop();
        test.Seconds(0.5f);
        // Nothing is born after Stop, and in half a second the older half dies, which leaves about
        // 10.
        Assert.InRange(system.Count, 8, 11);
        // Clear takes effect at once, with no frame in between.
        system.Clear();
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void Gravity_drag_size_and_colour_shape_each_particle_over_its_life()
    {
        using var test = new TestApp();
        var system = test.Scene.Create("spark", new Vector3(0, 10, 0)).Add(new ParticleSystem
        {
            Rate = 0,
            Speed = 0,
            Gravity = 10,
            Drag = 0.5f,
            Lifetime = 2,
            Size = 0.4f,
            SizeOverLife = new FloatGradient((0, 1), (1, 0)),
            ColorOverLife = new Gradient((0, Color.White), (1, Color.Clear)),
        });
        system.Emit(1);

        test.Seconds(1);
        // At 1 s of a 2 s life both gradients are halfway: size 0.4 times 0.5 is 0.2, and alpha is
        // 0.5.
        var sprite = Assert.Single(new RecordingView().Draw(test.App).Sprites);

        // Without drag it would have fallen 5 m; air keeps it a little higher.
        Assert.InRange(sprite.Center.Y, 5.5f, 6.5f);
        Assert.Equal(0.2f, sprite.Size, 2);
        Assert.Equal(0.5f, sprite.Color.A, 2);
    }

    [Fact]
    public void Particles_in_the_world_stay_behind_and_local_ones_move_with_their_entity()
    {
        using var test = new TestApp();
        var worldly = test.Scene.Create("smoke");
        var held = test.Scene.Create("muzzle");
        foreach (var (entity, inWorld) in new[] { (worldly, true), (held, false) })
            entity.Add(new ParticleSystem { Rate = 0, Speed = 0, Lifetime = 5, WorldSpace = inWorld }).Emit(1);
        // This frame runs before the move, so both particles already exist at x 0 when their
        // entities jump to 3.
        test.Frames(1);

        worldly.Position = held.Position = new Vector3(3, 0, 0);
        test.Frames(1);

        // Sorted, so that the test does not depend on which system is drawn first.
        var xs = new RecordingView().Draw(test.App).Sprites.Select(sprite => sprite.Center.X).Order();
        Assert.Equal([0, 3], xs);
    }

    [Theory]
    [InlineData(1f, 0.05f, 0.95f)]
    [InlineData(20f, 20f, 20f)] // a jump to another place leaves no trail
    public void A_moving_emitter_spreads_its_births_along_its_way(float step, float first, float last)
    {
        using var test = new TestApp();
        var torch = test.Scene.Create("torch");
        torch.Add(new ParticleSystem { Rate = 600, Speed = 0, Lifetime = 1 });
        test.Frames(1);

        torch.Position = new Vector3(step, 0, 0);
        test.Frames(1);

        // Births of the first frame lie at x 0 and are left out. The ten of the second sit in the
        // middle of ten equal parts of the way: for a step of 1, at 0.05, 0.15 and so on to 0.95.
        var born = new RecordingView().Draw(test.App).Sprites.Select(sprite => sprite.Center.X).Where(x => x > 0);
        Assert.Equal(10, born.Count());
        Assert.Equal(first, born.Min(), 3);
        Assert.Equal(last, born.Max(), 3);
    }

    [Fact]
    public void A_system_out_of_sight_or_in_a_shadow_view_draws_nothing()
    {
        using var test = new TestApp();
        test.Scene.Create("fire").Add(new ParticleSystem { Rate = 50 });
        test.Frames(10);

        // Proves that there are particles to see, so the empty results below come from the views'
        // settings.
        Assert.NotEmpty(new RecordingView().Draw(test.App).Sprites);
        Assert.Empty(new RecordingView { SeesAll = false }.Draw(test.App).Sprites);
        Assert.Empty(new RecordingView { IsShadowView = true }.Draw(test.App).Sprites);
        Assert.Empty(new RecordingView { Layers = Layers.Held }.Draw(test.App).Sprites);
    }

    [Fact]
    public void Stretched_particles_are_streaks_that_trail_their_motion_and_face_the_eye()
    {
        using var test = new TestApp();
        // A cone of angle 0 sends the particle straight along +z. The streak's length is speed
        // times Stretch, 10 times 0.02.
        var system = test.Scene.Create("sparks").Add(new ParticleSystem
        {
            Rate = 0,
            Shape = EmitterShape.Cone(0),
            Speed = 10,
            Size = 0.05f,
            Stretch = 0.02f,
            Lifetime = 1,
        });
        system.Emit(1);
        test.Frames(1);

        // The eye looks along x, at right angles to the motion, so the streak's width must have no
        // x part.
        var view = new RecordingView { Eye = new Vector3(-5, 0, 0) }.Draw(test.App);
        // A stretched particle becomes a quad in place of a sprite, not in addition to one.
        Assert.Empty(view.Sprites);
        var (a, b, c, d, _) = Assert.Single(view.Quads);

        // Heading along +z: the head leads, the streak is 0.2 m long and 0.05 m wide, and it lies across the sight.
        Assert.True((a + b).Z > (c + d).Z);
        Assert.Equal(0.2f, Vector3.Distance(b, c), 3);
        Assert.Equal(0.05f, Vector3.Distance(a, b), 3);
        Assert.Equal(0, Vector3.Dot(b - a, Vector3.UnitX), 3);
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), view.Eye - a) > 0);
    }
}
