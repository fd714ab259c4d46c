namespace Greywild.Content.Scenes;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game opens with.</summary>
    public const string First = IslandScene.Name;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        IslandScene.Definition,
    ];
}
