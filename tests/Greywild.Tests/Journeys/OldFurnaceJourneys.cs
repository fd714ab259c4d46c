using Greywild.Content.Scenes;
using Greywild.Game.Cooking.Smelting;
using Greywild.Game.Inventory;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The old furnace in the village, fed from the bag with its controls open and lit by a bow drill.</summary>
public sealed class OldFurnaceJourneys
{
    [Fact]
    public void LogsADrillAndBothOresDroppedInSmeltOneForEachOreAndLeaveCharcoal()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var (furnace, apron) = (driver.OldFurnace(), driver.OldFurnaceApron());
        var root = furnace.Entity.Parent!;
        driver.StandBefore(root, 2.6f, 1);
        driver.Stock(WoodLog, 7);
        driver.Stock(MetalOre, 2);
        driver.Stock(SulfurOre, 1);
        driver.Stock(BowDrill, 1);
        var bag = driver.Bag();

        // The key opens the controls with the bag; the sign over the furnace reads it.
        Assert.True(apron.PlayerNear);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(apron.IsOpen && bag.inventory.Active);
        Assert.True(furnace.FireWoodLitText.Entity.IsActiveInScene);

        // A stack of logs dropped in puts one in and the rest back; the sixth goes on the pile.
        for (var i = 0; i < 6; i++)
            driver.DropFromBag(WoodLog);
        Assert.Equal((5, 1, 1), (furnace.WoodInFurnace, furnace.WoodPile, bag.CountItem(WoodLog)));
        Assert.Equal("1000%", furnace.FireWoodLitText.Text);
        driver.ClickWidget(apron.Controls.Child("Log from pile"));
        Assert.Equal(1, furnace.WoodPile);

        // The drill lights it through the lighting scene, and stays in the furnace while the bag keeps one.
        driver.DropFromBag(BowDrill);
        Assert.True(furnace.bdrill);
        Assert.Equal(1, bag.CountItem(BowDrill));
        driver.Seconds(6.5f);
        Assert.True(furnace.furnacelit);

        OpenControls(driver, apron);
        driver.DropFromBag(MetalOre);
        driver.DropFromBag(MetalOre);
        driver.DropFromBag(SulfurOre);
        Assert.Equal((2, 1), (furnace.metalore, furnace.sulfurore));
        Assert.Equal(0, bag.CountItem(MetalOre) + bag.CountItem(SulfurOre));

        // Each ore drops one smelted thing on its tray; the first mark leaves charcoal at the front.
        driver.RunTimeOn(205);
        var lying = driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.Entity.IsActiveInScene
            && Vector3.Distance(item.Entity.Position, root.Position) < 4).ToList();
        Assert.Equal(2, lying.Count(item => item.itemID == MetalScrap));
        Assert.Equal(1, lying.Count(item => item.itemID == SulfurSack));
        Assert.Contains(lying, item => item.itemID == Charcoal);
        Assert.Equal(4, furnace.WoodInFurnace);

        // Put out, the fuel stands; the door opens and shuts from the controls.
        OpenControls(driver, apron);
        driver.ClickWidget(apron.Controls.Child("Put out"));
        var fuel = furnace.FireWoodLit;
        driver.Seconds(2);
        Assert.Equal(fuel, furnace.FireWoodLit);
        driver.ClickWidget(apron.Controls.Child("Open door"));
        Assert.True(furnace.gateopen);
        driver.ClickWidget(apron.Controls.Child("Close door"));
        Assert.False(furnace.gateopen);
    }

    /// <summary>Walks back before the furnace and opens its controls with the key, unless they are open.</summary>
    internal static void OpenControls(Driver driver, ButtonTrigger apron)
    {
        driver.StandBefore(apron.SmeltFurnace.Entity.Parent!, 2.6f, 1);
        if (!apron.IsOpen)
            driver.Press(Key.E);
        driver.Frames(3);
    }
}
