/*
 * Tests for trees, rocks, bushes, loot givers, breakables and the bin, each run against a
 * GatheringYard that supplies the scene, the bag and the message hub. xUnit makes a new instance
 * of the class for each test case, so each case starts with an empty bag and Dispose tears its
 * scene down. A test adds the component under test, sets it off by a direct call or by being
 * added, lets frames or seconds pass where the effect needs them, and then reads the bag's counts
 * or the component's own state.
 */
using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Mining;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Trees;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Game.Gathering;

/// <summary>What trees, rocks, bushes and loot givers pay, and when.</summary>
public sealed class GatheringTests : IDisposable
{
    private readonly GatheringYard yard = new();

    /// <summary>
    /// Each row holds the starting health, the blows in order, the logs expected, the health left
    /// and the fellings. Marks lie at 400, 300, 200, 100 and 0. In the second row 17 blows of 30
    /// make 510, so the marks are passed at 380, 290, 200, 80 and -10, and the last one resets the
    /// health. In the third row a tree that began at 150 pays at 100 and 0 and comes back with 500,
    /// not 150. Blows of zero, less than zero or NaN leave the health untouched.
    /// </summary>
    public static TheoryData<float, float[], int, float, int> Chops => new()
    {
        // Five blows of 100 from 500: a log each, the fifth fells it and it starts over; the sixth reaches 400.
        { 500, [100, 100, 100, 100, 100, 100], 6, 400, 1 },

        // Blows of 30 step past every mark: a log each time one is passed, and at 0 or below a log and a new start.
        { 500, [.. Enumerable.Repeat(30f, 17)], 5, 500, 1 },
        { 150, [50, 50, 50], 2, 500, 1 },

        // One big blow passes two marks and pays for both.
        { 500, [250], 2, 250, 0 },
        { 500, [0, -20, float.NaN], 0, 500, 0 },
    };

    [Theory]
    [MemberData(nameof(Chops))]
    public void ATreeGivesALogForEachMarkReachedOrPassedAndIsFelledAtNone(
        float health, float[] blows, int logs, float left, int fellings)
    {
        var tree = yard.Add(new GivePlayerResourceAndMsg { MaxHealth = health });
        var felled = 0;
        // The handler is attached before the first blow, because Felled is raised while the blows
        // are being dealt.
        tree.Felled += () => felled++;

        foreach (var blow in blows)
            tree.Damage(blow);

        Assert.Equal(logs, yard.Bag.CountItem(WoodLog));
        Assert.Equal(left, tree.MaxHealth);
        Assert.Equal(fellings, felled);
    }

    [Theory]
    // Plain rock feels the player's own trigger, ore the body; neither feels the other.
    [InlineData(false, PlayerTags.Player, PlayerTags.Body)]
    [InlineData(true, PlayerTags.Body, PlayerTags.Player)]
    public void ARockYieldsToThePickaxeAloneAndOnlyWhileThePlayerIsNear(bool ore, string feels, string ignores)
    {
        var tools = yard.Hub.Entity.Add(new WeaponsToolsChecker());
        var node = yard.Scene.Create("Rock");
        var mining = node.Add(new DamageHandler { Health = 100 });
        // The flag decides which tag is expected, and the class names do not line up with it:
        // MiningRocksToolCheck reacts to PlayerTags.Body and OreRocksToolCheck to
        // PlayerTags.Player.
        RockToolCheck check = ore
            ? new MiningRocksToolCheck { Rock = mining }
            : new OreRocksToolCheck { Rock = mining };
        node.AddChild("Reach").Add(check);
        var other = yard.Scene.Create("Other collider");
        other.Tag = ignores;
        var player = yard.Scene.Create("Player");
        player.Tag = feels;
        var feel = player.Add(new SphereCollider { IsTrigger = true });
        yard.Test.Frames(2);
        tools.pickaxe = true;
        // With the pickaxe in hand but a collider of the other tag entering, the blow of 40 must
        // not count and the health stays at 100.
        check.OnTriggerEnter(other.Add(new SphereCollider { IsTrigger = true }));
        yard.Test.Frames(2);
        mining.Damage(40);
        Assert.Equal(100, mining.Health);
        tools.pickaxe = false;

        // Now the right collider is inside but the pickaxe is put away, so the tag alone does not
        // open the rock either.
        check.OnTriggerEnter(feel);
        yard.Test.Frames(2);
        mining.Damage(40);
        Assert.Equal(100, mining.Health);

        // The pickaxe comes out while the player is already inside. No second enter event is sent,
        // so the check has to notice the change during the frames that follow.
        tools.pickaxe = true;
        yard.Test.Frames(2);
        mining.Damage(40);
        Assert.Equal(60, mining.Health);

        // No frame passes between the exit and the blow, so leaving has to close the rock at once.
        check.OnTriggerExit(feel);
        mining.Damage(40);
        Assert.Equal(60, mining.Health);
    }

