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

    /// <summary>
    /// The truck's six-cylinder at a steady idle-to-cruise: a firing pulse train, each pulse a little uneven, through
    /// a low body resonance, with a faint intake hiss. Played faster for higher revs.
    /// </summary>
    public static float[] Truck(Rng rng)
    {
        const float seconds = 1.5f;
        const float firing = 36;
        var frames = Wave.Frames(seconds);
        var pulses = new float[frames];
        var count = (int)(firing * seconds);
        var weights = new float[6];
        for (var cylinder = 0; cylinder < weights.Length; cylinder++)
            weights[cylinder] = rng.Range(0.8f, 1.2f);
        for (var pulse = 0; pulse < count; pulse++)
        {
            var start = pulse * frames / count;
            var weight = weights[pulse % weights.Length];
            for (var i = 0; i < 90 && start + i < frames; i++)
                pulses[start + i] += weight * MathF.Exp(-i / 22f) * MathF.Sin(i * 0.09f);
        }

        var body = Seam.Through(pulses, wave => wave.LowPass(420).Add(wave.BandPass(160, 1.2f), 0, 0.8f));
        var rumble = Oscillator.Tone(seconds, firing / 2, Waveform.Triangle).LowPass(200);
        var hiss = Seam.Crossfade(Noises.Pink(rng, seconds + Fold).BandPass(1800, 0.8f), Fold);
        return body.Gain(0.9f).Add(rumble, 0, 0.25f).Add(hiss, 0, 0.05f);
    }

    /// <summary>
    /// A boat's outboard two-stroke: a quick, buzzy firing through a small cowling, with the exhaust bubbling out
    /// under the water. A short loop; played higher for the speed boat and lower for the yacht's diesel.
    /// </summary>
    public static float[] Outboard(Rng rng)
    {
        const float seconds = 0.5f;
        const float firing = 84;
        var frames = Wave.Frames(seconds);
        var pulses = new float[frames];
        var count = (int)(firing * seconds);
        for (var pulse = 0; pulse < count; pulse++)
        {
            var start = pulse * frames / count;
            var weight = pulse % 2 == 0 ? 1 : rng.Range(0.75f, 0.95f);
            for (var i = 0; i < 60 && start + i < frames; i++)
                pulses[start + i] += weight * MathF.Exp(-i / 12f) * MathF.Sin(i * 0.21f);
        }

        var buzz = Seam.Through(pulses, wave => wave.BandPass(520, 0.9f).Add(wave.LowPass(300), 0, 0.7f));
        var whine = Oscillator.Tone(seconds, firing * 4, Waveform.Saw).BandPass(1400, 2);
        var burble = Seam.Crossfade(Noises.Brown(rng, seconds + Fold).BandPass(240, 0.7f)
            .Shape(Envelope.Drift(rng, seconds + Fold, 6, 12, 0.5f)), Fold);
        return buzz.Gain(0.85f).Add(whine, 0, 0.06f).Add(burble, 0, 0.3f);
    }

    /// <summary>Tyres rolling on dirt and gravel: a low rumble with small stones ticking in it.</summary>
    public static float[] TyreRoll(Rng rng)
    {
        const float seconds = 3;
        var rumble = Seam.Crossfade(Noises.Brown(rng, seconds + Fold).LowPass(260), Fold);
        var grit = Seam.Crossfade(Noises.Crackle(rng, seconds + Fold, 140).BandPass(2400, 0.9f), Fold);
        return rumble.Gain(0.8f).Add(grit, 0, 0.25f);
    }

    /// <summary>A tyre scrubbing sideways: a rough, wavering squeal over a scrape.</summary>
    public static float[] Skid(Rng rng)
    {
        const float seconds = 2;
        var squeal = Seam.Through(Oscillator.Tone(seconds, t => 900 + 40 * MathF.Sin(t * MathF.Tau * 3), Waveform.Saw),
            wave => wave.BandPass(1100, 3));
        var scrape = Seam.Crossfade(Noises.Pink(rng, seconds + Fold).BandPass(700, 0.7f), Fold);
        return squeal.Gain(0.5f).Add(scrape, 0, 0.45f);
    }

    /// <summary>The starter: a whirring crank that catches with a cough.</summary>
    public static float[] Starter(Rng rng)
    {
        const float seconds = 1.1f;
        var crank = Oscillator.Tone(seconds, t => 14 + 6 * t, Waveform.Square).LowPass(900)
            .Shape(t => t < 0.8f ? 0.8f : 0.8f * MathF.Max(0, 1 - (t - 0.8f) * 4));
        var whirr = Noises.Band(rng, seconds, 600, 2).Shape(Envelope.Window(0, 0.8f, 0.05f));
        var cough = Noises.Brown(rng, 0.35f).LowPass(300).Shape(Envelope.Hit(0.01f, 0.25f));
        return crank.Gain(0.5f).Add(whirr, 0, 0.3f).Add(cough, 0.75f, 0.9f);
    }
}
