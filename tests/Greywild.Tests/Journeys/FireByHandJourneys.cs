using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Cooking.Fireplace;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The fires without a window, played with the bag and the keys: the fire for cooking by hand by the landing beach,
/// lit with a bow drill through its lighting scene, and the fireplace and the fire to look at, at the hunters' camp.
/// </summary>
public sealed class FireByHandJourneys
{
    [Fact]
    public void ABowDrillLightsTheFireThroughItsSceneAndMeatFishAndWaterInThePotCookOnIt()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var fire = driver.Scene.All<SparkFireNew>()
            .MinBy(spark => Vector2.Distance(spark.Entity.Position.Xz(), Greywild2Island.LandingBeach.Center))!;
        var root = fire.Entity.Parent!;
        driver.StandBefore(root, 1.2f, 0.3f);
        driver.Stock(RawMeat, 3);
        driver.Stock(RawFish, 1);
        driver.Stock(Pot, 1);
        driver.Stock(DirtyBottle, 1);
        driver.Stock(BowDrill, 1);
        var bag = driver.Bag();

        // Unlit, one meat of the stack and the pot are laid on the fire and wait; the rest of the meat comes back.
        driver.Press(Key.I);
        driver.Frames(2);
        driver.DropFromBag(RawMeat);
        driver.DropFromBag(Pot);
        var (meatPoint, potPoint) = (root.Child("CkPos1"), root.Child("CkPos4"));
        var meat = Assert.Single(meatPoint.Children);
        Assert.Single(potPoint.Children);
        Assert.False(meat.Get<IsFoodOnTheCampfire>().Cook);
        Assert.Equal(2, bag.CountItem(RawMeat));

        // The drill plays the lighting scene: the player's view is off while it plays, then the fire burns.
        driver.DropFromBag(BowDrill);
        var eyes = driver.Player().Child(FirstPersonController.HeadName).Get<Camera>();
        Assert.True(fire.Playing && !eyes.Enabled);
        driver.Seconds(5);
        Assert.True(fire.firelit && !fire.Playing && eyes.Enabled);
        Assert.True(driver.Player().Get<PlayerVitalsExample>().isAtFire);
        Assert.True(meat.Get<IsFoodOnTheCampfire>().Cook);

        // Fish and a dirty bottle go on the lit fire; the bottle boils in the pot's place.
        if (!bag.inventory.Active)
            driver.Press(Key.I);
        driver.Frames(2);
        driver.DropFromBag(RawFish);
        driver.DropFromBag(DirtyBottle);
        Assert.Single(root.Child("CkPos3").Children);
        Assert.Equal(0, bag.CountItem(DirtyBottle) + bag.CountItem(RawFish));

        for (var i = 0; i < 10; i++)
        {
            driver.Seconds(5);
            driver.ContinueFromMissions();
        }

        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.True(board.IsDone(Mission.CookFish) && board.IsDone(Mission.BoilWater));
        foreach (var cooked in (ReadOnlySpan<int>)[CookedMeat, CookedFish, FullBottle])
            Assert.Contains(LyingAt(driver, root), item => item.itemID == cooked);

        // The key beside the fire takes the pot off, and the cooked meat is picked up with a look and the key.
        Assert.Equal(CookingFires.PotHint, driver.Scene.Named("MsgText").Get<Label>().Text);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.Empty(potPoint.Children);
    }

    [Fact]
    public void TheFireplaceBurnsOnePlankAtATimeAndAPlankOfferedWhileItBurnsStaysInTheBag()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var fireplace = driver.Scene.All<FirePlaceBurning>().Single();
        var root = fireplace.Entity.Parent!;
        driver.StandBefore(root, 1.6f, 0.6f);

        // With no plank in the bag, the key shows the notice in the button's place.
        Assert.True(fireplace.AddWoodButton.Active);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(fireplace.DontHaveWood.Active && !fireplace.AddWoodButton.Active);

        driver.Stock(Plank, 2);
        driver.StandBefore(root, 6, 0.6f);
        driver.StandBefore(root, 1.6f, 0.6f);
        Assert.True(fireplace.AddWoodButton.Active);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(fireplace.FirePlaceLit);
        Assert.True(driver.Player().Get<PlayerVitalsExample>().isAtFire);
        Assert.Equal(1, driver.Bag().CountItem(Plank));
        fireplace.givewood();
        Assert.Equal(1, driver.Bag().CountItem(Plank));

        driver.RunTimeOn(501);
        Assert.False(fireplace.FirePlaceLit);
        Assert.Contains(LyingAt(driver, root), item => item.itemID == Charcoal);
    }

    [Fact]
    public void TheFireToLookAtIsPutOutAndLitAgainWithTheKey()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var fire = driver.Scene.All<SimpleCampfire>()
            .MinBy(fire => Vector2.Distance(fire.Entity.Position.Xz(), Greywild2Island.DecorativeFire))!;
        driver.StandBefore(fire.Entity, 1.8f, 0.3f);
        Assert.True(fire.Burning);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.False(fire.Burning || fire.Flames!.Active);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(fire.Burning && fire.Flames!.Active);
    }

    private static IEnumerable<UI_Item> LyingAt(Driver driver, Entity place) => driver.Scene.All<UI_Item>()
        .Where(item => item.IsOnEntity && item.Entity.IsActiveInScene
            && Vector3.Distance(item.Entity.Position, place.Position) < 2);
}
