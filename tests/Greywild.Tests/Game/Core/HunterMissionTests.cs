/*
 * Covers the hunter's missions, the axe they unlock and the kill badges, each driven by integers
 * in the settings store. A test writes the stored value first, then adds the component to a scene
 * and runs frames, so that the component reads the value as it starts. The outcome is read from
 * which entities are active. Stats builds the statistics panel that both badge tests use.
 */
using Greywild.Game.Core.Missions;
using Greywild.Game.Core.Missions.Hunter;
using Greywild.Game.Gathering.Creatures;

namespace Greywild.Tests.Game.Core;

/// <summary>The hunter's missions by their stored state, and the kill badges by the counts.</summary>
public sealed class HunterMissionTests : IDisposable
{
    private readonly TestApp test = new();

    [Theory]
    // AxeUnlock: which of hunter 1, hunter 2, the first and the second mission's game show.
    [InlineData(0, true, false, true, false)]
    [InlineData(1, false, true, false, true)]
    [InlineData(2, true, false, true, false)]
    public void TheStoredStateShowsItsHunterAndItsGame(int stored, bool first, bool second, bool small, bool beasts)
    {
        // The value has to be stored before the manager is added and its first frame runs.
        test.App.Store.SetInt(MissionManager.AxeUnlockKey, stored);
        var scene = test.Scene;
        // Only the first hunter gets a position, so that the later comparison can show the second
        // being moved.
        var (hunter1, hunter2) = (scene.Create("Hunter 1", new Vector3(4, 0, 2)), scene.Create("Hunter 2"));
        var (game1, game2) = (scene.Create("Game 1"), scene.Create("Game 2"));
        scene.Create("Missions").Add(new MissionManager
        {
            HunterTamselMission1 = hunter1,
            HunterTamselMission2 = hunter2,
            Mission1Animals = game1,
            Mission2Animals = game2,
        });
        // State 1 swaps in the second hunter and the second game, while 0 and 2 both show the
        // first pair.
        test.Frames();

        Assert.Equal((first, second, small, beasts), (hunter1.Active, hunter2.Active, game1.Active, game2.Active));
        // The second hunter was created without a position, so equality here means the manager put
        // him where the first one stands, at (4, 0, 2).
        if (second)
            Assert.Equal(hunter1.Position, hunter2.Position);
    }

    /// <summary>
    /// The axe starts hidden and appears because the stored unlock is 1. Taking it is played by
    /// destroying the entity: the checker notices that it is gone and stores 1 under TakenKey.
    /// </summary>
    [Fact]
    public void TheAxeShowsOnceWonAndIsNotLaidOutAgainOnceTaken()
    {
        var store = test.App.Store;
        store.SetInt(MissionManager.AxeUnlockKey, 1);
        var (scene, axe) = (test.Scene, test.Scene.Create("Axe"));
        axe.Active = false;
        var missions = scene.Create("Missions");
        var manager = missions.Add(new MissionManager
        {
            HunterTamselMission1 = scene.Create("Hunter 1"),
            HunterTamselMission2 = scene.Create("Hunter 2"),
            Mission1Animals = scene.Create("Game 1"),
            Mission2Animals = scene.Create("Game 2"),
        });
        missions.Add(new CheckAxeUnlocked { Axe = axe, MissionPrefabs = manager });
        test.Frames(2);
        Assert.True(axe.Active);

        axe.Destroy();
        test.Frames(2);
        Assert.Equal(1, store.GetInt(CheckAxeUnlocked.TakenKey));
    }

    /// <summary>
    /// The cases sit on both sides of the steps at 10 and 50. A badge replaces the one before it,
    /// so exactly one of the three shows in each case.
    /// </summary>
    [Theory]
    // Kills: which of the three badges show; below ten the panel's own state (only the first) stays.
    [InlineData(9, true, false, false)]
    [InlineData(10, false, true, false)]
    [InlineData(49, false, true, false)]
    [InlineData(50, false, false, true)]
    [InlineData(51, false, false, true)]
    public void EachSpeciesShowsTheBadgeOfItsCount(int kills, bool none, bool ten, bool fifty)
    {
        // The count must be in the store before Stats is called, since Stats builds the panel and
        // runs its frame.
        test.App.Store.SetInt(PlayerScoringManager.KeyOf(KillKind.Wolf), kills);
        var stats = Stats(total: 0);
        var badges = stats.Species.Single().KillStatus;
        // The position in KillStatus decides the meaning: index 0 is below ten kills, 1 from ten,
        // 2 from fifty.
        Assert.Equal((none, ten, fifty), (badges[0].Active, badges[1].Active, badges[2].Active));
        Assert.Equal(kills.ToString(System.Globalization.CultureInfo.InvariantCulture), stats.Species[0].Text.Text);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void TheTotalsBadgeShowsFromThreeHundred(int total, bool shown)
    {
        var stats = Stats(total);
        // Both total badges switch together, at 300 itself and not only above it.
        Assert.All(stats.KillStatusTotallKills, badge => Assert.Equal(shown, badge.Active));
        Assert.Equal(total, stats.TotallKills);
    }

    public void Dispose() => test.Dispose();

    /// <summary>A panel with the wolf's three badges, only the first shown, and the total's two, hidden.</summary>
    private AnimalKillsStats Stats(int total)
    {
        // The total is written even when it is 0, ahead of the frame in which the panel reads it.
        test.App.Store.SetInt(PlayerScoringManager.TotalKey, total);
        var panel = test.Scene.Create("Statistics");
        var badges = Enumerable.Range(0, 3).Select(i => panel.AddChild($"Wolf badge {i}")).ToList();
        var cup = Enumerable.Range(0, 2).Select(i => panel.AddChild($"Total badge {i}")).ToList();
        // Skip(1) leaves the first wolf badge showing, which is the state expected to survive
        // below ten kills.
        foreach (var badge in badges.Skip(1).Concat(cup))
            badge.Active = false;
        var stats = panel.Add(new AnimalKillsStats
        {
            Species = [new KillBadges(KillKind.Wolf, new Label(), badges)],
            TotallKillsText = new Label(),
            KillStatusTotallKills = cup,
        });
        test.Frames();
        return stats;
    }
}
