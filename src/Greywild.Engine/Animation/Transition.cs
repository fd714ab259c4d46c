namespace Greywild.Engine.Animation;

/// <summary>How a condition tests its parameter.</summary>
public enum Test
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
public readonly record struct Condition(string Parameter, Test Test, float Value = 0)
{
    public static Condition Trigger(string trigger) => new(trigger, Test.Triggered);

    public static Condition Is(string flag, bool value = true) => new(flag, value ? Test.IsTrue : Test.IsFalse);

    public static Condition Above(string parameter, float value) => new(parameter, Test.Above, value);

    public static Condition Below(string parameter, float value) => new(parameter, Test.Below, value);

    public static Condition Equal(string parameter, int value) => new(parameter, Test.Equal, value);

    public static Condition NotEqual(string parameter, int value) => new(parameter, Test.NotEqual, value);

    /// <summary>The kinds of parameter that the test makes sense for.</summary>
    internal bool Suits(ParameterKind kind) => Test switch
    {
        Test.Triggered => kind == ParameterKind.Trigger,
        Test.IsTrue or Test.IsFalse => kind == ParameterKind.Bool,
        Test.Above or Test.Below => kind is ParameterKind.Float or ParameterKind.Int,
        _ => kind == ParameterKind.Int,
    };

    internal bool Holds(float value) => Test switch
    {
        Test.Triggered or Test.IsTrue => value != 0,
        Test.IsFalse => value == 0,
        Test.Above => value > Value,
        Test.Below => value < Value,
        Test.Equal => value == Value,
        _ => value != Value,
    };
}

/// <summary>
/// A way from one state of a layer to another, taken in the first frame in which all its conditions hold and its
/// exit time, if it has one, has come. A transition from null leaves any state, but never for the state it is in,
/// unless it may <see cref="ToSelf"/>.
/// </summary>
/// <param name="From">The state it leaves, or null for any.</param>
public sealed record Transition(string? From, string To)
{
    public IReadOnlyList<Condition> When { get; init; } = [];

    /// <summary>The share of the state's round, 0 to 1, before which it is not taken; null for at any time.</summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds over which the new state fades in.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Whether a transition from any state may restart the state it is in.</summary>
    public bool ToSelf { get; init; }

    public static Transition FromAny(string to) => new(null, to);
}
