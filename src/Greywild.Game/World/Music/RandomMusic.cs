namespace Greywild.Game.World.Music;

/// <summary>
/// Music built from layers: a bed that plays from each start, and at every few bars a roll that may start a random
/// clip on each of three more layers (melody, percussion, effects) that is silent then. It fades in and out by moving
/// the mixer to one of its two snapshots.
/// </summary>
public class RandomMusic : Component
{
    public const string WaitToStopName = "WaitToStop";

    public bool playOnAwake { get; init; }

    public required AudioSource bed { get; init; }
    public required AudioSource melody { get; init; }
    public required AudioSource perc { get; init; }
    public required AudioSource fx { get; init; }

    /// <summary>The mixer while the music plays, and while it is silent.</summary>
    public required MixerSnapshot volUp { get; init; }
    public required MixerSnapshot volDown { get; init; }

    public float fadeInDuration { get; init; } = 2;
    public float fadeOutDuration { get; init; } = 3;

    public required IReadOnlyList<AudioClip> melodyArray { get; init; }
    public required IReadOnlyList<AudioClip> percArray { get; init; }
    public required IReadOnlyList<AudioClip> fxArray { get; init; }

    /// <summary>Counts real time rather than game time, for a player that plays behind the pause menu.</summary>
    public bool InRealTime { get; init; }

    public int bpm { get; set; } = 95;
    public int beatsPerBar { get; set; } = 4;
    public int barsPerTrigger { get; set; } = 2;

    /// <summary>Chances of each layer at a roll, in percent.</summary>
    public int melodyChance { get; set; } = 60;
    public int percChance { get; set; } = 40;
    public int fxChance { get; set; } = 20;

    /// <summary>Seconds since the last roll.</summary>
    public float timer { get; private set; }

    /// <summary>Seconds between rolls.</summary>
    public float triggerTime { get; private set; }

    /// <summary>From a start until its stop has run out.</summary>
    public bool musicPlaying { get; private set; }

    /// <summary>Whether a stop is under way, fading towards silence.</summary>
    public bool IsStopping { get; private set; }

    private bool started;

    protected override void OnEnabled()
    {
        if (started)
            return;

        started = true;
        ChangeTriggerTime();
        if (playOnAwake)
            StartMusic();
    }

    /// <summary>
    /// Switched off or hidden, as a player on a closed screen is, the music ends at once: its layers are cut and a
    /// stop under way can no longer run, so the next start begins afresh.
    /// </summary>
    protected override void OnDisabled()
    {
        if (!musicPlaying)
            return;

        StopLayers();
        StopRoutines();
    }

    /// <summary>Works the interval between rolls out again from the tempo and the bars.</summary>
    public void ChangeTriggerTime() => triggerTime = 60f / bpm * beatsPerBar * barsPerTrigger;

    /// <summary>
    /// Fades the music in and starts the bed. Music that is fading out (the player stepped out and back in) fades up
    /// again and plays on.
    /// </summary>
    public void StartMusic()
    {
        if (musicPlaying && !IsStopping)
            return;

        StopRoutines();
        IsStopping = false;

        // A fresh start rises from silence, whatever the mixer was at before.
        var mixer = App.Audio.Mixer;
        if (!musicPlaying)
            mixer.TransitionTo(volDown, 0);
        mixer.TransitionTo(volUp, fadeInDuration);
        if (musicPlaying)
            return;

        timer = 0;
        bed.Play();
        musicPlaying = true;
    }

    /// <summary>Fades the music out and ends every layer when the fade has run.</summary>
    public void StopMusic()
    {
        App.Audio.Mixer.TransitionTo(volDown, fadeOutDuration);
        IsStopping = true;
        StartRoutine(WaitToStop(), WaitToStopName);
    }

    protected override void OnFrame()
    {
        if (!musicPlaying)
            return;

        timer += InRealTime ? Clock.RealDelta : Clock.Delta;
        if (timer > triggerTime)
            Roll();
    }

    /// <summary>Gives each silent layer its chance of a new clip.</summary>
    public void Roll()
    {
        timer = 0;
        var rng = App.Random;
        var (r1, r2, r3) = (rng.Int(0, 100), rng.Int(0, 100), rng.Int(0, 100));
        Chance(melody, r1, melodyChance, melodyArray);
        Chance(perc, r2, percChance, percArray);
        Chance(fx, r3, fxChance, fxArray);
    }

    private void Chance(AudioSource layer, int roll, int chance, IReadOnlyList<AudioClip> clips)
    {
        // An empty pool has nothing to play; a layer that still plays is never cut off.
        if (roll >= chance || layer.IsPlaying || clips.Count == 0)
            return;

        layer.Clip = App.Random.Pick(clips);
        layer.Play();
    }

    private IEnumerable<Wait> WaitToStop()
    {
        yield return InRealTime ? Wait.RealSeconds(fadeOutDuration) : Wait.Seconds(fadeOutDuration);
        StopLayers();
        StopRoutines();
    }

    private void StopLayers()
    {
        bed.Stop();
        melody.Stop();
        perc.Stop();
        fx.Stop();
        musicPlaying = false;
        IsStopping = false;
    }
}

