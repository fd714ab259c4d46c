namespace Greywild.Art.Sounds;

/// <summary>The sounds of the sky itself, beyond the loops of <see cref="Ambience"/>.</summary>
public static class Weather
{
    /// <summary>
    /// Thunder: the tearing crack of a near stroke, a boom, and a long rumble that rolls on and dies away as the
    /// sound comes back from farther along the bolt and off the hills.
    /// </summary>
    public static float[] Thunder(Rng rng)
    {
        var seconds = rng.Range(5.5f, 7.5f);
        var crack = Noises.Crackle(rng, 0.7f, 1600, 0.0012f).Add(Noises.Pink(rng, 0.7f), 0, 0.35f)
            .BandPass(1400, 0.6f)
            .Shape(Envelope.Line((0, 0), (0.01f, 1), (0.12f, 0.7f), (0.25f, 0.9f), (0.7f, 0)));
        var boom = Noises.Brown(rng, 2.5f).LowPass(110).Shape(Envelope.Hit(0.03f, 0.55f));

        // The rolls: a slow wander in loudness under a swell that peaks early and tails off.
        var rolls = Envelope.Drift(rng, seconds, 2, 8, 0.75f);
        var swell = Envelope.Line((0, 0), (0.25f, 1), (seconds * 0.35f, 0.8f), (seconds * 0.75f, 0.3f), (seconds, 0));
        var rumble = Noises.Brown(rng, seconds).LowPass(200).Shape(t => rolls(t) * rolls(t) * swell(t));
        var grumble = Noises.Pink(rng, seconds).BandPass(380, 0.9f).Shape(t => rolls(t) * swell(t) * swell(t));
        return Wave.Mix((crack, 0, 0.55f), (boom, 0.04f, 1.1f), (rumble, 0.1f, 1.3f), (grumble, 0.1f, 0.3f));
    }
}
