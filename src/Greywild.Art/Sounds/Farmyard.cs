/*
 * Each voice glides a throat tone between two pitches, roughens it and passes it through a pair of
 * vowels; the pig's is layered twice. Reordering the draws from the shared rng changes what a
 * given seed yields.
 */
namespace Greywild.Art.Sounds;

/// <summary>
/// The pets' voices: a pig's snorting oink, a sheep's bleat (a goat's is the same, higher).
/// </summary>
public static class Farmyard
{
    public static float[] PigOink(Rng rng) => Repeat(rng, 2, 0.2f,
        () => Cry(rng, rng.Range(0.14f, 0.2f), 180, 130, Vowel.Oh * 0.9f, Vowel.Mm, 0.8f, 1.1f, 0.05f));

    public static float[] SheepBleat(Rng rng) =>
        Cry(rng, rng.Range(0.42f, 0.5f), 330, 300, Vowel.Eh, Vowel.Ah, 0.25f, 0.5f, 0.18f);

    private static float[] Cry(
        Rng rng, float seconds, float from, float to, Vowel open, Vowel close, float rough, float breath, float wobble)
    {
        var pitch = Envelope.Line((0, from), (seconds, to));
        // Six to twelve turns per cry, so a 0.5 s bleat trembles at 12 to 24 Hz.
        var waver = Envelope.Drift(rng, seconds, 6, 12, wobble);
        var growl = Envelope.Drift(rng, seconds, 25, 45, MathF.Min(rough, 0.9f));
        // Release starts 0.1 s early and takes 0.08 s to fall about 60 dB, so the throat fades
        // before its end.
        var throat = Voice.Throat(rng, seconds, t => pitch(t) * waver(t), breath)
            .Shape(t => MathF.Max(growl(t), 0) * Envelope.Adsr(0.02f, 0.05f, 0.8f, seconds - 0.1f, 0.08f)(t));
        // One factor scales both vowels, keeping their ratio.
        var mouth = rng.Range(0.94f, 1.06f);
        return Voice.Mouth(throat.Pad(0.05f), open * mouth, close * mouth, seconds).LowPass(5000);
    }

    private static float[] Repeat(Rng rng, int times, float apart, Func<float[]> one)
    {
        var layers = new List<(float[], float, float)>();
        for (var i = 0; i < times; i++)
            layers.Add((one(), i * apart + rng.Spread(0.02f) + 0.03f, rng.Range(0.7f, 1)));
        return Wave.Mix(layers);
    }
}
