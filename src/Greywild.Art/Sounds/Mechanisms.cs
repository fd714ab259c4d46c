namespace Greywild.Art.Sounds;

/// <summary>The island's machinery: the lookout's lift.</summary>
public static class Mechanisms
{
    private const float Fold = 0.5f;

    /// <summary>
    /// A lift's winch at work: a low electric hum with a whine above it, the cable's rattle as a soft tick at a whole
    /// number of turns in the loop, and the creak of the cage riding its guides.
    /// </summary>
    public static float[] Winch(Rng rng)
    {
        const float seconds = 3;
        const float hum = 55;
        const float ticks = 12;
        var motor = Wave.Silence(seconds);
        for (var harmonic = 1; harmonic <= 6; harmonic++)
            motor.Add(Oscillator.Tone(seconds, hum * harmonic), 0, 0.5f / harmonic);
        motor.Add(Oscillator.Tone(seconds, hum * 14), 0, 0.04f);
        for (var i = 0; i < motor.Length; i++)
        {
            var phase = ticks * i / (float)Wave.Rate % 1;
            motor[i] *= 0.8f + 0.2f * MathF.Exp(-phase * 18);
        }

        motor = Seam.Through(motor, wave => wave.LowPass(1800));
        var creak = Seam.Crossfade(Noises.Pink(rng, seconds + Fold).BandPass(420, 0.8f)
            .Shape(Envelope.Drift(rng, seconds + Fold, 1, 2, 0.4f)), Fold);
        return motor.Gain(0.55f).Add(creak, 0, 0.25f);
    }
}
