/*
 * Plays a looped 300 Hz sine to one or more listeners and measures the left and right RMS of the
 * mixer's output, which pins down panning, falloff with distance and the choice of listener. Each
 * test builds its own TestApp, places the ears and a Speaker, calls Play, and only then pulls
 * samples with Sounds.Mix, since the checks read nothing but those samples.
 */
namespace Greywild.Tests.Audio;

public sealed class SpatialTests
{
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(-5, 0, false)]
    [InlineData(5, 180, false)]
    [InlineData(-5, 180, true)]
    [InlineData(0, 90, false)]
    public void A_sound_is_louder_in_the_ear_that_faces_it(float x, float listenerYaw, bool rightLouder)
    {
        using var test = new TestApp();
        var ears = test.Scene.Create("ears").Add(new AudioListener());
        ears.Entity.Euler = new Vector3(0, listenerYaw, 0);
        Speaker(test, new Vector3(x, 0, 5)).Play();

        var mixed = Sounds.Mix(test.App, 0.1f);

        // At yaw 0 a source at x = 5 is on the right; at yaw 180 the same source is on the left.
        // In the last row the source is straight ahead in the world, and turning the ears by 90
        // puts it on the left.
        var (near, far) = rightLouder ? (mixed.RightRms, mixed.LeftRms) : (mixed.LeftRms, mixed.RightRms);
        Assert.True(near > 1.5f * far, $"near {near}, far {far}");
        Assert.True(far > 0.1f * near, "the far ear still hears something");
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(8, 0.125f)]
    [InlineData(99, 0)]
    [InlineData(300, 0)]
    public void Loudness_falls_with_distance(float distance, float expected)
    {
        using var test = new TestApp();
        test.Scene.Create("ears").Add(new AudioListener());
        Speaker(test, new Vector3(0, 0, distance)).Play();

        var mixed = Sounds.Mix(test.App, 0.1f);

        // A sine's RMS is its peak over the square root of two, here about 0.354. Inside
        // MinDistance the level stays full, and beyond it falls as one over the distance, so 8 m
        // gives about 0.044.
        Assert.Equal(expected * Sounds.Sine(300, 0.1f).Samples.Max() / MathF.Sqrt(2), mixed.LeftRms, 0.004f);
    }

    [Fact]
    public void A_flat_sound_ignores_where_it_is()
    {
        using var test = new TestApp();
        test.Scene.Create("ears").Add(new AudioListener());
        var speaker = Speaker(test, new Vector3(-40, 0, 0));
        speaker.SpatialBlend = 0;
        speaker.Play();

        var mixed = Sounds.Mix(test.App, 0.1f);

        Assert.Equal(mixed.LeftRms, mixed.RightRms, 1e-6f);
        Assert.Equal(0.5f / MathF.Sqrt(2), mixed.LeftRms, 0.01f);
    }

    [Fact]
    public void The_listener_that_began_last_is_heard_through_and_the_last_one_keeps_hearing()
    {
        using var test = new TestApp();
        var player = test.Scene.Create("player", new Vector3(-10, 0, 0)).Add(new AudioListener());
        var car = test.Scene.Create("car", new Vector3(10, 0, 0)).Add(new AudioListener());
        Speaker(test, new Vector3(0, 0, 0)).Play();

        // The sound lies between the two: to the left of the car at x = 10 and to the right of the
        // player at x = -10, so the louder ear tells which listener the mixer used.
        Assert.Same(car, test.App.Audio.Listener);
        var fromCar = Sounds.Mix(test.App, 0.05f);
        Assert.True(fromCar.LeftRms > fromCar.RightRms * 1.5f);

        car.Enabled = false;
        Assert.Same(player, test.App.Audio.Listener);
        player.Enabled = false;
        Assert.Null(test.App.Audio.Listener);
        var mixed = Sounds.Mix(test.App, 0.1f);
        Assert.True(mixed.RightRms > mixed.LeftRms * 1.5f, "still heard from the player's place");
    }

    [Fact]
    public void A_sound_at_no_real_place_is_not_heard_and_silences_nothing_else()
    {
        using var test = new TestApp();
        test.Scene.Create("ears").Add(new AudioListener());
        // One NaN in the summed samples would make the RMS NaN and fail the check, so the second
        // speaker must come through at its full level.
        Speaker(test, new Vector3(float.NaN, 0, 0)).Play();
        Speaker(test, new Vector3(0, 0, 1)).Play();

        Assert.Equal(0.5f / MathF.Sqrt(2), Sounds.Mix(test.App, 0.1f).LeftRms, 0.004f);
    }

    /// <summary>
    /// The clip holds 30 whole periods, so it loops without a jump and outlasts several mixes in a
    /// row. SpatialBlend keeps its default here, which the placed tests rely on.
    /// </summary>
    private static AudioSource Speaker(TestApp test, Vector3 position) =>
        test.Scene.Create("speaker", position).Add(new AudioSource
        {
            Clip = Sounds.Sine(300, 0.1f),
            MinDistance = 1,
            MaxDistance = 100,
            Loop = true,
        });
}
