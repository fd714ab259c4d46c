namespace Greywild.Engine;

/// <summary>One running game. Whatever exists once for the whole game hangs here, so games can run side by side.</summary>
public sealed class App : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];

    public App(AppOptions options)
    {
        DataFolder = options.DataFolder;
        Log = options.Log;
        Platform = options.Platform;
        Assets = options.Assets;
        Calendar = options.Calendar;
        Random = new Rng(options.Seed);
        Store = new SettingsStore(options.DataFolder, Log, options.Disk);
        SavedGames = new SaveLoad(options.DataFolder, Log, options.Disk);
        Scene = new Scene(this);
        Scenes = new SceneLoader(this, options.Scenes, options.Repeatable);
        Physics = new PhysicsWorld(this);
        Audio = new AudioSystem(this);
        Ui = new UiSystem(this);
    }

    /// <summary>Raised the first time that a component throws. The frame goes on; tests listen and fail.</summary>
    public event Action<Component, Exception>? ComponentFailed;

    public string? DataFolder { get; }
    public Log Log { get; }
    public Platform Platform { get; }
    public AssetCache Assets { get; }
    public TimeProvider Calendar { get; }
    public Rng Random { get; }
    public SettingsStore Store { get; }

    /// <summary>The saved games' files, beside the settings.</summary>
    public SaveLoad SavedGames { get; }
    public Clock Clock { get; } = new();

    /// <summary>What the steps cost, when it is on; for finding what makes the simulation slow.</summary>
    public StepProfile Profile { get; } = new();
    public InputState Input { get; } = new();
    public RenderScene Graphics { get; } = new();
    public Scene Scene { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public UiSystem Ui { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>The one instance of a class for this whole game, made at first use and kept across scenes.</summary>
    public T Shared<T>()
        where T : class, new() =>
        (T)(shared.TryGetValue(typeof(T), out var instance) ? instance : shared[typeof(T)] = new T());

    public void Quit() => QuitRequested = true;

    /// <summary>Plays one frame. The host feeds <see cref="Input"/> before it and draws after it.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        Scenes.TakeOverIfDue();
        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Scene.Steps.StartNew();
        var start = Profile.Begin();
        Ui.HandleInput();
        Profile.End("ui: input", start);
        RunPhysics();
        Scene.Steps.Run(Scene.Steps.Frame);
        start = Profile.Begin();
        Scene.Routines.Run();
        Profile.End("routines", start);
        Scene.Steps.Run(Scene.Steps.Animate);
        Scene.Steps.Run(Scene.Steps.LateFrame);
        start = Profile.Begin();
        Scene.FinishDestruction();
        Profile.End("destruction", start);
        start = Profile.Begin();
        Ui.LayOut();
        Profile.End("ui: layout", start);
        start = Profile.Begin();
        Audio.Update();
        Store.Update(Clock.RealDelta);
        Profile.End("sound and store", start);
    }

    /// <summary>Calls into a component, so that an exception in it is reported and the frame goes on.</summary>
    public void Guard(Component component, Action<Component> call) =>
        Guard(component, (component, call), static state => state.call(state.component));

    /// <inheritdoc cref="Guard(Component, Action{Component})"/>
    public void Guard<TState>(Component blamed, TState state, Action<TState> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Report(blamed, exception);
        }
    }

    /// <summary>Ends every component and writes what the store has not yet written.</summary>
    public void Dispose()
    {
        Scene.Clear(keepSurvivors: false);
        Physics.Dispose();
        Store.Dispose();
    }

    internal void Report(Component component, Exception exception)
    {
        if (component.HasFailed)
            return;

        component.HasFailed = true;
        Log.Error($"{component}: {exception}");
        ComponentFailed?.Invoke(component, exception);
    }

    private void RunPhysics()
    {
        while (Clock.NextPhysicsStep())
        {
            Scene.Steps.Run(Scene.Steps.Physics);
            Physics.Step();
        }

        Physics.Interpolate();
    }
}
