namespace Greywild.Desktop.Audio;

/// <summary>
/// Interleaved samples handed from the frame thread, which writes, to the feeding thread, which reads, without a
/// lock. Each side moves only its own count.
/// </summary>
internal sealed class SampleRing
{
    private readonly float[] samples;
    private readonly int mask;
    private long written;
    private long read;

    /// <param name="capacity">In samples; rounded up to a power of two.</param>
    public SampleRing(int capacity)
    {
        samples = new float[(int)BitOperations.RoundUpToPowerOf2((uint)capacity)];
        mask = samples.Length - 1;
    }

    public int Capacity => samples.Length;

    /// <summary>Samples written and not yet read.</summary>
    public int Count => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Copies in as much as there is room for; returns how many samples that was.</summary>
    public int Write(ReadOnlySpan<float> data)
    {
        var count = Math.Min(data.Length, Capacity - Count);
        var start = (int)(written & mask);
        var first = Math.Min(count, Capacity - start);
        data[..first].CopyTo(samples.AsSpan(start));
        data[first..count].CopyTo(samples);
        Volatile.Write(ref written, written + count);
        return count;
    }

    /// <summary>Copies out as much as there is, up to the span's length; returns how many samples that was.</summary>
    public int Read(Span<float> into)
    {
        var count = Math.Min(into.Length, Count);
        var start = (int)(read & mask);
        var first = Math.Min(count, Capacity - start);
        samples.AsSpan(start, first).CopyTo(into);
        samples.AsSpan(0, count - first).CopyTo(into[first..]);
        Volatile.Write(ref read, read + count);
        return count;
    }
}