    [Fact]
    public void ABerryBushIsBareAfterTenBerriesAndGrowsThemAgain()
    {
        var bush = yard.Scene.Create("Berry bush");
        var berries = bush.AddChild(BerryBushTrigger.BerriesPart);
        var eating = bush.AddChild("Eating");
        eating.Add(new SphereCollider { IsTrigger = true });
        var eat = eating.Add(new EatBerryTrigger());
        var near = bush.AddChild("Near").Add(new BerryBushTrigger { EatBerryBush = eat, RegrowSeconds = 300 });
        yard.Test.Frames();
        // With nobody near, the eating trigger is switched off after the first frame.
        Assert.False(eat.Enabled);

        // The count is set directly instead of eating berry by berry; the bush reacts to it in the
        // next frame.
        near.BerrysAte = BerryBushTrigger.Berries;
        yard.Test.Frames();
        Assert.False(berries.Active);
        // 299 seconds fall just short of RegrowSeconds and two more step past 300. The margin on
        // both sides keeps the test clear of frame rounding.
        yard.Test.Seconds(299);
        Assert.False(berries.Active);
        yard.Test.Seconds(2);
        Assert.True(berries.Active);
        Assert.Equal(0, near.BerrysAte);
    }

    [Fact]
    public void LootGiversPayTheirBundleOnceAndWhatAFullBagCannotTakeStaysWhereItWas()
    {
        var items = yard.Bag.ItemList;
        var logs = new AddLogsInventory
        {
            Items = new Dictionary<string, UI_Item> { ["log"] = items[WoodLog], ["leaf"] = items[15] },
        };
        yard.Add(logs);
        Assert.Equal((5, 2), (yard.Bag.CountItem(WoodLog), yard.Bag.CountItem(15)));
        Assert.Equal("Picked up 5 x Wood Logs , 2 x Long Leaf", yard.Hub.MsgText.Text);
        // Switching the entity off and on again must not pay a second time, so the count stays at
        // 5.
        logs.Entity.Active = false;
        logs.Entity.Active = true;
        yard.Test.Frames();
        Assert.Equal(5, yard.Bag.CountItem(WoodLog));

        yard.Add(new AddRockInventory());
        Assert.Equal(10, yard.Bag.CountItem(33));

        // Each pass adds a different id, so nothing merges and each item takes an empty slot until
        // none is null.
        for (var id = 40; yard.Bag.allSlots.Contains(null); id++)
            yard.Bag.AddItem1(id, 1);
        yard.Add(new AddPlanksInventory { Items = new Dictionary<string, UI_Item> { ["Plank"] = items[14] } });
        Assert.Equal(0, yard.Bag.CountItem(14));
        // The five planks that found no room exist as five separate objects in the scene.
        Assert.Equal(5, yard.Scene.All<UI_Item>().Count(item => item.itemID == 14));
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 1)]
    public void ABreakableBreaksBelowOneHealth(float health, bool breaks, float left)
    {
        // One smash takes 100. From 100 that leaves 0, which is below one, so the crate breaks;
        // from 101 it leaves exactly 1 and the crate stands.
        var crate = yard.Add(new Breakables { BreakableHealth = health });
        crate.smashthis();
        yard.Test.Frames();
        Assert.Equal(breaks, crate.Entity.IsDestroyed);
        Assert.Equal(left, crate.BreakableHealth);
    }

    [Fact]
    public void AnObjectSentToTheBinStaysThereSwitchedOff()
    {
        var bin = yard.Scene.Create("Bin");
        // The sent object is given no reference to the bin, so the tag is what links the two.
        bin.Tag = PassToBin.BinTag;
        var used = yard.Add(new PassToBin(), "Used");
        used.SendToBin();
        // The second call meets an object that is already switched off in the bin and must leave
        // it there.
        used.SendToBin();
        Assert.Equal(bin, used.Entity.Parent);
        Assert.False(used.Entity.Active);
    }

    public void Dispose() => yard.Dispose();
}
