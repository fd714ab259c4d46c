namespace Greywild.Engine.Scenes;

/// <summary>One behaviour of an entity. Override the steps that it needs; the others cost nothing.</summary>
public abstract class Component
{
    private Entity? entity;
    private bool enabled = true;
    private bool created;
    private bool removed;
    private bool finished;

    /// <summary>Whether the component has been added to an entity; a template's data may stand alone.</summary>
    public bool IsOnEntity => entity is not null;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");
    public Scene Scene => Entity.Scene;
    public App App => Entity.Scene.App;
    public Clock Clock => App.Clock;
    public SettingsStore Store => App.Store;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            if (entity is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active entity, and so getting its steps and events.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => removed || (entity?.IsDestroyed ?? false);

    /// <summary>Creation order, which is also the order of every step.</summary>
    internal long Order { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsBeingBuilt { get; set; }
    internal bool HasRoutines { get; set; }
    internal bool HasFailed { get; set; }
    internal bool HoldsTimeScale { get; set; }

    /// <summary>
    /// Runs the first step of a routine now and the rest as its waits end. It goes on while the component is
    /// disabled, and ends when the entity is deactivated or destroyed.
    /// </summary>
    public void StartRoutine(IEnumerable<Wait> routine, string? name = null) =>
        Scene.Routines.Start(this, routine, name);

    /// <summary>Does something after a wait in game time, as a routine.</summary>
    public void After(float seconds, Action action, string? name = null) =>
        StartRoutine(Routines.Delayed(seconds, action), name);

    /// <summary>Ends every routine of this component that was started under this name.</summary>
    public void StopRoutine(string name) => Scene.Routines.Stop(this, name);

    public void StopRoutines() => Scene.Routines.Stop(this, null);

    /// <summary>
    /// Asks for a time scale until the component asks again, is disabled or is destroyed. The lowest request wins,
    /// so asking for 1 lets go.
    /// </summary>
    public void RequestTimeScale(float scale) => Clock.Request(this, IsRunning ? scale : 1);

    /// <summary>Takes this component off its entity.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        removed = true;
        Refresh();
        Scene.Bury(this);
    }

    public override string ToString() => $"{GetType().Name} on {entity?.Path}";

    /// <summary>Once, when the entity is first active, enabled or not. Its whole scene or template exists.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first physics or frame step.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Fifty times per second of game time, before bodies move.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, while time is stopped too.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines: the step in which clips pose their entities.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>Every frame, when everything else has moved: for cameras and whatever follows.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Each time the component stops running, on destruction too.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the end of the frame of its destruction, if it was ever created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Entity owner)
    {
        if (entity is not null)
            throw new InvalidOperationException($"{this} cannot be added a second time.");

        entity = owner;
        Order = Scene.Steps.NextOrder();
        Scene.Admit(this);
    }

    /// <summary>Brings the component in line with its own switch and its entity's, running the steps due.</summary>
    internal void Refresh()
    {
        if (IsBeingBuilt)
            return;

        if (!created && IsPresent())
        {
            created = true;
            App.Guard(this, static component => component.OnCreate());
        }

        if (HasRoutines && !IsPresent())
            StopRoutines();

        var shouldRun = enabled && IsPresent();
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scene.Steps.Add(this);
            App.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Scene.Steps.Remove(this);
            Clock.Request(this, 1);
            App.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void FinishDestruction()
    {
        if (finished)
            return;

        finished = removed = true;
        Refresh();
        if (created)
            App.Guard(this, static component => component.OnDestroyed());
    }

    private bool IsPresent() => Entity.IsActiveInScene && !removed;
}
