namespace Greywild.Engine.Animation;

/// <summary>
/// Runs a <see cref="StateMachine"/> on its entity's parts: each frame it takes the transitions whose conditions
/// hold, moves the states on in game time, blends the layers into one pose and fires the events of the states that
/// lead. Set parameters in frame steps; the pose is set in the animate step that follows. The rest pose, which a
/// part takes when no playing clip moves it, is the one the parts have when the animator starts.
/// </summary>
public sealed class Animator : Component
{
    private LayerRun[]? layers;
    private AnimatorParameters? parameters;
    private PoseMixer? mixer;

    public required StateMachine Machine { get; init; }

    /// <summary>Plays faster above 1.</summary>
    public float Speed { get; set; } = 1;

    public AnimatorParameters Parameters => parameters ??= new AnimatorParameters(Machine.Parameters);

    /// <summary>The state that the first layer is in or fading into.</summary>
    public string State => StateOf(0);

    /// <summary>The share of its round that the first layer's state has played, 0 to 1.</summary>
    public float NormalizedTime => Layers[0].Mix.Current.Normalized;

    private LayerRun[] Layers => layers ??= [.. Machine.Layers.Select(layer => new LayerRun(layer))];

    public void SetFloat(string name, float value) => Parameters.SetFloat(name, value);

    public void SetInt(string name, int value) => Parameters.SetInt(name, value);

    public void SetBool(string name, bool value) => Parameters.SetBool(name, value);

    public void SetTrigger(string name) => Parameters.SetTrigger(name);

    public void ResetTrigger(string name) => Parameters.ResetTrigger(name);

    public string StateOf(int layer) => Layers[layer].Mix.Current.State.Name;

    public float LayerWeight(string layer) => Layer(layer).Weight;

    /// <summary>Sets how much a layer above the first counts, 0 to 1.</summary>
    public void SetLayerWeight(string layer, float weight) => Layer(layer).Weight = Scalar.Saturate(weight);

    /// <summary>Goes to a state at once, whatever the transitions say.</summary>
    public void Play(string state, float fadeSeconds = 0, int layer = 0) =>
        Layers[layer].Mix.Start(Layers[layer].State(state), fadeSeconds);

    protected internal override void OnStart()
    {
        Machine.Check();
        mixer = new PoseMixer(Entity);
        foreach (var clip in Machine.Clips)
            mixer.Bind(clip);
        foreach (var layer in Layers)
            layer.Mask = layer.Data.Parts.Count == 0 ? null : mixer.Mask(layer.Data.Parts);
    }

    protected internal override void OnAnimate()
    {
        if (mixer is null)
            return;

        var seconds = Clock.Delta * Speed;
        foreach (var layer in Layers)
        {
            TakeTransition(layer);
            layer.Mix.Advance(seconds, Parameters);
        }

        for (var i = 0; i < Layers.Length; i++)
            TellBehaviours(i);

        mixer.Begin();
        for (var i = 0; i < Layers.Length; i++)
        {
            Layers[i].Mix.Pose(mixer);
            mixer.EndLayer(i == 0 ? 1 : Layers[i].Weight, Layers[i].Mask);
        }

        mixer.Apply();
        for (var i = 0; i < Layers.Length; i++)
        {
            if (i == 0 || Layers[i].Weight > 0)
                Layers[i].Mix.FireEvents(Entity);
        }
    }

    /// <summary>A parameter's number, for <see cref="SetBool(int, bool)"/>.</summary>
    public int ParameterId(string name) => Parameters.IdOf(name);

    public void SetBool(int id, bool value) => Parameters.SetBool(id, value);

    public float LayerWeight(int layer) => Layers[layer].Weight;

    /// <summary>Sets how much a layer above the first counts, by its place.</summary>
    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Scalar.Saturate(weight);

    // A state left since the last frame hears so first, then the one entered; the state stayed in hears each frame.
    private void TellBehaviours(int index)
    {
        var layer = Layers[index];
        var state = layer.Mix.Current.State;
        if (!ReferenceEquals(state, layer.Entered))
        {
            if (layer.Entered is { } left)
            {
                foreach (var behaviour in left.Behaviours)
                    behaviour.OnStateExit(this, index);
            }

            layer.Entered = state;
            foreach (var behaviour in state.Behaviours)
                behaviour.OnStateEnter(this, index);
            return;
        }

        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateUpdate(this, index);
    }

    private LayerRun Layer(string name) =>
        Array.Find(Layers, layer => layer.Data.Name == name)
        ?? throw new KeyNotFoundException($"{this} has no layer \"{name}\".");

    // Transitions from any state come first; then those from the current state, in the order given.
    private void TakeTransition(LayerRun layer)
    {
        var transitions = layer.Data.Transitions;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < transitions.Count; i++)
            {
                var transition = transitions[i];
                if ((transition.From is null) == (pass == 0) && CanTake(transition, ref layer.Mix.Current))
                {
                    Take(transition, layer);
                    return;
                }
            }
        }
    }

    private bool CanTake(AnimatorTransition transition, ref Playback current)
    {
        var state = current.State.Name;
        if (transition.From is null ? transition.To == state && !transition.ToSelf : transition.From != state)
            return false;
        if (transition.ExitTime is { } exitTime && !current.HasReached(exitTime))
            return false;

        for (var i = 0; i < transition.When.Count; i++)
        {
            if (!transition.When[i].Holds(Parameters[transition.When[i].Parameter]))
                return false;
        }

        return true;
    }

    private void Take(AnimatorTransition transition, LayerRun layer)
    {
        for (var i = 0; i < transition.When.Count; i++)
        {
            if (transition.When[i].Test == ConditionTest.Triggered)
                Parameters.ResetTrigger(transition.When[i].Parameter);
        }

        layer.Mix.Start(layer.State(transition.To), transition.Fade);
    }

    /// <summary>One layer as it runs on this animator.</summary>
    private sealed class LayerRun
    {
        private readonly Dictionary<string, AnimatorState> states;

        public LayerRun(AnimatorLayer data)
        {
            Data = data;
            Weight = data.Weight;
            states = data.States.ToDictionary(state => state.Name);
            Mix.Start(data.States[0], 0);
        }

        public AnimatorLayer Data { get; }
        public Mix Mix { get; } = new();
        public float Weight { get; set; }
        public bool[]? Mask { get; set; }

        /// <summary>The state whose behaviours were last told that the layer entered it.</summary>
        public AnimatorState? Entered { get; set; }

        public AnimatorState State(string name) =>
            states.TryGetValue(name, out var state) ? state : throw new KeyNotFoundException($"No state \"{name}\".");
    }
}
