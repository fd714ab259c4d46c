namespace Greywild.Art.Sounds;

/// <summary>
/// The menu's music: a slow, quiet loop in A minor, four chords of warm pads over a soft bass, with a plucked
/// melody on the pentatonic scale that rings on through the seam.
/// </summary>
public static class Music
{
    /// <summary>Seconds of each chord; four make the loop.</summary>
    private const float Bar = 4;

    /// <summary>The chords as keys (A minor, F, C, G), lowest first; the first is the bass.</summary>
    private static readonly int[][] Chords = [[45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62]];

    /// <summary>Keys of A minor's pentatonic scale over two octaves, for the melody.</summary>
    private static readonly int[] Scale = [69, 72, 74, 76, 79, 81, 84, 86];

    private static readonly Partial[] Pluck =
    [
        new(1, 1, 0.9f), new(2, 0.35f, 0.45f), new(3, 0.15f, 0.25f), new(4.2f, 0.06f, 0.12f),
    ];

    public static float[] MenuTheme(Rng rng)
    {
        var loop = Wave.Silence(Bar * Chords.Length);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var at = bar * Bar;
            var chord = Chords[bar];
            loop.AddWrapped(Bass(Note(chord[0])), at, 0.5f);
            foreach (var key in chord.AsSpan(1))
                loop.AddWrapped(Pad(rng, Note(key)), at - 0.6f, 0.16f);
        }

        // Eight notes to a bar, some left out, moving mostly by step.
        var step = rng.Int(2, 5);
        for (var beat = 0; beat < Chords.Length * 8; beat++)
        {
            if (rng.Value() < 0.35f)
                continue;
            step = Math.Clamp(step + rng.Int(-2, 3), 0, Scale.Length - 1);
            var accent = beat % 4 == 0 ? 1 : 0.7f;
            loop.AddWrapped(Oscillator.Struck(Note(Scale[step]), Pluck, rng).Soften(3500), beat * Bar / 8,
                0.09f * accent);
        }

        return Seam.Through(loop, wave => wave.Cave(2.2f, 0.25f, 1.6f, 2500));
    }

    /// <summary>A chord note that swells in and out over a little more than its bar, slightly detuned.</summary>
    private static float[] Pad(Rng rng, float hertz)
    {
        var length = Bar + 1.2f;
        var detune = rng.Range(0.996f, 1.004f);
        return Oscillator.Tone(length, hertz * detune, Waveform.Triangle)
            .Add(Oscillator.Tone(length, hertz * 1.003f), 0, 0.6f)
            .LowPass(1400)
            .Shape(Envelope.Window(0.6f, length - 0.6f, 0.6f));
    }

    private static float[] Bass(float hertz) =>
        Oscillator.Tone(Bar, hertz).Add(Oscillator.Tone(Bar, hertz * 2), 0, 0.2f)
            .Shape(Envelope.Adsr(0.05f, 0.8f, 0.55f, Bar - 0.5f, 0.5f));

    private static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);
}
