namespace Greywild.Engine.Animation;

/// <summary>
/// Values at key times, joined smoothly. A curve passes through every key and never overshoots one, so a held value
/// stays held. A looping curve runs on from its last key into its first, one length later.
/// </summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly Vector4[] values;

    // Per second, for each key.
    private readonly Vector4[] slopes;
    private readonly float loopLength;

    /// <param name="keys">In rising order of time, in seconds.</param>
    /// <param name="loopLength">The clip's length if it loops, else 0.</param>
    /// <param name="isRotation">Keys are quaternions, which are kept on one side of the sphere.</param>
    public Curve(ReadOnlySpan<(float Time, Vector4 Value)> keys, float loopLength, bool isRotation)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        // A loop's last key may repeat its first one at the seam; the first one stands for both.
        if (loopLength > 0 && keys.Length > 1 && keys[0].Time <= 0 && keys[^1].Time >= loopLength)
            keys = keys[..^1];

        times = new float[keys.Length];
        values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"Key times must rise, but {keys[i].Time} follows {keys[i - 1].Time}.");

            times[i] = keys[i].Time;
            values[i] = isRotation && i > 0 ? Aligned(keys[i].Value, values[i - 1]) : keys[i].Value;
        }

        this.loopLength = loopLength;
        IsRotation = isRotation;
        slopes = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            slopes[i] = SlopeAt(i);
    }

    public bool IsRotation { get; }

    /// <summary>The value at a time in seconds; a looping curve wraps, any other holds its ends.</summary>
    public Vector4 Sample(float time)
    {
        if (times.Length == 1)
            return values[0];

        if (loopLength > 0)
            time = Scalar.Wrap(time, loopLength);

        var last = times.Length - 1;
        if (time >= times[0] && time < times[last])
        {
            var next = Array.BinarySearch(times, time);
            next = next >= 0 ? next + 1 : ~next;
            return Hermite(next - 1, times[next - 1], next, times[next], time);
        }

        if (loopLength <= 0)
            return time < times[0] ? values[0] : values[last];

        // Across the loop's seam, from the last key to the first one of the next round.
        var shifted = time < times[0] ? time + loopLength : time;
        return Hermite(last, times[last], 0, times[0] + loopLength, shifted);
    }

    /// <summary>The quaternion <paramref name="value"/> or its twin, the nearer to <paramref name="near"/>.</summary>
    internal static Vector4 Aligned(Vector4 value, Vector4 near) => Vector4.Dot(value, near) < 0 ? -value : value;

    private Vector4 Hermite(int from, float fromTime, int to, float toTime, float time)
    {
        var span = toTime - fromTime;
        var s = (time - fromTime) / span;
        var (s2, s3) = (s * s, s * s * s);
        var end = IsRotation ? Aligned(values[to], values[from]) : values[to];
        var endSlope = IsRotation && end != values[to] ? -slopes[to] : slopes[to];
        return values[from] * (2 * s3 - 3 * s2 + 1)
            + slopes[from] * (span * (s3 - 2 * s2 + s))
            + end * (3 * s2 - 2 * s3)
            + endSlope * (span * (s3 - s2));
    }

    // Catmull-Rom slopes, flattened at a turning point and limited so that no segment overshoots (Fritsch-Carlson).
    private Vector4 SlopeAt(int i)
    {
        var last = times.Length - 1;
        var looping = loopLength > 0;
        if (!looping && (i == 0 || i == last))
            return Vector4.Zero;

        var (before, beforeTime) = i > 0 ? (values[i - 1], times[i - 1]) : (values[last], times[last] - loopLength);
        var (after, afterTime) = i < last ? (values[i + 1], times[i + 1]) : (values[0], times[0] + loopLength);
        if (IsRotation)
            (before, after) = (Aligned(before, values[i]), Aligned(after, values[i]));

        var rise = (values[i] - before) / (times[i] - beforeTime);
        var fall = (after - values[i]) / (afterTime - times[i]);
        var mean = (after - before) / (afterTime - beforeTime);
        return new Vector4(Limit(rise.X, fall.X, mean.X), Limit(rise.Y, fall.Y, mean.Y),
            Limit(rise.Z, fall.Z, mean.Z), Limit(rise.W, fall.W, mean.W));
    }

    private static float Limit(float rise, float fall, float mean)
    {
        if (rise * fall <= 0)
            return 0;

        var bound = 3 * MathF.Min(MathF.Abs(rise), MathF.Abs(fall));
        return Math.Clamp(mean, -bound, bound);
    }
}
