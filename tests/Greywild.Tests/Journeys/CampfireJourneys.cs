using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Cooking.Campfire;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Frontend;
using Greywild.Game.Inventory;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The campfire by the landing beach, worked as a player works it: the key, the bag and the mouse.</summary>
public sealed class CampfireJourneys
{
    private const int CookedMeat = 8;
    private const int CookedFish = 9;
    private const int RawMeat = 10;
    private const int RawFish = 11;
    private const int Log = 12;
    private const int BowDrill = 21;
    private const int Charcoal = 36;

    [Fact]
    public void MeatAndFishCookOnTheLitFireWhichWarmsAndCanBePutOutAndLitAgain()
    {
        using var driver = AtTheFire();
        var (bag, fire) = (driver.Bag(), driver.Campfire());
        driver.Stock(RawMeat, 3);
        driver.Stock(RawFish, 1);
        var vitals = driver.Player().Get<PlayerVitalsExample>();
        vitals.wwarmth = 40;

        Open(driver, fire);
        Assert.Contains("Drag raw meat", fire.CampfireIvnentoryPanel.Child("Hint").Get<Label>().Text);
        driver.DropFromBag(RawMeat);
        driver.DropFromBag(RawFish);
        var (meat, fish) = (fire.Kinds[0].Slots[0], fire.Kinds[1].Slots[0]);
        Assert.True(meat.Filled && fish.Filled);
        Assert.Equal((2, 0), (bag.CountItem(RawMeat), bag.CountItem(RawFish)));

        // Unlit, nothing counts down; lit, both do, and the fire warms the player beside it.
        driver.Seconds(2);
        Assert.Equal("", meat.Countdown.Text);
        driver.ClickWidget(fire.IgniteBtn!);
        Assert.True(fire.Firelit && vitals.isAtFire);
        Assert.Equal("20", meat.Countdown.Text);
        driver.Seconds(5);
        Assert.True(vitals.wwarmth > 45);
        Assert.Equal("15", meat.Countdown.Text);

        // The fish is done after eleven seconds, and cooking it is a mission.
        driver.Seconds(6.5f);
        Assert.True(fish.Done);
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.True(board.IsDone(Mission.CookFish));
        driver.ContinueFromMission();

        // Put out half-way, the meat waits raw; lit again, it counts from the top and is done.
        driver.ClickWidget(fire.ExtinguishBtn!);
        driver.Seconds(1.1f);
        Assert.False(fire.Firelit || vitals.isAtFire);
        Assert.Equal("", meat.Countdown.Text);
        Assert.True(meat.RawButton.Get<Button>().Interactable);
        driver.ClickWidget(fire.IgniteBtn!);
        Assert.Equal("20", meat.Countdown.Text);

        // Esc closes the window with the bag, and again pauses the game, which holds the countdown.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(fire.IsOpen || bag.inventory.Active);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.Equal(0, driver.App.Clock.Scale);
        var held = meat.Countdown.Text;
        driver.Seconds(3);
        Assert.Equal(held, meat.Countdown.Text);
        driver.Press(Key.Escape);
        Open(driver, fire);
        driver.Seconds(21.2f);
        Assert.True(meat.Done);

        driver.ClickWidget(fish.DoneButton);
        driver.ClickWidget(meat.DoneButton);
        Assert.Equal((1, 1), (bag.CountItem(CookedFish), bag.CountItem(CookedMeat)));
        Assert.False(meat.Filled || fish.Filled);

        driver.ClickWidget(fire.CampfireIvnentoryPanel.Child("Close"));
        Assert.False(fire.IsOpen || bag.inventory.Active);
    }

