using Raylib_cs;

namespace Greywild.Desktop.Audio;

/// <summary>
/// Keeps the sound device's stream fed from the ring, on a thread of its own that looks every couple of
/// milliseconds. So the device can hold little, and the frame rate does not decide the latency.
/// </summary>
internal sealed unsafe class StreamFeeder : IDisposable
{
    /// <summary>Frames in each of the stream's two blocks, at the least: about 6 ms.</summary>
    private const int SmallestBlock = 256;

    private const int LargestBlock = 4096;

    /// <summary>Frames over which sound fades out when the ring runs dry, and in again when it is filled.</summary>
    private const int Fade = 64;

    private readonly SampleRing ring;
    private readonly AudioStream stream;
    private readonly float[] block;
    private readonly Thread thread;
    private volatile bool stopping;

    // Until the first samples come there is nothing to miss.
    private bool starved = true;
    private int underruns;

    public StreamFeeder(SampleRing ring)
    {
        this.ring = ring;
        (stream, BlockFrames) = OpenStream();
        block = new float[BlockFrames * AudioSystem.Channels];
        Raylib.PlayAudioStream(stream);
        thread = new Thread(Feed) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>Frames in each of the stream's two blocks: the device takes them one at a time.</summary>
    public int BlockFrames { get; }

    /// <summary>Times that the ring ran dry and the device heard silence.</summary>
    public int Underruns => Volatile.Read(ref underruns);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        Raylib.UnloadAudioStream(stream);
    }

    // The device may round a block up to its own period, and fills a short write with silence. So blocks are tried
    // from small to large until a write one frame longer than the block is refused: then the block is exactly that.
    // The library logs the refusal as a warning.
    private static (AudioStream Stream, int Frames) OpenStream()
    {
        for (var frames = SmallestBlock; ; frames *= 2)
        {
            Raylib.SetAudioStreamBufferSizeDefault(frames);
            var stream = Raylib.LoadAudioStream(AudioSystem.SampleRate, 32, AudioSystem.Channels);
            if (frames >= LargestBlock || !TakesMoreThan(stream, frames))
                return (stream, frames);

            Raylib.UnloadAudioStream(stream);
        }
    }

    private static bool TakesMoreThan(AudioStream stream, int frames)
    {
        if (!Raylib.IsAudioStreamProcessed(stream))
            return false;

        var silence = new float[(frames + 1) * AudioSystem.Channels];
        fixed (float* samples = silence)
        {
            Raylib.UpdateAudioStream(stream, samples, frames + 1);
            Raylib.UpdateAudioStream(stream, samples, frames);
        }

        // Both blocks are full only if the longer write was taken.
        return !Raylib.IsAudioStreamProcessed(stream);
    }

    private void Feed()
    {
        while (!stopping)
        {
            while (!stopping && Raylib.IsAudioStreamProcessed(stream))
                SendBlock();
            Thread.Sleep(2);
        }
    }

    private void SendBlock()
    {
        var count = ring.Read(block);
        if (count < block.Length)
        {
            if (!starved)
                Interlocked.Increment(ref underruns);
            FadeOut(block.AsSpan(0, count));
            block.AsSpan(count).Clear();
            starved = true;
        }
        else if (starved)
        {
            FadeIn(block);
            starved = false;
        }

        fixed (float* samples = block)
            Raylib.UpdateAudioStream(stream, samples, BlockFrames);
    }

    // The last samples before a gap, and the first after it, are faded, so that the gap does not click.
    private static void FadeOut(Span<float> stereo) => Ramp(stereo[Math.Max(0, stereo.Length - Fade * 2)..], -1);

    private static void FadeIn(Span<float> stereo) => Ramp(stereo[..Math.Min(stereo.Length, Fade * 2)], 1);

    private static void Ramp(Span<float> stereo, int direction)
    {
        var frames = stereo.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            var gain = (direction > 0 ? i : frames - 1 - i) / (float)frames;
            stereo[2 * i] *= gain;
            stereo[2 * i + 1] *= gain;
        }
    }
}
