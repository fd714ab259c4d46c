/*
 * Opens treasures and hooks a barrel as a player would, then compares the coins and bag with
 * counts taken just beforehand. The long test runs two drivers in turn on one data folder: the
 * first collects and saves, the second continues and must find the treasures gone. Island starts
 * both of those drivers, while Reach puts the player beside a treasure, using Landward for those
 * on shore. The barrel test needs no save, so it uses a driver of its own without that folder.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Treasure;
using Greywild.Game.Inventory;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The fourteen treasures opened with E where they lie or float, paying once, and taken after a continue.</summary>
public sealed class TreasureJourneys
{
    [Fact]
    public void AllFourteenTreasuresPayOnceBothIslandsAndTheTreasureMissionPayAndAllStayTakenAfterAContinue()
    {
        // Both drivers below share this folder, which is how the save passes from one to the
        // other. The first is disposed before the second opens it, and the finally block deletes
        // it even when a check fails.
        var folder = Directory.CreateTempSubdirectory("greywild-treasure-").FullName;
        try
        {
            using (var driver = Island(folder))
            {
                var bag = driver.Bag();
                var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
                var banners = driver.Scene.Tagged(HookLootMsgs.Tag).Get<HookLootMsgs>();
                var treasures = driver.Scene.All<TreasureItem>().ToArray();
                Assert.Equal(14, treasures.Length);
                Assert.Equal(14, treasures.Select(treasure => treasure.Kind.Key).Distinct().Count());
                foreach (var treasure in treasures)
                {
                    var thing = treasure.Entity;
                    Reach(driver, thing);
                    // Coins and counts are read after Reach, so anything paid on the way is left
                    // out and the difference belongs to this treasure. The counts follow the order
                    // of Kind.Pays, and the check by index holds only while a kind lists an item
                    // once.
                    var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);
                    var counts = treasure.Kind.Pays.Select(pay => bag.CountItem(pay.Item)).ToArray();
                    driver.LookAt(thing.Position + Vector3.UnitY * 0.25f);

                    // A second press before it has gone pays nothing more.
                    driver.Press(Key.E);
                    driver.Frames(2);
                    driver.Press(Key.E);
                    driver.Frames(2);
                    Assert.True(treasure.Taken, $"{treasure.Kind.Key} at {thing.Position} from {driver.Player().Position}");
                    Assert.True(banners.IsShown(treasure.Kind.Banner), treasure.Kind.Key);
                    // The reward is expected in the round that finds the mission done, so it has
                    // to finish on the last treasure. Were it done sooner, the next round would
                    // expect the reward a second time and fail.
                    var missionCoins = board.IsDone(Mission.TreasureCratesFound) ? Mission.TreasureCratesFound.Reward : 0;
                    Assert.Equal(coins + treasure.Kind.Coins + missionCoins, driver.Store.GetInt(UI_Inventory.CoinsKey));
                    for (var i = 0; i < counts.Length; i++)
                        Assert.Equal(counts[i] + treasure.Kind.Pays[i].Amount, bag.CountItem(treasure.Kind.Pays[i].Item));
                    driver.ContinueFromMissions();
                    driver.Seconds(0.5f);
                    Assert.False(thing.Active);
                }

                Assert.True(board.IsDone(Mission.TreasureCratesFound));
                Assert.True(board.IsDone(Mission.FindTheIsland));
                Assert.True(board.IsDone(Mission.FindRockyIsland));
                // F5 writes the save, and the frames after it run before the driver is disposed.
                driver.Press(Key.F5);
                driver.Frames(3);
            }

            using (var driver = Island(folder))
            {
                SavedGame.Continue(driver);
                Assert.True(ContinuedGame.IsContinued(driver.Store));
                var treasures = driver.Scene.All<TreasureItem>().ToArray();
                Assert.Equal(14, treasures.Length);
                Assert.All(treasures, treasure => Assert.True(treasure.Taken && !treasure.Entity.Active));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheRopeHookPullsInADriftingBarrelThatPaysOnceAndShowsItsBanner()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        driver.TakeUp(RopeHook);
        var bag = driver.Bag();
        var banners = driver.Scene.Tagged(HookLootMsgs.Tag).Get<HookLootMsgs>();
        var barrel = driver.Scene.All<AttatchToHook>().First(loot => loot.Kind.Name == "Barrel");
        var counts = barrel.Kind.Pays.Select(pay => bag.CountItem(pay.Item)).ToArray();

        // From the sand, out into the shallows towards it, until it is within the hook's throw.
        var line = barrel.Entity.Position.Xz();
        var shore = Greywild2Island.LandingBeach.Center;
        // Starts eight metres from the beach's centre on the straight line to the barrel, so the
        // walk that follows heads directly out to it.
        var from = shore + Vector2.Normalize(line - shore) * 8;
        driver.Teleport(driver.Player(), from.AtHeight(driver.App.Physics.TerrainHeight(from.AtHeight(400)) + 0.2f));
        driver.Frames(5);
        driver.WalkUpTo(barrel.Entity.Position, within: 11, seconds: 40);
        driver.LookAt(barrel.Entity.Position);
        driver.Press(Key.F);
        // Gives the hook time to fly out and bring the barrel in before anything is checked.
        driver.Seconds(1.8f);

        Assert.True(barrel.Taken, $"the barrel at {barrel.Entity.Position} from {driver.Player().Position}");
        for (var i = 0; i < counts.Length; i++)
            Assert.Equal(counts[i] + barrel.Kind.Pays[i].Amount, bag.CountItem(barrel.Kind.Pays[i].Item));
        Assert.True(banners.IsShown(barrel.Kind.Banner));
        Assert.True(barrel.IsDestroyed);
        // Pins the barrel's total payout, which the loop above cannot do because it takes its
        // amounts from the same list.
        Assert.Equal(16, barrel.Kind.Pays.Sum(pay => pay.Amount));
    }

    /// <summary>Walks up to a treasure from the landward side, or swims up to one afloat.</summary>
    internal static void Reach(Driver driver, Entity thing)
    {
        // The tag decides the approach. A floating treasure is met from five metres further out
        // from the world's origin, with the player placed below sea level to swim: one at (30, 40)
        // is approached from (33, 44). One on land is met from the inland side, just above the
        // terrain.
        var floating = thing.Tag == TreasureItem.FloatingTag;
        var place = thing.Position.Xz();
        var from = floating ? place + Vector2.Normalize(place) * 5 : Landward(place);
        var height = floating ? Greywild2Island.SeaLevel - 1.4f
            : driver.App.Physics.TerrainHeight(from.AtHeight(400)) + 0.2f;
        driver.Teleport(driver.Player(), from.AtHeight(height));
        driver.Frames(5);
        // Clears any mission notice that arriving has raised before the walk begins.
        driver.ContinueFromMissions();
        driver.WalkUpTo(thing.Position, within: floating ? 1.8f : 1.5f, seconds: 10);
    }

    /// <summary>A few metres inland of a shore place, towards the middle of its landmass.</summary>
    private static Vector2 Landward(Vector2 place)
    {
        // Distance to the centre less the radius measures how far the place lies from each
        // landmass's edge, so a large island is not passed over for its distant centre. At 105 m
        // from a centre with radius 100 the result is 5, which beats 20 m from one with radius 10.
        var land = new[] { Greywild2Island.Main, Greywild2Island.SmallIsland, Greywild2Island.RockyIsland }
            .MinBy(land => Vector2.Distance(land.Center, place) - land.Radius)!;
        return place + Vector2.Normalize(land.Center - place) * 4;
    }

    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
