using System.Globalization;
using Greywild.Art.Sounds;

namespace Greywild.Playtest;

/// <summary>
/// A way of looking at the sounds where they cannot be heard: for each recipe a PNG that stacks its variants, each as
/// a waveform over a spectrogram, and a WAV file of every variant beside it.
/// </summary>
public static class SoundSheets
{
    /// <summary>Columns of picture per second of sound; long clips are squeezed to <see cref="MaxWidth"/>.</summary>
    private const int PixelsPerSecond = 600;

    private const int MaxWidth = 2400;
    private const int WaveHeight = 90;
    private const int SpectrumHeight = 160;
    private const int Gap = 6;

    /// <summary>
    /// The transform sizes of the spectrogram, about 46 ms at the full rate, and 12 ms for a short clip, whose
    /// attacks would be smeared by the longer one.
    /// </summary>
    private const int Window = 2048;

    private const int ShortWindow = 512;

    private const float ShortSeconds = 0.5f;

    /// <summary>The spectrogram shows 60 dB below the loudest cell of the clip.</summary>
    private const float Range = 60;

    /// <summary>The lowest and highest frequencies shown, on a logarithmic scale.</summary>
    private const float Lowest = 40;

    private const float Highest = 16000;

    public static int Run(string folder, string? filter)
    {
        Directory.CreateDirectory(folder);
        foreach (var recipe in SoundCatalogue.All.Where(recipe => filter is null || recipe.Name.Contains(filter)))
        {
            var clips = Enumerable.Range(0, recipe.Variants).Select(recipe.Make).ToArray();
            foreach (var clip in clips)
                WriteWav(clip, Path.Combine(folder, clip.Name + ".wav"));
            Png.Save(Sheet(clips), Path.Combine(folder, recipe.Name + ".png"));
            Console.WriteLine(string.Join("  ", clips.Select(Describe)));
        }

        return 0;
    }

    private static string Describe(AudioClip clip) => string.Create(
        CultureInfo.InvariantCulture,
        $"{clip.Name}: {clip.Seconds:F2} s, peak {Decibels.FromGain(clip.Samples.Peak()):F1} dB, " +
        $"rms {Decibels.FromGain(clip.Samples.Rms()):F1} dB, " +
        $"loudest 50 ms {Decibels.FromGain(Loudest(clip.Samples, clip.SampleRate / 20)):F1} dB, " +
        $"click {Clicks.Worst(clip.Samples, clip.SampleRate):F1}");

    /// <summary>The RMS of the loudest stretch of that many samples, near to what a listener hears as loud.</summary>
    private static float Loudest(float[] samples, int window)
    {
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / Math.Min(window, samples.Length));
    }

    private static Texture Sheet(AudioClip[] clips)
    {
        var width = clips.Max(clip => Math.Clamp((int)(clip.Seconds * PixelsPerSecond), 200, MaxWidth));
        var rowHeight = WaveHeight + SpectrumHeight + Gap;
        var pixels = new Pixel[width * rowHeight * clips.Length];
        Array.Fill(pixels, new Pixel(24, 26, 30, 255));
        var seconds = clips.Max(clip => clip.Seconds);
        for (var row = 0; row < clips.Length; row++)
        {
            var columns = Math.Max(1, (int)(width * clips[row].Seconds / seconds));
            DrawWave(pixels, width, row * rowHeight, columns, clips[row]);
            DrawSpectrogram(pixels, width, row * rowHeight + WaveHeight, columns, clips[row]);
        }

        return new Texture(width, rowHeight * clips.Length, pixels);
    }

    /// <summary>The lowest and highest sample under each column, in green, with the -1 dB ceiling marked.</summary>
    private static void DrawWave(Pixel[] pixels, int width, int top, int columns, AudioClip clip)
    {
        var samples = clip.Samples;
        var middle = top + WaveHeight / 2;
        var ceiling = Decibels.ToGain(Wave.Ceiling);
        for (var x = 0; x < columns; x++)
        {
            var from = (int)((long)x * samples.Length / columns);
            var to = Math.Max(from + 1, (int)((long)(x + 1) * samples.Length / columns));
            float low = 0, high = 0;
            for (var i = from; i < to && i < samples.Length; i++)
                (low, high) = (MathF.Min(low, samples[i]), MathF.Max(high, samples[i]));
            var yHigh = middle - (int)(high * (WaveHeight / 2 - 1));
            var yLow = middle - (int)(low * (WaveHeight / 2 - 1));
            for (var y = yHigh; y <= yLow; y++)
                pixels[y * width + x] = new Pixel(120, 220, 140, 255);
            pixels[(middle - (int)(ceiling * (WaveHeight / 2 - 1))) * width + x] = new Pixel(200, 80, 70, 255);
            pixels[middle * width + x] = new Pixel(70, 80, 90, 255);
        }
    }

    private static void DrawSpectrogram(Pixel[] pixels, int width, int top, int columns, AudioClip clip)
    {
        var samples = clip.Samples;
        var size = (clip.Seconds < ShortSeconds ? ShortWindow : Window) * clip.SampleRate / Wave.Rate;
        var cells = new float[columns, SpectrumHeight];
        var re = new double[size];
        var im = new double[size];
        var loudest = float.MinValue;
        for (var x = 0; x < columns; x++)
        {
            var centre = (int)((x + 0.5) * samples.Length / columns);
            for (var i = 0; i < size; i++)
            {
                var at = centre - size / 2 + i;
                var sample = at >= 0 && at < samples.Length ? samples[at] : 0;
                re[i] = sample * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size));
                im[i] = 0;
            }

            Fourier.Transform(re, im);
            for (var y = 0; y < SpectrumHeight; y++)
            {
                // Each row spans a slice of the log scale; the loudest bin within it stands for it.
                var (from, to) = (Bin(y, size, clip.SampleRate), Bin(y + 1, size, clip.SampleRate));
                var power = 1e-20;
                for (var bin = from; bin <= Math.Max(from, to - 1); bin++)
                    power = Math.Max(power, re[bin] * re[bin] + im[bin] * im[bin]);
                cells[x, y] = (float)(10 * Math.Log10(power));
                loudest = MathF.Max(loudest, cells[x, y]);
            }
        }

        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < SpectrumHeight; y++)
            {
                var level = Math.Clamp(1 - (loudest - cells[x, y]) / Range, 0, 1);
                pixels[(top + SpectrumHeight - 1 - y) * width + x] = Heat(level);
            }
        }
    }

    private static int Bin(int row, int size, int rate)
    {
        var hertz = Lowest * MathF.Pow(Highest / Lowest, row / (float)SpectrumHeight);
        return Math.Clamp((int)(hertz * size / rate), 1, size / 2 - 1);
    }

    /// <summary>Black through purple and orange to pale yellow.</summary>
    private static Pixel Heat(float level) => new(
        Pixel.Pack(MathF.Min(1, level * 1.6f)),
        Pixel.Pack(MathF.Max(0, level * 1.4f - 0.45f)),
        Pixel.Pack(level < 0.4f ? level * 1.2f : MathF.Max(0, level * 2 - 1.3f)),
        255);

    /// <summary>A 16-bit mono WAV file, for anyone who can listen.</summary>
    private static void WriteWav(AudioClip clip, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in clip.Samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
