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

    /// <summary>The second island, which the level select lists but the game does not have yet.</summary>
    public const string Marshveld = "Marshveld";
}
