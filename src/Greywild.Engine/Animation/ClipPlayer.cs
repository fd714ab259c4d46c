namespace Greywild.Engine.Animation;

/// <summary>
/// Plays clips by name on its entity's parts, one at a time with a cross-fade: a lift's "up" and "down", a crate's
/// "open". A clip that does not loop holds its last pose when it ends. Events go to the entity's components.
/// While no clip has been played, or after <see cref="Stop"/>, the parts are left to whatever else moves them. The
/// rest pose is the one the parts have when the player starts. A clip that moves the entity itself (the empty path)
/// holds it where the clip says, so put a player on what is placed in the world and animate the parts below it.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Mix mix = new();
    private Dictionary<string, AnimatorState>? states;
    private PoseMixer? mixer;
    private bool returnsToRest;

    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>A clip to begin with, or null to stand at rest.</summary>
    public string? PlayOnStart { get; init; }

    /// <summary>Plays faster above 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip played last, or null.</summary>
    public string? Current => mix.IsEmpty ? null : mix.Current.State.Name;

    /// <summary>Whether the clip played last is still moving: it loops, or has not reached its end.</summary>
    public bool IsPlaying => !mix.IsEmpty && (mix.Current.State.Loops || mix.Current.Rounds < 1);

    /// <summary>Seconds into the clip played last.</summary>
    public float Time => mix.IsEmpty || mix.Current.State.ClipAt(0) is not { } clip ? 0 : mix.Current.TimeIn(clip);

    private Dictionary<string, AnimatorState> States =>
        states ??= Clips.ToDictionary(clip => clip.Name, clip => AnimatorState.Play(clip.Name, clip));

    /// <summary>Whether the player has a clip of this name.</summary>
    public bool Has(string clip) => States.ContainsKey(clip);

    /// <summary>Whether this clip is the one played last and is still moving.</summary>
    public bool Plays(string clip) => IsPlaying && Current == clip;

    /// <summary>Starts a clip from its beginning, fading it in over the pose so far.</summary>
    public void Play(string clip, float fadeSeconds = 0)
    {
        if (!States.TryGetValue(clip, out var state))
            throw new KeyNotFoundException($"{this} has no clip \"{clip}\".");

        mix.Start(state, fadeSeconds);
    }

    /// <summary>Ends every clip: the parts go back to rest.</summary>
    public void Stop()
    {
        returnsToRest = !mix.IsEmpty;
        mix.Clear();
    }

    protected internal override void OnStart()
    {
        mixer = new PoseMixer(Entity);
        foreach (var clip in Clips)
            mixer.Bind(clip);
        if (PlayOnStart is { } first && mix.IsEmpty)
            Play(first);
    }

    protected internal override void OnAnimate()
    {
        if (mixer is null || (mix.IsEmpty && !returnsToRest))
            return;

        returnsToRest = false;
        mix.Advance(Clock.Delta * Speed, null);
        mixer.Begin();
        mix.Pose(mixer);
        mixer.EndLayer(1, null);
        mixer.Apply();
        mix.FireEvents(Entity);
    }
}
