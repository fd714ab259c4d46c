/*
 * Measures the rendered thunder in two ways, by the balance of its octave bands and by its
 * loudness second by second, for three variants.
 */
using Greywild.Art.Sounds;

namespace Greywild.Tests.Art.Sounds;

public sealed class ThunderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThunderCracksThenRollsOnLowForSecondsAndDiesAway(int variant)
    {
        var clip = SoundCatalogue.Thunder.Make(variant);
        var samples = clip.Samples;
        var octaves = new Spectrum(samples, clip.SampleRate).Octaves().ToDictionary(o => o.Hertz, o => o.Decibels);
        Assert.True(octaves[125] - octaves[4000] > 20, $"125 Hz at {octaves[125]:F0} dB, 4 kHz at {octaves[4000]:F0}");

        // The cast drops a last partial second, so every slice below is full. The clip must last
        // at least four whole seconds, or level[3] is out of range.
        var seconds = (int)clip.Seconds;
        var level = Enumerable.Range(0, seconds)
            .Select(second => samples[(second * clip.SampleRate)..((second + 1) * clip.SampleRate)].Rms())
            .ToArray();
        Assert.Equal(level.Max(), level.Take(2).Max());
        Assert.True(level[3] > level.Max() * 0.1f, "it still rolls three seconds on");
        Assert.True(level[^1] < level.Max() * 0.3f, "and has died away by its end");
    }
}
