namespace Greywild.Art.Sounds;

/// <summary>
/// The loops under everything: surf, wind, rain, birds, insects, cave drips and fire. Beds of noise are made a
/// little long and folded at the seam; sparse calls are added round the loop, so that none is cut at its end.
/// </summary>
public static class Ambience
{
    /// <summary>Extra length that each bed is made with, folded into its head to close the loop.</summary>
    private const float Fold = 0.5f;

    /// <summary>Two waves, a big and a smaller one: each swells, breaks, and runs back as a fizz of foam.</summary>
    public static float[] Surf(Rng rng)
    {
        const float seconds = 8;
        var big = rng.Range(4.2f, 4.8f);
        var length = seconds + Fold;
        var rumble = Noises.Brown(rng, length).LowPass(220).Shape(Envelope.Drift(rng, seconds, 1, 3, 0.3f));
        var loop = Seam.Crossfade(rumble, Fold).Gain(0.5f);
        loop.AddWrapped(Breaker(rng, big + 1.5f, 1), 0).AddWrapped(Breaker(rng, seconds - big + 1.5f, 0.6f), big);
        return loop;
    }

    public static float[] WindCalm(Rng rng) => Wind(rng, 5, gusts: 0.35f, whistle: 0.08f, pitch: 700);

    public static float[] WindStorm(Rng rng) => Wind(rng, 5, gusts: 0.65f, whistle: 0.3f, pitch: 1300);

    /// <summary>
    /// Steady rain: a soft hiss of many distant drops, a patter of near ones, and now and then a plink.
    /// </summary>
    public static float[] Rain(Rng rng)
    {
        const float length = 4 + Fold;
        var hiss = Noises.Pink(rng, length).HighPass(400).LowPass(5000);
        var patter = Noises.Crackle(rng, length, 900, 0.0004f).BandPass(2600, 1.2f);
        var plinks = Noises.Crackle(rng, length, 12, 0.003f).BandPass(1300, 5);
        return Seam.Crossfade(hiss.Gain(0.5f).Add(patter, 0, 1.2f).Add(plinks, 0, 0.9f).Soften(6000), Fold);
    }

    /// <summary>Birds by day: phrases of whistles, trills and two-note calls, near and far, over soft leaves.</summary>
    public static float[] Birds(Rng rng)
    {
        const float seconds = 6;
        var leaves = Noises.Pink(rng, seconds + Fold).BandPass(900, 0.6f).LowPass(2500)
            .Shape(Envelope.Drift(rng, seconds, 1, 4, 0.4f));
        var loop = Seam.Crossfade(leaves, Fold).Gain(0.15f);
        Func<Rng, float[]>[] songs = [Whistle, Trill, Call];
        var at = 0f;
        while (at < seconds - 0.3f)
        {
            var near = rng.Range(0.25f, 1);
            var song = rng.Pick(songs)(rng).Soften(float.Lerp(3000, 12000, near));
            loop.AddWrapped(song, at, near * 0.5f);
            at += rng.Range(0.35f, 1.1f);
        }

        return loop;
    }

    /// <summary>Night: a few crickets, each chirping at its own pitch and pace, and a far soft buzz.</summary>
    public static float[] Insects(Rng rng)
    {
        const float seconds = 4;
        var dark = Noises.Pink(rng, seconds + Fold).LowPass(700);
        var buzz = Noises.Band(rng, seconds + Fold, 6200, 5).Shape(Envelope.Drift(rng, seconds, 2, 5, 0.6f));
        var loop = Seam.Crossfade(dark.Gain(0.1f).Add(buzz, 0, 0.025f), Fold);
        for (var cricket = 0; cricket < 4; cricket++)
        {
            // Whole chirps to the loop, so that each keeps its rhythm across the seam.
            var chirps = rng.Int(7, 13);
            var pitch = rng.Range(3900, 5200);
            var level = rng.Range(0.3f, 1);
            var offset = rng.Range(0, seconds);
            for (var i = 0; i < chirps; i++)
                loop.AddWrapped(Chirp(rng, pitch, rng.Int(3, 5)), offset + i * seconds / chirps, level * 0.4f);
        }

        return loop;
    }

