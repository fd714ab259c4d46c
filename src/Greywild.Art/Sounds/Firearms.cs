namespace Greywild.Art.Sounds;

/// <summary>
/// The guns: a shot with its crack, body and the tail that the open air gives back, the trigger on an empty chamber,
/// and the steps of a reload, each a small knock of steel on polymer.
/// </summary>
public static class Firearms
{
    /// <summary>A slide or a magazine: a small steel body, damped by the hand that holds it.</summary>
    private static readonly Partial[] Parts =
        [new(1, 1, 0.012f), new(2.31f, 0.6f, 0.008f), new(3.87f, 0.35f, 0.006f), new(5.9f, 0.2f, 0.004f)];

    /// <summary>A 9 mm pistol: a hard crack, a short boom and the slide's clack a moment later.</summary>
    public static float[] PistolShot(Rng rng) =>
        Shot(rng, crack: 1100, boom: 78, blast: 0.035f, tail: 1.1f, clack: 0.25f);

    /// <summary>A revolver: a heavier round, a deeper, longer boom, and no slide to clack.</summary>
    public static float[] RevolverShot(Rng rng) =>
        Shot(rng, crack: 800, boom: 62, blast: 0.05f, tail: 1.4f, clack: 0);

    /// <summary>A submachine gun: a short, tight report, so that a burst stays a row of shots and not a roar.</summary>
    public static float[] SmgShot(Rng rng) =>
        Shot(rng, crack: 1400, boom: 90, blast: 0.022f, tail: 0.7f, clack: 0.35f);

    /// <summary>
    /// A shot: the crack of gas at the muzzle, the boom of the blast, the mechanism's clack a moment later and a dark
    /// tail that rolls away over the land.
    /// </summary>
    /// <param name="crack">Hertz above which the muzzle's crack sits.</param>
    /// <param name="boom">Hertz of the blast's thump.</param>
    /// <param name="blast">Seconds in which the blast dies by e.</param>
    /// <param name="tail">Seconds of the tail.</param>
    /// <param name="clack">How loud the mechanism is, against the crack.</param>
    private static float[] Shot(Rng rng, float crack, float boom, float blast, float tail, float clack)
    {
        var muzzle = Noises.Pink(rng, 0.05f).HighPass(crack * rng.Range(0.85f, 1.15f))
            .Shape(Envelope.Hit(0.0003f, 0.006f));
        var gas = Noises.Brown(rng, blast * 9).LowPass(rng.Range(700, 900)).Shape(Envelope.Hit(0.001f, blast));
        var roll = Noises.Pink(rng, tail)
            .LowPass(Envelope.Glide(1400, 250, tail * 0.8f))
            .Shape(Envelope.Line((0, 0), (0.02f, 0.5f), (0.15f, 0.25f), (tail, 0)));
        var layers = new List<(float[], float, float)>
        {
            (muzzle, 0, 1.4f),
            (gas, 0, 1.3f),
            (Footsteps.Thump(boom * rng.Range(0.92f, 1.08f), 0.06f), 0, 1.1f),
            (roll, 0.01f, 0.55f),
        };
        if (clack > 0)
            layers.Add((Oscillator.Struck(rng.Range(1900, 2300), Parts, rng), rng.Range(0.03f, 0.045f), clack));
        return Wave.Mix(layers).Soften(9000);
    }

    /// <summary>The trigger pulled on an empty chamber: a light, dry click and the hammer's tap behind it.</summary>
    public static float[] DryFire(Rng rng)
    {
        var click = Noises.Pink(rng, 0.02f).BandPass(rng.Range(3200, 4000), 2).Shape(Envelope.Hit(0.0002f, 0.002f));
        return Wave.Mix(
                (click, 0, 1),
                (Oscillator.Struck(rng.Range(2600, 3000), Parts, rng), 0, 0.3f),
                (Knock(rng, rng.Range(1500, 1800), 0.004f), rng.Range(0.012f, 0.02f), 0.5f))
            .Soften(10000);
    }

    /// <summary>The catch pressed and the magazine sliding out of the grip into the palm.</summary>
    public static float[] MagazineOut(Rng rng)
    {
        var slide = Noises.Pink(rng, 0.12f).BandPass(Envelope.Glide(2400, 1500, 0.12f), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.02f, 0.6f), (0.1f, 0.3f), (0.12f, 0)));
        return Wave.Mix(
                (Knock(rng, rng.Range(2300, 2700), 0.003f), 0, 0.8f),
                (slide, 0.015f, 0.5f),
                (Knock(rng, rng.Range(900, 1100), 0.008f), rng.Range(0.12f, 0.15f), 0.6f))
            .Soften(9000);
    }

    /// <summary>A full magazine pushed home: a scrape up the well and a firm, seated snap.</summary>
    public static float[] MagazineIn(Rng rng)
    {
        var scrape = Noises.Pink(rng, 0.09f).BandPass(Envelope.Glide(1300, 2200, 0.09f), 1.4f)
            .Shape(Envelope.Line((0, 0), (0.07f, 0.6f), (0.09f, 0)));
        var seat = rng.Range(0.085f, 0.1f);
        return Wave.Mix(
                (scrape, 0, 0.4f),
                (Knock(rng, rng.Range(1700, 2000), 0.006f), seat, 1),
                (Oscillator.Struck(rng.Range(1300, 1500), Parts, rng), seat, 0.35f),
                (Footsteps.Thump(rng.Range(140, 170), 0.02f), seat, 0.5f))
            .Soften(9000);
    }

    /// <summary>The slide drawn back against its spring and let go: a rasp, then it slams forward.</summary>
    public static float[] Slide(Rng rng)
    {
        var draw = rng.Range(0.09f, 0.12f);
        var rasp = Noises.Crackle(rng, draw, 900, 0.0005f).BandPass(rng.Range(2600, 3200), 1.5f)
            .Add(Noises.Pink(rng, draw).BandPass(1800, 2), 0, 0.3f)
            .Shape(Envelope.Line((0, 0.3f), (draw * 0.8f, 1), (draw, 0)));
        var home = draw + rng.Range(0.05f, 0.07f);
        return Wave.Mix(
                (Knock(rng, rng.Range(2000, 2400), 0.003f), 0, 0.5f),
                (rasp, 0, 0.5f),
                (Knock(rng, rng.Range(1600, 1900), 0.006f), home, 1),
                (Oscillator.Struck(rng.Range(2100, 2500), Parts, rng), home, 0.45f))
            .Soften(10000);
    }

    /// <summary>A small sharp knock: a band of noise struck and gone in a few milliseconds.</summary>
    private static float[] Knock(Rng rng, float hertz, float decay) =>
        Noises.Pink(rng, decay * 8).BandPass(hertz, 1.6f).Shape(Envelope.Hit(0.0003f, decay));
}
