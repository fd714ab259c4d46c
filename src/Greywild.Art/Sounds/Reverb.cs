namespace Greywild.Art.Sounds;

/// <summary>
/// The tail of an enclosed space: a feedback-delay network of eight lines mixed by a Householder matrix, with a
/// low-pass in each line so that the highs die first, as they do on rock.
/// </summary>
public static class Reverb
{
    /// <summary>Line lengths in milliseconds, mutually prime in samples so that the echoes do not pile up.</summary>
    private static readonly float[] LineMilliseconds = [29.7f, 37.1f, 41.1f, 43.7f, 53.3f, 59.9f, 67.7f, 73.1f];

    /// <summary>
    /// Adds a tail that falls by 60 dB in <paramref name="decay"/> seconds, at <paramref name="wet"/> of the dry level.
    /// The wave keeps its length; give it room at the end for the tail.
    /// </summary>
    /// <param name="size">Scales the lines: 1 is a cave of some metres, 0.3 a small chamber.</param>
    /// <param name="darkness">The cutoff of each line's low-pass, in Hz.</param>
    public static float[] Cave(this float[] wave, float decay, float wet, float size = 1, float darkness = 3500)
    {
        var count = LineMilliseconds.Length;
        var lines = new float[count][];
        var gains = new float[count];
        for (var line = 0; line < count; line++)
        {
            var length = Math.Max(1, (int)(LineMilliseconds[line] * size * Wave.Rate / 1000) | 1);
            lines[line] = new float[length];

            // The gain that loses 60 dB over the decay time for a line of this length.
            gains[line] = MathF.Pow(10, -3f * length / (decay * Wave.Rate));
        }

        var positions = new int[count];
        var damped = new float[count];
        var outputs = new float[count];
        var damping = 1 - MathF.Exp(-MathF.Tau * darkness / Wave.Rate);
        for (var i = 0; i < wave.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < count; line++)
            {
                damped[line] += damping * (lines[line][positions[line]] - damped[line]);
                outputs[line] = damped[line] * gains[line];
                sum += outputs[line];
            }

            // Householder mixing: each line gets the input and every line's output minus twice the average.
            var feedback = -2 * sum / count;
            var dry = wave[i];
            var tail = 0f;
            for (var line = 0; line < count; line++)
            {
                lines[line][positions[line]] = dry + outputs[line] + feedback;
                positions[line] = (positions[line] + 1) % lines[line].Length;
                tail += (line % 2 == 0 ? 1 : -1) * outputs[line];
            }

            wave[i] = dry + wet * tail / MathF.Sqrt(count);
        }

        return wave;
    }
}