    /// <summary>
    /// A cave: a few points of the roof dripping, each at its own steady pace into its own pool, every drop ringing
    /// on in the rock.
    /// </summary>
    public static float[] CaveDrips(Rng rng)
    {
        const float seconds = 5;
        var dry = Seam.Crossfade(Noises.Brown(rng, seconds + Fold).LowPass(120), Fold).Gain(0.15f);
        foreach (var drops in (int[])[1, 2, 3, 4])
        {
            // Deep pools give a low blup, shallow ones a high plink.
            var pitch = rng.Range(600, 2400);
            var level = rng.Range(0.4f, 1);
            var offset = rng.Range(0, seconds);
            for (var i = 0; i < drops; i++)
            {
                var at = offset + i * seconds / drops + rng.Spread(0.03f);
                dry.AddWrapped(Drop(rng, pitch * rng.Range(0.95f, 1.05f)), at, level * rng.Range(0.8f, 1));
            }
        }

        return Seam.Through(dry, wave => wave.Cave(decay: 2.6f, wet: 0.7f, size: 1.3f, darkness: 2800));
    }

    /// <summary>A camp fire: the low breath of the flames, a hiss of sap, and crackles and pops of wood.</summary>
    public static float[] Fire(Rng rng)
    {
        const float seconds = 4;
        const float length = seconds + Fold;
        var flames = Noises.Brown(rng, length).LowPass(450).Shape(Envelope.Drift(rng, seconds, 2, 9, 0.5f));
        var flicker = Envelope.Drift(rng, seconds, 4, 16, 0.7f);
        var breath = Noises.Pink(rng, length).BandPass(t => 350 + 350 * flicker(t), 0.8f).Shape(flicker);
        var hiss = Noises.Between(rng, length, 2000, 6000).Shape(Envelope.Drift(rng, seconds, 3, 11, 0.8f));
        var crackles = Noises.Crackle(rng, length, 30, 0.0005f).HighPass(1200);
        var pops = Noises.Crackle(rng, length, 5, 0.002f).BandPass(1500, 1.2f);
        var fire = flames.Gain(0.6f).Add(breath, 0, 0.5f).Add(hiss, 0, 0.04f).Add(crackles, 0, 1.4f).Add(pops, 0, 1.4f);
        return Seam.Crossfade(fire, Fold);
    }

    /// <summary>
    /// One wave: noise whose cutoff rises as it swells and breaks, then the long fizz of foam running back.
    /// </summary>
    private static float[] Breaker(Rng rng, float seconds, float size)
    {
        var breaks = seconds * rng.Range(0.3f, 0.38f);
        var swell = Envelope.Line((0, 0), (breaks, 1), (breaks + 0.5f, 0.8f), (seconds, 0));
        var crash = Noises.Pink(rng, seconds).LowPass(t => 250 + 2200 * swell(t) * swell(t), 0.9f).Shape(swell);
        var bubbles = Noises.Crackle(rng, seconds, 1500).HighPass(3000);
        var foam = Noises.Between(rng, seconds, 1800, 7000).Add(bubbles, 0, 0.5f)
            .Shape(Envelope.Line((0, 0), (breaks, 0), (breaks + 0.4f, 1), (seconds, 0)));
        return crash.Add(foam, 0, 0.2f).Gain(size);
    }

