namespace Greywild.Art.Sounds;

/// <summary>The hands at work on what they carry: taking a tool up from the belt.</summary>
public static class Handling
{
    /// <summary>
    /// A tool drawn and taken in hand: the brush of a sleeve and a strap, then the soft knock of the palm closing on
    /// the handle.
    /// </summary>
    public static float[] Draw(Rng rng)
    {
        var length = rng.Range(0.22f, 0.3f);
        var brush = Noises.Pink(rng, length)
            .BandPass(Envelope.Glide(rng.Range(1400, 1800), rng.Range(2600, 3200), length), 0.9f)
            .Shape(Envelope.Line((0, 0), (0.03f, 0.7f), (length * 0.6f, 0.4f), (length, 0)));
        var grip = rng.Range(0.12f, 0.17f);
        var knock = Noises.Pink(rng, 0.04f).BandPass(rng.Range(700, 900), 1.4f).Shape(Envelope.Hit(0.001f, 0.008f));
        return Wave.Mix(
                (brush, 0, 1),
                (Footsteps.Thump(rng.Range(120, 150), 0.025f), grip, 0.5f),
                (knock, grip, 0.4f))
            .Soften(6000);
    }
}
