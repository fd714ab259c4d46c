namespace Greywild.Engine.Animation;

/// <summary>
/// One layer of a state machine: its states, the first of which it starts in, and the ways between them. A layer
/// above the first is laid over the ones below with its weight, on its <see cref="Parts"/> only.
/// </summary>
public sealed record AnimatorLayer(string Name)
{
    public required IReadOnlyList<AnimatorState> States { get; init; }
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>0 to 1; the first layer always counts fully.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Paths of the parts that the layer poses, with all below them; empty for the whole figure.</summary>
    public IReadOnlyList<string> Parts { get; init; } = [];
}

/// <summary>
/// How a figure moves, as data that many copies can share: parameters that the game sets, and layers of states
/// that follow them. Each <see cref="Animator"/> that runs one keeps its own values.
/// </summary>
public sealed record StateMachine
{
    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];
    public required IReadOnlyList<AnimatorLayer> Layers { get; init; }

    /// <summary>Every clip that the machine can play.</summary>
    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motions).Select(motion => motion.Clip);

    /// <summary>Throws, naming what is wrong, if a state, parameter or transition does not fit the rest.</summary>
    public void Check()
    {
        if (Layers.Count == 0)
            throw new InvalidOperationException("A state machine needs a layer.");

        var parameters = new AnimatorParameters(Parameters);
        foreach (var layer in Layers)
        {
            if (layer.States.Count == 0)
                throw new InvalidOperationException($"The layer {layer.Name} has no state.");

            var names = layer.States.Select(state => state.Name).ToHashSet();
            foreach (var state in layer.States)
            {
                if (state.BlendParameter is { } blend && !parameters.Has(blend, AnimatorParameterKind.Float))
                    throw new InvalidOperationException($"The state {state.Name} blends by \"{blend}\", no float.");
            }

            foreach (var transition in layer.Transitions)
            {
                if (transition.From is { } from && !names.Contains(from) || !names.Contains(transition.To))
                    throw new InvalidOperationException($"The layer {layer.Name} has no state for {transition}.");

                foreach (var condition in transition.When)
                {
                    if (!Enum.GetValues<AnimatorParameterKind>().Any(kind =>
                            parameters.Has(condition.Parameter, kind) && condition.Suits(kind)))
                        throw new InvalidOperationException($"{condition} suits no parameter of the animator.");
                }
            }
        }
    }
}
