using Greywild.Game.Core.Saving.SavePoints;

namespace Greywild.Game.Core.Start;

/// <summary>The names of the scenes on the way from the launch to the island, each defined once.</summary>
public static class FrontendScenes
{
    public const string Splash = "Splash";
    public const string MainScene = "1_MainScene";
    public const string MainMenu = "MainMenu";
    public const string Loading = SaveSlots.LoadingScene;
    public const string Game = "Greywild2";

    /// <summary>The second hunting ground, the marsh.</summary>
    public const string Marshveld = "Marshveld";

    /// <summary>The short waits on the way from a game back to the menu, from the island and from the marsh.</summary>
    public const string Leaving = "Leaving";
    public const string LeavingMarsh = "LeavingMarsh";

    /// <summary>The wait on the way from the death screen to a new life on the island.</summary>
    public const string Respawning = "Respawning";
    /// <summary>The marsh walked in third person.</summary>
    public const string Marshveld2 = "Marshveld2";

    /// <summary>The hunting record, where the main menu's statistics button leads.</summary>
    public const string Statistics = "Statistics";
}
