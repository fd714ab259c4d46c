using Greywild.Art.Sounds;

namespace Greywild.Tests.Art.Sounds;

/// <summary>
/// Sounds that a player must tell apart without looking, checked by where their power lies: a swapped or flattened
/// recipe shows here long before anyone hears it.
/// </summary>
public sealed class SoundCharacterTests
{
    [Theory]
    [InlineData("swing.heavy", "swing.light", 1.5)]
    [InlineData("pick.stone", "pick.ore", 1.2)]
    [InlineData("hit.flesh", "hit.dull", 1.2)]
    [InlineData("hurt", "hurt.badly", 1.1)]
    [InlineData("ui.refuse", "ui.drop", 1.1)]
    public void The_darker_of_a_pair_sits_well_below_the_brighter(string darker, string brighter, double ratio)
    {
        var (dark, bright) = (Centroid(darker), Centroid(brighter));
        Assert.True(bright > dark * ratio, $"{darker} at {dark:F0} Hz, {brighter} at {bright:F0} Hz");
    }

    [Theory]
    [InlineData("ui.mission")]
    [InlineData("ui.crafted")]
    [InlineData("ui.message")]
    public void Jingles_are_tonal_and_warm_rather_than_tinny(string name)
    {
        var clip = SoundCatalogue.Find(name)!.Make(0);
        var octaves = new Spectrum(clip.Samples, clip.SampleRate).Octaves();

        // Tonal: a few bands stand far above the rest. Warm: little above 4 kHz.
        Assert.True(octaves.Max(o => o.Decibels) - octaves.Min(o => o.Decibels) > 30, "no tones stand out");
        Assert.All(
            octaves.Where(o => o.Hertz > 4000),
            o => Assert.True(o.Decibels < -30, $"{o.Hertz} Hz at {o.Decibels:F0} dB"));
    }

    [Fact]
    public void Panting_is_breaths_with_quiet_between_them_not_a_bed_of_noise()
    {
        var clip = SoundCatalogue.Panting.Make(0);
        var (samples, window) = (clip.Samples, clip.SampleRate / 20);
        var levels = Enumerable.Range(0, samples.Length / window)
            .Select(w => samples[(w * window)..((w + 1) * window)].Rms())
            .ToArray();

        var quietest = levels.Min() / levels.Max();
        Assert.True(quietest < 0.05f, $"the quietest 50 ms at {quietest:P1} of the loudest");
    }

    /// <summary>The mean centroid of every variant.</summary>
    private static double Centroid(string name)
    {
        var recipe = SoundCatalogue.Find(name)!;
        return Enumerable.Range(0, recipe.Variants)
            .Select(recipe.Make)
            .Average(clip => new Spectrum(clip.Samples, clip.SampleRate).Centroid());
    }
}
