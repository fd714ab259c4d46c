/*
 * Covers the old mine's two kinds of memory, both kept as integers in the app's store. The doors
 * record whether the player is inside: once at the start from the camera's height against a
 * marker, and later as the player enters or leaves. The keeper and the monster components record
 * broken barricades and dead monsters by index, and these marks are applied only when the game is
 * a continued one. Tests that depend on stored values write them before the first frames are
 * played, because that is when they are read.
 */
using Greywild.Game.Core;
using Greywild.Game.World.Caves;

namespace Greywild.Tests.Game.World;

/// <summary>What the old mine keeps: its doors' mark of the player inside, and its broken barricades and dead monsters.</summary>
public sealed class OldMineTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The marker stands at height 26. A camera at 80 is above it and gives 0, and one at 14 is
    /// below and gives 1. The key is set to 1 beforehand in both cases, so the first shows that
    /// height overrules it.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AtTheStartACameraAboveTheMarkerIsOutsideWhateverTheKeySays(bool above, int inMine)
    {
        test.App.Store.SetInt(EnterExitMineCave.InMineKey, 1);
        var player = test.Scene.Create("Player", new Vector3(0, above ? 80 : 14, 0));
        var mine = test.Scene.Create("Mine");
        EnterExitMineCave Door(string name) => test.Scene.Create(name).Add(new EnterExitMineCave
        {
            EnterExitMineButton = test.Scene.Create(name + " button"), fpscam = player,
            Playeroutpos = test.Scene.Create("Marker", new Vector3(0, 26, 0)), InMinePos = player, OutMinePos = player,
            Player = player, Blackscreen = test.Scene.Create("Black"), OldMine = mine,
        });
        // The doors refer to each other, so both must exist before they can be linked, and the
        // link is made before the first frame starts them.
        var (outer, inner) = (Door("Outer"), Door("Inner"));
        (outer.enterexittrigger, inner.enterexittrigger) = (inner, outer);
        test.Frames(2);
        Assert.Equal(inMine, test.App.Store.GetInt(EnterExitMineCave.InMineKey));
        Assert.Equal(inMine == 1, mine.Active);
        Assert.Equal(inMine, outer.PlayerInMine);
    }

    [Fact]
    public void EnteringSwitchesAtOnceAndLeavingOnlyAfterTheBlackScreen()
    {
        var player = test.Scene.Create("Player", new Vector3(0, 80, 0));
        var (mine, black) = (test.Scene.Create("Mine"), test.Scene.Create("Black"));
        var (outside, inside) = (test.Scene.Create("Out", new Vector3(5, 80, 0)), test.Scene.Create("In", new Vector3(5, 14, 0)));
        // The position names run against their use here: entering moves the player to OutMinePos
        // and leaving moves them to InMinePos. The deep point therefore goes into OutMinePos.
        var door = test.Scene.Create("Door").Add(new EnterExitMineCave
        {
            EnterExitMineButton = test.Scene.Create("Button"), fpscam = player,
            Playeroutpos = test.Scene.Create("Marker", new Vector3(0, 26, 0)), InMinePos = outside, OutMinePos = inside,
            Player = player, Blackscreen = black, OldMine = mine,
        });
        test.Frames(2);
        Assert.False(mine.Active);

        // No frame is played before the checks that follow, so the move, the mine, the black
        // screen and the key must all change within the call.
        door.setentermine();
        Assert.Equal(inside.Position, player.Position);
        Assert.True(mine.Active && black.Active);
        Assert.Equal(1, test.App.Store.GetInt(EnterExitMineCave.InMineKey));
        test.Seconds(EnterExitMineCave.BlackSeconds + 0.1f);
        Assert.False(black.Active);

        door.setexitrmine();
        // Stops 0.2 seconds before the black screen ends, when the player must still be inside;
        // the 0.4 seconds played later pass that end by the same margin.
        test.Seconds(EnterExitMineCave.BlackSeconds - 0.2f);
        Assert.Equal(inside.Position, player.Position);
        Assert.True(black.Active);
        test.Seconds(0.4f);
        Assert.Equal(outside.Position, player.Position);
        Assert.False(mine.Active || black.Active);
        Assert.Equal(0, test.App.Store.GetInt(EnterExitMineCave.InMineKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAContinuedGameFindsWhatTheSaveKeptGone(bool continued)
    {
        // One mark of each kind is stored in both cases, and only the continued-game key differs,
        // so the outcome depends on that key alone.
        var store = test.App.Store;
        store.SetInt(OldMineLootRocksCheck.WoodKey(2), 1);
        store.SetInt(OldMineLootRocksCheck.RockKey(0), 1);
        store.SetInt(CaveMonster.KeyOf(1), 1);
        if (continued)
            store.SetInt(ContinuedGame.Key, 1);
        var (wood, rock, monsters) = Mine();
        test.Frames(2);
        Assert.Equal(continued, wood[2].IsDestroyed);
        Assert.Equal(continued, rock[0].IsDestroyed);
        // A dead monster is made inactive, while a broken barricade is destroyed, hence the
        // different checks.
        Assert.Equal(!continued, monsters[1].Active);
        Assert.False(wood[1].IsDestroyed);
        Assert.True(monsters[0].Active);
    }

    [Fact]
    public void ABarricadeIsKeptOnlyOnceItIsGoneAndAMonsterAsItDies()
    {
        var (wood, _, monsters) = Mine();
        var keeper = test.Scene.FindTagged(OldMineLootRocksCheck.Tag)!.Get<OldMineLootRocksCheck>();
        // Added disabled, since enabling this component is what marks the monster dead in the
        // store.
        var mark = monsters[2].Add(new CaveMonster2 { Enabled = false });
        test.Frames(2);
        // With the barricades still standing, a check must leave their keys at 0.
        keeper.checkrockswoodbreaks();
        Assert.Equal(0, test.App.Store.GetInt(OldMineLootRocksCheck.WoodKey(4)));

        wood[4].Destroy();
        test.Frames(1);
        keeper.checkrockswoodbreaks();
        Assert.Equal(1, test.App.Store.GetInt(OldMineLootRocksCheck.WoodKey(4)));
        // The check updates the keeper's own array along with the store, at the same index.
        Assert.Equal(1, keeper.Woodbrk[4]);

        Assert.Equal(0, test.App.Store.GetInt(CaveMonster.KeyOf(2)));
        mark.Enabled = true;
        test.Frames(1);
        Assert.Equal(1, test.App.Store.GetInt(CaveMonster.KeyOf(2)));
    }

    /// <summary>
    /// Builds the rows and a keeper that holds them in the same order, so an array index is also
    /// the number in the store key: wood[2] goes with WoodKey(2). The keeper is tagged so that a
    /// test can find it in the scene.
    /// </summary>
    private (Entity[] Wood, Entity[] Rock, Entity[] Monsters) Mine()
    {
        Entity[] Row(string name, int count) =>
            [.. Enumerable.Range(0, count).Select(i => test.Scene.Create($"{name} {i}"))];
        var (wood, rock, monsters) = (Row("Wood", 9), Row("Rock", 9), Row("Monster", 3));
        var keeper = test.Scene.Create("Keeper");
        keeper.Tag = OldMineLootRocksCheck.Tag;
        keeper.Add(new OldMineLootRocksCheck { Monsters = monsters, WoodBreak = wood, RockBreak = rock });
        return (wood, rock, monsters);
    }
}
