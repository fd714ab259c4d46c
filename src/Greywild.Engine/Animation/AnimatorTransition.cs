namespace Greywild.Engine.Animation;

/// <summary>How a condition tests its parameter.</summary>
public enum ConditionTest
{
    /// <summary>A trigger is set; taking the transition clears it.</summary>
    Triggered,
    IsTrue,
    IsFalse,
    Above,
    Below,
    Equal,
    NotEqual,
}

/// <summary>One test of a parameter, which a transition needs to pass along with all its others.</summary>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Value = 0)
{
    public static Condition Trigger(string trigger) => new(trigger, ConditionTest.Triggered);

    public static Condition Is(string flag, bool value = true) =>
        new(flag, value ? ConditionTest.IsTrue : ConditionTest.IsFalse);

    public static Condition Above(string parameter, float value) => new(parameter, ConditionTest.Above, value);

    public static Condition Below(string parameter, float value) => new(parameter, ConditionTest.Below, value);

    public static Condition Equal(string parameter, int value) => new(parameter, ConditionTest.Equal, value);

    public static Condition NotEqual(string parameter, int value) => new(parameter, ConditionTest.NotEqual, value);

    /// <summary>The kinds of parameter that the test makes sense for.</summary>
    internal bool Suits(AnimatorParameterKind kind) => Test switch
    {
        ConditionTest.Triggered => kind == AnimatorParameterKind.Trigger,
        ConditionTest.IsTrue or ConditionTest.IsFalse => kind == AnimatorParameterKind.Bool,
        ConditionTest.Above or ConditionTest.Below => kind is AnimatorParameterKind.Float or AnimatorParameterKind.Int,
        _ => kind == AnimatorParameterKind.Int,
    };

    internal bool Holds(float value) => Test switch
    {
        ConditionTest.Triggered or ConditionTest.IsTrue => value != 0,
        ConditionTest.IsFalse => value == 0,
        ConditionTest.Above => value > Value,
        ConditionTest.Below => value < Value,
        ConditionTest.Equal => value == Value,
        _ => value != Value,
    };
}

/// <summary>
/// A way from one state of a layer to another, taken in the first frame in which all its conditions hold and its
/// exit time, if it has one, has come. A transition from null leaves any state, but never for the state it is in,
/// unless it may <see cref="ToSelf"/>.
/// </summary>
/// <param name="From">The state it leaves, or null for any.</param>
public sealed record AnimatorTransition(string? From, string To)
{
    public IReadOnlyList<Condition> When { get; init; } = [];

    /// <summary>
    /// The share of the state's round, 0 to 1, at which it may be taken, and in a looping state again at that share
    /// of each later round; above 1, whole rounds come first. Null for at any time.
    /// </summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds over which the new state fades in.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Whether a transition from any state may restart the state it is in.</summary>
    public bool ToSelf { get; init; }
}
