/*
 * Builds the stops for the shop, its pets and the daily reward, by writing to the driver's store
 * and then playing through the screens with keys and clicks. Most setups build on AtCounter, which
 * supplies coins and stands the player before the keeper: Tab opens the menu from there, Video
 * goes on from the food tab, and PetsOut walks back out. Popup runs in the menu scene and needs no
 * player.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Saving;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.Frontend.Pets;
using Greywild.Game.Frontend.Rewards;
using Greywild.Game.Frontend.Shop;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Playtest;

/// <summary>The village shop from the road and at its counter, each tab of its menu, the pets and the daily rewards.</summary>
public static class ShopStops
{
    /// <summary>
    /// A title's index is cast to ShopTab, so TabTitles must keep the order of the enum's values.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Shop, from the village", IslandScene.Name, Setup: Outside),
        new("Shop, inside at the counter", IslandScene.Name, Setup: driver => AtCounter(driver)),
        .. ShopScreen.TabTitles.Select((title, tab) => new TourStop($"Shop, the {title} tab", IslandScene.Name,
            Setup: driver => Tab(driver, (ShopTab)tab))),
        new("Shop, a rewarded video", IslandScene.Name, Setup: Video),
        new("Pets, the panel", IslandScene.Name, Setup: driver => PetsOut(driver, close: false)),
        new("Pets, a pig and a hen that follow", IslandScene.Name, Setup: driver => PetsOut(driver, close: true)),
        new("Front end, the daily reward", MenuScene.Name, Setup: Popup),
    ];

    /// <summary>Walks to the counter from outside the door and faces the keeper.</summary>
    public static void AtCounter(Driver driver, float coins = 60000)
    {
        // The count is stored whole, so a fraction is cut off: 99.9 becomes 99.
        driver.Store.SetInt(UI_Inventory.CoinsKey, (int)coins);
        var shop = driver.Scene.Named(VillageShop.Name);
        var (feet, yaw) = VillageShop.AtCounter(shop);
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet + Vector3.UnitY * 0.1f, new Vector3(4, yaw, 0));
        driver.Seconds(1);
    }

    /// <summary>
    /// Picks a spot 16 m against the shop's Forward and 5 m to its right, and finds the ground
    /// there from 100 m up. Body and camera share that spot and yaw, the eye 1.7 m above the
    /// ground.
    /// </summary>
    private static void Outside(Driver driver)
    {
        var shop = driver.Scene.Named(VillageShop.Name);
        var front = shop.Position - shop.Forward * 16 + shop.Right * 5;
        var ground = driver.App.Physics.TerrainHeight(front + Vector3.UnitY * 100);
        var from = front with { Y = ground + 1.7f };
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), front with { Y = ground + 0.1f },
            new Vector3(0, Rotations.YawOf(shop.Position - from), 0));
        driver.Seconds(1);
        driver.ViewFrom(new CameraPose(from, new Vector3(2, Rotations.YawOf(shop.Position - from), 0), 65));
    }

    /// <summary>
    /// Needs the player at the counter before T is pressed. The food tab also buys its first card,
    /// so the picture shows a purchase.
    /// </summary>
    private static void Tab(Driver driver, ShopTab tab)
    {
        AtCounter(driver);
        driver.Press(Key.T);
        driver.Frames(3);
        driver.ClickWidget(driver.Scene.Named(ShopScreen.MenuName).Child($"Tab {ShopScreen.TabTitles[(int)tab]}"));
        driver.Frames(3);
        if (tab == ShopTab.Food)
        {
            driver.ClickWidget(driver.Scene.Named(ShopScreen.CardName(0)).Child("Buy"));
            driver.Frames(2);
        }
    }

    /// <summary>
    /// Starts on the food tab, so the first card is bought here too, before the video is asked for
    /// and confirmed.
    /// </summary>
    private static void Video(Driver driver)
    {
        Tab(driver, ShopTab.Food);
        driver.ClickWidget(driver.Scene.Named(ShopScreen.WatchName));
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named("GetCoinsConfirmed"));
        driver.Frames(60);
    }

    /// <summary>
    /// Ownership is stored before the panel opens. With close false it returns with the panel still
    /// up; otherwise Escape shuts it and two seconds pass for the pets to follow.
    /// </summary>
    private static void PetsOut(Driver driver, bool close)
    {
        driver.Store.SetInt("OwnsPig", 1);
        driver.Store.SetInt("OwnsChicken", 1);
        driver.Store.SetInt(SpawnCompanion.PetsOwnedKey, 2);
        AtCounter(driver);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        driver.Teleport(player, player.Position - driver.Scene.Named(VillageShop.Name).Forward * 9);
        driver.Frames(5);
        driver.Press(Key.N);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Pig")));
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Chicken")));
        // The store was given only the pig and the chicken, so this click asks for a pet not
        // granted above.
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Goat")));
        driver.Frames(10);
        if (!close)
            return;

        driver.Press(Key.Escape);
        driver.Seconds(2);
    }

    /// <summary>
    /// Writes the reward's state before ShowPopup and closes the rating popup first. The stored day
    /// 2 goes with the claim on day 3, so change both together.
    /// </summary>
    private static void Popup(Driver driver)
    {
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.Store.SetInt(RewardManager.DayKey, 2);
        driver.Store.Delete(RewardManager.TakenKey);
        driver.Scene.All<RateGamePopUp>().Single().closeRate();
        var rewards = driver.Scene.All<RewardManager>().Single();
        rewards.ShowPopup();
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(DailyRewardScreen.DayName(3)).Child(DailyRewardScreen.ClaimName));
        driver.Seconds(0.6f);
    }
}
