namespace Greywild.Art.Sounds;

/// <summary>
/// The player's own body, beyond its voice: eating, drinking, a fart and the heartbeat of a body in trouble.
/// </summary>
public static class Body
{
    /// <summary>
    /// A crunchy bite or two, then the chewing after them: softer, wetter crunches at the pace of a jaw.
    /// </summary>
    public static float[] Eat(Rng rng)
    {
        var layers = new List<(float[], float, float)>();
        var at = 0f;
        for (var i = rng.Int(1, 3); i > 0; i--)
        {
            layers.Add((Crunch(rng, rng.Range(1400, 2200), rng.Range(0.03f, 0.045f)), at, 1));
            at += rng.Range(0.2f, 0.26f);
        }

        for (var i = rng.Int(3, 5); i > 0; i--)
        {
            var chew = Crunch(rng, rng.Range(700, 1100), rng.Range(0.04f, 0.06f)).Soften(2500);
            layers.Add((chew, at + 0.05f, rng.Range(0.35f, 0.55f)));
            at += rng.Range(0.21f, 0.27f);
        }

        return Wave.Mix(layers).Soften(5000);
    }

    /// <summary>Two or three gulps: the throat closes on each with a low, rising glunk.</summary>
    public static float[] Drink(Rng rng)
    {
        var sounds = new List<(float[], float, float)>();
        for (var i = rng.Int(2, 4) - 1; i >= 0; i--)
        {
            var pitch = rng.Range(160, 210);
            var gulp = Oscillator.Ping(Envelope.Glide(pitch, pitch * 2.2f, 0.06f), 0.006f, 0.03f)
                .Add(Noises.Brown(rng, 0.2f).LowPass(600).Shape(Envelope.Hit(0.01f, 0.03f)), 0, 0.6f);
            var at = i * rng.Range(0.28f, 0.34f);
            sounds.Add((gulp, at, 1));
            sounds.Add((Footsteps.Bubble(rng, rng.Range(700, 1000)), at + 0.04f, 0.2f));
        }

        return Wave.Mix(sounds);
    }

    /// <summary>
    /// One beat of the heart, lub and dub: deep, with enough of a knock to be heard on small speakers.
    /// </summary>
    public static float[] Heartbeat(Rng rng)
    {
        float[] Beat(float hertz, float decay) =>
            Wave.Mix(
                (Footsteps.Thump(hertz, decay), 0, 1),
                (Footsteps.Thump(hertz * 2.1f, decay * 0.6f), 0, 0.5f),
                (Noises.Brown(rng, 0.1f).LowPass(300).Shape(Envelope.Hit(0.004f, 0.012f)), 0, 0.6f));

        return Wave.Mix(
                (Beat(rng.Range(55, 62), 0.05f), 0, 1),
                (Beat(rng.Range(66, 74), 0.04f), rng.Range(0.26f, 0.3f), 0.65f))
            .LowPass(450);
    }

    /// <summary>
    /// A fart, comic rather than crude: a short muffled brass raspberry, its flutter and pitch bending as it goes.
    /// </summary>
    public static float[] Fart(Rng rng)
    {
        var seconds = rng.Range(0.3f, 0.7f);
        var pitch = rng.Range(80, 140);
        var bend = Envelope.Glide(pitch, pitch * rng.Range(0.7f, 1.5f), seconds);
        var rate = rng.Range(22, 36);
        var lips = Envelope.Drift(rng, seconds, 3, 8, 0.25f);
        var flutter = Oscillator.Tone(seconds, t => rate * lips(t));
        var raspberry = Oscillator.Tone(seconds, bend, Waveform.Saw);
        for (var i = 0; i < raspberry.Length; i++)
            raspberry[i] *= MathF.Pow(0.5f + 0.5f * flutter[i], 2);
        var puff = Noises.Pink(rng, 0.1f).BandPass(1200, 0.8f).Shape(Envelope.Hit(0.005f, 0.02f));
        var tone = raspberry.Shape(Envelope.Adsr(0.015f, 0.06f, 0.75f, seconds - 0.08f, 0.07f))
            .BandPass(rng.Range(320, 450), 1.2f)
            .LowPass(1200);
        return Wave.Mix((puff, 0, 0.3f), (tone, 0.01f, 1));
    }

    /// <summary>A bite into something crisp: a crackle in a band over a short low crunch.</summary>
    private static float[] Crunch(Rng rng, float hertz, float decay) =>
        Noises.Crackle(rng, 0.3f, 2800, 0.0008f).BandPass(hertz, 0.7f)
            .Add(Noises.Brown(rng, 0.3f).LowPass(350), 0, 0.5f)
            .Shape(Envelope.Hit(0.008f, decay));
}
