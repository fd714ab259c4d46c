namespace Greywild.Art.Sounds;

/// <summary>The swimmer's water: the plunge going in, a stroke at the surface, and bubbles rising under it.</summary>
public static class WaterSounds
{
    /// <summary>A body dropping into water: a low whump, a bright spray and a gurgle of bubbles after.</summary>
    public static float[] Plunge(Rng rng)
    {
        var whump = Noises.Brown(rng, 0.6f).LowPass(380).Shape(Envelope.Hit(0.015f, 0.16f));
        var spray = Noises.Pink(rng, 0.7f).BandPass(rng.Range(1800, 2600), 0.5f).Shape(Envelope.Hit(0.01f, 0.22f));
        List<(float[], float, float)> layers = [(whump, 0, 1), (spray, 0.01f, 0.7f)];
        for (var i = 0; i < 9; i++)
            layers.Add((Footsteps.Bubble(rng, rng.Range(350, 1000)), rng.Range(0.08f, 0.5f), rng.Range(0.2f, 0.4f)));
        return Wave.Mix(layers);
    }

    /// <summary>One stroke: hands pulling through the surface, a soft slosh and a trickle.</summary>
    public static float[] Stroke(Rng rng)
    {
        var slosh = Noises.Brown(rng, 0.5f).LowPass(700)
            .Shape(Envelope.Line((0, 0), (0.12f, 1), (0.5f, 0)));
        var trickle = Noises.Pink(rng, 0.5f).BandPass(rng.Range(1200, 1700), 0.8f)
            .Shape(Envelope.Line((0, 0), (0.2f, 0.6f), (0.5f, 0)));
        List<(float[], float, float)> layers = [(slosh, 0, 1), (trickle, 0.05f, 0.4f)];
        for (var i = 0; i < 3; i++)
            layers.Add((Footsteps.Bubble(rng, rng.Range(700, 1400)), rng.Range(0.1f, 0.4f), rng.Range(0.1f, 0.2f)));
        return Wave.Mix(layers);
    }

    /// <summary>Breath let out under water: a run of bubbles rising in pitch, close and round.</summary>
    public static float[] Bubbles(Rng rng)
    {
        List<(float[], float, float)> layers = [];
        for (var i = 0; i < 14; i++)
            layers.Add((Footsteps.Bubble(rng, rng.Range(250, 700) + i * 25), i * 0.045f + rng.Range(0, 0.03f),
                rng.Range(0.3f, 0.6f)));
        return Wave.Mix(layers).LowPass(2200);
    }
}
