/*
 * Plays the early gathering tasks on the island: picking leaves for a mission, breaking a rock
 * with the right tool and felling a palm. Each test loads the island afresh, finds the nearest
 * plant, rock or tree through the planting data, walks up to it and works it with keys and mouse.
 * The results are read from the bag's item counts, the mission board and the store. A completed
 * mission stops the clock, so its panel has to be closed before play goes on.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The first day's roads through the whole game, played with keys and mouse on the island.</summary>
public sealed class RoadJourneys
{
    private const int LongLeaf = 15;

    [Fact]
    public void FourLeafPlantsPickedByTheBeachCompleteTheLeafMissionAndPayFiveHundredCoins()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        var hub = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>();

        driver.PickPlants(Growth.LeafBush, plants: 4);
        // Sixteen is four plants at four leaves apiece, while the pickup message tells only of the
        // last plant.
        Assert.Equal(16, bag.CountItem(LongLeaf));
        Assert.Equal("Picked Up  4 x Long Leaf", bag.extraInfoUI.Text);

        Assert.True(board.IsDone(Mission.Collect20Leaf));
        Assert.Equal(500, driver.Store.GetInt(UI_Inventory.CoinsKey));
        var success = driver.Scene.Named($"Success {Mission.Collect20Leaf.Number}");
        driver.Frames(2);
        // The success panel holds the game at a clock scale of 0 and frees the pointer, which the
        // click on Continue needs.
        Assert.Equal(0, driver.App.Clock.Scale);
        Assert.False(driver.Input.PointerCaptured);

        driver.CloseTipCard();
        driver.ClickWidget(success.Child("Continue"));
        driver.Frames(2);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.False(success.Active);
        Assert.Equal("", hub.MsgText.Text);
    }

    [Fact]
    public void TheStarterPickaxeDraggedToTheHotbarAndTakenUpWithItsKeyBreaksARockThatTheHatchetCannot()
    {
        const int hatchet = 40, pickaxe = 42, stone = 33;
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var bag = driver.Bag();
        var hotbar = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Hotbar>();
        var events = driver.Player().Get<PlayerEvents>();
        var handler = driver.Player().Get<WeaponHandler>();

        driver.OpenBag();
        // The slot is looked up by item just before each drag, so the second drag holds even if
        // the first one changed the bag's order. The two hotbar slots, 0 and 1, answer to the keys
        // 1 and 2.
        driver.Drag(driver.SlotPoint(bag.slotGOs[SlotOf(bag, hatchet)]), driver.SlotPoint(hotbar.hotSlotsGO[0]));
        driver.Drag(driver.SlotPoint(bag.slotGOs[SlotOf(bag, pickaxe)]), driver.SlotPoint(hotbar.hotSlotsGO[1]));
        driver.Press(Key.I);
        driver.Press(Key.Digit1);
        Assert.True(driver.WaitUntil(() => handler.IsReady, 2));
        Assert.Equal("HatchetStone", events.Weapons!.Current!.Name);

        var rock = GatheringStops.Nearest(Growth.Rock, driver.Player().Position);
        driver.WalkUpTo(rock, within: 1.2f);
        driver.LookAt(rock + Vector3.UnitY * 0.2f);
        driver.Swing(4);
        // The hatchet's four blows must yield nothing. The player then stays in place, so the
        // pickaxe strikes from the same spot with the same aim and only the tool differs.
        Assert.Equal(0, bag.CountItem(stone));

        driver.Press(Key.Digit2);
        // Readiness alone would not do, because the hatchet may still be in hand and ready just
        // after the key is pressed; the name shows that the change is done.
        Assert.True(driver.WaitUntil(() => handler.IsReady && handler.Current?.Name == "Pickaxe", 2));
        driver.Swing(3);
        Assert.Equal(10, bag.CountItem(stone));
    }

    [Fact]
    public void TheStarterHatchetEquippedFromTheBagFellsAPalmForItsLogs()
    {
        const int hatchet = 40, log = 12;
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var bag = driver.Bag();
        var handler = driver.Player().Get<WeaponHandler>();

        driver.EquipFromBag(hatchet);
        Assert.True(driver.WaitUntil(() => handler.IsReady && handler.Current?.Name == "HatchetStone", 2));

        var palm = GatheringStops.Nearest(Growth.Palm, driver.Player().Position);
        driver.WalkUpTo(palm, within: 1.3f);
        driver.LookAt(palm + Vector3.UnitY * 1.1f);
        driver.Swing(20);

        // The first tree felled completes a mission, whose panel stops the game until it is closed.
        driver.ContinueFromMission();
        // Lets the clock run on after the panel is closed, before the trunk and the logs are
        // looked for.
        driver.Seconds(3);
        Assert.NotNull(driver.Scene.FindNamed("Felled trunk"));
        Assert.Equal(10, bag.CountItem(log));
    }

    /// <summary>
    /// Empty slots are null and never match. An item that is not in the bag gives -1, which fails
    /// as an index at the caller.
    /// </summary>
    private static int SlotOf(UI_Inventory bag, int itemId) =>
        bag.allSlots.FindIndex(item => item?.itemID == itemId);
}
