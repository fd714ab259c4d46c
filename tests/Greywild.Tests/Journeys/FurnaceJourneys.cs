using Greywild.Content.Scenes;
using Greywild.Game.Cooking.Smelting;
using Greywild.Game.Core;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The furnace by the landing beach, worked with the key, the bag and the mouse.</summary>
public sealed class FurnaceJourneys
{
    [Fact]
    public void BothOresSmeltInTheLitFurnaceAndTheRestOfAStackGoesBackToTheBag()
    {
        using var driver = AtTheFurnace();
        var (bag, furnace) = (driver.Bag(), driver.Furnace());
        driver.Stock(MetalOre, 8);
        driver.Stock(SulfurOre, 1);
        var vitals = driver.Player().Get<PlayerVitalsExample>();
        Open(driver, furnace);

        // A stack dropped in smelts one; the rest is back in the bag.
        driver.DropFromBag(MetalOre);
        driver.DropFromBag(SulfurOre);
        var (metal, sulfur) = (furnace.Kinds[0].Slots[0], furnace.Kinds[1].Slots[0]);
        Assert.True(metal.Filled && sulfur.Filled);
        Assert.Equal((7, 0), (bag.CountItem(MetalOre), bag.CountItem(SulfurOre)));

        // Cold, the ore waits; lit, it counts down and the furnace warms the player before it.
        driver.Seconds(2);
        Assert.Equal("", metal.Countdown.Text);
        driver.ClickWidget(furnace.IgniteBtn!);
        Assert.True(furnace.Furnacelit && vitals.isAtFire);
        Assert.Equal("20", metal.Countdown.Text);

        // Put out on the way, the ore waits again, and is smelted once lit again.
        driver.Seconds(7);
        driver.ClickWidget(furnace.ExtinguishBtn!);
        driver.Seconds(1.1f);
        Assert.Equal("", sulfur.Countdown.Text);
        Assert.True(sulfur.RawButton.Get<Button>().Interactable);
        driver.ClickWidget(furnace.IgniteBtn!);
        driver.Seconds(21.5f);
        Assert.True(metal.Done && sulfur.Done);

        driver.ClickWidget(metal.DoneButton);
        driver.ClickWidget(sulfur.DoneButton);
        Assert.Equal((1, 1), (bag.CountItem(MetalScrap), bag.CountItem(SulfurSack)));
        Assert.False(metal.Filled || sulfur.Filled);
    }

    [Fact]
    public void AFullFurnaceHandsOreAndLogsBackAndItsLoadBurnsToCharcoal()
    {
        using var driver = AtTheFurnace();
        var (bag, furnace) = (driver.Bag(), driver.Furnace());
        driver.Stock(MetalOre, 7);
        driver.Stock(WoodLog, 1);
        Open(driver, furnace);

        for (var i = 0; i < 7; i++)
            driver.DropFromBag(MetalOre, one: true);
        Assert.All(furnace.Kinds[0].Slots, slot => Assert.True(slot.Filled));
        Assert.Equal(1, bag.CountItem(MetalOre));
        driver.DropFromBag(WoodLog);
        Assert.Equal(1, bag.CountItem(WoodLog));

        driver.ClickWidget(furnace.IgniteBtn!);
        driver.RunTimeOn(405);
        Assert.False(furnace.Furnacelit || furnace.FurnaceHasWood);
        Assert.All(furnace.Fuel, place => Assert.True(place.CharcoalButton.Active));

        driver.StandBefore(furnace.Entity.Parent!, 2.2f);
        Open(driver, furnace);
        Assert.True(furnace.NoWoodTXT.Active);
        driver.ClickWidget(furnace.Fuel[0].CharcoalButton);
        Assert.Equal(5, bag.CountItem(Charcoal));
        driver.DropFromBag(WoodLog);
        Assert.True(furnace.FurnaceHasWood && bag.CountItem(WoodLog) == 0);
        Assert.All(furnace.Kinds[0].Slots, slot => Assert.True(slot.Done));
    }

    private static Driver AtTheFurnace()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        driver.StandBefore(driver.Furnace().Entity.Parent!, 2.2f);
        return driver;
    }

    /// <summary>Presses the interact key with the eyes on the furnace, which opens its window and the bag.</summary>
    private static void Open(Driver driver, NewFurnace furnace)
    {
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(furnace.IsOpen);
        Assert.True(driver.Bag().inventory.Active);
    }
}
