using Greywild.Content.Scenes;

namespace Greywild.Tests.Content;

/// <summary>
/// What the island's simulation does each step, counted rather than timed so that a busy machine cannot sway it.
/// </summary>
public sealed class IslandSimulationTests : IDisposable
{
    /// <summary>
    /// Shapes that the island's triggers may be compared with in one step while the player stands on the beach. The
    /// island has some two hundred triggers, many of them zones that hold thousands of trees, rocks and walls; a
    /// trigger that looked through everything in its box made it some thirty thousand.
    /// </summary>
    private const int MostTriggerComparisons = 5_000;

    private readonly TestApp test = new(IslandScene.Definition);

    public void Dispose() => test.Dispose();

    [Fact]
    public void TriggersThatStandStillLookOnlyAtWhatMovesNearThem()
    {
        test.App.Scenes.Load(IslandScene.Name);
        test.Seconds(2);

        var most = 0;
        for (var i = 0; i < 30; i++)
        {
            test.Frames();
            most = Math.Max(most, test.App.Physics.TriggerComparisons);
        }

        Assert.InRange(most, 1, MostTriggerComparisons);
    }
}
