namespace Greywild.Engine.Audio;

/// <summary>A two-pole low-pass filter on interleaved stereo, to muffle a group: under water, behind a wall.</summary>
internal sealed class LowPass
{
    private const float Open = MixerGroup.Unfiltered;

    /// <summary>The share of the way, in octaves, by which the cut-off moves towards its target in one block.</summary>
    private const float Glide = 0.35f;

    private float cutOff = Open;
    private float b0, b1, b2, a1, a2;
    private float left1, left2, right1, right2;

    /// <summary>Filters a block in place, gliding the cut-off towards <paramref name="target"/> (Hz).</summary>
    public void Process(Span<float> stereo, float target)
    {
        target = Math.Clamp(target, 10, Open);
        if (cutOff >= Open && target >= Open)
            return;

        // Fresh state on coming in, and after anything that was not a number.
        if (cutOff >= Open || !float.IsFinite(left1 + left2 + right1 + right2))
            (left1, left2, right1, right2) = (0, 0, 0, 0);

        cutOff = MathF.Pow(2, float.Lerp(MathF.Log2(cutOff), MathF.Log2(target), Glide));
        if (MathF.Abs(cutOff - target) < 1)
            cutOff = target;

        SetCoefficients(cutOff);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            stereo[i] = Step(stereo[i], ref left1, ref left2);
            stereo[i + 1] = Step(stereo[i + 1], ref right1, ref right2);
        }
    }

    // Transposed direct form II: two state values per channel.
    private float Step(float x, ref float z1, ref float z2)
    {
        var y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    // The common second-order low-pass with a flat pass band (Q = 1 / sqrt 2).
    private void SetCoefficients(float hertz)
    {
        var w = 2 * MathF.PI * hertz / AudioSystem.SampleRate;
        var (sin, cos) = MathF.SinCos(w);
        var alpha = sin / (2 * MathF.Sqrt(0.5f));
        var a0 = 1 + alpha;
        b0 = b2 = (1 - cos) / 2 / a0;
        b1 = (1 - cos) / a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }
}
