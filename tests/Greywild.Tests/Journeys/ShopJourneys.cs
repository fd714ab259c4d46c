/*
 * Plays the shop end to end on a headless island: a test walks the player to the counter, clicks
 * the real widgets, and compares the coins in the store with the shop's texts and the goods
 * received. Tests also write the coins key directly to set a balance, so purchases start from a
 * known sum. WalkInAndOpen has to come before Buy or Watch, because both click widgets of the
 * shop's menu. Buy only clicks and reports nothing, so the same call serves for sales and refusals
 * and the caller judges the outcome.
 */
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Missions;
using Greywild.Game.Frontend.Shop;
using Greywild.Game.Inventory;
using Greywild.Kits.Ads;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The village shop, played at its counter: coins from a mission, every good bought and received, refusals.</summary>
public sealed class ShopJourneys
{
    /// <summary>
    /// Item id counted after picking the leaf bushes; it must match what those bushes yield.
    /// </summary>
    private const int LongLeaf = 15;

    [Fact]
    public void CoinsFromAMissionBuyEveryGoodAtTheCounterAndOneCoinShortIsRefused()
    {
        using var driver = Island();
        var bag = driver.Bag();
        PickLeavesForTheMission(driver);
        // Equality with the reward alone means that the island has to start with no coins, and
        // that the mission has paid exactly once.
        Assert.Equal(Mission.Collect20Leaf.Reward, driver.Store.GetInt(UI_Inventory.CoinsKey));

        // The rest of the goods' price on top of the mission's pay: enough for all 35 and not a coin more.
        var total = ShopGoods.All.Sum(good => good.Price);
        driver.Store.SetInt(UI_Inventory.CoinsKey, total);
        var shop = driver.WalkInAndOpen();
        // The open shop holds the game clock at 0; the last lines of this test check that closing
        // it restores 1.
        Assert.Equal(0, driver.App.Clock.Scale);
        Assert.Equal(total.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), shop.CoinsText.Text);

        var spent = 0;
        for (var index = 0; index < ShopGoods.All.Count; index++)
        {
            var good = ShopGoods.All[index];
            // Only items have a count to compare. It is read before the purchase because earlier
            // goods or the picked leaves may have left some of the same item with the player.
            var before = good.Kind == GoodKind.Item ? Received(driver, good.ItemId) : 0;
            var pets = driver.Store.GetInt(Shopping.PetsOwnedKey);
            driver.Buy(index);
            spent += good.Price;
            Assert.Equal(total - spent, driver.Store.GetInt(UI_Inventory.CoinsKey));
            // Only the beginning is compared, so the shop may add more text after the thank-you.
            Assert.StartsWith(good.ThankYou, shop.GivePlayerItemText.Text);
            switch (good.Kind)
            {
                case GoodKind.Item:
                    // One unit can be several pieces: the item list holds the pieces per unit, so
                    // 2 units of an item with an amount of 5 must add 10. Received also counts the
                    // counter, so the sum holds even once the bag has filled up.
                    var each = bag.ItemList[good.ItemId].itemAmount;
                    Assert.True(before + good.Units * each == Received(driver, good.ItemId), good.Name);
                    break;
                case GoodKind.Vehicle:
                    Assert.Equal(1, driver.Store.GetInt(good.OwnsKey!));
                    break;
                case GoodKind.Pet:
                    Assert.Equal(1, driver.Store.GetInt(good.OwnsKey!));
                    // Each pet sets its own flag and also raises one shared count, which was read
                    // before the purchase so that the rise can be checked as exactly one.
                    Assert.Equal(pets + 1, driver.Store.GetInt(Shopping.PetsOwnedKey));
                    break;
            }
        }

