namespace Greywild.Art.Sounds;

/// <summary>
/// The voices of the island's creatures, each a throat tone (or breath, for a hiss) shaped by the mouth: a stag's
/// bellow and bark, a rabbit's squeak, a boar's grunts and squeal, a wolf's howl, snarl and yelp, a bear's roar,
/// the moan and snarl of the dead, a hiss, and the rattle of bones.
/// </summary>
public static class Calls
{
    public static float[] StagBellow(Rng rng) => Cry(rng, new(rng.Range(0.75f, 0.95f), 150, 95, Vowel.Oh, Vowel.Uh, 0.35f, 0.5f));
    public static float[] StagBark(Rng rng) => Cry(rng, new(rng.Range(0.18f, 0.26f), 420, 300, Vowel.Ah, Vowel.Uh, 0.5f, 0.9f));
    public static float[] RabbitSqueak(Rng rng) =>
        Cry(rng, new(rng.Range(0.12f, 0.2f), 1300, 900, Vowel.Eh * 1.6f, Vowel.Eh * 1.3f, 0.1f, 0.4f));

    public static float[] BoarGrunt(Rng rng) => Repeat(rng, 2, 0.22f,
        () => Cry(rng, new(rng.Range(0.12f, 0.18f), 110, 80, Vowel.Oh * 0.8f, Vowel.Mm, 0.7f, 1.2f)));

    public static float[] BoarSqueal(Rng rng) =>
        Cry(rng, new(rng.Range(0.45f, 0.6f), 700, 950, Vowel.Eh * 1.2f, Vowel.Ah, 0.45f, 0.5f));

    public static float[] WolfHowl(Rng rng)
    {
        var seconds = rng.Range(1.1f, 1.3f);
        return Cry(rng, new(seconds, 380, 330, Vowel.Oh, Vowel.Uh, 0.05f, 0.2f) { Peak = 560, PeakAt = 0.35f });
    }

    public static float[] WolfSnarl(Rng rng) =>
        Cry(rng, new(rng.Range(0.5f, 0.65f), 95, 85, Vowel.Uh * 1.1f, Vowel.Ah, 0.9f, 1.5f));

    public static float[] WolfYelp(Rng rng) =>
        Cry(rng, new(rng.Range(0.16f, 0.24f), 900, 600, Vowel.Eh * 1.3f, Vowel.Ah, 0.2f, 0.5f));

    public static float[] BearRoar(Rng rng) =>
        Cry(rng, new(rng.Range(0.75f, 0.9f), 85, 65, Vowel.Ah * 0.75f, Vowel.Oh * 0.7f, 1.1f, 2));

    public static float[] ZombieMoan(Rng rng) =>
        Cry(rng, new(rng.Range(0.85f, 1), 120, 90, Vowel.Uh, Vowel.Oh, 0.45f, 0.9f) { Wobble = 0.12f });

    public static float[] ZombieSnarl(Rng rng) =>
        Cry(rng, new(rng.Range(0.35f, 0.45f), 170, 120, Vowel.Ah, Vowel.Uh, 0.8f, 1.6f));

    /// <summary>A hiss through fangs or teeth: breath alone, bright, swelling and dying.</summary>
    public static float[] Hiss(Rng rng)
    {
        var seconds = rng.Range(0.4f, 0.55f);
        return Noises.Pink(rng, seconds).HighPass(2500).BandPass(rng.Range(4200, 5200), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.08f, 1), (seconds * 0.6f, 0.7f), (seconds, 0)));
    }

    /// <summary>Dry bones knocking: a quick run of hollow clicks.</summary>
    public static float[] Rattle(Rng rng)
    {
        var seconds = rng.Range(0.4f, 0.55f);
        return Noises.Crackle(rng, seconds, 26, 0.004f).BandPass(rng.Range(1500, 2100), 1.5f)
            .Shape(Envelope.Line((0, 0), (0.05f, 1), (seconds, 0.2f)));
    }

    /// <summary>How a cry goes: seconds, the pitch from start to end, the vowels, the roughness and the breath.</summary>
    private sealed record Shape(float Seconds, float From, float To, Vowel Open, Vowel Close, float Rough, float Breath)
    {
        /// <summary>A pitch the cry rises to on the way, at a share of its length; none keeps it straight.</summary>
        public float? Peak { get; init; }

        public float PeakAt { get; init; } = 0.5f;

        /// <summary>A slow waver of the pitch, as a share of it.</summary>
        public float Wobble { get; init; } = 0.03f;
    }

    private static float[] Cry(Rng rng, Shape shape)
    {
        var seconds = shape.Seconds;
        var pitch = shape.Peak is { } peak
            ? Envelope.Line((0, shape.From), (seconds * shape.PeakAt, peak), (seconds, shape.To))
            : Envelope.Line((0, shape.From), (seconds, shape.To));
        var waver = Envelope.Drift(rng, seconds, 2, 6, shape.Wobble);
        var growl = Envelope.Drift(rng, seconds, 25, 45, MathF.Min(shape.Rough, 0.9f));
        var throat = Voice.Throat(rng, seconds, t => pitch(t) * waver(t), shape.Breath)
            .Shape(t => MathF.Max(growl(t), 0) * Envelope.Adsr(0.03f, 0.08f, 0.8f, seconds - 0.16f, 0.12f)(t));
        var mouth = rng.Range(0.94f, 1.06f);
        return Voice.Mouth(throat.Pad(0.06f), shape.Open * mouth, shape.Close * mouth, seconds).LowPass(5000);
    }

    private static float[] Repeat(Rng rng, int times, float apart, Func<float[]> one)
    {
        var layers = new List<(float[], float, float)>();
        for (var i = 0; i < times; i++)
            layers.Add((one(), i * apart + rng.Spread(0.03f) + 0.03f, rng.Range(0.7f, 1)));
        return Wave.Mix(layers);
    }
}
