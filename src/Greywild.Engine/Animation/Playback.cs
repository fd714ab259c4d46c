namespace Greywild.Engine.Animation;

/// <summary>One state being played: how far it has gone and how much of the pose it makes.</summary>
internal struct Playback(AnimatorState state, float weight)
{
    public AnimatorState State { get; } = state;
    public float Weight { get; set; } = weight;

    /// <summary>Rounds played: whole numbers count loops, and a state that does not loop stops at 1.</summary>
    public double Rounds { get; private set; }

    public double RoundsBefore { get; private set; }

    /// <summary>The clip of a blend at <see cref="First"/> weighs 1 - <see cref="Share"/>, the next Share.</summary>
    public int First { get; private set; }

    public float Share { get; private set; }

    /// <summary>The share of the current round, 0 to 1.</summary>
    public readonly float Normalized => (float)(State.Loops ? Rounds - Math.Floor(Rounds) : Rounds);

    /// <summary>The clip that weighs most, whose events are the state's.</summary>
    public readonly AnimationClip? Leading => State.ClipAt(Share > 0.5f ? First + 1 : First);

    public void Advance(float seconds, float blendValue)
    {
        (First, Share) = State.BlendAt(blendValue);
        RoundsBefore = Rounds;
        Rounds += seconds * State.Speed / State.LengthAt(First, Share);
        if (!State.Loops)
            Rounds = Math.Min(Rounds, 1);
    }

    /// <summary>Whether the last advance reached a share of a round, or, not looping, play is past it.</summary>
    public readonly bool HasReached(float exitTime) =>
        State.Loops
            ? Rounds >= exitTime && Math.Floor(RoundsBefore - exitTime) < Math.Floor(Rounds - exitTime)
            : Rounds >= exitTime;

    /// <summary>Seconds into a clip of the state at the current point of play.</summary>
    public readonly float TimeIn(AnimationClip clip) =>
        (float)((clip.Loops ? Rounds - Math.Floor(Rounds) : Math.Min(Rounds, 1)) * clip.Length);
}
