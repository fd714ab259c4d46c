namespace Greywild.Art.Sounds;

/// <summary>The sounds of the interface: short, soft and tuned, so that they sit together and over the world.</summary>
public static class Interface
{
    /// <summary>
    /// A glassy bell: the modulator at 3.5 times the carrier gives the bright, slightly metal partials.
    /// </summary>
    private const float BellRatio = 3.5f;

    private static readonly Partial[] Coin =
    [
        new(1, 1, 0.25f), new(1.59f, 0.7f, 0.2f), new(2.33f, 0.5f, 0.15f), new(2.93f, 0.35f, 0.12f),
        new(3.61f, 0.2f, 0.1f),
    ];

    public static float[] Click(Rng rng) =>
        Oscillator.Tone(0.06f, rng.Range(1450, 1550)).Shape(Envelope.Hit(0.001f, 0.012f))
            .Add(Noises.Pink(rng, 0.01f).BandPass(4000, 1.5f).Shape(Envelope.Hit(0.0003f, 0.0015f)), 0, 0.6f);

    public static float[] Hover(Rng rng) =>
        Oscillator.Tone(0.05f, rng.Range(2300, 2450), Waveform.Triangle)
            .Shape(Envelope.Hit(0.002f, 0.01f))
            .Soften(5000);

    /// <summary>A panel opening: two notes stepping up a fifth over a short rising breath.</summary>
    public static float[] Open(Rng rng) => TwoNotes(rng, Note(79), Note(86), rising: true);

    public static float[] Close(Rng rng) => TwoNotes(rng, Note(86), Note(79), rising: false);

    /// <summary>Something into the bag: a soft pop and a quick upward flick.</summary>
    public static float[] PickUp(Rng rng) =>
        Wave.Silence(0.25f)
            .Add(Footsteps.Bubble(rng, rng.Range(550, 650)), 0, 0.8f)
            .Add(Oscillator.Tone(0.2f, Envelope.Glide(700, 1500, 0.07f), Waveform.Triangle)
                .Shape(Envelope.Hit(0.005f, 0.05f)).Soften(4000), 0.01f, 0.6f)
            .Add(Bell(Note(96), 0.2f, 0.05f), 0.06f, 0.25f);

    /// <summary>Not allowed: two low, muffled notes stepping down.</summary>
    public static float[] Error(Rng rng)
    {
        float[] Buzz(float hertz) =>
            Oscillator.Tone(0.2f, hertz, Waveform.Square)
                .LowPass(900)
                .Shape(Envelope.Adsr(0.005f, 0.04f, 0.6f, 0.09f, 0.08f));

        return Wave.Silence(0.4f).Add(Buzz(Note(52))).Add(Buzz(Note(49)), 0.13f);
    }

    /// <summary>Coins counted into a hand: a handful of small bright clinks, never twice the same.</summary>
    public static float[] Cash(Rng rng)
    {
        var coins = Wave.Silence(0.8f);
        var at = 0f;
        for (var i = 0; i < 6; i++)
        {
            coins.Add(Oscillator.Struck(0.5f, rng.Range(2300, 3300), Coin, rng), at, rng.Range(0.4f, 1));
            at += rng.Range(0.03f, 0.08f);
        }

        return coins.Soften(9000);
    }

    /// <summary>
    /// A mission done: a rising major arpeggio of bells that rests on a soft chord, in a little room.
    /// </summary>
    public static float[] MissionComplete(Rng rng)
    {
        int[] tune = [67, 72, 76, 79, 84];
        var phrase = Wave.Silence(2.2f);
        for (var i = 0; i < tune.Length; i++)
        {
            var last = i == tune.Length - 1;
            phrase.Add(Bell(Note(tune[i]), last ? 1.2f : 0.5f, last ? 0.5f : 0.18f), i * 0.11f, last ? 0.9f : 0.6f);
        }

        foreach (var key in (int[])[72, 76, 79])
        {
            var pad = Oscillator.Tone(1.5f, Note(key) * (1 + rng.Spread(0.002f)), Waveform.Triangle)
                .Shape(Envelope.Adsr(0.12f, 0.3f, 0.7f, 0.9f, 0.6f)).Soften(2500);
            phrase.Add(pad, 0.44f, 0.12f);
        }

        return phrase.Cave(1.1f, 0.25f, 0.4f, 6000);
    }

    /// <summary>The frequency of a MIDI note: 69 is the A above middle C, 440 Hz.</summary>
    private static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    private static float[] Bell(float hertz, float seconds, float decay) =>
        Oscillator.Fm(seconds, _ => hertz, BellRatio, Envelope.Hit(0.001f, decay * 0.5f).Scale(2.5f))
            .Shape(Envelope.Hit(0.002f, decay));

    private static float[] TwoNotes(Rng rng, float first, float second, bool rising)
    {
        var breath = Noises.Pink(rng, 0.25f)
            .BandPass(rising ? Envelope.Glide(800, 3000, 0.2f) : Envelope.Glide(3000, 800, 0.2f), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.1f, 1), (0.25f, 0)));
        return Wave.Silence(0.4f)
            .Add(breath, 0, 0.12f)
            .Add(Bell(first, 0.25f, 0.07f), 0, 0.7f)
            .Add(Bell(second, 0.3f, 0.09f), 0.07f, 0.7f);
    }

    private static Func<float, float> Scale(this Func<float, float> envelope, float factor) =>
        t => envelope(t) * factor;
}
