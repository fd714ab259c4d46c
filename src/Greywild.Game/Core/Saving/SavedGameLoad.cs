using Greywild.Game.Core.Saving.SavePoints;

namespace Greywild.Game.Core.Saving;

/// <summary>Going back to the saved game from within the game: the continue mark, then the scene again.</summary>
public static class SavedGameLoad
{
    /// <summary>There is a saved game to go back to.</summary>
    public static bool HasSave(SettingsStore store) => store.GetInt(GameSave.SavedKey) == 1;

    /// <summary>
    /// Opens the scene as a continued game, through the loading scene where the game has one; a slot's save point
    /// puts the player there. False, and nothing changed, without a saved game.
    /// </summary>
    public static bool Continue(App app, string scene, int slot = 0)
    {
        var store = app.Store;
        if (!HasSave(store) || !app.Scenes.Knows(scene))
            return false;

        store.SetInt(ContinuedGame.Key, 1);
        if (slot == 0)
            store.Delete(SaveSlots.LoadedKey);
        else
            store.SetInt(SaveSlots.LoadedKey, slot);

        if (app.Scenes.Knows(SaveSlots.LoadingScene))
        {
            store.SetText(SaveSlots.SceneToLoadKey, scene);
            app.Scenes.Load(SaveSlots.LoadingScene);
        }
        else
        {
            store.Delete(SaveSlots.SceneToLoadKey);
            app.Scenes.Load(scene);
        }

        return true;
    }
}
