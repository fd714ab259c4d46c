namespace Greywild.Art.Sounds;

/// <summary>The player's own body: eating, drinking, a grunt of pain and the heartbeat of a body in trouble.</summary>
public static class Body
{
    /// <summary>Two or three crunchy bites and the chewing after them.</summary>
    public static float[] Eat(Rng rng)
    {
        var meal = Wave.Silence(1);
        var bites = rng.Int(2, 4);
        for (var i = 0; i < bites; i++)
        {
            var bite = Noises.Crackle(rng, 0.15f, 2800, 0.0008f).BandPass(rng.Range(1400, 2200), 0.7f)
                .Add(Noises.Brown(rng, 0.15f).LowPass(350), 0, 0.5f)
                .Shape(Envelope.Hit(0.008f, rng.Range(0.03f, 0.05f)));
            meal.Add(bite, i * rng.Range(0.2f, 0.26f), i == 0 ? 1 : rng.Range(0.5f, 0.8f));
        }

        return meal.Soften(5000);
    }

    /// <summary>Two or three gulps: the throat closes on each with a low, rising glunk.</summary>
    public static float[] Drink(Rng rng)
    {
        var drink = Wave.Silence(1.1f);
        var gulps = rng.Int(2, 4);
        for (var i = 0; i < gulps; i++)
        {
            var pitch = rng.Range(160, 210);
            var gulp = Oscillator.Tone(0.15f, Envelope.Glide(pitch, pitch * 2.2f, 0.06f))
                .Shape(Envelope.Hit(0.006f, 0.03f))
                .Add(Noises.Brown(rng, 0.12f).LowPass(600).Shape(Envelope.Hit(0.01f, 0.03f)), 0, 0.6f);
            var at = i * rng.Range(0.28f, 0.34f);
            drink.Add(gulp, at).Add(Footsteps.Bubble(rng, rng.Range(700, 1000)), at + 0.04f, 0.2f);
        }

        return drink;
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
        var voice = Wave.Silence(seconds);
        foreach (var (hertz, q, level) in ((float, float, float)[])[(640, 6, 1), (1150, 8, 0.5f), (2450, 10, 0.25f)])
            voice.Add(((float[])source.Clone()).BandPass(hertz * vowel, q), 0, level);
        return voice.LowPass(3500);
    }

    /// <summary>One beat of the heart, lub and dub, felt more than heard.</summary>
    public static float[] Heartbeat(Rng rng) =>
        Wave.Silence(0.6f)
            .Add(Footsteps.Thump(rng.Range(50, 56), 0.05f))
            .Add(Footsteps.Thump(rng.Range(60, 68), 0.04f), rng.Range(0.26f, 0.3f), 0.6f)
            .LowPass(220);
}
