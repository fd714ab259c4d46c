namespace Greywild.Engine.Audio;

/// <summary>
/// Keeps the master mix inside -1 to 1. Below the knee sound passes untouched; louder peaks are bent smoothly under
/// the ceiling, and the gain comes back slowly once they have passed, so that the limiting is not heard as a click.
/// </summary>
internal sealed class SoftLimiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    /// <summary>Seconds in which the gain recovers about two thirds of the way after a peak.</summary>
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * AudioSystem.SampleRate));

    private float envelope;

    /// <summary>Limits interleaved stereo from one span into another of the same length.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> output)
    {
        for (var i = 0; i + 1 < input.Length; i += 2)
        {
            var (left, right) = (input[i], input[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            if (!float.IsFinite(peak))
                (left, right, peak) = (0, 0, 0);

            envelope = MathF.Max(peak, envelope * Release);
            var gain = envelope <= Knee ? 1 : Curve(envelope) / envelope;
            output[i] = left * gain;
            output[i + 1] = right * gain;
        }
    }

    // Level in, level out: the identity up to the knee, then bending towards the ceiling without a corner.
    private static float Curve(float level) => Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee));
}
