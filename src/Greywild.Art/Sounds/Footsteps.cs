namespace Greywild.Art.Sounds;

/// <summary>
/// A foot on each kind of ground, and the jump and landing. A step is two contacts, the heel and then the ball of
/// the foot a moment later and softer; the ground decides what each contact sounds like.
/// </summary>
public static class Footsteps
{
    public static float[] Sand(Rng rng) => TwoContacts(rng, SandContact);

    public static float[] Grass(Rng rng) => TwoContacts(rng, GrassContact);

    public static float[] Forest(Rng rng)
    {
        var step = TwoContacts(rng, LeafContact);

        // Now and then a twig under the leaves.
        return rng.Chance(0.6f)
            ? Wave.Mix((step, 0, 1), (Twig(rng), rng.Range(0.01f, 0.08f), rng.Range(0.3f, 0.6f)))
            : step;
    }

    public static float[] Wood(Rng rng) => TwoContacts(rng, PlankContact);

    public static float[] Stone(Rng rng) => TwoContacts(rng, StoneContact);

    /// <summary>
    /// A foot through shallow water: a splash, the slosh of the water pushed aside, and a few bubbles.
    /// </summary>
    public static float[] Water(Rng rng)
    {
        var splash = Noises.Pink(rng, 0.4f).BandPass(rng.Range(900, 1400), 0.6f).Shape(Envelope.Hit(0.008f, 0.05f));
        var slosh = Noises.Brown(rng, 0.45f).LowPass(500).Shape(Envelope.Hit(0.02f, 0.06f));
        List<(float[], float, float)> layers = [(splash, 0, 1), (slosh, 0.01f, 1.2f)];
        for (var i = 0; i < 5; i++)
            layers.Add((Bubble(rng, rng.Range(500, 1300)), rng.Range(0.02f, 0.25f), rng.Range(0.15f, 0.35f)));
        return Wave.Mix(layers);
    }

    /// <summary>Pushing off: a scuff of the feet and a swish of clothes as the body rises.</summary>
    public static float[] Jump(Rng rng)
    {
        var swish = Noises.Pink(rng, 0.35f)
            .BandPass(Envelope.Glide(rng.Range(500, 700), rng.Range(1600, 2200), 0.25f), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.12f, 1), (0.35f, 0)));
        return Wave.Mix((SandContact(rng), 0, 0.6f), (swish, 0.03f, 0.5f));
    }

    /// <summary>Coming down: both feet at once, a heavy thump with the knees taking it.</summary>
    public static float[] Land(Rng rng)
    {
        var crunch = Noises.Crackle(rng, 0.3f, 2500).BandPass(rng.Range(1200, 1800), 0.7f)
            .Add(Noises.Pink(rng, 0.3f).LowPass(1500), 0, 0.5f)
            .Shape(Envelope.Hit(0.004f, 0.07f));
        return Wave.Mix(
            (Thump(rng.Range(60, 75), 0.07f), 0, 1),
            (crunch, 0, 0.8f),
            (SandContact(rng), rng.Range(0.05f, 0.09f), 0.35f));
    }

    /// <summary>Heel, then the ball of the foot between 50 and 100 ms later at about half the strength.</summary>
    private static float[] TwoContacts(Rng rng, Func<Rng, float[]> contact) =>
        Wave.Mix((contact(rng), 0, 1), (contact(rng), rng.Range(0.05f, 0.1f), rng.Range(0.35f, 0.6f)));

    /// <summary>Dry grains squeezed together, over a soft low press.</summary>
    private static float[] SandContact(Rng rng) =>
        Noises.Crackle(rng, 0.25f, 5000, 0.0006f).BandPass(rng.Range(1400, 2200), 0.7f)
            .Add(Noises.Brown(rng, 0.25f).LowPass(400), 0, 0.4f)
            .Shape(Envelope.Hit(rng.Range(0.008f, 0.015f), rng.Range(0.035f, 0.05f)));

    /// <summary>Blades brushing past each other and bending under the foot.</summary>
    private static float[] GrassContact(Rng rng)
    {
        var blades = Noises.Crackle(rng, 0.3f, 3000, 0.001f).BandPass(rng.Range(2500, 3600), 0.9f)
            .Add(Noises.Pink(rng, 0.3f).BandPass(rng.Range(1800, 2600), 0.8f), 0, 0.5f)
            .Shape(Envelope.Hit(rng.Range(0.015f, 0.025f), rng.Range(0.045f, 0.06f)));
        return Wave.Mix((blades, 0, 1), (Thump(rng.Range(85, 100), 0.03f), 0, 0.4f));
    }

    /// <summary>Dry leaves crunching over soft earth.</summary>
    private static float[] LeafContact(Rng rng)
    {
        var leaves = Noises.Crackle(rng, 0.3f, 1400, 0.0012f).BandPass(rng.Range(1500, 2300), 0.6f)
            .Shape(Envelope.Hit(0.006f, rng.Range(0.05f, 0.07f)));
        return Wave.Mix((leaves, 0, 1.5f), (Thump(rng.Range(70, 85), 0.04f), 0, 0.3f));
    }

    /// <summary>A board knocked by a heel: the hollow ring of the plank over a dull thud.</summary>
    private static float[] PlankContact(Rng rng)
    {
        Partial[] plank =
            [new(1, 1, 0.05f), new(2.31f, 0.5f, 0.035f), new(3.87f, 0.3f, 0.025f), new(5.6f, 0.15f, 0.015f)];
        var knock = Noises.Pink(rng, 0.02f).HighPass(1500).Shape(Envelope.Hit(0.0005f, 0.003f));
        return Wave.Mix(
                (Oscillator.Struck(rng.Range(150, 210), plank, rng), 0, 1),
                (knock, 0, 0.8f),
                (Thump(rng.Range(70, 90), 0.04f), 0, 0.8f))
            .Soften(4000);
    }

    /// <summary>A hard tap on rock, and grit scraping under the sole.</summary>
    private static float[] StoneContact(Rng rng)
    {
        var tap = Noises.Pink(rng, 0.03f).BandPass(rng.Range(2500, 3500), 1.2f).Shape(Envelope.Hit(0.0005f, 0.004f));
        var grit = Noises.Crackle(rng, 0.15f, 4000, 0.0004f).BandPass(rng.Range(3500, 5000), 0.8f)
            .Shape(Envelope.Hit(0.003f, 0.02f));
        return Wave.Mix((tap, 0, 1.2f), (grit, 0, 1), (Thump(rng.Range(110, 140), 0.02f), 0, 0.25f));
    }

    private static float[] Twig(Rng rng) =>
        Noises.Crackle(rng, 0.06f, 600, 0.0005f).Add(Noises.Pink(rng, 0.06f), 0, 0.3f)
            .BandPass(rng.Range(2500, 3500), 1.5f)
            .Shape(Envelope.Hit(0.0005f, 0.008f));

    /// <summary>A low, short knock whose pitch drops as it lands, felt more than heard.</summary>
    internal static float[] Thump(float hertz, float decay) =>
        Oscillator.Ping(Envelope.Glide(hertz * 1.8f, hertz, 0.03f), 0.002f, decay);

    /// <summary>An air bubble closing in water: a sine that rises quickly as it fades.</summary>
    internal static float[] Bubble(Rng rng, float hertz) =>
        Oscillator.Ping(Envelope.Glide(hertz, hertz * rng.Range(1.4f, 2), 0.05f), 0.001f, rng.Range(0.012f, 0.025f));
}
