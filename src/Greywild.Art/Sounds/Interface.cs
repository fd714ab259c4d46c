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
        new(1, 1, 0.12f), new(1.59f, 0.7f, 0.1f), new(2.33f, 0.5f, 0.08f), new(2.93f, 0.35f, 0.06f),
        new(3.61f, 0.2f, 0.05f),
    ];

    public static float[] Click(Rng rng) =>
        Oscillator.Ping(rng.Range(1450, 1550), 0.001f, 0.012f)
            .Add(Noises.Pink(rng, 0.015f).BandPass(4000, 1.5f).Shape(Envelope.Hit(0.0003f, 0.0015f)), 0, 0.6f);

    public static float[] Hover(Rng rng) =>
        Oscillator.Ping(rng.Range(2300, 2450), 0.002f, 0.01f, Waveform.Triangle).Soften(5000);

    /// <summary>A panel opening: two notes stepping up a fifth over a short rising breath.</summary>
    public static float[] Open(Rng rng) => TwoNotes(rng, Note(79), Note(86), rising: true);

    public static float[] Close(Rng rng) => TwoNotes(rng, Note(86), Note(79), rising: false);

    /// <summary>Something into the bag: a soft pop and a quick upward flick.</summary>
    public static float[] PickUp(Rng rng)
    {
        var flick = Oscillator.Ping(Envelope.Glide(700, 1500, 0.07f), 0.005f, 0.05f, Waveform.Triangle).Soften(4000);
        return Wave.Mix(
            (Footsteps.Bubble(rng, rng.Range(550, 650)), 0, 0.8f),
            (flick, 0.01f, 0.6f),
            (Bell(Note(96), 0.05f), 0.06f, 0.25f))
            .Soften(8000);
    }

    /// <summary>Not allowed: two low, muffled notes stepping down.</summary>
    public static float[] Error(Rng rng)
    {
        float[] Buzz(float hertz) =>
            Oscillator.Tone(0.2f, hertz, Waveform.Square)
                .LowPass(900)
                .Shape(Envelope.Adsr(0.005f, 0.04f, 0.6f, 0.09f, 0.08f));

        return Wave.Mix((Buzz(Note(52)), 0, 1), (Buzz(Note(49)), 0.13f, 1));
    }

    /// <summary>Coins counted into a hand: a handful of small bright clinks, never twice the same.</summary>
    public static float[] Cash(Rng rng)
    {
        var coins = new List<(float[], float, float)>();
        var at = 0f;
        for (var i = 0; i < 6; i++)
        {
            coins.Add((Oscillator.Struck(rng.Range(2300, 3300), Coin, rng), at, rng.Range(0.4f, 1)));
            at += rng.Range(0.03f, 0.08f);
        }

        return Wave.Mix(coins).Soften(9000);
    }

    /// <summary>
    /// A mission done: a rising major arpeggio of bells that rests on a soft chord, in a little room.
    /// </summary>
    public static float[] MissionComplete(Rng rng)
    {
        int[] tune = [67, 72, 76, 79, 84];
        var notes = new List<(float[], float, float)>();
        for (var i = 0; i < tune.Length; i++)
        {
            var last = i == tune.Length - 1;
            notes.Add((Bell(Note(tune[i]), last ? 0.35f : 0.15f), i * 0.11f, last ? 0.9f : 0.6f));
        }

        foreach (var key in (int[])[72, 76, 79])
        {
            var pad = Oscillator.Tone(1.2f, Note(key) * (1 + rng.Spread(0.002f)), Waveform.Triangle)
                .Shape(Envelope.Adsr(0.12f, 0.3f, 0.7f, 0.6f, 0.6f)).Soften(2500);
            notes.Add((pad, 0.44f, 0.12f));
        }

        return Wave.Mix(notes).Pad(0.6f).Cave(decay: 1.1f, wet: 0.25f, size: 0.4f, darkness: 6000);
    }

    /// <summary>The frequency of a MIDI note: 69 is the A above middle C, 440 Hz.</summary>
    private static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A bell note that falls by e every <paramref name="decay"/> seconds, and mellows as it fades.</summary>
    private static float[] Bell(float hertz, float decay) =>
        Oscillator.Fm(7 * decay, _ => hertz, BellRatio, Envelope.Hit(0.001f, decay * 0.5f).Scale(2.5f))
            .Shape(Envelope.Hit(0.002f, decay));

    private static float[] TwoNotes(Rng rng, float first, float second, bool rising)
    {
        var breath = Noises.Pink(rng, 0.25f)
            .BandPass(rising ? Envelope.Glide(800, 3000, 0.2f) : Envelope.Glide(3000, 800, 0.2f), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.1f, 1), (0.25f, 0)));
        return Wave.Mix((breath, 0, 0.12f), (Bell(first, 0.05f), 0, 0.7f), (Bell(second, 0.06f), 0.07f, 0.7f))
            .Soften(7000);
    }

    private static Func<float, float> Scale(this Func<float, float> envelope, float factor) =>
        t => envelope(t) * factor;
}
