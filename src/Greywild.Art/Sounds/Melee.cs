namespace Greywild.Art.Sounds;

/// <summary>Hand weapons in the air and on what they meet: the rush of a swing and the dull blow of a club.</summary>
public static class Melee
{
    /// <summary>
    /// Air torn by a tool swung past the ear: a band of noise that rises in pitch as the head comes round and falls
    /// away behind, louder in the middle, with a low rush beneath.
    /// </summary>
    public static float[] Swing(Rng rng)
    {
        var length = rng.Range(0.3f, 0.4f);
        var peak = length * rng.Range(0.45f, 0.55f);
        var low = rng.Range(420, 560);
        var high = low * rng.Range(2.4f, 2.9f);
        float Pitch(float t) => t < peak
            ? float.Lerp(low, high, Scalar.Saturate(t / peak))
            : float.Lerp(high, low * 1.2f, Scalar.Saturate((t - peak) / (length - peak)));
        var loudness = Envelope.Line((0, 0), (peak * 0.6f, 0.35f), (peak, 1), (peak + 0.06f, 0.45f), (length, 0));
        var hiss = Noises.Pink(rng, length).BandPass(Pitch, 2.2f).Shape(loudness);
        var rush = Noises.Brown(rng, length).LowPass(t => Pitch(t) * 0.5f).Shape(loudness);
        return Wave.Mix((hiss, 0, 1), (rush, 0, 0.6f)).Soften(5000);
    }

    /// <summary>A heavy wooden blow: a short crack, the knock of the club's head and a dull thud under it.</summary>
    public static float[] Blunt(Rng rng)
    {
        var crack = Noises.Pink(rng, 0.05f).BandPass(rng.Range(1100, 1500), 1.1f).Shape(Envelope.Hit(0.0005f, 0.01f));
        var knock = Oscillator.Ping(rng.Range(170, 230), 0.001f, 0.045f);
        var grit = Noises.Crackle(rng, 0.12f, 900, 0.0006f).BandPass(rng.Range(2000, 2600), 1)
            .Shape(Envelope.Hit(0.002f, 0.03f));
        return Wave.Mix(
                (crack, 0, 0.9f),
                (knock, 0.001f, 0.7f),
                (Footsteps.Thump(rng.Range(80, 105), 0.08f), 0, 1.2f),
                (grit, 0.003f, 0.35f))
            .Soften(5000);
    }
}
