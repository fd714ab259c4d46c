namespace Greywild.Art.Sounds;

/// <summary>Things giving way under a blow: a crate or a barrel bursting into boards.</summary>
public static class Breaking
{
    /// <summary>The ringing of a pine board, short and hollow.</summary>
    private static readonly Partial[] Board =
        [new(1, 1, 0.05f), new(2.3f, 0.5f, 0.035f), new(3.9f, 0.3f, 0.02f)];

    /// <summary>A crate bursting: the crack of the boards, their clatter on the ground, a spray of splinters.</summary>
    public static float[] Crate(Rng rng)
    {
        var crack = Noises.Pink(rng, 0.08f).BandPass(rng.Range(1400, 1900), 0.9f).Shape(Envelope.Hit(0.0005f, 0.03f));
        var splinters = Noises.Crackle(rng, 0.6f, 700, 0.0007f).BandPass(rng.Range(2600, 3400), 1.1f)
            .Shape(Envelope.Hit(0.004f, 0.12f));
        var parts = new List<(float[], float, float)>
        {
            (crack, 0, 1.2f),
            (Footsteps.Thump(rng.Range(80, 100), 0.08f), 0, 1),
            (Oscillator.Struck(rng.Range(330, 420), Board, rng), 0.002f, 0.7f),
            (splinters, 0.01f, 0.8f),
        };
        for (var board = 0; board < 4; board++)
        {
            var at = rng.Range(0.12f, 0.45f);
            parts.Add((Oscillator.Struck(rng.Range(260, 520), Board, rng), at, rng.Range(0.25f, 0.45f)));
            parts.Add((Footsteps.Thump(rng.Range(120, 160), 0.03f), at, 0.35f));
        }

        return Wave.Mix(parts).Soften(6500);
    }
}
