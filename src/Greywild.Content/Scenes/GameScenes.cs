/*
 * Gathers the definitions of the game's scenes into one list and names the scene that comes first.
 */
namespace Greywild.Content.Scenes;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game opens with.</summary>
    public const string First = SplashScene.Name;

    /// <summary>
    /// The list is built once, when the class is first used, and later reads return the same one.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SplashScene.Definition,
        MenuScene.Definition,
        MenuScene.MainMenu,
        LoadingScene.Definition,
        IslandScene.Definition,
        MarshScene.Definition,
        MarshWalkScene.Definition,
        StatisticsScene.Definition,
        InterludeScenes.Leaving,
        InterludeScenes.LeavingMarsh,
        InterludeScenes.Respawning,
    ];
}
