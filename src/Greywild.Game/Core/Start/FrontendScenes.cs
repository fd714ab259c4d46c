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

    /// <summary>The hunting record, where the main menu's statistics button leads.</summary>
    public const string Statistics = "Statistics";

    /// <summary>The garage, its showroom and the track outside.</summary>
    public const string Garage = "Mobile Demo Scene";
}
