namespace Greywild.Art.Sounds;

/// <summary>
/// Finds clicks inside a clip: a sample where the wave bends far more sharply than it does around it, as it does at a
/// step or a cut that no envelope smooths. Noise and bright attacks bend sharply everywhere near them, so they are
/// measured against their own surroundings and pass; a step in a quiet or smooth passage stands out.
/// </summary>
public static class Clicks
{
    /// <summary>The surroundings that a bend is measured against, 5 ms on either side.</summary>
    private const float AroundSeconds = 0.005f;

    /// <summary>
    /// Bends smaller than this are not heard as a click, however quiet their surroundings: a step of -34 dBFS, or a
    /// kink whose sound lies below -45 dBFS.
    /// </summary>
    private const float Audible = 0.02f;

    /// <summary>
    /// The largest ratio, anywhere in the clip, of the bend (second difference) at a sample to the RMS of the bends
    /// around it, over the samples from <paramref name="from"/> up to <paramref name="to"/>. Smooth tones and noise
    /// stay under about 8; a hard step scores 20 or more.
    /// </summary>
    public static float Worst(float[] samples, int sampleRate, int from = 0, int to = int.MaxValue)
    {
        if (samples.Length < 3)
            return 0;
        var bends = new double[samples.Length];
        for (var i = 1; i < samples.Length - 1; i++)
            bends[i] = samples[i + 1] - 2 * samples[i] + samples[i - 1];

        // Running sums of the squared bends, so each sample's surroundings cost two look-ups.
        var sums = new double[bends.Length + 1];
        for (var i = 0; i < bends.Length; i++)
            sums[i + 1] = sums[i] + bends[i] * bends[i];

        var around = Math.Max(4, (int)(AroundSeconds * sampleRate));
        var worst = 0.0;
        for (var i = Math.Max(1, from); i < Math.Min(to, bends.Length - 1); i++)
        {
            var bend = Math.Abs(bends[i]);
            if (bend < Audible)
                continue;
            var first = Math.Max(0, i - around);
            var last = Math.Min(bends.Length, i + around + 1);

            // The sample's own bend and its two neighbours, which a step shares, are left out of its surroundings.
            var own = sums[Math.Min(bends.Length, i + 2)] - sums[Math.Max(0, i - 1)];
            var count = last - first - 3;
            var rms = Math.Sqrt(Math.Max(0, sums[last] - sums[first] - own) / Math.Max(1, count));
            worst = Math.Max(worst, bend / Math.Max(rms, 1e-6));
        }

        return (float)worst;
    }
}
