namespace Greywild.Engine.Audio;

/// <summary>
/// The sounds that are playing, and the mix of them. The host asks for the mix, on the frame thread, as interleaved
/// stereo at <see cref="SampleRate"/>; a host that asks for nothing costs next to nothing, and its sounds still end.
/// </summary>
public sealed class AudioSystem(App app)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly List<AudioListener> listeners = [];
    private readonly SoftLimiter limiter = new();
    private AudioListener? lastListener;
    private ListenerPose ears = ListenerPose.Origin;
    private bool mixedSinceUpdate;

    public App App => app;
    public Mixer Mixer { get; } = new();

    /// <summary>
    /// The pause of the listener, as the pause menu sets it: every sound holds where it is, fading out and in again,
    /// except those of sources that ignore the pause. Stopping time alone does not silence anything.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>The listener heard through, if one is running.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Clips sounding now, fading ones and those paused among them.</summary>
    public int PlayingCount => voices.Count;

    /// <summary>
    /// Plays a clip once at a point, to its end, belonging to nothing: a gunshot, a pick-up, the last cry of a
    /// creature that is gone.
    /// </summary>
    /// <param name="volume">Linear, 0 to 1.</param>
    /// <param name="group">Null for Effects.</param>
    public void PlayAt(
        AudioClip clip,
        Vector3 point,
        float volume = 1,
        float pitch = 1,
        MixerGroup? group = null,
        float minDistance = AudioSource.DefaultMinDistance,
        float maxDistance = AudioSource.DefaultMaxDistance) =>
        Start(clip, 0, new VoiceSettings(
            Scalar.Saturate(volume),
            Math.Clamp(pitch, 0, 4),
            Loop: false,
            group ?? Mixer.Effects,
            point,
            SpatialBlend: 1,
            MathF.Max(minDistance, 0.01f),
            MathF.Max(maxDistance, minDistance + 0.01f),
            IgnoresPause: false));

    /// <summary>
    /// Mixes what plays next into interleaved stereo, moving every sound on by that much. A host that plays sound
    /// calls this every frame, with an empty span when its device needs nothing, so that time is not counted twice.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        mixedSinceUpdate = true;
        var pose = Ears();
        foreach (var voice in voices)
        {
            if (voice.Owner is { } owner)
                voice.Follow(owner.Settings);
            voice.Aim(pose);
        }

        var groups = Mixer.Groups;
        const int block = GroupBus.BlockFrames * Channels;
        for (var start = 0; start < stereo.Length; start += block)
        {
            var output = stereo.Slice(start, Math.Min(block, stereo.Length - start));
            var frames = output.Length / Channels;
            for (var i = 0; i < groups.Count; i++)
                groups[i].Bus.Clear(frames);
            foreach (var voice in voices)
                voice.Render(voice.Settings.Group.Bus.Block(frames), Paused);
            RemoveFinished();

            for (var i = groups.Count - 1; i >= 0; i--)
            {
                var group = groups[i];
                var mixed = group.Bus.Finish(frames, group.Gain, group.LowPassHz);
                if (group.Parent is { } parent)
                    parent.Bus.Add(mixed);
                else
                    limiter.Process(mixed, output);
            }
        }
    }

    /// <summary>Once a frame, after every step: moves the mixer on, and the sounds too if nothing was mixed.</summary>
    internal void Update()
    {
        var seconds = App.Clock.RealDelta;
        Mixer.Update(seconds);
        if (!mixedSinceUpdate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner is { } owner)
                    voice.Follow(owner.Settings);
                voice.Advance(seconds, Paused);
            }

            RemoveFinished();
        }

        mixedSinceUpdate = false;
    }

    internal Voice Start(AudioClip clip, double frame, VoiceSettings settings)
    {
        var voice = spare.TryPop(out var reused) ? reused : new Voice();
        voice.Begin(clip, frame, settings, held: Paused && !settings.IgnoresPause);
        voices.Add(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == source)
                voice.Stop();
        }
    }

    internal void PauseAll(AudioSource source, bool paused)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == source)
                voice.IsPaused = paused;
        }
    }

    /// <summary>The source stops running: its sounds fade out, but those meant to outlive it play on alone.</summary>
    internal void Release(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner != source)
                continue;

            if (voice.Outlives)
            {
                voice.Follow(source.Settings);
                voice.LetGo();
            }
            else
            {
                voice.Stop();
            }
        }
    }

    internal void Join(AudioListener listener) => listeners.Add(listener);

    internal void Leave(AudioListener listener)
    {
        listeners.Remove(listener);
        lastListener = listener;
    }

    private ListenerPose Ears()
    {
        var heard = Listener ?? lastListener;
        if (heard is { IsDestroyed: false })
            ears = ListenerPose.Of(heard.Entity);
        return ears;
    }

    private void RemoveFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsFinished)
                continue;

            spare.Push(voices[i]);
            voices[i] = voices[^1];
            voices.RemoveAt(voices.Count - 1);
        }
    }
}
