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

    /// <summary>Something into the bag: a soft pop, a rustle of the bag and a quick upward flick.</summary>
    public static float[] PickUp(Rng rng)
    {
        var flick = Oscillator.Ping(Envelope.Glide(700, 1500, 0.07f), 0.005f, 0.05f, Waveform.Triangle).Soften(4000);
        var rustle = Noises.Crackle(rng, 0.18f, 1500, 0.0008f).BandPass(rng.Range(1800, 2400), 1)
            .Add(Noises.Pink(rng, 0.18f).BandPass(1500, 1), 0, 0.5f)
            .Shape(Envelope.Line((0, 0), (0.03f, 1), (0.18f, 0)));
        return Wave.Mix(
            (rustle, 0, 0.35f),
            (Footsteps.Bubble(rng, rng.Range(550, 650)), 0, 0.8f),
            (flick, 0.01f, 0.6f),
            (Bell(Note(96), 0.05f), 0.06f, 0.25f))
            .Soften(8000);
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
    /// A mission done: a rising major arpeggio on soft mallets that rests on a warm chord over its root, in a little
    /// room.
    /// </summary>
    public static float[] MissionComplete(Rng rng)
    {
        int[] tune = [67, 72, 76, 79];
        var notes = new List<(float[], float, float)>();
        for (var i = 0; i < tune.Length; i++)
            notes.Add((Mallet(Note(tune[i]), 0.28f), i * 0.12f, 0.55f + 0.1f * i));

        const float rest = 0.5f;
        foreach (var (key, level) in ((int, float)[])[(48, 0.7f), (72, 0.6f), (76, 0.5f), (79, 0.5f), (84, 0.35f)])
            notes.Add((Mallet(Note(key) * (1 + rng.Spread(0.002f)), 0.4f), rest, level));

        foreach (var key in (int[])[60, 64, 67])
        {
            var pad = Oscillator.Tone(1.3f, Note(key) * (1 + rng.Spread(0.002f)), Waveform.Triangle)
                .Shape(Envelope.Adsr(0.15f, 0.3f, 0.7f, 0.7f, 0.6f)).Soften(1500);
            notes.Add((pad, rest, 0.15f));
        }

        return Wave.Mix(notes).Pad(0.5f).Cave(decay: 1, wet: 0.2f, size: 0.4f, darkness: 4000);
    }

    /// <summary>
    /// Something made: two taps of a hammer on a small anvil, then two warm notes rising a fourth.
    /// </summary>
    public static float[] Crafted(Rng rng)
    {
        var gap = rng.Range(0.13f, 0.16f);
        var chime = 2 * gap + 0.05f;
        return Wave.Mix(
                (Tap(rng), 0, 1),
                (Tap(rng), gap, 0.8f),
                (Mallet(Note(79), 0.18f), chime, 0.6f),
                (Mallet(Note(84), 0.25f), chime + 0.1f, 0.7f))
            .Pad(0.4f)
            .Cave(decay: 0.6f, wet: 0.15f, size: 0.3f, darkness: 5000);
    }

    /// <summary>A message: a round bubble of a pop and one soft note above it.</summary>
    public static float[] Message(Rng rng)
    {
        var pop = Oscillator.Ping(Envelope.Glide(rng.Range(380, 420), 900, 0.05f), 0.003f, 0.03f);
        return Wave.Mix((pop, 0, 0.8f), (Mallet(Note(81), 0.08f), 0.03f, 0.45f)).Soften(6000);
    }

    /// <summary>The bag opened: its zip drawn back, then the leather flap thrown open.</summary>
    public static float[] BagOpen(Rng rng)
    {
        var zip = rng.Range(0.16f, 0.2f);
        return Wave.Mix((Zip(rng, zip, rising: true), 0, 0.45f), (Flap(rng), zip - 0.02f, 1));
    }

    /// <summary>The bag closed: the flap dropped shut, and a short zip.</summary>
    public static float[] BagClose(Rng rng) =>
        Wave.Mix((Flap(rng), 0, 1), (Zip(rng, rng.Range(0.11f, 0.14f), rising: false), 0.09f, 0.4f));

    /// <summary>An item set down in a slot: a soft, low thock, as on felt.</summary>
    public static float[] Drop(Rng rng)
    {
        var felt = Noises.Pink(rng, 0.03f).BandPass(rng.Range(1300, 1700), 1).Shape(Envelope.Hit(0.001f, 0.006f));
        return Wave.Mix((Footsteps.Thump(rng.Range(190, 230), 0.02f), 0, 1), (felt, 0, 0.7f)).Soften(5000);
    }

    /// <summary>An item that does not go there: a muted bump and a smaller one after it, falling.</summary>
    public static float[] Refuse(Rng rng) =>
        Wave.Mix(
                (Footsteps.Thump(rng.Range(150, 165), 0.04f), 0, 1),
                (Footsteps.Thump(rng.Range(115, 125), 0.04f), rng.Range(0.08f, 0.1f), 0.75f))
            .LowPass(1200);

    /// <summary>
    /// A zip: the teeth of its slider as a buzz whose pace rises or falls, with the rasp of the tape.
    /// </summary>
    internal static float[] Zip(Rng rng, float seconds, bool rising)
    {
        var (slow, fast) = (rng.Range(110, 140), rng.Range(300, 380));
        var pace = rising ? Envelope.Glide(slow, fast, seconds) : Envelope.Glide(fast, slow, seconds);
        var teeth = Oscillator.Tone(seconds, pace, Waveform.Saw).HighPass(1500).BandPass(rng.Range(3200, 3800), 1.2f);
        return teeth.Add(Noises.Between(rng, seconds, 2000, 7000), 0, 0.15f)
            .Shape(Envelope.Line((0, 0), (0.02f, 1), (seconds - 0.03f, 0.8f), (seconds, 0)));
    }

    /// <summary>A leather flap: a low whump of air with the slap of the hide.</summary>
    private static float[] Flap(Rng rng)
    {
        var whump = Noises.Brown(rng, 0.25f).LowPass(450).Shape(Envelope.Hit(0.008f, 0.045f));
        var slap = Noises.Pink(rng, 0.12f).BandPass(rng.Range(1000, 1400), 0.9f).Shape(Envelope.Hit(0.003f, 0.02f));
        return Wave.Mix((whump, 0, 1), (slap, 0.005f, 0.5f), (Footsteps.Thump(rng.Range(100, 120), 0.03f), 0, 0.5f));
    }

    /// <summary>A small hammer on a small anvil: a tick and a short inharmonic ring of steel.</summary>
    private static float[] Tap(Rng rng)
    {
        Partial[] anvil = [new(1, 1, 0.08f), new(2.41f, 0.5f, 0.05f), new(3.93f, 0.3f, 0.03f), new(5.5f, 0.15f, 0.02f)];
        var tick = Noises.Pink(rng, 0.02f).HighPass(2000).Shape(Envelope.Hit(0.0003f, 0.002f));
        return Wave.Mix((tick, 0, 0.8f), (Oscillator.Struck(rng.Range(1500, 1650), anvil, rng), 0, 0.6f))
            .Soften(7000);
    }

    /// <summary>The frequency of a MIDI note: 69 is the A above middle C, 440 Hz.</summary>
    private static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A bell note that falls by e every <paramref name="decay"/> seconds, and mellows as it fades.</summary>
    private static float[] Bell(float hertz, float decay) =>
        Oscillator.Fm(7 * decay, _ => hertz, BellRatio, Envelope.Hit(0.001f, decay * 0.5f).Scale(2.5f))
            .Shape(Envelope.Hit(0.002f, decay));

    /// <summary>
    /// A soft mallet on a wooden bar: a round fundamental, a touch of its octave for warmth, and the bar's fourth
    /// partial dying fast, so that it glows rather than rings.
    /// </summary>
    private static float[] Mallet(float hertz, float decay) =>
        Wave.Mix(
            (Oscillator.Ping(hertz, 0.004f, decay), 0, 1),
            (Oscillator.Ping(hertz * 2, 0.003f, decay * 0.4f), 0, 0.15f),
            (Oscillator.Ping(hertz * 3.93f, 0.002f, decay * 0.15f), 0, 0.2f));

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
