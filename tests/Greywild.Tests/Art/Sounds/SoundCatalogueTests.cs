using Greywild.Art.Sounds;

namespace Greywild.Tests.Art.Sounds;

/// <summary>
/// Every clip of the catalogue, checked as a listener would: heard, never clipped, clicked or hissing white.
/// </summary>
public sealed class SoundCatalogueTests
{
    /// <summary>The peak that finishing aims at, -1 dBFS, with room for rounding.</summary>
    private static readonly float Ceiling = Decibels.ToGain(Wave.Ceiling) + 1e-4f;

    /// <summary>Pink noise spreads over 18 dB from 125 Hz to 8 kHz; white noise over a dB or two.</summary>
    internal const double MinimumSpread = 12;

    /// <summary>The sharpest bend, in <see cref="Clicks.Worst"/>'s measure, that smooth tones and noise reach.</summary>
    private const float SmoothBend = 8;

    public static TheoryData<string, int> Clips()
    {
        var clips = new TheoryData<string, int>();
        foreach (var recipe in SoundCatalogue.All)
        {
            for (var variant = 0; variant < recipe.Variants; variant++)
                clips.Add(recipe.Name, variant);
        }

        return clips;
    }

    public static TheoryData<string> Names() => [.. SoundCatalogue.All.Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_safe_to_play(string name, int variant)
    {
        var recipe = SoundCatalogue.Find(name)!;
        var clip = recipe.Make(variant);
        var samples = clip.Samples;

        Assert.Equal(Finish.ClipName(name, variant), clip.Name);
        Assert.Equal((1, recipe.SampleRate), (clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Seconds, recipe.MinSeconds, recipe.MaxSeconds);
        Assert.All(samples, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) <= Ceiling));
        Assert.True(samples.Peak() > 0.2f, $"peak {samples.Peak()}");
        Assert.True(samples.Rms() > 0.01f, $"rms {samples.Rms()}");
        Assert.True(MathF.Abs(samples.Mean()) < 1e-3f, $"offset {samples.Mean()}");

        var spread = new Spectrum(samples, clip.SampleRate).Spread(125, 8000);
        Assert.True(spread > MinimumSpread, $"octave bands within {spread:F1} dB: too close to white noise");

        AssertNeverCutOff(samples, clip.SampleRate, recipe.Loops);
        if (recipe.Loops)
        {
            AssertSeamless(samples);
            AssertNoClickAtTheSeam(samples, clip.SampleRate);
        }
        else
            Assert.True(MathF.Abs(samples[0]) < 1e-3f && MathF.Abs(samples[^1]) < 1e-3f, "a one-shot ends in silence");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_variant_is_the_same_each_time_and_variants_differ(string name)
    {
        var recipe = SoundCatalogue.Find(name)!;
        var takes = Enumerable.Range(0, recipe.Variants).Select(recipe.Make).ToArray();

        Assert.Equal(takes[0].Samples, recipe.Make(0).Samples);
        for (var a = 0; a < takes.Length; a++)
        {
            for (var b = a + 1; b < takes.Length; b++)
                Assert.True(Difference(takes[a].Samples, takes[b].Samples) > 0.1f, $"variants {a} and {b} are alike");
        }
    }

    [Fact]
    public void Names_are_unique_and_found_and_the_clips_fit_in_memory()
    {
        Assert.Equal(SoundCatalogue.All.Count, SoundCatalogue.All.Select(recipe => recipe.Name).Distinct().Count());
        Assert.All(SoundCatalogue.All, recipe => Assert.Same(recipe, SoundCatalogue.Find(recipe.Name)));
        Assert.Null(SoundCatalogue.Find("footstep.lava"));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundCatalogue.Jump.Make(SoundCatalogue.Jump.Variants));

        var bytes = SoundCatalogue.All
            .SelectMany(recipe => Enumerable.Range(0, recipe.Variants).Select(recipe.Make))
            .Sum(clip => clip.FrameCount * clip.Channels * sizeof(short));

        // About four minutes of sound in all: the loops, the long rolls of thunder and the layers of the caves' music
        // take most of it, the creatures' calls a few seconds more, and the menu's music and the plane's engine more.
        Assert.InRange(bytes, 1, 13_500_000);
    }

