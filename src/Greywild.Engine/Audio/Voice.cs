namespace Greywild.Engine.Audio;

/// <summary>
/// One clip sounding: a source's own clip, one of its one-shots, or a sound left at a point. It fades in and out
/// over a few milliseconds wherever it would otherwise jump, and its gains glide, so that nothing clicks.
/// </summary>
internal sealed class Voice
{
    /// <summary>Seconds that a stop, a pause and the end of a pause take to fade.</summary>
    public const float FadeSeconds = 0.01f;

    /// <summary>The most that a gain changes from one sample to the next.</summary>
    public const float FadeStep = 1 / (FadeSeconds * AudioSystem.SampleRate);

    /// <summary>
    /// Output frames over which a clip that starts or ends loud is faded at that edge: 2 ms, short enough to keep
    /// its attack. Starting anywhere else in a clip, it fades in as from a pause.
    /// </summary>
    private const float EdgeFrames = 0.002f * AudioSystem.SampleRate;

    // A clip that begins below this level starts at once, keeping all of its attack; so does one that ends below it.
    private const float Quiet = 0.02f;

    // Gains below this (-80 dB) are not worth mixing.
    private const float Inaudible = 1e-4f;

    private float fade;
    private float left;
    private float right;
    private float aimLeft;
    private float aimRight;
    private bool aimed;
    private float fadeInStep;
    private bool endsLoud;
    private float shotVolume = 1;
    private float shotPitch = 1;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Counts the plays that this pooled voice has served, so that a source can tell its own play.</summary>
    public long Play { get; private set; }

    /// <summary>The source whose settings it follows; null once it is left to itself.</summary>
    public AudioSource? Owner { get; private set; }

    /// <summary>The source's own clip rather than a one-shot.</summary>
    public bool IsMain { get; private set; }

    /// <summary>Goes on to its end when its source stops running.</summary>
    public bool Outlives { get; private set; }

    public VoiceSettings Settings { get; private set; }

    /// <summary>Where it is in the clip, in frames of the clip.</summary>
    public double Frame { get; set; }

    /// <summary>Paused by its own source, as opposed to the listener's pause.</summary>
    public bool IsPaused { get; set; }

    public bool IsStopping { get; private set; }
    public bool IsFinished { get; private set; }

    /// <summary>Faded right out, so that it can jump to another place in the clip unheard.</summary>
    public bool IsSilent => fade == 0;

    // Clip frames per output frame.
    private double Step => Settings.Pitch * (double)Clip.SampleRate / AudioSystem.SampleRate;

    public void Begin(AudioClip clip, double frame, VoiceSettings settings, bool held)
    {
        (Clip, Frame, Settings) = (clip, frame, settings);
        Owner = null;
        (IsMain, Outlives, IsPaused, IsStopping, IsFinished, aimed) = (false, false, false, false, false, false);
        Play++;
        var loudStart = IsLoud(Sample(frame));
        fade = held || loudStart ? 0 : 1;
        fadeInStep = loudStart && !held && frame == 0 ? 1 / EdgeFrames : FadeStep;
        endsLoud = clip.FrameCount > 0 && IsLoud(Sample(clip.FrameCount - 1));
    }

    /// <summary>Puts the voice in a source's hands: it follows the source's settings from now on.</summary>
    /// <param name="volume">A one-shot's own volume, on top of the source's.</param>
    /// <param name="pitch">A one-shot's own pitch, on top of the source's.</param>
    public void Own(AudioSource owner, bool isMain, bool outlives, float volume = 1, float pitch = 1)
    {
        (Owner, IsMain, Outlives, shotVolume, shotPitch) = (owner, isMain, outlives, volume, pitch);
        Follow(owner.Settings);
    }

    /// <summary>Takes the settings of the owner, which is running. A one-shot never loops.</summary>
    public void Follow(VoiceSettings settings) => Settings = settings with
    {
        Volume = settings.Volume * shotVolume,
        Pitch = settings.Pitch * shotPitch,
        Loop = IsMain && settings.Loop,
    };

    /// <summary>Keeps the settings that it has and plays on without its source.</summary>
    public void LetGo() => Owner = null;

    /// <summary>Fades out and ends.</summary>
    public void Stop()
    {
        IsStopping = true;
        Owner = null;
    }

    /// <summary>Sets the gains to glide to for the next block.</summary>
    public void Aim(ListenerPose ears)
    {
        var s = Settings;
        (aimLeft, aimRight) = Spatial.Gains(ears, s.Position, s.Volume, s.SpatialBlend, s.MinDistance, s.MaxDistance);
        if (MathF.Max(aimLeft, aimRight) < Inaudible)
            (aimLeft, aimRight) = (0, 0);
        if (!aimed)
            (left, right, aimed) = (aimLeft, aimRight, true);
    }

