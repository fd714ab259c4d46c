namespace Greywild.Art.Sounds;

/// <summary>
/// Turns a wave into a clip that is safe to play: no offset, no click at either end or at a loop's seam, and a peak
/// just under full scale.
/// </summary>
public static class Finish
{
    /// <summary>
    /// Below this, relative to the peak, a one-shot's tail is cut off (-54 dB), unheard under the world.
    /// </summary>
    private const float TailFloor = 0.002f;

    private const float EdgeSeconds = 0.0008f;
    private const float EndSeconds = 0.012f;

    /// <summary>
    /// A sound that plays once: its silent tail trimmed, its offset taken out, its ends faded to nothing and its peak
    /// set to <paramref name="peakDb"/>.
    /// </summary>
    /// <param name="rate">Either <see cref="Wave.Rate"/> or <see cref="Wave.HalfRate"/>.</param>
    public static AudioClip OneShot(string name, int variant, float[] wave, int rate, float peakDb = Wave.Ceiling)
    {
        var half = rate == Wave.HalfRate;
        wave = TrimTail(wave);
        if (half)
            AntiAlias(wave);
        wave.Fade(EdgeSeconds, EndSeconds);
        if (half)
            wave = Halve(wave);
        RemoveOffset(wave);
        return new AudioClip(ClipName(name, variant), wave.Normalise(peakDb), rate);
    }

    /// <summary>A sound that repeats and is already seamless: its offset taken out and its peak set.</summary>
    public static AudioClip Loop(string name, int variant, float[] loop, int rate, float peakDb = Wave.Ceiling)
    {
        if (rate == Wave.HalfRate)
            loop = Halve(Seam.Through(loop, AntiAlias));
        var mean = loop.Mean();
        for (var i = 0; i < loop.Length; i++)
            loop[i] -= mean;
        return new AudioClip(ClipName(name, variant), loop.Normalise(peakDb), rate);
    }

    public static string ClipName(string name, int variant) => $"{name}.{variant}";

    /// <summary>A steep low-pass (fourth-order Butterworth) below half of <see cref="Wave.HalfRate"/>.</summary>
    private static float[] AntiAlias(float[] wave) => wave.LowPass(9000, 0.5412f).LowPass(9000, 1.3066f);

    private static float[] Halve(float[] wave)
    {
        var half = new float[wave.Length / 2];
        for (var i = 0; i < half.Length; i++)
            half[i] = wave[2 * i];
        return half;
    }

    private static float[] TrimTail(float[] wave)
    {
        var floor = wave.Peak() * TailFloor;
        var end = wave.Length;
        while (end > 1 && MathF.Abs(wave[end - 1]) < floor)
            end--;
        return end == wave.Length ? wave : wave[..end];
    }

    /// <summary>
    /// Takes out the average with a raised-cosine bump over the whole clip rather than a step, so that the ends stay
    /// where they are; the bump lies far below hearing.
    /// </summary>
    private static void RemoveOffset(float[] wave)
    {
        var mean = wave.Mean();
        for (var i = 0; i < wave.Length; i++)
            wave[i] -= 2 * mean * Wave.Ease(2 * Math.Min(i, wave.Length - 1 - i) / (float)(wave.Length - 1));
    }
}
