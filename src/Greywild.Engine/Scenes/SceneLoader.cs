namespace Greywild.Engine.Scenes;

/// <summary>Changes the scene, always between two frames.</summary>
public sealed class SceneLoader
{
    private readonly App app;
    private readonly Dictionary<string, SceneDefinition> definitions;
    private readonly bool waitsForBackgroundLoads;

    internal SceneLoader(App app, IEnumerable<SceneDefinition> scenes, bool waitsForBackgroundLoads)
    {
        this.app = app;
        this.waitsForBackgroundLoads = waitsForBackgroundLoads;
        definitions = scenes.ToDictionary(scene => scene.Name);
    }

    /// <summary>Raised when a new scene stands, before its start steps.</summary>
    public event Action? Loaded;

    /// <summary>Raised when the last scene is gone and the next is not yet built: the moment to tidy memory.</summary>
    public event Action? Cleared;

    public IReadOnlyCollection<string> Names => definitions.Keys;

    /// <summary>The load that has been asked for and has not yet taken over.</summary>
    public SceneLoad? Pending { get; private set; }

    public bool Knows(string name) => definitions.ContainsKey(name);

    /// <summary>Loads a scene before the next frame, however long that takes.</summary>
    public void Load(string name) => Pending = new SceneLoad(Definition(name), app, inBackground: false);

    /// <summary>Prepares a scene while the current one goes on.</summary>
    public SceneLoad LoadInBackground(string name) => Pending = new SceneLoad(Definition(name), app, inBackground: true);

    /// <summary>Lets the pending scene take over if it is due.</summary>
    internal void TakeOverIfDue()
    {
        if (Pending is not { } load)
            return;
        if (!load.InBackground || waitsForBackgroundLoads)
            load.WaitUntilReady();
        if (load.IsReady && load.MayTakeOver)
            TakeOver(load);
    }

    // Apart from the check above, so that the check does not make the lambda's closure in every frame.
    private void TakeOver(SceneLoad load)
    {
        Pending = null;
        app.Scene.Clear(keepSurvivors: true);
        Cleared?.Invoke();
        app.Store.Flush();
        app.Store.Scope = load.Definition.StoreScope;
        app.Graphics.Atmosphere = new Atmosphere();
        app.Clock.BeginScene();
        app.Scene.Name = load.Definition.Name;
        app.Scene.Build(() => load.Definition.Build(app.Scene));
        app.Log.Info($"The scene \"{load.Definition.Name}\" stands.");
        Loaded?.Invoke();
    }

    private SceneDefinition Definition(string name) =>
        definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
}
