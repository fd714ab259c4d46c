namespace Greywild.Game.Core;

/// <summary>
/// The stored mark of a continued game. The continue buttons set it before the game scene loads, a new game deletes
/// it, and everything that keeps state across games tests it when the scene starts.
/// </summary>
public static class ContinuedGame
{
    public const string Key = "isgameloadedfrommenu";

    public static bool IsContinued(SettingsStore store) => store.GetInt(Key) == 1;

    /// <summary>The next start of the game scene is a new game.</summary>
    public static void Forget(SettingsStore store) => store.Delete(Key);
}
