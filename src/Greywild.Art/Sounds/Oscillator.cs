namespace Greywild.Art.Sounds;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>
/// One partial of a struck body: its frequency as a multiple of the fundamental, its level and its decay.
/// </summary>
/// <param name="Decay">Seconds in which it falls by e.</param>
public readonly record struct Partial(float Ratio, float Level, float Decay);

/// <summary>
/// Tones: oscillators whose pitch may move, frequency modulation, and struck bodies made of partials.
/// </summary>
public static class Oscillator
{
    /// <summary>The rise of a struck body, short enough to keep a knock hard and long enough not to click.</summary>
    private const float StrikeSeconds = 0.0008f;

    public static float[] Tone(float seconds, float hertz, Waveform shape = Waveform.Sine) =>
        Tone(seconds, _ => hertz, shape);

    /// <summary>
    /// A tone whose pitch follows a function of time. The saw and square are smoothed at their jumps (polyBLEP), so
    /// that high or sweeping notes do not alias into hiss; the triangle's partials fall fast enough without.
    /// </summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, Waveform shape = Waveform.Sine)
    {
        var wave = Wave.Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            var step = MathF.Min(hertz(i / (float)Wave.Rate) / Wave.Rate, 0.49f);
            wave[i] = shape switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
                Waveform.Square => Square(phase, step),
                _ => 1 - 4 * MathF.Abs(phase - 0.5f),
            };
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return wave;
    }

    /// <summary>
    /// A short struck tone: a quick rise and an exponential fall by e every <paramref name="decay"/> seconds, made
    /// long enough to fall to -60 dB, so that it is never cut off.
    /// </summary>
    public static float[] Ping(Func<float, float> hertz, float attack, float decay, Waveform shape = Waveform.Sine) =>
        Tone(attack + 7 * decay, hertz, shape).Shape(Envelope.Hit(attack, decay));

    public static float[] Ping(float hertz, float attack, float decay, Waveform shape = Waveform.Sine) =>
        Ping(_ => hertz, attack, decay, shape);

    /// <summary>
    /// Frequency modulation: a sine carrier whose phase is pushed by a modulator at <paramref name="ratio"/> times
    /// its frequency. The index, a function of time, sets how bright the tone is; 0 is a pure sine.
    /// </summary>
    public static float[] Fm(float seconds, Func<float, float> hertz, float ratio, Func<float, float> index)
    {
        var wave = Wave.Silence(seconds);
        float carrier = 0, modulator = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var t = i / (float)Wave.Rate;
            var step = hertz(t) / Wave.Rate;
            wave[i] = MathF.Sin(MathF.Tau * carrier + index(t) * MathF.Sin(MathF.Tau * modulator));
            carrier = Wrap(carrier + step);
            modulator = Wrap(modulator + step * ratio);
        }

        return wave;
    }

    /// <summary>
    /// A struck body (bell, plank, coin, stone): decaying sines at the given partials of a fundamental, long enough for
    /// the slowest to fall to -60 dB. A random source starts each partial at its own phase.
    /// </summary>
    public static float[] Struck(float hertz, IReadOnlyList<Partial> partials, Rng? rng = null)
    {
        var wave = Wave.Silence(7 * partials.Max(partial => partial.Decay));
        foreach (var partial in partials)
        {
            var frequency = hertz * partial.Ratio;
            if (frequency >= Wave.Rate * 0.45f)
                continue;
            var phase = rng?.Value() ?? 0;
            var step = frequency / Wave.Rate;
            var fall = MathF.Exp(-1 / (partial.Decay * Wave.Rate));
            var level = partial.Level;
            for (var i = 0; i < wave.Length && level > 1e-5f; i++)
            {
                wave[i] += level * MathF.Sin(MathF.Tau * phase);
                phase = Wrap(phase + step);
                level *= fall;
            }
        }

        // A partial that starts at its own phase would start with a step; a stick or a hammer takes a little time to
        // meet the body, and so the strike rises over its first moments.
        var rise = Math.Min(wave.Length, (int)(StrikeSeconds * Wave.Rate));
        for (var i = 0; i < rise; i++)
            wave[i] *= Wave.Ease(i / (float)rise);
        return wave;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Square(float phase, float step) =>
        (phase < 0.5f ? 1 : -1) + Blep(phase, step) - Blep(Wrap(phase + 0.5f), step);

    /// <summary>
    /// The correction that rounds a jump of a saw or square that falls within one sample of the phase.
    /// </summary>
    private static float Blep(float phase, float step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }

        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
