namespace Greywild.Art.Sounds;

/// <summary>The player's own body: eating, drinking, a grunt of pain and the heartbeat of a body in trouble.</summary>
public static class Body
{
    /// <summary>Two or three crunchy bites and the chewing after them.</summary>
    public static float[] Eat(Rng rng)
    {
        var bites = new List<(float[], float, float)>();
        for (var i = rng.Int(2, 4) - 1; i >= 0; i--)
        {
            var bite = Noises.Crackle(rng, 0.3f, 2800, 0.0008f).BandPass(rng.Range(1400, 2200), 0.7f)
                .Add(Noises.Brown(rng, 0.3f).LowPass(350), 0, 0.5f)
                .Shape(Envelope.Hit(0.008f, rng.Range(0.03f, 0.045f)));
            bites.Add((bite, i * rng.Range(0.2f, 0.26f), i == 0 ? 1 : rng.Range(0.5f, 0.8f)));
        }

        return Wave.Mix(bites).Soften(5000);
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
    /// A wordless grunt of pain: a buzzing throat tone falling in pitch, shaped into an "uh" by three formant bands,
    /// with breath behind it.
    /// </summary>
    public static float[] Hurt(Rng rng)
    {
        var seconds = rng.Range(0.25f, 0.35f);
        var pitch = rng.Range(105, 135);
        var falling = Envelope.Line((0, pitch * 1.25f), (0.05f, pitch * 1.15f), (seconds, pitch * 0.85f));
        var throat = Oscillator.Tone(seconds, falling, Waveform.Saw);
        var breath = Noises.Pink(rng, seconds);
        var source = throat.Add(breath, 0, 0.25f).Shape(Envelope.Adsr(0.015f, 0.06f, 0.75f, seconds - 0.1f, 0.09f));
        var vowel = rng.Range(0.92f, 1.08f);
        (float Hertz, float Q, float Level)[] formants = [(640, 6, 1), (1150, 8, 0.5f), (2450, 10, 0.25f)];
        return Wave.Mix(formants.Select(formant =>
                (source.Pad(0.05f).BandPass(formant.Hertz * vowel, formant.Q), 0f, formant.Level)))
            .LowPass(3500);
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
}
