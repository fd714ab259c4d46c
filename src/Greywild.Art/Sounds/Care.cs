namespace Greywild.Art.Sounds;

/// <summary>Mending the body: a strip of cloth torn and wound round, and a medkit opened and used.</summary>
public static class Care
{
    /// <summary>The partials of a small hard plastic case, short and bright.</summary>
    private static readonly Partial[] Case =
        [new(1, 1, 0.012f), new(1.87f, 0.6f, 0.009f), new(3.1f, 0.4f, 0.006f), new(4.7f, 0.2f, 0.004f)];

    /// <summary>A bandage: a strip torn off with a rip of fibres, then two or three turns round a limb.</summary>
    public static float[] Bandage(Rng rng)
    {
        var rip = rng.Range(0.28f, 0.4f);
        var jerks = Envelope.Drift(rng, rip, 6, 16, 0.6f);
        var tear = Noises.Crackle(rng, rip, 6000, 0.0005f).BandPass(Envelope.Glide(1800, 3200, rip), 1.5f)
            .Add(Noises.Pink(rng, rip).BandPass(1600, 1), 0, 0.25f)
            .HighPass(600)
            .Shape(t => jerks(t) * Envelope.Line((0, 0), (0.015f, 1), (rip * 0.8f, 0.8f), (rip, 0))(t));
        List<(float[], float, float)> layers = [(tear, 0, 1)];
        var at = rip + rng.Range(0.12f, 0.2f);
        for (var turn = rng.Int(2, 4); turn > 0; turn--)
        {
            layers.Add((Swish(rng, rng.Range(0.28f, 0.36f)), at, rng.Range(0.4f, 0.55f)));
            at += rng.Range(0.3f, 0.36f);
        }

        return Wave.Mix(layers).Soften(5000);
    }

    /// <summary>A medkit: the two latches of its case, the zip of the pouch inside and a short spray.</summary>
    public static float[] Medkit(Rng rng)
    {
        var spray = rng.Range(0.35f, 0.45f);
        var nozzle = Noises.Band(rng, spray, rng.Range(4200, 5200), 3);
        var hiss = Noises.Between(rng, spray, 2500, 9000).Soften(7000).Add(nozzle, 0, 0.5f)
            .Shape(Envelope.Line((0, 0), (0.02f, 1), (0.06f, 0.75f), (spray - 0.07f, 0.7f), (spray, 0)));
        var latch = rng.Range(0.1f, 0.14f);
        var zip = 0.35f + latch;
        return Wave.Mix(
            (Latch(rng), 0, 1),
            (Latch(rng), latch, 0.9f),
            (Interface.Zip(rng, rng.Range(0.22f, 0.28f), rising: true), zip, 0.6f),
            (hiss, zip + 0.4f, 0.5f));
    }

    /// <summary>A plastic latch flipping open: a sharp tick and the short ring of the case.</summary>
    private static float[] Latch(Rng rng)
    {
        var tick = Noises.Pink(rng, 0.02f).HighPass(2500).Shape(Envelope.Hit(0.0003f, 0.002f));
        return Wave.Mix(
            (tick, 0, 1),
            (Oscillator.Struck(rng.Range(1500, 1900), Case, rng), 0, 0.5f),
            (Footsteps.Thump(rng.Range(200, 240), 0.015f), 0, 0.25f));
    }

    /// <summary>Cloth drawn across cloth: a soft band of noise that swells and rises as the strip is pulled.</summary>
    private static float[] Swish(Rng rng, float seconds)
    {
        var fibres = Noises.Crackle(rng, seconds, 900, 0.0008f).BandPass(2400, 1);
        return Noises.Pink(rng, seconds).HighPass(300).BandPass(Envelope.Glide(700, 1500, seconds), 2)
            .Add(fibres, 0, 0.3f)
            .Shape(Envelope.Line((0, 0), (seconds * 0.6f, 1), (seconds, 0)));
    }
}
