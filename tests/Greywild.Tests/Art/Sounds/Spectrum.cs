using Greywild.Art.Sounds;

namespace Greywild.Tests.Art.Sounds;

/// <summary>The average power spectrum of a clip (Welch's method over Hann windows), for judging its colour.</summary>
public sealed class Spectrum
{
    private const int Size = 1024;

    private readonly double[] power = new double[Size / 2];
    private readonly int sampleRate;

    public Spectrum(float[] samples, int sampleRate)
    {
        this.sampleRate = sampleRate;
        var re = new double[Size];
        var im = new double[Size];
        var windows = 0;
        for (var start = 0; start + Size <= Math.Max(samples.Length, Size); start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
            {
                var sample = start + i < samples.Length ? samples[start + i] : 0;
                re[i] = sample * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Size));
                im[i] = 0;
            }

            Fourier.Transform(re, im);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += re[bin] * re[bin] + im[bin] * im[bin];
            windows++;
        }

        for (var bin = 0; bin < power.Length; bin++)
            power[bin] /= windows;
    }

    /// <summary>
    /// How far apart, in dB, the densest and the thinnest octave bands between two centres are. White noise is level
    /// within a dB or two; pink falls by 3 dB an octave; a tone or a band stands far above the rest.
    /// </summary>
    public double Spread(float lowest, float highest)
    {
        var bands = Octaves().Where(band => band.Hertz >= lowest && band.Hertz <= highest).ToArray();
        return bands.Max(band => band.Decibels) - bands.Min(band => band.Decibels);
    }

    /// <summary>The power density (per Hz) of each octave band from 63 Hz, in dB relative to the densest.</summary>
    public IReadOnlyList<(float Hertz, double Decibels)> Octaves()
    {
        var bands = new List<(float, double)>();
        for (var centre = 62.5f; centre * 1.41f < sampleRate / 2f; centre *= 2)
        {
            var (from, to) = (Bin(centre / 1.41f), Bin(centre * 1.41f));
            var sum = 0.0;
            for (var bin = from; bin < to; bin++)
                sum += power[bin];
            bands.Add((centre, 10 * Math.Log10(sum / Math.Max(1, to - from) + 1e-20)));
        }

        var loudest = bands.Max(band => band.Item2);
        return bands.Select(band => (band.Item1, band.Item2 - loudest)).ToArray();
    }

    /// <summary>The centre of mass of the power, in Hz: where a sound sits between dark and bright.</summary>
    public double Centroid()
    {
        double weighted = 0, total = 0;
        for (var bin = 1; bin < power.Length; bin++)
        {
            weighted += power[bin] * bin * sampleRate / Size;
            total += power[bin];
        }

        return weighted / total;
    }

    private int Bin(float hertz) => Math.Clamp((int)Math.Round(hertz * Size / sampleRate), 1, power.Length);
}
