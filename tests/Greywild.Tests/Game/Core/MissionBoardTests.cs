/*
 * Exercises the mission board's rules for counting, paying and stopping time. The constructor
 * builds a board with one success panel and one tick for each mission, all hidden, and a progress
 * text for the leaf mission alone. Tests then call the board as the game would and compare coins,
 * counts, panels and the clock. Progress and coins live in the settings store, so a test can
 * prepare a mission by writing its key.
 */
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;

namespace Greywild.Tests.Game.Core;

/// <summary>The mission board's counting, paying and pausing, on a board with bare panels.</summary>
public sealed class MissionBoardTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly CraftingMissions board;
    private readonly Label leafText = new();

    public MissionBoardTests()
    {
        var scene = test.Scene;
        var canvas = scene.Create("missioncanvas");
        // The board's lists are looked up by mission.Number, so Mission.All must run in number
        // order from 0 for panel, tick and text to belong to the same mission.
        var panels = Mission.All.Select(mission => canvas.AddChild($"Success {mission.Number}")).ToList();
        var ticks = Mission.All.Select(mission => canvas.AddChild($"Tick {mission.Number}")).ToList();
        foreach (var entity in panels.Concat(ticks))
            entity.Active = false;
        // Missions other than the leaves get null, so the board has to manage without a text for
        // them.
        var texts = Mission.All.Select(mission => mission == Mission.Collect20Leaf ? leafText : null).ToList();
        var summary = canvas.AddChild("Summary");
        summary.Active = false;
        board = canvas.Add(new CraftingMissions
        {
            Missions = summary,
            MissionSucces = panels,
            CompleteTicks = ticks,
            ProgressTexts = texts,
        });
        test.Frames();
    }

    private int Coins => test.App.Store.GetInt(UI_Inventory.CoinsKey);

    /// <summary>
    /// 15 + 5 meets the target of 20 exactly, 18 + 5 passes it at 23, and 0 + 25 jumps it in one
    /// go; each pays 500.
    /// </summary>
    [Theory]
    [InlineData(15, 5)]
    [InlineData(18, 5)]
    [InlineData(0, 25)]
    public void ACountPaysOnceOnReachingOrPassingItsTarget(int stored, int picked)
    {
        test.App.Store.SetInt(Mission.Collect20Leaf.Key, stored);

        board.AddLeaf(picked);
        Assert.Equal(500, Coins);
        Assert.True(board.MissionSucces[Mission.Collect20Leaf.Number].Active);
        // The shown count stops at the target even when the stored one is higher.
        Assert.Equal("20/20", leafText.Text);

        board.Close();
        board.AddLeaf(5);
        Assert.Equal(500, Coins);
        // Counting goes on after the payment, without paying or pausing again: 18 + 5 + 5 is
        // stored as 28.
        Assert.Equal(stored + picked + 5, test.App.Store.GetInt(Mission.Collect20Leaf.Key));
        Assert.False(board.GamePaused);
    }

    [Fact]
    public void AOneShotMissionPaysOnceAndTheChairPaysLess()
    {
        board.Complete(Mission.ChopTree);
        board.Complete(Mission.ChopTree);
        board.Complete(Mission.BuildChair);

        // The sum has room for one payment for the tree and one for the chair; the repeated
        // ChopTree adds nothing.
        Assert.Equal(750, Coins);
        Assert.Equal(Mission.Done, test.App.Store.GetInt(Mission.ChopTree.Key));
    }

    [Fact]
    public void ASuccessStopsTimeUntilClosed()
    {
        board.Complete(Mission.MineRock);
        // Frames still run at scale 0; they give the clock time to take up the board's pause, and
        // later its release.
        test.Frames(2);
        Assert.Equal(0, test.App.Clock.Scale);

        board.Close();
        test.Frames(2);
        Assert.Equal(1, test.App.Clock.Scale);
        Assert.False(board.MissionSucces[Mission.MineRock.Number].Active);
    }

    [Fact]
    public void TheSummaryShowsEveryStoredTickAndCount()
    {
        test.App.Store.SetInt(Mission.Collect20Leaf.Key, 12);
        test.App.Store.SetInt(Mission.Search40TrashCans.Key, 41);
        test.App.Store.SetInt(Mission.KillWolf.Key, Mission.Done);

        board.OpenMissionSummary();

        Assert.Equal("12/20", leafText.Text);
        var done = Mission.All.Where(mission => board.CompleteTicks[mission.Number].Active);
        // 41 of 40 still earns a tick, while 12 of 20 does not. The expected order is that of
        // Mission.All.
        Assert.Equal([Mission.KillWolf, Mission.Search40TrashCans], done);
        Assert.True(board.GamePaused);
    }

    public void Dispose() => test.Dispose();
}
