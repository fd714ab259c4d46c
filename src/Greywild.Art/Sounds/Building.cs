namespace Greywild.Art.Sounds;

/// <summary>
/// Building: a piece knocked into place with a few hammer blows, a piece pulled down, and a wooden door that creaks
/// open and thumps shut.
/// </summary>
public static class Building
{
    /// <summary>The ringing of a plank, inharmonic and short.</summary>
    private static readonly Partial[] Board =
        [new(1, 1, 0.05f), new(2.3f, 0.5f, 0.035f), new(3.9f, 0.3f, 0.02f)];

    /// <summary>Two blows of a hammer on timber, each a knock and the board's short ring.</summary>
    public static float[] Hammer(Rng rng)
    {
        var layers = new List<(float[], float, float)>();
        for (var i = 0; i < 2; i++)
        {
            var at = i * rng.Range(0.13f, 0.16f);
            var knock = Noises.Pink(rng, 0.03f).BandPass(rng.Range(1600, 2200), 1.2f)
                .Shape(Envelope.Hit(0.0004f, 0.006f));
            layers.Add((knock, at, 1));
            layers.Add((Oscillator.Struck(rng.Range(220, 300), Board, rng), at + 0.001f, 0.7f));
            layers.Add((Footsteps.Thump(rng.Range(90, 120), 0.05f), at, 0.8f));
        }

        return Wave.Mix(layers).Soften(6500);
    }

    /// <summary>Timber torn loose and falling: a crack, a clatter of boards and a dull landing.</summary>
    public static float[] Demolish(Rng rng)
    {
        var crack = Noises.Crackle(rng, 0.3f, 700, 0.0008f).BandPass(1900, 0.8f).Shape(Envelope.Hit(0.002f, 0.06f));
        var clatter = new List<(float[], float, float)> { (crack, 0, 1) };
        for (var i = 0; i < 3; i++)
        {
            var knock = Noises.Pink(rng, 0.05f).BandPass(rng.Range(500, 900), 2).Shape(Envelope.Hit(0.001f, 0.02f));
            clatter.Add((knock, 0.08f + i * rng.Range(0.04f, 0.06f), 0.8f));
        }

        clatter.Add((Noises.Brown(rng, 0.3f).LowPass(260).Shape(Envelope.Hit(0.01f, 0.1f)), 0.15f, 0.9f));
        return Wave.Mix(clatter).Soften(6000);
    }

    /// <summary>A hinge that creaks as the door swings, rising and wavering.</summary>
    public static float[] DoorOpen(Rng rng)
    {
        var length = rng.Range(0.4f, 0.48f);
        var creak = Oscillator.Tone(length, Envelope.Line((0, rng.Range(70, 90)), (length, rng.Range(120, 150))),
                Waveform.Saw)
            .Shape(Envelope.Drift(rng, 0.15f, 2, 8, 0.7f))
            .BandPass(rng.Range(900, 1200), 5)
            .Shape(Envelope.Line((0, 0), (0.05f, 1), (length - 0.1f, 0.8f), (length, 0)));
        return creak.Add(Noises.Crackle(rng, length, 60, 0.001f).BandPass(1500, 3), 0, 0.3f).Soften(5000);
    }

    /// <summary>The door meeting its frame: a wooden thump and the latch.</summary>
    public static float[] DoorShut(Rng rng)
    {
        var latch = Oscillator.Struck(rng.Range(1800, 2200), Board, rng);
        return Wave.Mix(
                (Footsteps.Thump(rng.Range(70, 90), 0.12f), 0, 1),
                (Oscillator.Struck(rng.Range(180, 240), Board, rng), 0, 0.6f),
                (latch, 0.04f, 0.25f))
            .Soften(5000);
    }
}
