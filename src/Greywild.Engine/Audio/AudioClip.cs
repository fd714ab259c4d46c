namespace Greywild.Engine.Audio;

/// <summary>A sound as samples from -1 to 1, made by the art. Several channels are interleaved.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    public int FrameCount => Samples.Length / Channels;
    public float Seconds => FrameCount / (float)SampleRate;
}
