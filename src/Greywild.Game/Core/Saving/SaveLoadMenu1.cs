namespace Greywild.Game.Core.Saving;

/// <summary>
/// Keeps the scene's spawned things (what was dropped, and later what was built) in a saved game's file. A
/// continued game gets them back when the scene starts; a new game leaves the file alone and shows none of them.
/// A file that cannot be read changes nothing, and the player is told.
/// </summary>
public sealed class SaveLoadMenu1 : Component
{
    /// <summary>The save that the game's save button writes and a continued game loads.</summary>
    public const string QuickSave = "QuickSave";

    /// <summary>Shown when a saved game's file cannot be read.</summary>
    public const string DamagedText = "The saved game's file is damaged; the things you left lying about were not loaded.";

    /// <summary>The templates and component classes that a loaded game may make: nothing else is made.</summary>
    public required KeptKinds prefabDictionary { get; init; }

    /// <summary>Tells the player what went wrong.</summary>
    public SaveNotice? Notice { get; set; }

    /// <summary>The stored stamp of the file that belongs with the settings of the last finished save.</summary>
    public static string StampKey(string name) => "sceneObjects." + name;

    /// <summary>Writes the scene's kept things under this name; the stamp to keep with the rest of the save, or null.</summary>
    public string? SaveGame(string saveGameName = QuickSave)
    {
        if (!SaveLoad.IsPlainName(saveGameName))
        {
            App.Log.Error($"\"{saveGameName}\" is not a plain file name for a save.");
            return null;
        }

        // Unlike the game's seeded random source, it never repeats from one run to the next.
        var stamp = Guid.NewGuid().ToString("N");
        var save = SceneObjects.Pack(Scene, prefabDictionary, FileOf(saveGameName), stamp);
        return App.SavedGames.Save(save) ? stamp : null;
    }

    /// <summary>Marks a written file as the one that goes with the settings now; the store's next write keeps it.</summary>
    public void Commit(string stamp, string saveGameName = QuickSave) => Store.SetText(StampKey(saveGameName), stamp);

    /// <summary>Replaces the scene's kept things with the save's. False, and the scene untouched, if it cannot be read.</summary>
    public bool LoadGame(string saveGameName = QuickSave)
    {
        var stamp = Store.Has(StampKey(saveGameName)) ? Store.GetText(StampKey(saveGameName)) : null;
        if (App.SavedGames.Load(FileOf(saveGameName), stamp) is not { } save)
        {
            App.Log.Warning($"saveGameName {saveGameName} couldn't be found!");
            if (stamp is not null)
                Notice?.Show(DamagedText, warning: true);
            return false;
        }

        SceneObjects.Unpack(Scene, save, prefabDictionary);
        return true;
    }

    /// <summary>
    /// The file of a save: a game kept apart in the store (the marsh) keeps its files apart too, so that its quick
    /// save never writes over the island's.
    /// </summary>
    public string FileOf(string saveGameName) =>
        Store.Scope is { } scope ? $"{scope.Name}-{saveGameName}" : saveGameName;

    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            LoadGame();
    }
}
