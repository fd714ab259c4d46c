/*
 * Checks the samples that the mixing itself puts out: fidelity, pitch, looping, fades and
 * limiting. A test starts sources in a fresh TestApp, pulls a stretch of audio with Sounds.Mix and
 * inspects the stereo result. Successive mixes carry on from one another, so a test can act on a
 * source between two of them and look at the join.
 */
namespace Greywild.Tests.Audio;

public sealed class MixingTests
{
    [Fact]
    public void A_clip_keeps_its_samples_to_a_16_bit_step_and_holds_what_lies_beyond_full_scale_at_it()
    {
        // The values cover zero, ordinary levels, one of only about three 16-bit steps, both ends
        // of full scale, and two beyond it that must be held at 1 and -1.
        float[] made = [0, 0.5f, -0.25f, 1e-4f, 1, -1, 1.7f, -3];
        var kept = new AudioClip("test", made).Samples;

        Assert.Equal(made.Select(sample => Math.Clamp(sample, -1, 1)), kept, (a, b) => MathF.Abs(a - b) <= 1 / 32767f);
    }

    [Fact]
    public void A_flat_clip_comes_out_as_its_samples_in_both_ears()
    {
        using var test = new TestApp();
        var clip = Sounds.Sine(440, 0.1f);
        Sounds.Source(test, clip).Play();

        var mixed = Sounds.Mix(test.App, 0.05f);

        Assert.Equal(clip.Samples.Take(mixed.Frames), mixed.Left, Close);
        Assert.Equal(clip.Samples.Take(mixed.Frames), mixed.Right, Close);
    }

