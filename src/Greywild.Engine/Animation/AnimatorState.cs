namespace Greywild.Engine.Animation;

/// <summary>
/// What a layer of an <see cref="Animator"/> plays while it is in one state: one clip, a blend of clips along a
/// float parameter (idle, walk and run by speed), or nothing, which leaves the parts to the layers below.
/// </summary>
public sealed class AnimatorState
{
    private readonly (float At, AnimationClip Clip)[] motions;

    private AnimatorState(string name, string? blendParameter, (float At, AnimationClip Clip)[] motions)
    {
        Name = name;
        BlendParameter = blendParameter;
        this.motions = motions;
        for (var i = 1; i < motions.Length; i++)
        {
            if (motions[i].At <= motions[i - 1].At)
                throw new ArgumentException($"State {name}: the blend's thresholds must rise.");
        }
    }

    public string Name { get; }

    /// <summary>The float parameter that a blend goes by, or null for a single clip.</summary>
    public string? BlendParameter { get; }

    /// <summary>The clips, each with the parameter value at which it plays alone, rising.</summary>
    public IReadOnlyList<(float At, AnimationClip Clip)> Motions => motions;

    /// <summary>Plays faster above 1.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>What is told when a layer enters, stays in and leaves the state.</summary>
    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>Whether it runs on forever; a state that does not loop holds its last pose.</summary>
    public bool Loops => motions.Length > 0 && motions[0].Clip.Loops;

    public static AnimatorState Play(string name, AnimationClip clip) => new(name, null, [(0, clip)]);

    /// <summary>
    /// A blend between the two clips whose thresholds lie either side of the parameter's value. The clips keep
    /// step: each is at the same share of its own length, so feet fall alike in a walk and a run.
    /// </summary>
    public static AnimatorState Blend(string name, string parameter, params (float At, AnimationClip Clip)[] motions)
    {
        if (motions.Length == 0)
            throw new ArgumentException($"State {name}: a blend needs at least one clip.", nameof(motions));

        return new AnimatorState(name, parameter, motions);
    }

    /// <summary>A state that moves nothing, for a layer at rest or a state that only acts.</summary>
    public static AnimatorState Empty(string name, params StateBehaviour[] behaviours) =>
        new(name, null, []) { Behaviours = behaviours };

    public override string ToString() => Name;

    /// <summary>Where a value falls: the clip at First weighs 1 - Share, and the one after it Share.</summary>
    internal (int First, float Share) BlendAt(float value)
    {
        var last = motions.Length - 1;
        if (last <= 0 || value <= motions[0].At)
            return (0, 0);
        if (value >= motions[last].At)
            return (last, 0);

        var first = 0;
        while (value >= motions[first + 1].At)
            first++;
        return (first, Scalar.Ramp(motions[first].At, motions[first + 1].At, value));
    }

    /// <summary>Seconds that one round of the state lasts at a blend point; an empty state counts one second.</summary>
    internal float LengthAt(int first, float share)
    {
        if (motions.Length == 0)
            return 1;

        var length = motions[first].Clip.Length;
        return share > 0 ? float.Lerp(length, motions[first + 1].Clip.Length, share) : length;
    }

    internal AnimationClip? ClipAt(int index) => index < motions.Length ? motions[index].Clip : null;
}
