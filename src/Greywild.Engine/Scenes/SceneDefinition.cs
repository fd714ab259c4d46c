namespace Greywild.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Creates the scene's entities. No component runs until it has returned.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>
    /// Names the slow work that makes <see cref="Build"/> quick, such as generating terrain into the asset cache.
    /// It is asked on the frame thread; the jobs run side by side on others and must not touch the scene.
    /// </summary>
    public Func<App, IEnumerable<Action>> Preparations { get; init; } = _ => [];

    /// <summary>The game that the scene keeps apart in the store, or null for the main one.</summary>
    public Storage.StoreScope? StoreScope { get; init; }
}