        Assert.Equal(0, driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.Equal("0", shop.CoinsText.Text);

        // One coin short of a banana: refused, and nothing given.
        driver.Store.SetInt(UI_Inventory.CoinsKey, ShopGoods.All[0].Price - 1);
        // Counted afresh, since the loop above has already bought this good once.
        var bananas = Received(driver, ShopGoods.All[0].ItemId);
        driver.Buy(0);
        Assert.Equal(Shopping.NotEnoughCoins, shop.GivePlayerItemText.Text);
        Assert.Equal(ShopGoods.All[0].Price - 1, driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.Equal(bananas, Received(driver, ShopGoods.All[0].ItemId));

        // An owned truck is not sold twice.
        driver.Store.SetInt(UI_Inventory.CoinsKey, 20000);
        // The loop above bought the truck, so its flag is already set. The message must name
        // ownership as the reason, and the 20000 coins must stay whole.
        var truck = ShopHands.Index("Truck");
        driver.Buy(truck);
        Assert.Equal("You already own the Truck", shop.GivePlayerItemText.Text);
        Assert.Equal(20000, driver.Store.GetInt(UI_Inventory.CoinsKey));

        // Esc closes the menu and time runs again.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(shop.ShopMenu.Active);
        Assert.Equal(1, driver.App.Clock.Scale);
    }

    [Fact]
    public void WithTheBagFullThePlanksLieOnTheCounterAndArePickedUpFromThere()
    {
        const int plank = 14;
        using var driver = Island();
        var bag = driver.Bag();
        driver.Store.SetInt(UI_Inventory.CoinsKey, 1000);
        // With no empty slot and, as the next line checks, no planks to stack onto, the purchase
        // has nowhere to go but the counter.
        StationHands.FillBag(bag, leaving: 0);
        Assert.Equal(0, bag.CountItem(plank));
        driver.WalkInAndOpen();
        driver.Buy(ShopHands.Index("10 Wood Planks"));

        // Copied to a list because Lying returns a lazy query: the position of the first plank is
        // still needed after the bag has changed.
        var lying = Lying(driver, plank).ToList();
        Assert.Equal(10, lying.Sum(item => item.itemAmount));
        Assert.Equal(0, bag.CountItem(plank));
        Assert.Contains("left on the counter", driver.Scene.Named(ShopScreen.MessageName).Get<Label>().Text);
        // The sale is charged in full although nothing fitted in the bag: 1000 less 250 leaves
        // 750.
        Assert.Equal(750, driver.Store.GetInt(UI_Inventory.CoinsKey));

        // With a slot free, a look at a plank on the counter and E take it.
        driver.Press(Key.Escape);
        driver.Frames(2);
        // Taking away 1000 of the first item found is meant to exceed its stack, so that the slot
        // becomes empty.
        bag.DecreaseItem(bag.allSlots.First(item => item is not null)!.itemID, 1000);
        driver.LookAt(lying[0].Entity.Position);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(bag.CountItem(plank) >= 1, "a plank from the counter went into the bag");
        // How many planks one key press takes is left open: the checks ask only for at least one
        // in the bag and fewer than 10 on the counter.
        Assert.True(Lying(driver, plank).Sum(item => item.itemAmount) < 10);
    }

    [Fact]
    public void AVideoWatchedToTheEndPaysOnceAndASkippedOneNothing()
    {
        using var driver = Island();
        driver.Store.SetInt(UI_Inventory.CoinsKey, 100);
        var shop = driver.WalkInAndOpen();
        var videos = driver.Scene.All<LocalVideos>().Single();

        Watch(driver);
        Assert.True(videos.IsVideoPlaying);
        Assert.StartsWith("Reward in", videos.Countdown.Text);
        driver.Seconds(2);
        Assert.Equal(100, driver.Store.GetInt(UI_Inventory.CoinsKey));
        // With the 2 seconds already waited, this runs past the end of the video, and 100 plus the
        // reward of 500 makes 600.
        driver.Seconds(videos.Seconds);
        Assert.False(videos.IsVideoPlaying);
        Assert.Equal(600, driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.Equal("600", shop.CoinsText.Text);
        // A further second shows that the finished video does not pay again.
        driver.Seconds(1);
        Assert.Equal(600, driver.Store.GetInt(UI_Inventory.CoinsKey));

        // Skipped with the button, and with Esc: no reward, and the shop stays open.
        Watch(driver);
        driver.Seconds(1);
        driver.ClickWidget(driver.Scene.Named(VideoCard.SkipName));
        driver.Frames(2);
        Watch(driver);
        driver.Seconds(1);
        driver.Press(Key.Escape);
        // Waits longer than the whole video, so a reward still pending after the skip would show
        // up in the balance.
        driver.Seconds(videos.Seconds + 1);
        Assert.False(videos.IsVideoPlaying);
        Assert.Equal(600, driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.True(shop.ShopMenu.Active);
    }

    [Fact]
    public void WhateverTheOrderOfRewardsAndPurchasesTheBalanceIsEarnedLessSpent()
    {
        using var driver = Island();
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        var shop = driver.WalkInAndOpen();
        var videos = driver.Scene.All<LocalVideos>().Single();
        // The fixed seed makes every run take the same steps, so a failure can be repeated.
        var random = new Rng(1234);
        var missions = Mission.All.Where(mission => !mission.IsCounted).ToList();
        // The ledger is the test's own account. It starts from the stored balance and is changed
        // only by what each step should earn or cost, never read back from the shop.
        var ledger = driver.Store.GetInt(UI_Inventory.CoinsKey);
        for (var step = 0; step < 24; step++)
        {
            // The upper bound is left out, as the index draws below rely on, so the draw is 0 to
            // 3: one in four is a video, one a mission, and 2 and 3 both fall to the purchase.
            switch (random.Int(0, 4))
            {
                case 0:
                    Watch(driver);
                    // The extra 0.2 seconds carries the video past its end, so the 500 coins are
                    // in before the comparison.
                    driver.Seconds(videos.Seconds + 0.2f);
                    ledger += 500;
                    break;
                case 1:
                    // A mission pays while the shop is open: a purchase after it must not forget those coins.
                    var mission = missions[random.Int(0, missions.Count)];
                    // A completed mission leaves the list, so the ledger never counts the same
                    // reward twice.
                    missions.Remove(mission);
                    board.Complete(mission);
                    ledger += mission.Reward;
                    // The board and the tip card are closed before the next step, which clicks in
                    // the shop again.
                    board.Close();
                    driver.Frames(2);
                    driver.CloseTipCard();
                    break;
                default:
                    var index = random.Int(0, ShopGoods.All.Count);
                    var good = ShopGoods.All[index];
                    // Decided before buying, because the purchase itself sets the ownership flag.
                    // A price equal to the balance is still allowed: with 250 coins a good at 250
                    // leaves 0, and at 251 it is refused. Only vehicles are refused as owned; a
                    // pet bought again is charged again.
                    var refused = good.Price > ledger ||
                        (good.Kind == GoodKind.Vehicle && driver.Store.GetInt(good.OwnsKey!) == 1);
                    driver.Buy(index);
                    if (!refused)
                        ledger -= good.Price;
                    break;
            }

            // Compared after every step, so a failure points at the step that lost or invented
            // coins.
            Assert.Equal(ledger, driver.Store.GetInt(UI_Inventory.CoinsKey));
        }

        Assert.True(shop.ShopMenu.Active);
    }

    /// <summary>
    /// Returns two frames after the confirmation with the video running; the caller decides whether
    /// to wait for its end or skip it.
    /// </summary>
    private static void Watch(Driver driver)
    {
        driver.ClickWidget(driver.Scene.Named(ShopScreen.WatchName));
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named("GetCoinsConfirmed"));
        driver.Frames(2);
    }

    /// <summary>How many of an item the player has, in the bag or lying on the counter.</summary>
    private static int Received(Driver driver, int id) =>
        driver.Bag().CountItem(id) + Lying(driver, id).Sum(item => item.itemAmount);

    /// <summary>
    /// IsOnEntity leaves out what is in the bag, so Received does not count a piece twice. The
    /// distance of 2.5 from the counter top keeps out the same item lying elsewhere. The filter
    /// runs anew at each enumeration, so keep a list where the result must not change.
    /// </summary>
    private static IEnumerable<UI_Item> Lying(Driver driver, int id)
    {
        var counter = driver.Scene.Named(VillageShop.Name).Child("Counter top").Position;
        return driver.Scene.All<UI_Item>().Where(item =>
            item.IsOnEntity && item.itemID == id && Vector3.Distance(item.Entity.Position, counter) < 2.5f);
    }

    /// <summary>Picks the four leaf plants nearest the beach, which completes the leaf mission.</summary>
    private static void PickLeavesForTheMission(Driver driver)
    {
        driver.PickPlants(global::Greywild.Content.Templates.Growth.LeafBush, plants: 4);
        // Four bushes give 16 leaves, four from each; a change in their yield fails here rather
        // than at the reward.
        Assert.Equal(16, driver.Bag().CountItem(LongLeaf));
        driver.ContinueFromMission(Mission.Collect20Leaf);
        driver.Frames(2);
    }

    /// <summary>
    /// The caller owns the driver and has to dispose of it. The 1.5 seconds let the scene run
    /// before a test acts on it.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}

/// <summary>How a player goes into the shop and buys.</summary>
internal static class ShopHands
{
    /// <summary>Walks in through the door to the counter and presses the shop's key.</summary>
    public static Shopping WalkInAndOpen(this Driver driver)
    {
        var building = driver.Scene.Named(VillageShop.Name);
        // The door is on the side opposite to Forward, and the start point lies 3 beyond that
        // wall: a building 8 deep would give 8 / 2 + 3 = 7 from its centre.
        var door = building.Position - building.Forward * (global::Greywild.Art.Models.Props.ShopBuilding.Depth / 2 + 3);
        // The ground is sought from 50 above, and the player is set 0.1 over it so as not to start
        // inside the terrain.
        driver.Teleport(driver.Player(), door with { Y = driver.App.Physics.TerrainHeight(door + Vector3.UnitY * 50) + 0.1f });
        driver.Frames(5);
        var (counter, _) = VillageShop.AtCounter(building);
        // Walked rather than teleported, so a blocked doorway or counter fails the tests.
        driver.WalkUpTo(counter, within: 0.5f, seconds: 10);
        var shop = driver.Scene.All<Shopping>().Single();
        Assert.True(shop.OpenShopBtn.Active, "the shop's button shows at the counter");
        driver.Press(Key.T);
        driver.Frames(3);
        Assert.True(shop.ShopMenu.Active);
        return shop;
    }

    /// <summary>Opens the good's tab, presses its Buy, then Yes.</summary>
    public static void Buy(this Driver driver, int index)
    {
        // The tab's enum value is used as an index into the titles, so both must keep the same
        // order. The tab is opened first so that the good's card can be clicked.
        var tab = ShopScreen.TabTitles[(int)ShopGoods.All[index].Tab];
        driver.ClickWidget(driver.Scene.Named(ShopScreen.MenuName).Child($"Tab {tab}"));
        driver.Frames(2);
        var card = driver.Scene.Named(ShopScreen.CardName(index));
        driver.ClickWidget(card.Child("Buy"));
        driver.Frames(2);
        driver.ClickWidget(card.Child("Confirm").Child("Check"));
        driver.Frames(2);
    }

    /// <summary>
    /// Gives the first exact match, case included. An unknown name gives -1, on which Buy then
    /// throws when it looks up the good.
    /// </summary>
    public static int Index(string name) => ShopGoods.All.ToList().FindIndex(good => good.Name == name);
}
