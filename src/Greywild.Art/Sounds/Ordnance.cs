namespace Greywild.Art.Sounds;

/// <summary>
/// What is loosed and set off: a bowstring's snap and the blasts at the end of a throw; the C4's beep and the
/// flashlight's switch.
/// </summary>
public static class Ordnance
{
    /// <summary>The string and limbs of a bow or a crossbow after the loose: a short, low twang.</summary>
    private static readonly Partial[] String =
        [new(1, 1, 0.09f), new(2, 0.45f, 0.06f), new(3.01f, 0.25f, 0.04f), new(4.02f, 0.12f, 0.03f)];

    /// <summary>A bow loosed: the string's snap, its low twang and the hiss of the arrow leaving.</summary>
    public static float[] BowRelease(Rng rng)
    {
        var snap = Noises.Pink(rng, 0.03f).BandPass(rng.Range(1800, 2400), 1.5f).Shape(Envelope.Hit(0.0004f, 0.006f));
        var twang = Oscillator.Struck(rng.Range(110, 140), String, rng);
        var hiss = Noises.Pink(rng, 0.35f).BandPass(Envelope.Glide(3000, 1400, 0.35f), 2.5f)
            .Shape(Envelope.Line((0, 0), (0.02f, 0.5f), (0.35f, 0)));
        return Wave.Mix((snap, 0, 1), (twang, 0, 0.9f), (hiss, 0.01f, 0.35f)).Soften(8000);
    }

    /// <summary>
    /// A blast: a hard crack, a chest-deep boom, dirt and splinters falling, and a rumble that rolls away for
    /// seconds.
    /// </summary>
    public static float[] Explosion(Rng rng)
    {
        var seconds = rng.Range(1.6f, 1.75f);
        var crack = Noises.Pink(rng, 0.08f).HighPass(rng.Range(500, 700)).Shape(Envelope.Hit(0.0005f, 0.012f));
        var boom = Noises.Brown(rng, 1.2f).LowPass(Envelope.Glide(900, 120, 0.6f)).Shape(Envelope.Hit(0.002f, 0.18f));
        var rumble = Noises.Brown(rng, seconds).LowPass(Envelope.Glide(400, 90, seconds))
            .Shape(Envelope.Line((0, 0), (0.05f, 1), (0.6f, 0.5f), (seconds, 0)));
        var debris = Noises.Crackle(rng, 1.4f, 45, 0.002f).BandPass(rng.Range(1500, 2500), 1)
            .Shape(Envelope.Line((0, 0), (0.2f, 0.7f), (1.4f, 0)));
        return Wave.Mix(
                (crack, 0, 1.2f),
                (Footsteps.Thump(rng.Range(38, 48), 0.25f), 0, 1.4f),
                (boom, 0, 1.3f),
                (rumble, 0.02f, 0.9f),
                (debris, 0.15f, 0.25f))
            .Soften(7000);
    }

    /// <summary>The C4's detonator armed: two short, clean beeps.</summary>
    public static float[] Beep(Rng rng)
    {
        var pitch = rng.Range(2300, 2500);
        var beep = Oscillator.Tone(0.07f, pitch, Waveform.Square).LowPass(5000).Shape(Envelope.Window(0.012f, 0.05f, 0.012f));
        return Wave.Mix((beep, 0, 0.5f), (beep, 0.12f, 0.5f), (Wave.Silence(0.03f), 0.19f, 0));
    }

    /// <summary>A flashlight's thumb switch: a small plastic click.</summary>
    public static float[] Switch(Rng rng)
    {
        var click = Noises.Pink(rng, 0.03f).BandPass(rng.Range(2800, 3500), 2).Shape(Envelope.Hit(0.0002f, 0.003f));
        var body = Noises.Pink(rng, 0.03f).BandPass(rng.Range(800, 1000), 2).Shape(Envelope.Hit(0.0005f, 0.006f));
        return Wave.Mix((click, 0, 1), (body, 0.002f, 0.5f)).Soften(10000);
    }
}
