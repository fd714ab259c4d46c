/*
 * Kills creatures in a small scene and reads the effects from the app's store, the screens and the
 * scene. The constructor builds what a death reports to, and each test then spawns its creature,
 * lets frames pass so it is set up, strikes it and lets frames pass again. The last test leaves
 * creatures aside and checks the cash kept by the same scoring component.
 */
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using CreatureTable = Greywild.Content.Templates.Creatures;

namespace Greywild.Tests.Game.Creatures;

/// <summary>What each creature's death counts for, and the zombie's head under blows.</summary>
public sealed class CreatureDeathTests : IDisposable
{
    private readonly TestApp test = new();

    public CreatureDeathTests()
    {
        GameHud.Create(test.Scene);
        MissionScreens.Create(test.Scene);
        test.Scene.Create("DeadAnimals").Tag = PassToBin.BinTag;
        // The box is 1 high and centred at -0.5, so its top lies at 0, just under the creatures
        // spawned at 0.5.
        test.Scene.Create("Floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(80, 1, 80) });
        test.Frames();
    }

    /// <summary>
    /// Each row names a creature, the store keys its death raises and keys it must leave at 0. The
    /// second list catches a kill credited to the wrong kind: a bear must not count as a wolf, nor
    /// a cave monster as a zombie, while a ranged zombie does count as one.
    /// </summary>
    public static TheoryData<string, string[], string[]> Deaths => new()
    {
        { "Stag", [Mission.KillStag.Key, "StagKills", PlayerScoringManager.TotalKey], [] },
        { "Wolf", [Mission.KillWolf.Key, "WolfKills", PlayerScoringManager.TotalKey], [] },
        { "Bear", ["BearKills", PlayerScoringManager.TotalKey], [Mission.KillWolf.Key] },
        { "Fox", ["FoxKills", PlayerScoringManager.TotalKey], [] },
        { "Rabbit", ["RabbitKills", PlayerScoringManager.TotalKey], [] },
        { "Boar", ["BoarKills", PlayerScoringManager.TotalKey], [] },
        { "Zombie", [Mission.Kill50Zombies.Key], [PlayerScoringManager.TotalKey] },
        { "Skeleton", [Mission.KillSkeleton.Key], [PlayerScoringManager.TotalKey] },
        { "Shark", [Mission.KillShark.Key], [PlayerScoringManager.TotalKey] },
        { "Ranged Zombie", [Mission.Kill50Zombies.Key], [PlayerScoringManager.TotalKey] },
        { "Cave Monster", [], [PlayerScoringManager.TotalKey, Mission.Kill50Zombies.Key, Mission.KillWolf.Key] },
        { "Spider", [], [PlayerScoringManager.TotalKey] },
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void ADeathCountsOnceAndLeavesACarcassToSearch(string name, string[] raised, string[] untouched)
    {
        // Single throws if the table has no creature of that name or more than one, so a renamed
        // row fails here.
        var row = CreatureTable.All.Single(row => row.Name == name);
        var creature = test.Scene.Spawn(CreatureTemplates.Of(row), new Vector3(0, 0.5f, 0));
        test.Frames(2);
        var carcass = creature.Child("Carcass");
        Assert.False(carcass.Active);

        // One point more than the creature's own health kills it in a single blow, whatever the
        // table says.
        creature.Get<CreatureAI>().Damage(row.Traits.Health + 1);
        test.Frames(3);
        // A plain count stands at 1 after one kill, but a mission's key may already hold
        // Mission.Done, so both pass. An empty list checks nothing here.
        foreach (var key in raised)
            Assert.True(test.App.Store.GetInt(key) is 1 or Mission.Done, $"{key} is {test.App.Store.GetInt(key)}");
        foreach (var key in untouched)
            Assert.Equal(0, test.App.Store.GetInt(key));
        Assert.True(carcass.Active);

        // A second blow to the dead changes nothing.
        creature.Get<CreatureAI>().Damage(50);
        test.Frames(3);
        foreach (var key in raised)
            Assert.True(test.App.Store.GetInt(key) is 1 or Mission.Done);
    }

    [Fact]
    public void AKillOfACountedKindShowsItsNoticeForTwoSeconds()
    {
        var creature = test.Scene.Spawn(CreatureTemplates.Of(CreatureTable.Fox), new Vector3(0, 0.5f, 0));
        test.Frames(2);
        creature.Get<CreatureAI>().Damage(1000);
        test.Frames(2);
        var notice = test.Scene.Named(KillHud.NoticeName);
        Assert.True(notice.Active);
        Assert.Equal("Fox Kill", notice.Child("Text").Get<Label>().Text);
        // The wait is slightly longer than the notice's two seconds, so the check does not fall on
        // the very moment it closes.
        test.Seconds(2.2f);
        Assert.False(notice.Active);
    }

    [Fact]
    public void MeleeBlowsToAZombiesHeadWeakenUntilTheThirdTakesItOff()
    {
        var zombie = test.Scene.Spawn(CreatureTemplates.Of(CreatureTable.Zombie), new Vector3(0, 0.5f, 0));
        test.Frames(2);
        var mind = zombie.Get<CreatureAI>();
        var head = zombie.FindBelow<HeadHitbox>()!;
        var healths = new List<float>();
        // Each blow passes 25, yet the second takes only 10, from 80 to 70, and the third takes
        // all that is left. The head decides the loss, so the health is noted after every blow.
        for (var blow = 0; blow < 3; blow++)
        {
            ((IDamageable)head).Damage(25);
            healths.Add(mind.Health);
        }

        Assert.Equal([80f, 70f, 0f], healths);
        Assert.True(head.IsOff);
        Assert.False(head.Entity.Active);
        Assert.True(mind.IsDead);
    }

    [Fact]
    public void TakingCashBelowNothingChangesNothing()
    {
        var scoring = test.Scene.Tagged("GameCanvas").Get<PlayerScoringManager>();
        scoring.addCash(30);
        // The balance of 30 cannot cover 50, so the whole request is refused and logged instead of
        // taking what there is. The later 20 is covered and must reach the store as well as the
        // component.
        scoring.subtractCash(50);
        Assert.Equal(30, scoring.Cash);
        Assert.Contains("we dont have enough money", test.LogText);
        scoring.subtractCash(20);
        Assert.Equal((10, 10), (scoring.Cash, test.App.Store.GetInt(PlayerScoringManager.CashKey)));
    }

    public void Dispose() => test.Dispose();
}