    /// <summary>Adds the next frames of the clip into a block of interleaved stereo.</summary>
    public void Render(Span<float> block, bool listenerPaused)
    {
        var fadeTo = IsHeld(listenerPaused) || IsStopping ? 0f : 1f;
        var frames = block.Length / AudioSystem.Channels;
        if (left == 0 && right == 0 && aimLeft == 0 && aimRight == 0 && fadeTo == fade)
        {
            // Out of earshot: only time goes on.
            Skip(frames, fadeTo == 0);
            return;
        }

        var (step, count, loop) = (Step, Clip.FrameCount, Settings.Loop);
        var fadeStep = fadeTo > fade ? fadeInStep : FadeStep;
        var fadesAtEnd = endsLoud && !loop;
        for (var i = 0; i < frames; i++)
        {
            if (fade == 0 && fadeTo == 0)
            {
                IsFinished |= IsStopping;
                return;
            }

            fade = Scalar.MoveTowards(fade, fadeTo, fadeStep);
            left = Scalar.MoveTowards(left, aimLeft, FadeStep);
            right = Scalar.MoveTowards(right, aimRight, FadeStep);
            var gain = fadesAtEnd ? fade * MathF.Min(1, (float)((count - Frame) / step / EdgeFrames)) : fade;
            var (sampleLeft, sampleRight) = Sample(Frame);
            block[2 * i] += sampleLeft * left * gain;
            block[2 * i + 1] += sampleRight * right * gain;
            Frame += step;
            if (Frame >= count && !Wrap(count, loop))
                return;
        }

        if (fade == 1)
            fadeInStep = FadeStep;
    }

    /// <summary>Moves on by real time without making a sound, for a game that mixes nothing.</summary>
    public void Advance(float seconds, bool listenerPaused)
    {
        var held = IsHeld(listenerPaused);
        fade = held || IsStopping ? 0 : 1;
        Skip(seconds * AudioSystem.SampleRate, held || IsStopping);
    }

    private static bool IsLoud((float Left, float Right) sample) =>
        MathF.Max(MathF.Abs(sample.Left), MathF.Abs(sample.Right)) >= Quiet;

    private bool IsHeld(bool listenerPaused) => IsPaused || (listenerPaused && !Settings.IgnoresPause);

    private void Skip(double outputFrames, bool still)
    {
        if (still)
        {
            IsFinished |= IsStopping;
            return;
        }

        Frame += outputFrames * Step;
        if (Frame >= Clip.FrameCount)
            Wrap(Clip.FrameCount, Settings.Loop);
    }

    // Back to the start of a loop, or the end of the play. False when it has ended.
    private bool Wrap(int count, bool loop)
    {
        if (!loop || count == 0)
        {
            IsFinished = true;
            return false;
        }

        Frame -= count * Math.Floor(Frame / count);
        return true;
    }

    // Between frames the curve through the four nearest is followed (cubic Hermite), which keeps a pitched clip
    // clearer than a straight line would. A loop reads across its seam; a single play holds its first and last.
    private (float Left, float Right) Sample(double frame)
    {
        if (Clip.FrameCount == 0)
            return (0, 0);

        var index = Math.Min((int)frame, Clip.FrameCount - 1);
        var t = (float)(frame - index);
        var first = Interpolate(0, index, t);
        return Clip.Channels == 1 ? (first, first) : (first, Interpolate(1, index, t));
    }

    private float Interpolate(int channel, int index, float t)
    {
        var (samples, channels, count, loop) = (Clip, Clip.Channels, Clip.FrameCount, Settings.Loop);
        if (t == 0)
            return samples[index * channels + channel];

        var y0 = samples[Wrapped(index - 1, count, loop) * channels + channel];
        var y1 = samples[index * channels + channel];
        var y2 = samples[Wrapped(index + 1, count, loop) * channels + channel];
        var y3 = samples[Wrapped(index + 2, count, loop) * channels + channel];
        var c1 = 0.5f * (y2 - y0);
        var c2 = y0 - 2.5f * y1 + 2 * y2 - 0.5f * y3;
        var c3 = 0.5f * (y3 - y0) + 1.5f * (y1 - y2);
        return ((c3 * t + c2) * t + c1) * t + y1;
    }

    private static int Wrapped(int i, int count, bool loop) =>
        (uint)i < (uint)count ? i : loop ? (i + count) % count : Math.Clamp(i, 0, count - 1);
}
