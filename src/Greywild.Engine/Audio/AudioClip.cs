namespace Greywild.Engine.Audio;

/// <summary>
/// A sound as samples from -1 to 1, made by the art. Several channels are interleaved. It is kept as 16-bit samples,
/// half the memory of floats and far below what anyone hears: the game holds minutes of sound at once.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private const float Full = short.MaxValue;

    private readonly short[] samples;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        Name = name;
        this.samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            this.samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * Full);
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>A copy of the samples, from -1 to 1, for checks and pictures of the sound.</summary>
    public float[] Samples
    {
        get
        {
            var copy = new float[samples.Length];
            for (var i = 0; i < copy.Length; i++)
                copy[i] = this[i];
            return copy;
        }
    }

    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    public int FrameCount => samples.Length / Channels;
    public float Seconds => FrameCount / (float)SampleRate;

    /// <summary>One sample, channels interleaved, from -1 to 1.</summary>
    internal float this[int index] => samples[index] / Full;
}
