/*
 * Plays the bag and the crafting panel on the island: unpacking and saving, crafting with the
 * mouse, and the recipes tied to a workbench. Island() stops soon after loading, before the
 * backpack is unpacked, so a test that needs its contents lets 1.5 s pass first. BagHands finds
 * the bag for these tests and for the other journeys.
 */
using Greywild.Content.Screens;
using Greywild.Content.Scenes;
using Greywild.Content.Places;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Saving;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The first things a player does with the bag on the island: unpack, craft, and find it all again.</summary>
public sealed class CraftingJourneys
{
    /// <summary>
    /// Two drivers share one data folder, one after the other. The first is disposed of before the
    /// second opens the folder, and the second before the folder is deleted.
    /// </summary>
    [Fact]
    public void ANewPlayerUnpacksTheBackpackAndFindsItAllAgainNextTime()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-crafting-").FullName;
        try
        {
            using (var first = Island(new DriverOptions { DataFolder = folder }))
            {
                var bag = first.Bag();
                Assert.Equal(0, bag.CountItem(Cloth));
                first.Seconds(1.5f);
                var unpacked = bag.allSlots.OfType<UI_Item>().Select(item => item.itemID);
                // The numbers are in slot order with empty slots left out, so a change in the
                // order of unpacking fails here too.
                Assert.Equal([48, 26, 18, 13, 4, 3, 1, 40, 42], unpacked);
                Assert.Equal(5, bag.allSlotsStack[3]);
                Assert.Null(first.Scene.FindNamed("Backpack"));
                Assert.Equal(1, first.Store.GetInt(BackpackCheckPickup.HasBackpackKey));

                bag.AddItem1(Leaf, 3);
                first.Scene.Tagged(UI_Inventory.RootTag).Get<UI_SaveSystem>().SaveInventory();
            }

            using var second = Island(new DriverOptions { DataFolder = folder });
            second.Seconds(1.5f);
            // Cloth is 5 and not 10, so the backpack was not unpacked a second time; the three
            // leaves come from the save.
            Assert.Equal((5, 3), (second.Bag().CountItem(Cloth), second.Bag().CountItem(Leaf)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The ingredients leave the bag at the click, but the drill arrives only when the crafting
    /// time is over.
    /// </summary>
    [Fact]
    public void ThePlayerOpensTheBagAndCraftsABowDrillWithTheMouse()
    {
        using var driver = Island();
        driver.Seconds(1.5f);
        var bag = driver.Bag();
        bag.AddItem1(Plank, 3);
        bag.AddItem1(Leaf, 2);

        driver.Press(Key.I);
        var panel = driver.Scene.Named(CraftingScreen.PanelName);
        Assert.True(driver.App.Ui.IsVisible(panel));
        Assert.False(driver.Input.PointerCaptured);

        driver.ClickWidget(panel.Child("Tab Survival"));
        var card = panel.Child("Survival recipes").Child(ScrollView.ContentName).Child("Bow Drill");
        // The label reads held / needed. Crafting takes 2 of the 3 planks and both leaves, which
        // leaves 1 and 0, so the button goes dead for want of leaves.
        Assert.Equal("3 / 2", card.Child("Needs").Children[0].Child("Count").Get<Label>().Text);
        driver.ClickWidget(card.Child("Craft"));
        Assert.Equal((1, 0), (bag.CountItem(Plank), bag.CountItem(Leaf)));
        Assert.Equal("0 / 2", card.Child("Needs").Children[1].Child("Count").Get<Label>().Text);
        Assert.False(card.Child("Craft").Get<Button>().Interactable);

        driver.Seconds(5.2f);
        Assert.Equal(1, bag.CountItem(BowDrill));

        driver.Press(Key.I);
        Assert.False(driver.App.Ui.IsVisible(panel));
        driver.Press(Key.I);
        driver.Press(Key.Escape);
        Assert.False(driver.App.Ui.IsVisible(panel));
        // The pointer is captured again only after a frame has passed with the bag closed.
        driver.Frames();
        Assert.True(driver.Input.PointerCaptured);
    }

    /// <summary>
    /// The panel stays open while the player is moved, so the same lantern card must change from
    /// the notice to the button.
    /// </summary>
    [Fact]
    public void TheBetterRecipesCanBeCraftedOnlyAtAWorkbench()
    {
        using var driver = Island();
        driver.Press(Key.I);
        var panel = driver.Scene.Named(CraftingScreen.PanelName);
        driver.ClickWidget(panel.Child("Tab Survival"));
        var page = panel.Child("Survival recipes");
        var lantern = page.Child(ScrollView.ContentName).Child("Lantern");
        // The wheel acts on what lies under the pointer, and the card must be scrolled into view
        // before its visibility means anything.
        driver.PointAt(driver.App.Ui.ScreenRect(page).Center);
        driver.Scroll(-5);
        driver.Seconds(0.5f);
        Assert.False(driver.App.Ui.IsVisible(lantern.Child("Craft")));
        Assert.True(driver.App.Ui.IsVisible(lantern.Child("Needs a workbench")));

        var (bench, facing) = Greywild2Island.Workbenches[1];
        var player = driver.Player();
        // A point 1.2 m from the bench, on the side that it faces.
        var front = bench + Vector2.Normalize(facing - bench) * 1.2f;
        driver.Teleport(player, front.AtHeight(driver.App.Physics.TerrainHeight(front.AtHeight(200)) + 0.1f));
        driver.Seconds(0.3f);

        Assert.True(driver.App.Ui.IsVisible(lantern.Child("Craft")));
        Assert.False(driver.App.Ui.IsVisible(lantern.Child("Needs a workbench")));
        Assert.True(driver.App.Ui.IsVisible(panel.Child("At workbench")));
        Assert.Equal(0, driver.Bag().CountItem(Lantern));
    }

    private static Driver Island(DriverOptions? options = null)
    {
        var driver = Driver.Headless(options);
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}

/// <summary>The bag of the scene that the driver plays.</summary>
internal static class BagHands
{
    /// <summary>
    /// Looked up afresh at each call, so it follows the driver to whichever scene is loaded. The
    /// hotbar and the save system sit on the same tagged entity.
    /// </summary>
    public static UI_Inventory Bag(this Driver driver) => driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
}
