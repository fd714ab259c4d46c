namespace Greywild.Kits.Creatures;

/// <summary>
/// A creature's sounds, from where it is: now and then a call of its own while it is awake and near, a cry of alarm
/// or a snarl when it notices the player, a roar as it strikes, a yelp at each blow and a last cry at death.
/// </summary>
public sealed class CreatureVoice : Component
{
    /// <summary>Seconds between idle calls, at least and at most.</summary>
    private const float CallsFrom = 6;

    private const float CallsTo = 16;

    /// <summary>Idle calls are made only this near the player, in metres.</summary>
    private const float CallRange = 40;

    private float callIn = CallsFrom;

    public required CreatureAI Mind { get; init; }

    public required AudioSource Source { get; init; }

    public IReadOnlyList<AudioClip> Calls { get; init; } = [];

    public IReadOnlyList<AudioClip> Alarms { get; init; } = [];

    public IReadOnlyList<AudioClip> Attacks { get; init; } = [];

    public IReadOnlyList<AudioClip> Hurts { get; init; } = [];

    public IReadOnlyList<AudioClip> Deaths { get; init; } = [];

    /// <summary>The voice's pitch: a smaller beast of a kind sounds higher.</summary>
    public float Pitch { get; init; } = 1;

    protected override void OnStart()
    {
        Mind.StateChanged += state =>
        {
            if (state is CreatureState.Notice or CreatureState.Flee && Mind.StateTime == 0)
                Say(Alarms);
        };
        Mind.Attacking += () => Say(Attacks);
        Mind.Hurt += _ => Say(Hurts);
        Mind.Died += () => Say(Deaths, outlive: true);
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || Mind.IsDead || Mind.State == CreatureState.Asleep)
            return;

        callIn -= seconds;
        if (callIn > 0)
            return;

        callIn = Mind.Random.Range(CallsFrom, CallsTo);
        if (Mind.Target is { } target && Vector3.Distance(target.Position, Entity.Position) < CallRange)
            Say(Calls);
    }

    private void Say(IReadOnlyList<AudioClip> clips, bool outlive = false)
    {
        if (clips.Count == 0)
            return;

        var random = Mind.Random;
        Source.PlayOneShot(random.Pick(clips), 1, Pitch * random.Range(0.94f, 1.06f), outlive);
    }
}
