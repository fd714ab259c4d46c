namespace Greywild.Art.Sounds;

/// <summary>Filters run over whole waves, fixed or with a cutoff that moves with time.</summary>
public static class Filters
{
    /// <summary>How many samples a moving filter keeps one design: about 0.7 ms, too short to hear as steps.</summary>
    private const int RetuneFrames = 32;

    public static float[] LowPass(this float[] wave, float hertz, float q = 0.7071f) =>
        wave.Run(Biquad.LowPass(hertz, q));

    public static float[] HighPass(this float[] wave, float hertz, float q = 0.7071f) =>
        wave.Run(Biquad.HighPass(hertz, q));

    public static float[] BandPass(this float[] wave, float hertz, float q) => wave.Run(Biquad.BandPass(hertz, q));

    /// <summary>A low-pass whose cutoff follows a function of time; with a high q it sings as it sweeps.</summary>
    public static float[] LowPass(this float[] wave, Func<float, float> hertz, float q = 0.7071f) =>
        wave.Sweep(t => Biquad.LowPass(hertz(t), q));

    public static float[] BandPass(this float[] wave, Func<float, float> hertz, float q) =>
        wave.Sweep(t => Biquad.BandPass(hertz(t), q));

    /// <summary>A gentle one-pole low-pass (6 dB an octave), for darkening without any ring.</summary>
    public static float[] Soften(this float[] wave, float hertz)
    {
        var k = 1 - MathF.Exp(-MathF.Tau * hertz / Wave.Rate);
        var y = 0f;
        for (var i = 0; i < wave.Length; i++)
            wave[i] = y += k * (wave[i] - y);
        return wave;
    }

    private static float[] Run(this float[] wave, Biquad filter)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] = filter.Process(wave[i]);
        return wave;
    }

    private static float[] Sweep(this float[] wave, Func<float, Biquad> design)
    {
        var filter = design(0);
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % RetuneFrames == 0)
                filter.Retune(design(i / (float)Wave.Rate));
            wave[i] = filter.Process(wave[i]);
        }

        return wave;
    }
}