    /// <summary>
    /// The half-second clip lasts 0.5 / pitch seconds: 0.25 s at pitch 2 and 1 s at pitch 0.5. The
    /// rows fall on either side of that end.
    /// </summary>
    [Theory]
    [InlineData(1, 0.45f, true)]
    [InlineData(1, 0.55f, false)]
    [InlineData(2, 0.2f, true)]
    [InlineData(2, 0.3f, false)]
    [InlineData(0.5f, 0.9f, true)]
    public void Pitch_plays_faster_and_higher(float pitch, float seconds, bool playing)
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Sine(100, 0.5f));
        source.Pitch = pitch;
        source.Play();

        var mixed = Sounds.Mix(test.App, seconds);

        Assert.Equal(playing, source.IsPlaying);
        if (playing)
            Assert.InRange(mixed.Rises, 100 * pitch * seconds - 2, 100 * pitch * seconds + 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.37f)]
    public void A_loop_goes_round_without_a_seam(float pitch)
    {
        using var test = new TestApp();
        const float hertz = 441;
        var source = Sounds.Source(test, Sounds.SineOfFrames(hertz, frames: 4400), loop: true);
        source.Pitch = pitch;
        source.Play();

        var mixed = Sounds.Mix(test.App, 1);

        // A sine of amplitude 0.5 is steepest at its zero crossing, where it moves 0.5 * 2π *
        // frequency per second; dividing by the rate gives the step per frame. A jump at the
        // loop's seam would exceed this.
        var steepest = 0.5f * 2 * MathF.PI * hertz * pitch / Sounds.Rate;
        Assert.True(source.IsPlaying);
        Assert.InRange(mixed.LargestStep, steepest * 0.9f, steepest * 1.02f);
        Assert.InRange(mixed.LeftRms, 0.34f, 0.36f);
    }

    /// <summary>
    /// Ways to interrupt or move a sounding source. The ramp has reached 0.36 when they act, so an
    /// abrupt cut would step by that much, and the seek to 0.3 s would jump to 0.48.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Cuts => new()
    {
        { "stop", source => source.Stop() },
        { "pause", source => source.Pause() },
        { "silence", source => source.Volume = 0 },
        { "disable", source => source.Enabled = false },
        { "seek", source => source.Time = 0.3f },
        { "listener pause", source => source.App.Audio.Paused = true },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Nothing_steps_the_waveform(string cut, Action<AudioSource> act)
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Ramp(0.3f, 0.6f, 0.5f));
        source.Play();
        var start = Sounds.Mix(test.App, 0.1f);

        act(source);
        var after = Sounds.Mix(test.App, 0.1f);

        // The last left and right samples of the first mix go in front of the second, so that a
        // step falling exactly between the two mixes is measured too.
        var joined = new Stereo([.. start.Samples[^2..], .. after.Samples]);
        Assert.True(joined.LargestStep < 0.6f / 300, $"{cut}: a step of {joined.LargestStep}");
        Assert.True(start.Samples[^1] > 0.35f, $"{cut}: the level was faded in");
    }

    [Theory]
    [InlineData(0, 0.05f, 1)]
    [InlineData(0.6f, 0.6f, 0.8f)]
    [InlineData(0.6f, 0.6f, 1.3f)]
    public void A_clip_that_starts_or_ends_loud_is_eased_in_and_out(float from, float to, float pitch)
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Ramp(from, to, 0.1f));
        source.Pitch = pitch;
        source.Play();

        var mixed = Sounds.Mix(test.App, 0.2f);

        // The steepest step allowed is that of a fade over 2 ms. A pitch above 1 may shorten the
        // fade in proportion, but a pitch below 1 earns no extra allowance.
        var edge = MathF.Max(from, to) / (0.002f * Sounds.Rate);
        // The silent frame in front makes a loud first sample count as a step.
        Assert.InRange(new Stereo([0, 0, .. mixed.Samples]).LargestStep, 0, edge * 1.1f * MathF.Max(1, pitch));
        Assert.Equal(0, mixed.Samples[^1]);
        Assert.Equal(to, mixed.Samples.Max(), 0.02f);
    }

    [Fact]
    public void A_stop_fades_out_within_a_few_milliseconds()
    {
        using var test = new TestApp();
        var source = Sounds.Source(test, Sounds.Level(0.6f, 0.5f));
        source.Play();
        Sounds.Mix(test.App, 0.1f);

        source.Stop();

        // The source reports itself stopped at once, while its fade is still to be heard in the
        // next mix.
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Sounds.Mix(test.App, 0.02f).Samples[^2..].Max());
        Assert.Equal(0, test.App.Audio.PlayingCount);
    }

    [Fact]
    public void The_limiter_keeps_many_loud_voices_within_range()
    {
        using var test = new TestApp();
        // Forty square waves from 60 to 333 Hz, each with a full-scale one-shot on top, sum far
        // beyond full scale. The one-shots end at 0.2 s, so the mix also covers the load dropping.
        for (var i = 0; i < 40; i++)
        {
            var source = Sounds.Source(test, Sounds.Square(60 + 7 * i, 0.5f), loop: true);
            source.Play();
            source.PlayOneShot(Sounds.Level(1, 0.2f));
        }

        var mixed = Sounds.Mix(test.App, 0.5f);

        Assert.All(mixed.Samples, sample => Assert.InRange(sample, -1, 1));
        // Without this, a limiter that simply silenced the mix would pass.
        Assert.True(mixed.Peak > 0.9f, "the mix was left loud");
    }

    [Fact]
    public void Quiet_sound_passes_the_limiter_untouched()
    {
        using var test = new TestApp();
        var clip = Sounds.Sine(300, 0.2f, amplitude: 0.6f);
        Sounds.Source(test, clip).Play();

        Assert.Equal(clip.Samples.Take(4000), Sounds.Mix(test.App, 0.1f).Left.Take(4000), Close);
    }

    /// <summary>
    /// Values within a tolerance can have no telling hash code, so the constant 0 keeps equal
    /// values from hashing apart.
    /// </summary>
    private static readonly IEqualityComparer<float> Close =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-5f, _ => 0);
}
