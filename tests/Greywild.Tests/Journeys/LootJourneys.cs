/*
 * Plays loot searching on a headless island: forty trash cans, the bandit camp's spots, and what
 * stays taken after a save and continue. Each test loads the scene through Island, then drives the
 * player with the LootHands helpers, which walk up, aim and press E in that order. Results are
 * read back from the bag, the coin count in the store and the on-screen line, as differences from
 * values noted before the search. The save test runs two drivers in turn over one data folder, so
 * the second sees only what the first wrote there.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Greywild.Game.Frontend;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The trash cans and the bandit camp, searched with E, and still taken after a save and a continue.</summary>
public sealed class LootJourneys
{
    [Fact]
    public void EveryCanGivesOneFindOnceAndTheFortiethPaysTheMission()
    {
        using var driver = Island(null);
        var bag = driver.Bag();
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);
        // Sorting by number makes the loop below finish on can 40, which the mission check relies
        // on. The comparison with 1 to 40 also rules out gaps and duplicate numbers.
        var cans = driver.Scene.All<TrashItemsUnlocks>().OrderBy(can => can.TrashCanNumber).ToArray();
        Assert.Equal(Enumerable.Range(1, 40), cans.Select(can => can.TrashCanNumber));
        var village = cans.Count(can => Vector2.Distance(can.Entity.Position.Xz(), Greywild2Island.Village.Center) < 70);
        Assert.InRange(village, 12, 20);

        // The places are indexed from zero and the cans numbered from one, so can 1 takes
        // places[0] and can 40 takes places[39].
        var places = IslandLoot.CanPlaces(IslandTerrain.Data(0).Field);
        foreach (var can in cans)
        {
            var before = Finds(bag);
            driver.Search(can, places[can.TrashCanNumber - 1].Facing);
            Assert.True(can.Empty, $"can {can.TrashCanNumber} at {can.Entity.Position} was not searched: the player at {driver.Player().Position}, the line read '{Line(driver)}'");
            Assert.Equal(before + 1, Finds(bag));
            Assert.StartsWith("You Found  ", Line(driver));
            // Can 40 is left out because its own search completes the mission; the check after the
            // loop covers it.
            if (can.TrashCanNumber < 40)
                Assert.False(board.IsDone(Mission.Search40TrashCans));
        }

        Assert.True(board.IsDone(Mission.Search40TrashCans));
        // The sum is exact over all forty searches, so a find that paid coins itself would fail
        // here.
        Assert.Equal(coins + Mission.Search40TrashCans.Reward, driver.Store.GetInt(UI_Inventory.CoinsKey));
        driver.ContinueFromMission();

        // Searched again: nothing, and the count so far.
        var total = Finds(bag);
        // The player still stands at can 40 and looks at it from the last Search, so E alone tries
        // it again.
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.Equal(total, Finds(bag));
        Assert.Equal("You Found Nothing  40/40 Searched Trash Cans", Line(driver));
    }

    [Fact]
    public void EachBanditSpotPaysItsRowOnceAndCansAndSpotsStayTakenAfterAContinue()
    {
        // Both drivers share this folder. The first is disposed before the second opens it, and
        // the delete waits until both are gone.
        var folder = Directory.CreateTempSubdirectory("greywild-loot-").FullName;
        try
        {
            using (var driver = Island(folder))
            {
                var bag = driver.Bag();
                var camp = driver.Scene.Named(LootSpots.CampManagerName).Get<BanditCampsLootPickups>();
                var hub = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>();
                foreach (var spot in LootSpots.BanditSpots)
                {
                    var thing = camp.Loot[spot.Index];
                    // Counts are noted per pay before the search. Each is compared with its own
                    // amount alone, so a row that listed the same item twice would fail.
                    var counts = spot.Pays.Select(pay => bag.CountItem(pay.Item)).ToArray();
                    var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);
                    driver.Approach(thing.Position, Greywild2Island.BanditCamp.Center);
                    driver.LookAt(LootHands.Aim(thing));
                    Assert.Equal(BanditCampsLootPickups.SearchText, Line(driver));
                    driver.Press(Key.E);
                    driver.Frames(3);

                    Assert.True(camp.IsTaken(spot.Name), spot.Name);
                    Assert.False(thing.Active);
                    Assert.Equal(spot.Message.Text, hub.MsgText.Text);
                    Assert.Equal(coins + spot.Coins, driver.Store.GetInt(UI_Inventory.CoinsKey));
                    for (var i = 0; i < spot.Pays.Count; i++)
                        Assert.Equal(counts[i] + spot.Pays[i].Amount, bag.CountItem(spot.Pays[i].Item));
                    // A spot may name the index of another piece of loot, which must be active
                    // once this one is taken.
                    if (spot.Shows is { } shown)
                        Assert.True(camp.Loot[shown].Active);
                }

                var can = driver.Scene.All<TrashItemsUnlocks>().Single(can => can.TrashCanNumber == 7);
                driver.Search(can, IslandLoot.CanPlaces(IslandTerrain.Data(0).Field)[6].Facing);
                Assert.True(can.Empty);

                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons")
                    .Child(PauseMenuOptions.SaveGame));
                // The saved value is the can's own number, not a flag of 1.
                Assert.Equal(7, driver.Store.GetInt(TrashItemsUnlocks.KeyOf(7)));
            }

            using (var driver = Island(folder))
            {
                SavedGame.Continue(driver);
                Assert.True(ContinuedGame.IsContinued(driver.Store));
                var camp = driver.Scene.Named(LootSpots.CampManagerName).Get<BanditCampsLootPickups>();
                Assert.All(LootSpots.BanditSpots, spot => Assert.True(camp.IsTaken(spot.Name)));
                // Of the twelve pieces at indices 0 to 11, just the last is still active after the
                // continue.
                Assert.Equal([11], Enumerable.Range(0, 12).Where(i => camp.Loot[i].Active));
                var cans = driver.Scene.All<TrashItemsUnlocks>().ToArray();
                Assert.Equal([7], cans.Where(can => can.Empty).Select(can => can.TrashCanNumber));

                // The seventh can, tried again, finds nothing and says how many have been searched.
                var seventh = cans.Single(can => can.TrashCanNumber == 7);
                var before = Finds(driver.Bag());
                driver.Search(seventh, IslandLoot.CanPlaces(IslandTerrain.Data(0).Field)[6].Facing);
                Assert.Equal(before, Finds(driver.Bag()));
                Assert.Equal("You Found Nothing  1/40 Searched Trash Cans", Line(driver));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void WithTheBagFullTheChestsC4IsLaidByThePlayerAndItsCoinsStillPaid()
    {
        const int c4 = 30;
        using var driver = Island(null);
        var bag = driver.Bag();
        // The bag is filled before the chest is opened, so that its item has to go to the ground.
        StationHands.FillBag(bag, leaving: 0);
        var camp = driver.Scene.Named(LootSpots.CampManagerName).Get<BanditCampsLootPickups>();
        var chest = camp.Loot[LootSpots.BanditSpots.Single(spot => spot.Name == "Chestloot0").Index];
        var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);

        driver.Approach(chest.Position, Greywild2Island.BanditCamp.Center);
        driver.LookAt(LootHands.Aim(chest));
        driver.Press(Key.E);
        driver.Frames(3);

        Assert.Equal(0, bag.CountItem(c4));
        // Exactly one laid item may exist, holding all ten; ten separate single items would fail.
        var laid = Assert.Single(driver.Scene.All<UI_Item>(), item => item.IsOnEntity && item.itemID == c4);
        Assert.Equal(10, laid.itemAmount);
        Assert.Equal(coins + 5000, driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.False(chest.Active);
    }

    private static string Line(Driver driver) => driver.Scene.Named(GetItemName.LineName).Get<Label>().Text;

    /// <summary>
    /// Adds the bag's items with ids below FoundKinds to those lying in the world, so a find counts
    /// wherever it lands. A laid item adds one whatever its amount, and just those with an
    /// ObjectIdentifier count: three in the bag and two such on the ground give 5.
    /// </summary>
    private static int Finds(UI_Inventory bag) =>
        Enumerable.Range(0, TrashItemsUnlocks.FoundKinds).Sum(bag.CountItem) +
        bag.Scene.All<UI_Item>().Count(item => item.IsOnEntity && item.itemID < TrashItemsUnlocks.FoundKinds &&
            item.Entity.Find<Greywild.Engine.Saving.ObjectIdentifier>() is not null);

    private static Driver Island(string? folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}

/// <summary>How a player comes up to loot and searches it.</summary>
internal static class LootHands
{
    /// <summary>Comes to a can from its road, looks at it and presses E.</summary>
    public static void Search(this Driver driver, TrashItemsUnlocks can, Vector2 road)
    {
        driver.Approach(can.Entity.Position, road);
        // Aimed after the walk, because the direction to the can depends on where the player
        // stopped.
        driver.LookAt(Aim(can.Entity));
        driver.Press(Key.E);
        driver.Frames(2);
    }

    /// <summary>Stands a few metres off a thing, on the side of a point, and walks up to it.</summary>
    public static void Approach(this Driver driver, Vector3 thing, Vector2 side)
    {
        var away = side - thing.Xz();
        // Starts four metres from the thing towards the side point: with the side due +X, that is
        // the thing's X plus 4. If the two lie within 0.1 m of each other there is no usable
        // direction to normalize, so +Z is taken instead.
        var start = thing.Xz() + (away.LengthSquared() > 0.01f ? Vector2.Normalize(away) : Vector2.UnitY) * 4;
        driver.Teleport(driver.Player(),
            start.AtHeight(driver.App.Physics.TerrainHeight(start.AtHeight(400)) + 0.2f));
        driver.Frames(5);
        driver.WalkUpTo(thing, within: 1.6f, seconds: 8);
    }

    /// <summary>
    /// Uses the middle of a box collider; with another collider or none, a point 0.6 above the
    /// thing's position.
    /// </summary>
    public static Vector3 Aim(Entity thing) =>
        thing.Find<Collider>() is BoxCollider box ? thing.Position + box.Center : thing.Position + Vector3.UnitY * 0.6f;
}
