namespace Greywild.Engine.Animation;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition that asks for it is taken.</summary>
    Trigger,
}

/// <summary>A named value of an animator that game code sets and transitions and blends read.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float Default = 0)
{
    public static AnimatorParameter Float(string name, float value = 0) =>
        new(name, AnimatorParameterKind.Float, value);

    public static AnimatorParameter Int(string name, int value = 0) => new(name, AnimatorParameterKind.Int, value);

    public static AnimatorParameter Bool(string name, bool value = false) =>
        new(name, AnimatorParameterKind.Bool, value ? 1 : 0);

    public static AnimatorParameter Trigger(string name) => new(name, AnimatorParameterKind.Trigger);
}

/// <summary>The values of one animator's parameters, each held as a float; a set bool or trigger is 1.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> indices = [];
    private readonly AnimatorParameterKind[] kinds;
    private readonly float[] values;

    internal AnimatorParameters(IReadOnlyList<AnimatorParameter> parameters)
    {
        kinds = new AnimatorParameterKind[parameters.Count];
        values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
        {
            if (!indices.TryAdd(parameters[i].Name, i))
                throw new ArgumentException($"The animator parameter \"{parameters[i].Name}\" is declared twice.");

            kinds[i] = parameters[i].Kind;
            values[i] = parameters[i].Default;
        }
    }

    public bool Has(string name, AnimatorParameterKind kind) =>
        indices.TryGetValue(name, out var i) && kinds[i] == kind;

    public float GetFloat(string name) => values[IndexOf(name, AnimatorParameterKind.Float)];

    public int GetInt(string name) => (int)values[IndexOf(name, AnimatorParameterKind.Int)];

    public bool GetBool(string name) => values[IndexOf(name, AnimatorParameterKind.Bool)] != 0;

    public bool IsTriggered(string name) => values[IndexOf(name, AnimatorParameterKind.Trigger)] != 0;

    public void SetFloat(string name, float value) => values[IndexOf(name, AnimatorParameterKind.Float)] = value;

    public void SetInt(string name, int value) => values[IndexOf(name, AnimatorParameterKind.Int)] = value;

    public void SetBool(string name, bool value) => values[IndexOf(name, AnimatorParameterKind.Bool)] = value ? 1 : 0;

    public void SetTrigger(string name) => values[IndexOf(name, AnimatorParameterKind.Trigger)] = 1;

    public void ResetTrigger(string name) => values[IndexOf(name, AnimatorParameterKind.Trigger)] = 0;

    /// <summary>
    /// A bool's or trigger's number, which sets it without looking its name up again; a figure that sets its flags
    /// every frame finds their numbers once.
    /// </summary>
    public int IdOf(string name) => indices.TryGetValue(name, out var i) ? i : throw Unknown(name);

    /// <summary>Sets a bool, or sets or clears a trigger, by its number.</summary>
    public void SetBool(int id, bool value)
    {
        if (kinds[id] is not (AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger))
            throw new InvalidOperationException($"The animator parameter {id} is a {kinds[id]}, not a bool.");

        values[id] = value ? 1 : 0;
    }

    /// <summary>The raw value, of any kind.</summary>
    internal float this[string name] =>
        indices.TryGetValue(name, out var i) ? values[i] : throw Unknown(name);

    private int IndexOf(string name, AnimatorParameterKind kind)
    {
        if (!indices.TryGetValue(name, out var i))
            throw Unknown(name);
        if (kinds[i] != kind)
            throw new InvalidOperationException($"The animator parameter \"{name}\" is a {kinds[i]}, not a {kind}.");

        return i;
    }

    private static KeyNotFoundException Unknown(string name) => new($"The animator has no parameter \"{name}\".");
}
