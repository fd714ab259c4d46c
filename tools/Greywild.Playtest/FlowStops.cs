using Greywild.Content.Scenes;
using Greywild.Game.Core.Start;
using Greywild.Game.Gathering.Airdrops;

namespace Greywild.Playtest;

/// <summary>The waits between a game and the menu, and the passing supply plane seen from its own camera.</summary>
public static class FlowStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Front end, back to the menu, with its tip card", FrontendScenes.Leaving,
            Setup: driver => driver.Seconds(0.8f)),
        new("Front end, a new life on the island", FrontendScenes.Respawning, Setup: driver =>
        {
            driver.Seconds(0.5f);
            driver.CloseTipCard();
            driver.Frames(10);
        }),
        new("Supply plane, from its camera", IslandScene.Name, Setup: WatchThePlane),
    ];

    /// <summary>Runs the clock on until the supply plane sets out, lets it come in over the island, and watches it.</summary>
    private static void WatchThePlane(Driver driver)
    {
        var manager = driver.Scene.All<AirDropManager>().Single();
        if (!driver.WaitUntil(() => manager.inflight, 80))
            throw new PlaytestFailure("The supply plane did not set out.");
        driver.RunTimeOn(20);
        driver.Press(Key.O);
        driver.Frames(20);
    }
}
