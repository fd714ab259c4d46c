using System.Diagnostics;
using Raylib_cs;

namespace Greywild.Desktop.Audio;

/// <summary>
/// Sends the application's mix to the sound device, or does nothing when there is none. Each frame it mixes just
/// enough to last until the next one, by the longest frame of late, so the delay follows the frame rate.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    /// <summary>Seconds of sound that the ring holds at most.</summary>
    private const float RingSeconds = 0.25f;

    /// <summary>How much longer than the longest recent frame the next one is allowed to be.</summary>
    private const float Headroom = 1.3f;

    /// <summary>Seconds in which the memory of a long frame fades to about a third.</summary>
    private const float Memory = 2;

    private readonly App app;
    private readonly SampleRing? ring;
    private readonly StreamFeeder? feeder;
    private readonly float[] mixed = [];
    private readonly Stopwatch sinceUpdate = new();
    private float longestFrame = 1f / 30;

    public AudioOutput(App app)
    {
        this.app = app;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            app.Log.Warning("No sound device could be opened; the game plays silently.");
            return;
        }

        ring = new SampleRing((int)(RingSeconds * AudioSystem.SampleRate) * AudioSystem.Channels);
        mixed = new float[ring.Capacity];
        feeder = new StreamFeeder(ring);
        app.Log.Info($"Sound: {AudioSystem.SampleRate} Hz stereo, in blocks of {feeder.BlockFrames} frames.");
    }

    public App App => app;

    /// <summary>Whether a device is playing the mix.</summary>
    public bool IsAudible => feeder is not null;

    /// <summary>Once a frame, after the application has run it: tops up the device's buffer.</summary>
    public void Update()
    {
        if (ring is null || feeder is null)
            return;

        var frame = sinceUpdate.IsRunning ? (float)sinceUpdate.Elapsed.TotalSeconds : longestFrame;
        sinceUpdate.Restart();
        var fading = MathF.Exp(-frame / Memory);
        longestFrame = MathF.Max(MathF.Min(frame, Clock.LongestFrame), longestFrame * fading);

        // Enough to last out a frame as long as the longest of late, and one block more for the feeder's grain.
        var wanted = (int)(longestFrame * Headroom * AudioSystem.SampleRate) + feeder.BlockFrames;
        var missing = Math.Clamp(wanted * AudioSystem.Channels - ring.Count, 0, ring.Capacity - ring.Count);
        var samples = mixed.AsSpan(0, missing - missing % AudioSystem.Channels);
        app.Audio.Mix(samples);
        ring.Write(samples);
    }

    public void Dispose()
    {
        if (feeder is null)
            return;

        feeder.Dispose();
        Raylib.CloseAudioDevice();
        if (feeder.Underruns > 0)
            app.Log.Info($"Sound: the device ran dry {feeder.Underruns} times.");
    }
}
