namespace Greywild.Tests.Audio;

/// <summary>Small generated clips, and ways to take the mixer's output apart.</summary>
internal static class Sounds
{
    public const int Rate = AudioSystem.SampleRate;

    public static AudioClip Sine(float hertz, float seconds, float amplitude = 0.5f) =>
        SineOfFrames(hertz, (int)(seconds * Rate), amplitude);

    public static AudioClip SineOfFrames(float hertz, int frames, float amplitude = 0.5f) =>
        Clip("sine", frames, i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Rate));

    public static AudioClip Square(float hertz, float seconds, float amplitude = 1) =>
        Clip("square", (int)(seconds * Rate), i => (int)(2 * hertz * i / Rate) % 2 == 0 ? amplitude : -amplitude);

    /// <summary>A steady level: any step that the mixer makes in it shows as it is.</summary>
    public static AudioClip Level(float level, float seconds) => Ramp(level, level, seconds);

    /// <summary>A level that rises slowly, so that a jump to another place in it shows as a step.</summary>
    public static AudioClip Ramp(float from, float to, float seconds) =>
        Clip("ramp", (int)(seconds * Rate), i => float.Lerp(from, to, i / (seconds * Rate)));

    public static AudioSource Source(TestApp test, AudioClip clip, Vector3 position = default, bool loop = false) =>
        test.Scene.Create("speaker", position).Add(new AudioSource { Clip = clip, Loop = loop, SpatialBlend = 0 });

    public static Stereo Mix(App app, float seconds)
    {
        var samples = new float[(int)(seconds * Rate) * 2];
        app.Audio.Mix(samples);
        return new Stereo(samples);
    }

    private static AudioClip Clip(string name, int frames, Func<int, float> sample) =>
        new(name, [.. Enumerable.Range(0, frames).Select(sample)]);
}

/// <summary>Interleaved stereo as the mixer gives it.</summary>
internal sealed record Stereo(float[] Samples)
{
    public int Frames => Samples.Length / 2;

    public IEnumerable<float> Left => Channel(0);
    public IEnumerable<float> Right => Channel(1);

    public float Peak => Samples.Max(MathF.Abs);

    public float LeftRms => Rms(Left);
    public float RightRms => Rms(Right);

    /// <summary>The largest change from one sample to the next in either channel: a click shows here.</summary>
    public float LargestStep =>
        Enumerable.Range(2, Samples.Length - 2).Max(i => MathF.Abs(Samples[i] - Samples[i - 2]));

    /// <summary>Times that the left channel crosses zero going up.</summary>
    public int Rises => Enumerable.Range(1, Frames - 1).Count(i => Samples[2 * i - 2] < 0 && Samples[2 * i] >= 0);

    private static float Rms(IEnumerable<float> values) => MathF.Sqrt(values.Average(value => value * value));

    private IEnumerable<float> Channel(int channel) =>
        Enumerable.Range(0, Frames).Select(i => Samples[2 * i + channel]);
}
