using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend.Options;

namespace Greywild.Content;

/// <summary>
/// The one place where the game is put together, so that the desktop and the playtest driver run the same game.
/// </summary>
public static class GameSetup
{
    /// <summary>The options of the whole game; a host changes only what is its own, with <c>with</c>.</summary>
    /// <param name="dataFolder">Where the settings, the log and the saved games are kept; null keeps nothing.</param>
    public static AppOptions Options(string? dataFolder, Log log, Platform platform, long seed) => new()
    {
        Scenes = GameScenes.All,
        DataFolder = dataFolder,
        Log = log,
        Platform = platform,
        Seed = seed,
    };

    /// <summary>Opens the first scene, as a player's game begins; false, and a line in the log, if none.</summary>
    public static bool Start(App app)
    {
        if (!app.Scenes.Knows(GameScenes.First))
        {
            app.Log.Warning($"There is no scene \"{GameScenes.First}\" to open yet.");
            return false;
        }

        StoreNotice.Create(app.Scene);
        PlayerOption.RestoreAll(app);
        OptionsController_Graphics.RestoreAll(app);
        app.Scenes.Load(GameScenes.First);
        return true;
    }
}
