namespace Greywild.Engine.Audio;

/// <summary>
/// Plays sound from its entity: a clip of its own, which may loop, and one-shots over it. Everything it plays stops,
/// fading, when it stops running, except one-shots that were asked to outlive it.
/// </summary>
public sealed class AudioSource : Component
{
    public const float DefaultMinDistance = 1;
    public const float DefaultMaxDistance = 50;

    private Voice? voice;
    private long play;
    private float startSeconds;

    /// <summary>The source's own clip. Changing it stops the clip that was playing, but not the one-shots.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            Own()?.Stop();
            (field, startSeconds) = (value, 0);
        }
    }

    /// <summary>Linear, 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Scalar.Saturate(value); } = 1;

    /// <summary>0 to 4: 1 plays as recorded, 2 an octave up in half the time, 0 holds still.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 4); } = 1;

    /// <summary>Whether the source's own clip starts again at its end, without a seam.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip each time the source begins to run.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 flat, heard alike in both ears from anywhere (music, screens); 1, the default, positional.</summary>
    public float SpatialBlend { get; set => field = Scalar.Saturate(value); } = 1;

    /// <summary>Metres within which a positional sound is at full volume.</summary>
    public float MinDistance { get; set => field = MathF.Max(value, 0.01f); } = DefaultMinDistance;

    /// <summary>Metres from which a positional sound is silent.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>The mixer group it goes to; null for Effects.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Keeps playing through the listener's pause, as the screens' own sounds do.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Whether the source's own clip is playing: not stopped, not paused and not at its end.</summary>
    public bool IsPlaying => Own() is { IsPaused: false };

    public bool IsPaused => Own() is { IsPaused: true };

    /// <summary>Seconds into the source's own clip; set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => Own() is { } own ? (float)(own.Frame / own.Clip.SampleRate) : startSeconds;
        set => Seek(value);
    }

    internal VoiceSettings Settings => new(
        Volume,
        Pitch,
        Loop,
        Group ?? App.Audio.Mixer.Effects,
        SpatialBlend > 0 ? Entity.Position : default,
        SpatialBlend,
        MinDistance,
        MathF.Max(MaxDistance, MinDistance + 0.01f),
        IgnoresPause);

    /// <summary>Plays the clip from the start, or from where <see cref="Time"/> was set, if the source runs.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;

        Own()?.Stop();
        var start = startSeconds;
        startSeconds = 0;
        Begin(start * Clip.SampleRate, paused: false);
    }

    /// <summary>Fades out the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        voice = null;
        startSeconds = 0;
        if (IsRunning)
            App.Audio.StopAll(this);
    }

    public void Pause() => App.Audio.PauseAll(this, paused: true);

    public void UnPause() => App.Audio.PauseAll(this, paused: false);

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    /// <param name="volume">0 to 1, on top of the source's own volume.</param>
    /// <param name="pitch">0 to 4, on top of the source's own pitch: a little variation keeps repeats alive.</param>
    /// <param name="outlive">Lets it play to its end from where it was, even if the source stops running.</param>
    public void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1, bool outlive = false)
    {
        if (!IsRunning)
            return;

        var shot = App.Audio.Start(clip, 0, Settings);
        shot.Own(this, isMain: false, outlive, Scalar.Saturate(volume), Math.Clamp(pitch, 0, 4));
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled()
    {
        voice = null;
        App.Audio.Release(this);
    }

    // The voice of the source's own clip, while it still serves this source.
    private Voice? Own() =>
        voice is { IsFinished: false, IsStopping: false } own && own.Play == play && own.Owner == this ? own : null;

    private void Begin(double frame, bool paused)
    {
        voice = App.Audio.Start(Clip!, frame, Settings);
        voice.Own(this, isMain: true, outlives: false);
        voice.IsPaused = paused;
        play = voice.Play;
    }

    // A jump in a sounding clip would click, so it fades out there and in again at the new place.
    private void Seek(float seconds)
    {
        var length = Clip?.Seconds ?? 0;
        seconds = length > 0 ? Math.Clamp(seconds, 0, length * 0.999999f) : 0;
        if (Own() is not { } own)
        {
            startSeconds = seconds;
            return;
        }

        if (own.IsSilent)
        {
            own.Frame = seconds * own.Clip.SampleRate;
            return;
        }

        own.Stop();
        Begin(seconds * own.Clip.SampleRate, own.IsPaused);
    }
}