    private static float[] Wind(Rng rng, float seconds, float gusts, float whistle, float pitch)
    {
        var length = seconds + Fold;
        var gust = Envelope.Drift(rng, seconds, 2, 7, gusts);
        var body = Noises.Pink(rng, length).BandPass(t => pitch * 0.6f * MathF.Pow(gust(t), 1.5f), 0.7f);
        var roar = Noises.Brown(rng, length).LowPass(250);

        // The whistle of wind past edges and through branches: narrow bands that rise with each gust.
        var howl = Wave.Silence(length);
        foreach (var (ratio, q) in ((float, float)[])[(1, 14), (1.52f, 18)])
        {
            var band = Noises.Pink(rng, length).BandPass(t => pitch * ratio * gust(t) * gust(t), q);
            howl.Add(band, 0, MathF.Sqrt(q) / ratio);
        }

        var wind = body.Add(roar, 0, gusts).Add(howl, 0, whistle).Shape(t => gust(t) * gust(t));
        return Seam.Crossfade(wind, Fold);
    }

    /// <summary>A song of three to six quick rising or falling whistles.</summary>
    private static float[] Whistle(Rng rng)
    {
        var notes = rng.Int(3, 7);
        var pitch = rng.Range(2400, 3800);
        var song = Wave.Silence(notes * 0.13f + 0.1f);
        for (var i = 0; i < notes; i++)
        {
            var from = pitch * rng.Range(0.85f, 1.15f);
            var note = Oscillator.Tone(0.11f, Envelope.Glide(from, from * rng.Range(0.75f, 1.35f), 0.08f))
                .Shape(Envelope.Adsr(0.01f, 0.03f, 0.6f, 0.07f, 0.03f));
            song.Add(note, i * rng.Range(0.1f, 0.13f), rng.Range(0.6f, 1));
        }

        return song;
    }

    /// <summary>A fast run of identical short chirps.</summary>
    private static float[] Trill(Rng rng)
    {
        var count = rng.Int(6, 12);
        var pitch = rng.Range(3800, 5200);
        var gap = rng.Range(0.035f, 0.055f);
        var trill = Wave.Silence(count * gap + 0.1f);
        for (var i = 0; i < count; i++)
        {
            var chirp = Oscillator.Ping(Envelope.Glide(pitch * 1.25f, pitch, 0.025f), 0.003f, 0.008f);
            trill.Add(chirp, i * gap, 1 - 0.5f * i / count);
        }

        return trill;
    }

    /// <summary>Tee-yoo: a high note sliding down to a lower one.</summary>
    private static float[] Call(Rng rng)
    {
        var high = rng.Range(3000, 4000);
        var low = high * rng.Range(0.6f, 0.75f);
        var vibrato = rng.Range(18, 30);
        return Oscillator.Tone(0.45f, t => float.Lerp(high, low, Scalar.SmoothStep(0.12f, 0.2f, t))
                * (1 + 0.02f * MathF.Sin(MathF.Tau * vibrato * t)))
            .Shape(Envelope.Line((0, 0), (0.02f, 1), (0.12f, 0.8f), (0.16f, 0.2f), (0.22f, 1), (0.45f, 0)));
    }

    /// <summary>A drop landing in a pool: the tick of the splash, then its bubble ringing up in pitch.</summary>
    private static float[] Drop(Rng rng, float pitch)
    {
        var tick = Noises.Pink(rng, 0.01f).HighPass(2000).Shape(Envelope.Hit(0.0003f, 0.002f));
        var bubble = Oscillator.Ping(Envelope.Glide(pitch, pitch * rng.Range(1.6f, 2.4f), 0.03f), 0.0008f,
            rng.Range(0.015f, 0.03f));
        return Wave.Mix((tick, 0, 0.3f), (bubble, 0.001f, 1));
    }

    /// <summary>A cricket's chirp: a few pulses of one pure, high tone.</summary>
    private static float[] Chirp(Rng rng, float pitch, int pulses)
    {
        var chirp = Wave.Silence(pulses * 0.03f + 0.02f);
        for (var i = 0; i < pulses; i++)
            chirp.Add(Oscillator.Tone(0.025f, pitch).Shape(Envelope.Window(0.004f, 0.012f, 0.004f)), i * 0.03f,
                rng.Range(0.7f, 1));
        return chirp;
    }
}
