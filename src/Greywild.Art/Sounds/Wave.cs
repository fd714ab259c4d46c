namespace Greywild.Art.Sounds;

/// <summary>
/// Mono buffers of samples at the game's rate, and the operations that every recipe chains on them. Each operation
/// changes the buffer in place and returns it, so that a sound reads as one line of steps.
/// </summary>
public static class Wave
{
    /// <summary>The rate at which every wave is made.</summary>
    public const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>
    /// The rate at which a finished clip with nothing above about 9 kHz is kept: beds of wind and surf, thumps,
    /// voices. It halves the memory and sounds the same.
    /// </summary>
    public const int HalfRate = Rate / 2;

    /// <summary>Decibels of the peak that finished clips are brought to, about 0.89, which leaves the mixer room.</summary>
    public const float Ceiling = -1;

    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float Seconds(this float[] wave) => wave.Length / (float)Rate;

    public static float[] Silence(float seconds) => new float[Frames(seconds)];

    /// <summary>Multiplies by an envelope, a function of the time in seconds.</summary>
    public static float[] Shape(this float[] wave, Func<float, float> envelope)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= envelope(i / (float)Rate);
        return wave;
    }

    public static float[] Gain(this float[] wave, float gain)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= gain;
        return wave;
    }

    /// <summary>
    /// Adds another wave into this one from a time in seconds. It must fit: a sound cut off at the end of a buffer
    /// would click, so make the buffer long enough, since the silent tail of a one-shot is trimmed when it is finished.
    /// </summary>
    public static float[] Add(this float[] wave, float[] other, float at = 0, float gain = 1)
    {
        var start = (int)MathF.Round(at * Rate);
        if (start < 0 || start + other.Length > wave.Length)
        {
            throw new ArgumentException(
                $"A wave of {other.Seconds():F3} s at {at:F3} s does not fit in {wave.Seconds():F3} s.", nameof(other));
        }

        for (var i = 0; i < other.Length; i++)
            wave[start + i] += other[i] * gain;
        return wave;
    }

    /// <summary>
    /// Lays waves over one another, each from its own time in seconds and at its own gain, in a new buffer just long
    /// enough to hold them all.
    /// </summary>
    public static float[] Mix(params IEnumerable<(float[] Wave, float At, float Gain)> layers)
    {
        var all = layers.ToArray();
        var mix = new float[all.Max(layer => (int)MathF.Round(layer.At * Rate) + layer.Wave.Length)];
        foreach (var (wave, at, gain) in all)
            mix.Add(wave, at, gain);
        return mix;
    }

    /// <summary>A copy with some seconds of silence after it, room for an echo to ring out.</summary>
    public static float[] Pad(this float[] wave, float seconds)
    {
        var padded = new float[wave.Length + Frames(seconds)];
        wave.CopyTo(padded, 0);
        return padded;
    }

    /// <summary>
    /// Adds another wave as into a loop: what would run past the end comes in again at the start, so that a sound
    /// that happens near the seam is whole.
    /// </summary>
    public static float[] AddWrapped(this float[] loop, float[] other, float at, float gain = 1)
    {
        var start = (int)MathF.Round(at * Rate);
        for (var i = 0; i < other.Length; i++)
            loop[(int)(((long)start + i) % loop.Length + loop.Length) % loop.Length] += other[i] * gain;
        return loop;
    }

    /// <summary>
    /// Raises the wave smoothly from silence over the first seconds, and lowers it into silence at the end.
    /// </summary>
    public static float[] Fade(this float[] wave, float fadeIn, float fadeOut)
    {
        var inFrames = Math.Min(wave.Length, (int)(fadeIn * Rate));
        for (var i = 0; i < inFrames; i++)
            wave[i] *= Ease(i / (float)inFrames);
        var outFrames = Math.Min(wave.Length, (int)(fadeOut * Rate));
        for (var i = 0; i < outFrames; i++)
            wave[wave.Length - 1 - i] *= Ease(i / (float)outFrames);
        return wave;
    }

    public static float Peak(this float[] wave)
    {
        var peak = 0f;
        foreach (var sample in wave)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(this float[] wave)
    {
        var sum = 0.0;
        foreach (var sample in wave)
            sum += sample * sample;
        return wave.Length == 0 ? 0 : (float)Math.Sqrt(sum / wave.Length);
    }

    public static float Mean(this float[] wave)
    {
        var sum = 0.0;
        foreach (var sample in wave)
            sum += sample;
        return wave.Length == 0 ? 0 : (float)(sum / wave.Length);
    }

    /// <summary>Scales the wave so that its loudest sample stands at a level in dB below full scale.</summary>
    public static float[] Normalise(this float[] wave, float peakDb = Wave.Ceiling)
    {
        var peak = wave.Peak();
        return peak == 0 ? wave : wave.Gain(Decibels.ToGain(peakDb) / peak);
    }

    /// <summary>A raised-cosine ease from 0 to 1, which starts and ends without a corner.</summary>
    internal static float Ease(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Scalar.Saturate(t));
}
