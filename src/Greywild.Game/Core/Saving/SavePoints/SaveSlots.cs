using System.Globalization;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>The stored keys of the save slots, each defined once; n is the slot's id.</summary>
public static class SaveSlots
{
    /// <summary>The slot that the quick save writes; 0 means "no slot" in <see cref="LoadedKey"/>, so it is not 0.</summary>
    public const int QuickSlot = 4;

    /// <summary>The slots that a save point offers, after the quick one.</summary>
    public static IReadOnlyList<int> PointSlots { get; } = [1, 2, 3];

    /// <summary>The slot chosen on the load screen, read when the scene starts; 0 = none.</summary>
    public const string LoadedKey = "slotLoaded_";

    /// <summary>The scene that the loading screen opens next.</summary>
    public const string SceneToLoadKey = "sceneToLoad";

    /// <summary>The loading scene, where the game has one; without it a slot opens its scene directly.</summary>
    public const string LoadingScene = "LoadingScreen";

    public const string QuickPrefix = "Quicksave : ";

    public const string QuickX = "player.position.x";
    public const string QuickY = "player.position.y";
    public const string QuickZ = "player.position.z";

    public static string Slot(int n) => "slot_" + Id(n);

    public static string Name(int n) => "slot_saveName_" + Id(n);

    public static string Percentage(int n) => "slot_savePercentage_" + Id(n);

    public static string Trigger(int n) => "saveTriggerId_" + Id(n);

    public static string SceneName(int n) => "slot_sceneName_" + Id(n);

    /// <summary>The slot holds a save.</summary>
    public static bool Holds(SettingsStore store, int n) => store.GetInt(Slot(n)) == n;

    /// <summary>A percentage as the slots show it, such as "40%".</summary>
    public static string PercentText(float percentage) =>
        percentage.ToString("0.#", CultureInfo.InvariantCulture) + "%";

    private static string Id(int n) => n.ToString(CultureInfo.InvariantCulture);
}
