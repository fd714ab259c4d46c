namespace Greywild.Art.Sounds;

/// <summary>The engines that carry the player: a steady loop for each, tuned to repeat without a seam.</summary>
public static class Engines
{
    private const float Fold = 0.5f;

    /// <summary>
    /// A small plane's piston engine from inside the cabin: a low, rich drone whose firing and blade beats are whole
    /// numbers of turns in the loop, under the rush of air past the open door.
    /// </summary>
    public static float[] Plane(Rng rng)
    {
        const float seconds = 4;
        const float firing = 46;
        const float blades = 23;
        var drone = Wave.Silence(seconds);
        for (var harmonic = 1; harmonic <= 9; harmonic++)
        {
            var level = 1f / harmonic;
            drone.Add(Oscillator.Tone(seconds, firing * harmonic), 0, level * (harmonic % 2 == 0 ? 0.6f : 1));
        }

        for (var i = 0; i < drone.Length; i++)
            drone[i] *= 0.75f + 0.25f * MathF.Sin(MathF.Tau * blades * i / Wave.Rate);
        drone = Seam.Through(drone, wave => wave.LowPass(700));

        var air = Seam.Crossfade(Noises.Pink(rng, seconds + Fold).BandPass(900, 0.6f)
            .Shape(Envelope.Drift(rng, seconds + Fold, 1, 3, 0.25f)), Fold);
        return drone.Gain(0.6f).Add(air, 0, 0.35f);
    }
}
