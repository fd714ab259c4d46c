namespace Greywild.Art.Sounds;

/// <summary>
/// Coloured noise, the raw stuff of wind, water, rustle and grit. White noise is only an ingredient here: every
/// function returns noise with a shaped spectrum.
/// </summary>
public static class Noises
{
    /// <summary>Noise whose power falls by 3 dB an octave, like rain or distant surf; about unit loudness.</summary>
    public static float[] Pink(Rng rng, float seconds)
    {
        // Paul Kellet's sum of seven one-pole filters, within 0.05 dB of the ideal slope above 10 Hz.
        var wave = Wave.Silence(seconds);
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var white = rng.Spread(1);
            b0 = 0.99886f * b0 + white * 0.0555179f;
            b1 = 0.99332f * b1 + white * 0.0750759f;
            b2 = 0.96900f * b2 + white * 0.1538520f;
            b3 = 0.86650f * b3 + white * 0.3104856f;
            b4 = 0.55000f * b4 + white * 0.5329522f;
            b5 = -0.7616f * b5 - white * 0.0168980f;
            wave[i] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f) * 0.2f;
            b6 = white * 0.115926f;
        }

        return wave;
    }

    /// <summary>
    /// Noise whose power falls by 6 dB an octave, a rumble like heavy surf or a gale; about unit loudness.
    /// </summary>
    public static float[] Brown(Rng rng, float seconds)
    {
        var wave = Wave.Silence(seconds);
        var y = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            // The leak keeps it from wandering off; it lifts the slope back to flat below about 5 Hz.
            y = 0.9993f * y + 0.06f * rng.Spread(1);
            wave[i] = y;
        }

        // Below 30 Hz it can only be felt through a sub-woofer, and it would take up the headroom of the rest.
        return wave.HighPass(30);
    }

    /// <summary>Noise in a band around a centre frequency; a high q makes it whistle.</summary>
    public static float[] Band(Rng rng, float seconds, float hertz, float q) =>
        White(rng, seconds).BandPass(hertz, q).Gain(MathF.Sqrt(q) * 1.5f);

    /// <summary>Noise with its lows and highs cut away, for hiss and fizz that is not harsh.</summary>
    public static float[] Between(Rng rng, float seconds, float lowest, float highest) =>
        White(rng, seconds).HighPass(lowest).LowPass(highest);

    /// <summary>
    /// Sparse clicks of random strength and sign at random times, <paramref name="perSecond"/> on average, each a
    /// tiny decaying burst. Filtered, they become crackle, grit, crunch and rustle.
    /// </summary>
    public static float[] Crackle(Rng rng, float seconds, float perSecond, float clickSeconds = 0.0015f)
    {
        var wave = Wave.Silence(seconds);
        var fall = MathF.Exp(-1 / (clickSeconds * Wave.Rate));
        var chance = perSecond / Wave.Rate;
        var level = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            if (rng.Chance(chance))
                level = MathF.CopySign(MathF.Pow(rng.Value(), 2), rng.Spread(1));
            wave[i] = level * rng.Spread(1);
            level *= fall;
        }

        return wave;
    }

    private static float[] White(Rng rng, float seconds)
    {
        var wave = Wave.Silence(seconds);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = rng.Spread(1);
        return wave;
    }
}
