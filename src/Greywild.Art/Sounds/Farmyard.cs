namespace Greywild.Art.Sounds;

/// <summary>
/// The pets' voices and the shop's: a pig's snorting oink, a sheep's and a goat's bleat (the goat's higher and more
/// broken), a hen's cluck, and the little bell over the shop's counter.
/// </summary>
public static class Farmyard
{
    /// <summary>A small brass bell: bright partials that ring a while, a little out of tune with each other.</summary>
    private static readonly Partial[] Bell =
    [
        new(1, 1, 0.3f), new(2.02f, 0.5f, 0.2f), new(2.98f, 0.35f, 0.15f), new(4.1f, 0.2f, 0.1f),
    ];

    public static float[] PigOink(Rng rng) => Repeat(rng, 2, 0.2f,
        () => Cry(rng, rng.Range(0.14f, 0.2f), 180, 130, Vowel.Oh * 0.9f, Vowel.Mm, 0.8f, 1.1f, 0.05f));

    public static float[] SheepBleat(Rng rng) =>
        Cry(rng, rng.Range(0.55f, 0.7f), 330, 300, Vowel.Eh, Vowel.Ah, 0.25f, 0.5f, 0.18f);

    public static float[] GoatBleat(Rng rng) =>
        Cry(rng, rng.Range(0.4f, 0.5f), 520, 460, Vowel.Eh * 1.15f, Vowel.Ah, 0.45f, 0.6f, 0.3f);

    public static float[] HenCluck(Rng rng) => Repeat(rng, 3, 0.13f,
        () => Cry(rng, rng.Range(0.06f, 0.09f), 950, 700, Vowel.Ah * 1.3f, Vowel.Uh * 1.2f, 0.3f, 0.6f, 0.02f));

    /// <summary>The counter's bell, struck twice as the keeper looks up.</summary>
    public static float[] ShopBell(Rng rng) => Wave.Mix(
        (Oscillator.Struck(rng.Range(1850, 1950), Bell, rng), 0.01f, 0.8f),
        (Oscillator.Struck(rng.Range(1850, 1950), Bell, rng), rng.Range(0.16f, 0.2f), 0.55f)).Soften(9000);

    private static float[] Cry(
        Rng rng, float seconds, float from, float to, Vowel open, Vowel close, float rough, float breath, float wobble)
    {
        var pitch = Envelope.Line((0, from), (seconds, to));
        var waver = Envelope.Drift(rng, seconds, 6, 12, wobble);
        var growl = Envelope.Drift(rng, seconds, 25, 45, MathF.Min(rough, 0.9f));
        var throat = Voice.Throat(rng, seconds, t => pitch(t) * waver(t), breath)
            .Shape(t => MathF.Max(growl(t), 0) * Envelope.Adsr(0.02f, 0.05f, 0.8f, seconds - 0.1f, 0.08f)(t));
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
