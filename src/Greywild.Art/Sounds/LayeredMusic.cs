namespace Greywild.Art.Sounds;

/// <summary>
/// The layered music of the caves, the mine and the danger zone, at 95 beats a minute in four: a bed that loops
/// two bars of a soft chord, and two-bar clips laid over it at random (melodies, percussion, effects). Each place
/// has its own key and mood; everything stays quiet and round, in the room of its reverb.
/// </summary>
public static class LayeredMusic
{
    public const float Bpm = 95;
    public const float Beat = 60 / Bpm;
    public const float Bar = 4 * Beat;

    /// <summary>A place's tonal colour: its root, the scale its tunes move in and the chord of its bed.</summary>
    public sealed record Mood(string Name, float Root, int[] Scale, int[] Chord, float Darkness, float Decay);

    /// <summary>Dorian on D: cool and open, with water in it.</summary>
    public static Mood Cave { get; } = new("cave", 146.83f, [0, 2, 3, 5, 7, 9, 10, 12, 14], [0, 7, 10, 14], 3000, 2.6f);

    /// <summary>Aeolian on A, low: timber, dust and lamp light.</summary>
    public static Mood Mine { get; } = new("mine", 110f, [0, 2, 3, 5, 7, 8, 10, 12, 15], [0, 3, 7, 12], 2200, 2f);

    /// <summary>Phrygian on E: the flat second keeps it uneasy.</summary>
    public static Mood Danger { get; } = new("danger", 82.41f, [0, 1, 3, 5, 7, 8, 10, 12, 13], [0, 7, 8, 13], 2600,
        1.6f);

    public static Func<Rng, float[]> BedOf(Mood mood) => rng => Bed(mood, rng);

    public static Func<Rng, float[]> MelodyOf(Mood mood) => rng => Melody(mood, rng);

    public static Func<Rng, float[]> PercussionOf(Mood mood) => rng => Percussion(mood, rng);

    public static Func<Rng, float[]> EffectOf(Mood mood) => rng => Effect(mood, rng);

    public static float Note(Mood mood, int semitones) => mood.Root * MathF.Pow(2, semitones / 12f);

    /// <summary>Two bars of the chord as a slow breathing pad, seamless at the loop.</summary>
    public static float[] Bed(Mood mood, Rng rng)
    {
        var length = 2 * Bar;
        var pad = Wave.Silence(length + 1);
        foreach (var step in mood.Chord)
        {
            var hertz = Note(mood, step - 12);
            var detune = rng.Range(0.996f, 1.004f);
            pad.Add(Oscillator.Tone(length + 1, t => hertz * detune * (1 + 0.002f * MathF.Sin(t * 1.3f)),
                Waveform.Triangle).LowPass(mood.Darkness * 0.4f), 0, 0.18f);
        }

        // The room goes on before the seam is closed, so that its tail wraps round the loop.
        var breath = Envelope.Drift(rng, length, 1, 2, 0.25f);
        return Seam.Crossfade(pad.Shape(breath).Cave(mood.Decay, 0.35f, darkness: mood.Darkness), 1);
    }

    /// <summary>Two bars of a tune: soft struck notes stepping through the scale, with rests between them.</summary>
    public static float[] Melody(Mood mood, Rng rng)
    {
        var wave = Wave.Silence(2 * Bar + 2.6f);
        var degree = rng.Int(2, 6);
        for (var beat = 0f; beat < 8 - 0.5f; beat += rng.Chance(0.5f) ? 1 : 0.5f)
        {
            if (rng.Chance(0.25f))
                continue;

            degree = Math.Clamp(degree + rng.Int(-2, 3), 0, mood.Scale.Length - 1);
            var hertz = Note(mood, mood.Scale[degree] + 12);
            var note = Oscillator.Ping(hertz, 0.01f, 0.35f).Add(Oscillator.Ping(hertz * 2, 0.01f, 0.2f), 0, 0.25f);
            wave.Add(note, beat * Beat, 0.5f);
        }

        return wave.LowPass(mood.Darkness).Cave(mood.Decay, 0.45f, darkness: mood.Darkness);
    }

    /// <summary>Two bars of low, muffled drums: a heartbeat kick and a hollow knock.</summary>
    public static float[] Percussion(Mood mood, Rng rng)
    {
        var wave = Wave.Silence(2 * Bar + 1);
        for (var beat = 0; beat < 8; beat++)
        {
            var kick = beat % 4 == 0 || (beat % 4 == 3 && rng.Chance(0.4f));
            var knock = beat % 4 == 2 || rng.Chance(0.15f);
            if (kick)
                wave.Add(Oscillator.Ping(t => 60 + 40 * MathF.Exp(-t * 30), 0.004f, 0.16f), beat * Beat, 0.8f);
            if (knock)
                wave.Add(Oscillator.Ping(Note(mood, 12) * 1.5f, 0.003f, 0.08f, Waveform.Triangle), beat * Beat, 0.3f);
        }

        return wave.LowPass(900).Cave(mood.Decay * 0.6f, 0.3f, size: 0.6f, darkness: 1800);
    }

    /// <summary>A slow swell of a high, hollow tone over dark air, rising and falling over two bars.</summary>
    public static float[] Effect(Mood mood, Rng rng)
    {
        var length = 2 * Bar;
        var hertz = Note(mood, mood.Scale[rng.Int(3, mood.Scale.Length)] + 24);
        var tone = Oscillator.Tone(length, t => hertz * (1 + 0.004f * MathF.Sin(t * 5)));
        var air = Noises.Pink(rng, length).BandPass(hertz / 2, 3).Gain(0.5f);
        var swell = Envelope.Line((0, 0), (length * 0.45f, 1), (length, 0));
        return tone.Gain(0.3f).Add(air, 0, 0.6f).Shape(swell).Cave(mood.Decay, 0.5f, darkness: mood.Darkness);
    }
}
