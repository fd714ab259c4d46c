namespace Greywild.Art.Sounds;

/// <summary>Shapes of loudness or pitch over time: functions of the time in seconds.</summary>
public static class Envelope
{
    /// <summary>A struck sound: a linear rise over <paramref name="attack"/>, then a fall by e every
    /// <paramref name="decay"/> seconds.</summary>
    public static Func<float, float> Hit(float attack, float decay) =>
        t => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>
    /// Attack, decay to a sustained level, held until <paramref name="release"/> begins, then an exponential fall
    /// that reaches about -60 dB <paramref name="releaseSeconds"/> later.
    /// </summary>
    public static Func<float, float> Adsr(float attack, float decay, float sustain, float release, float releaseSeconds)
    {
        float Held(float t) =>
            t < attack ? t / attack : sustain + (1 - sustain) * MathF.Exp(-(t - attack) / MathF.Max(decay, 1e-4f));

        var atRelease = Held(release);
        return t => t < release ? Held(t) : atRelease * MathF.Exp(-6.9f * (t - release) / releaseSeconds);
    }

    /// <summary>
    /// 1 between two times, with raised-cosine edges of <paramref name="edge"/> seconds outside them.
    /// </summary>
    public static Func<float, float> Window(float start, float end, float edge) =>
        t => t < start ? Wave.Ease(1 - (start - t) / edge) : t > end ? Wave.Ease(1 - (t - end) / edge) : 1;

    /// <summary>
    /// Straight lines between points of time and level, level with the first and last point outside them.
    /// </summary>
    public static Func<float, float> Line(params (float Time, float Level)[] points) => t =>
    {
        if (t <= points[0].Time)
            return points[0].Level;
        for (var i = 1; i < points.Length; i++)
        {
            var (before, after) = (points[i - 1], points[i]);
            if (t <= after.Time)
                return float.Lerp(before.Level, after.Level, Scalar.Ramp(before.Time, after.Time, t));
        }

        return points[^1].Level;
    };

    /// <summary>A pitch that moves from one frequency to another by equal musical steps over some seconds.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, Scalar.Saturate(t / seconds));

    /// <summary>
    /// A slow wandering from 1 - <paramref name="depth"/> to 1 + <paramref name="depth"/>, made of sines that each
    /// turn a whole number of times in <paramref name="period"/> seconds, so that it repeats seamlessly with a loop.
    /// </summary>
    public static Func<float, float> Drift(Rng rng, float period, int slowest, int fastest, float depth)
    {
        var count = fastest - slowest + 1;
        var phases = new float[count];
        var weights = new float[count];
        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            phases[i] = rng.Range(0, MathF.Tau);
            weights[i] = rng.Range(0.5f, 1) / (slowest + i);
            total += weights[i];
        }

        return t =>
        {
            var sum = 0f;
            for (var i = 0; i < count; i++)
                sum += weights[i] * MathF.Sin(MathF.Tau * (slowest + i) * t / period + phases[i]);
            return 1 + depth * sum / total;
        };
    }
}
