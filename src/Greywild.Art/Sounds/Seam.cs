namespace Greywild.Art.Sounds;

/// <summary>Ways of making a wave that loops without a click or a bump where its end meets its start.</summary>
public static class Seam
{
    /// <summary>
    /// Folds the last <paramref name="crossfade"/> seconds of a wave into its head at equal power, so that the loop
    /// is that much shorter and its last sample runs on into the first as any two neighbours do. For beds of noise,
    /// whose two ends are unrelated.
    /// </summary>
    public static float[] Crossfade(float[] wave, float crossfade)
    {
        var overlap = Wave.Frames(crossfade);
        var loop = wave[..(wave.Length - overlap)];
        for (var i = 0; i < overlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * (i + 0.5f) / overlap);
            loop[i] = wave[i] * fadeIn + wave[loop.Length + i] * fadeOut;
        }

        return loop;
    }

    /// <summary>
    /// Runs an effect with memory (a filter, a reverb) over a loop as if it had been playing for ever: plays it
    /// through twice and keeps the second pass, so that the tail of the end rings on at the start.
    /// </summary>
    public static float[] Through(float[] loop, Func<float[], float[]> effect)
    {
        var twice = new float[loop.Length * 2];
        loop.CopyTo(twice, 0);
        loop.CopyTo(twice, loop.Length);
        return effect(twice)[loop.Length..];
    }
}