    [Fact]
    public void The_asset_cache_makes_each_variant_once_and_preparing_makes_them_all()
    {
        var assets = new AssetCache();
        var first = assets.Get(SoundCatalogue.UiClick.Make, 1);

        Assert.Same(first, assets.Get(SoundCatalogue.UiClick.Make, 1));
        Assert.NotSame(first, assets.Get(SoundCatalogue.UiClick.Make, 0));

        SoundCatalogue.Prepare(assets);
        Assert.Equal(SoundCatalogue.All.Sum(recipe => recipe.Variants), assets.Count);
        Assert.Same(first, assets.Get(SoundCatalogue.UiClick.Make, 1));
    }

    /// <summary>
    /// The step from the last sample back to the first is no larger than a step between neighbours: within the
    /// largest step anywhere, and within four times their typical size.
    /// </summary>
    internal static void AssertSeamless(float[] loop)
    {
        double sum = 0, largest = 0;
        for (var i = 1; i < loop.Length; i++)
        {
            var step = Math.Abs(loop[i] - loop[i - 1]);
            sum += step * step;
            largest = Math.Max(largest, step);
        }

        var typical = Math.Sqrt(sum / (loop.Length - 1));
        var seam = Math.Abs(loop[0] - loop[^1]);
        Assert.True(seam <= largest && seam <= 4 * typical, $"seam {seam:F4}, typical step {typical:F4}");
    }

    /// <summary>
    /// Around the seam, where a filter that starts cold or a tone that ends mid-cycle would put a kink, the loop bends
    /// no more sharply than it does anywhere else in itself. The loop is turned half round so that its seam lies in the
    /// middle, with surroundings on both sides.
    /// </summary>
    internal static void AssertNoClickAtTheSeam(float[] loop, int sampleRate)
    {
        var half = loop.Length / 2;
        float[] turned = [.. loop[half..], .. loop[..half]];
        var near = sampleRate / 200;
        var seam = loop.Length - half;
        var atSeam = Clicks.Worst(turned, sampleRate, seam - near, seam + near);
        var elsewhere = Clicks.Worst(loop, sampleRate, near, loop.Length - near);
        Assert.True(
            atSeam <= Math.Max(SmoothBend, elsewhere),
            $"a bend of {atSeam:F1} at the seam, {elsewhere:F1} elsewhere");
    }

    /// <summary>
    /// No sound stops dead: from one millisecond to the next, a level that can be heard (above -40 dBFS) never drops
    /// by 40 dB, as it does where a buffer ends too soon. The fastest decay in the kit loses about 20 dB in that time.
    /// </summary>
    internal static void AssertNeverCutOff(float[] samples, int sampleRate, bool loops)
    {
        var window = sampleRate / 1000;
        var windows = samples.Length / window;
        var levels = new float[windows];
        for (var w = 0; w < windows; w++)
            levels[w] = samples[(w * window)..((w + 1) * window)].Rms();

        for (var w = 0; w < (loops ? windows : windows - 1); w++)
        {
            var (before, after) = (levels[w], levels[(w + 1) % windows]);
            Assert.False(before > 0.01f && after < before * 0.01f, $"cut off at {w + 1} ms, {before:F4} to {after:F5}");
        }
    }

    /// <summary>The RMS of the difference of two takes, relative to their own RMS.</summary>
    private static float Difference(float[] a, float[] b)
    {
        var length = Math.Max(a.Length, b.Length);
        var sum = 0.0;
        for (var i = 0; i < length; i++)
        {
            var d = (i < a.Length ? a[i] : 0) - (i < b.Length ? b[i] : 0);
            sum += d * d;
        }

        return (float)Math.Sqrt(sum / length) / MathF.Max(a.Rms(), b.Rms());
    }
}