    [Fact]
    public void NoDropGiveBackOrCloseLosesAnItemWithAFullBagEither()
    {
        using var driver = AtTheFire();
        var (bag, fire) = (driver.Bag(), driver.Campfire());
        driver.Stock(RawMeat, 9);
        StationHands.FillBag(bag, leaving: 1);
        Open(driver, fire);

        // Six places take six of the nine; the seventh drop of one comes back.
        for (var i = 0; i < 6; i++)
            driver.DropFromBag(RawMeat, one: true);
        Assert.Equal(3, bag.CountItem(RawMeat));
        driver.DropFromBag(RawMeat, one: true);
        Assert.Equal(3, bag.CountItem(RawMeat));

        // The rest of a dropped stack goes back into the slot that it left, and all of it when the places are full.
        driver.ClickWidget(fire.Kinds[0].Slots[5].RawButton);
        Assert.Equal(4, bag.CountItem(RawMeat));
        driver.DropFromBag(RawMeat);
        Assert.Equal(3, bag.CountItem(RawMeat));
        driver.DropFromBag(RawMeat);
        Assert.Equal(3, bag.CountItem(RawMeat));

        // With the meat eaten and the bag full to the last slot, a give-back is laid down beside the fire.
        bag.DecreaseItem(RawMeat, 3);
        StationHands.FillBag(bag, leaving: 0);
        Assert.DoesNotContain(null, bag.allSlots);
        driver.ClickWidget(fire.Kinds[0].Slots[0].RawButton);
        driver.Seconds(1);
        var lying = driver.Scene.All<UI_Item>()
            .Where(item => item.IsOnEntity && item.Entity.IsActiveInScene && item.itemID == RawMeat).ToList();
        Assert.Single(lying);
        Assert.True(Vector3.Distance(lying[0].Entity.Position, fire.Entity.Position) > 1.2f);

        driver.ClickWidget(fire.CampfireIvnentoryPanel.Child("Close"));
        var onFire = fire.Kinds[0].Slots.Count(slot => slot.Filled);
        Assert.Equal((5, 0), (onFire, bag.CountItem(RawMeat)));
        Assert.False(lying[0].IsDestroyed);
    }

    [Fact]
    public void ABowDrillLightsTheFireAndTheLoadBurnsToCharcoalUntilALogIsLaidOn()
    {
        using var driver = AtTheFire();
        var (bag, fire) = (driver.Bag(), driver.Campfire());
        driver.Stock(BowDrill, 1);
        driver.Stock(Log, 2);
        Open(driver, fire);

        // A loaded fire hands a log back; the drill lights it and comes back too.
        driver.DropFromBag(Log);
        Assert.Equal(2, bag.CountItem(Log));
        driver.DropFromBag(BowDrill);
        Assert.True(fire.Firelit);
        Assert.Equal(1, bag.CountItem(BowDrill));

        driver.RunTimeOn(405);
        Assert.False(fire.Firelit || fire.FireHasWood);
        Assert.All(fire.Fuel, place => Assert.True(place.CharcoalButton.Active));
        Assert.True(fire.NoWoodTXT.Active);

        driver.StandAtFire(2);
        Open(driver, fire);
        driver.ClickWidget(fire.Fuel[3].CharcoalButton);
        Assert.Equal(5, bag.CountItem(Charcoal));
        Assert.False(fire.Fuel[3].BurntModel!.Active);

        driver.DropFromBag(Log);
        Assert.True(fire.FireHasWood && !fire.Firelit);
        Assert.Equal(1, bag.CountItem(Log));
        Assert.All(fire.Fuel, place => Assert.True(place.LogModel!.Active));
    }

    [Fact]
    public void AFireKeptBurningWithMeatOnItIsStillBurningWithTheMeatAfterASaveAndAContinue()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-fire-").FullName;
        try
        {
            using (var driver = AtTheFire(folder))
            {
                var fire = driver.Campfire();
                driver.Stock(RawMeat, 1);
                Open(driver, fire);
                driver.DropFromBag(RawMeat);
                driver.ClickWidget(fire.IgniteBtn!);
                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons")
                    .Child(PauseMenuOptions.SaveGame));
            }

            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                driver.Load(IslandScene.Name);
                driver.Frames(10);
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
                driver.Frames(5);
                var fire = driver.Campfire();
                Assert.True(fire.Firelit);
                Assert.True(fire.FireEffects.Active);
                var meat = fire.Kinds[0].Slots[0];
                Assert.True(meat is { Filled: true, Done: false });
                driver.Seconds(22);
                Assert.True(meat.Done, "the meat cooks on over the fire that burns on");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Driver AtTheFire(string? folder = null)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        driver.StandAtFire(2);
        return driver;
    }

    /// <summary>Looks at the fire and presses the interact key, which opens its window and the bag.</summary>
    private static void Open(Driver driver, CampFireCookingInventory fire)
    {
        driver.LookAt(fire.Entity.Parent!.Position + new Vector3(0, 0.2f, 0));
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(fire.IsOpen);
        Assert.True(driver.Bag().inventory.Active);
        Assert.False(driver.Bag().inventory.Child(CraftingScreen.PanelName).Active);
    }
}
