using Greywild.Content.Scenes;
using Greywild.Game.Core.Missions;

namespace Greywild.Playtest;

/// <summary>The mission board's summary, part way through a game, and a success panel with the tip card over it.</summary>
public static class MissionStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Missions, the summary", IslandScene.Name, Setup: ShowSummary),
        new("Missions, one completed, with its tip card", IslandScene.Name,
            Setup: driver => Board(driver).Complete(Mission.ChopTree)),
        new("Missions, one completed", IslandScene.Name, Setup: driver =>
        {
            // Another mission than the stop before's, which the store remembers as done.
            Board(driver).Complete(Mission.MineRock);
            driver.Frames(10);
            driver.CloseTipCard();
        }),
    ];

    private static CraftingMissions Board(Driver driver) =>
        driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();

    private static void ShowSummary(Driver driver)
    {
        driver.Store.SetInt(Mission.Collect20Leaf.Key, 12);
        driver.Store.SetInt(Mission.FindTheIsland.Key, Mission.Done);
        driver.Store.SetInt(Mission.CatchFish.Key, Mission.Done);
        driver.Press(Key.J);
        driver.Frames(10);
    }
}
