/*
 * Plays the game headless on the island scene and checks what gathering puts in the bag, the
 * vitals and the on-screen messages. Every test takes its own driver from Island(), so bag counts
 * and vitals never carry over from one test to the next. The usual path is to find the nearest
 * target, walk up to it, turn the eyes to it, press a key or swing, then read the game's
 * components. The walking and looking are extension methods on the driver, kept in a static class
 * of their own so that other journeys can call them too.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Inventory;
using Greywild.Kits.Scatter;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The player's first gathering on the landing beach, with keys and mouse.</summary>
public sealed class GatheringJourneys
{
    [Fact]
    public void AWalkToALeafPlantByTheBeachALookAndTheInteractKeyPutFourLongLeavesInTheBag()
    {
        using var driver = Island();
        var player = driver.Player();
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        var plant = GatheringStops.Nearest(Growth.LeafBush, player.Position);
        // WalkUpTo gives up after 30 seconds by default, so the plant has to start close: from 60
        // m, getting within 1.8 m already takes almost 2 m/s.
        Assert.InRange(Vector2.Distance(plant.Xz(), player.Position.Xz()), 0, 60);

        driver.WalkUpTo(plant, within: 1.8f);
        // The match is exact equality on the ground plane, with height ignored. Single throws if
        // no spot, or more than one, stands at that x and z.
        var leaf = driver.Scene.All<ScatteredSpot>().Single(spot => spot.Entity.Position.Xz() == plant.Xz());
        driver.LookAt(plant + Vector3.UnitY * 0.5f);
        var label = driver.Scene.Tagged(InspectionController.PanelTag).Get<InspectionController>();
        Assert.True(label.objectNameBG.Active);
        Assert.True(label.PickUpBtn.Active);
        Assert.Equal("Long Leaf", label.objectNameUI.Text);

        driver.Press(Key.E);
        // An absolute count, so it also relies on the bag holding none of item 15 at the start.
        Assert.Equal(4, bag.CountItem(15));
        Assert.True(leaf.Field.IsGone(leaf.Id));

        // The plant is gone from reach: a second release gives nothing.
        driver.Press(Key.E);
        Assert.Equal(4, bag.CountItem(15));
    }

    [Fact]
    public void AtTheBeachWellTheInteractKeyDrinksAndItsPanelSaysWhatTheWellIsFor()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        // Set low enough that the whole drink shows in the result: 20 + 50 = 70.
        vitals.water = 20;
        var well = driver.Scene.All<WaterFountain>()
            .MinBy(well => Vector3.Distance(well.Entity.Position, player.Position))!;

        driver.WalkUpTo(well.Entity.Position, within: 2);
        driver.LookAt(well.Entity.Position + Vector3.UnitY * 0.8f);
        Assert.True(well.InfoPanel!.Active);
        Assert.Equal(WaterFountain.InfoText, well.Info!.Text);

        driver.Press(Key.E);
        Assert.Equal(70, vitals.water, 0.01f);
        Assert.Equal("You Drink from the Water Well, + 50 Water",
            driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>().MsgText.Text);
    }

    [Fact]
    public void WithThePointerFreedTheContextButtonPicksUpTheAppleThatTheEyesRestOn()
    {
        using var driver = Island();
        var player = driver.Player();
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        var apple = driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.itemID == 4)
            .MinBy(item => Vector3.Distance(item.Entity.Position, player.Position))!.Entity;
        driver.WalkUpTo(apple.Position, within: 1.4f);
        driver.LookAt(apple.Position + Vector3.UnitY * 0.03f);

        // Counted beforehand because the check is on the gain of one, whatever the bag already
        // holds.
        var before = bag.CountItem(4);
        var button = driver.Scene.Named("PickupBtn");
        Assert.True(button.Active);
        Assert.Equal("E", button.Child(RigButton.KeyName).Get<Label>().Text);
        // Alt stays down from two frames before the click until after it, since the button can be
        // clicked only while the pointer is free.
        driver.Hold(Key.Alt);
        driver.Frames(2);
        driver.ClickWidget(button);
        driver.Release(Key.Alt);
        driver.Frames();

        Assert.True(apple.IsDestroyed);
        Assert.Equal(before + 1, bag.CountItem(4));
    }

    [Fact]
    public void AnEmptyBottleDroppedIntoTheWellComesOutFullIntoTheBag()
    {
        using var driver = Island();
        var items = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_ItemsList>();
        var bag = driver.Bag();
        var before = bag.CountItem(Bottles.FreshItem);
        var well = driver.Scene.All<WaterFountain>()
            .MinBy(well => Vector3.Distance(well.Entity.Position, driver.Player().Position))!.Entity;
        // The copy appears 1.2 m above the well's origin and has a second to drop in. The
        // reference is kept so that its destruction can be checked as well as the full bottle's
        // arrival.
        var bottle = items.MakeCopy(items.allItems[Bottles.EmptyItem], well.Position + Vector3.UnitY * 1.2f)!;
        driver.Seconds(1);

        Assert.True(bottle.IsDestroyed);
        Assert.Equal(before + 1, bag.CountItem(Bottles.FreshItem));
        Assert.Equal("Filled Bottle With Fresh Water", driver.Scene.Named("MsgText").Get<Label>().Text);
    }

    [Fact]
    public void AtABerryBushEachPressEatsABerryAndTenLeaveItBare()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        (vitals.ffood, vitals.water) = (50, 50);
        var bush = GatheringStops.Nearest(Growth.BerryBush, player.Position);
        driver.WalkUpTo(bush, within: 1);
        var hub = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>();
        Assert.Equal(EatBerryTrigger.Prompt, hub.MsgText.Text);

        // Two presses more than there are berries, so BerrysAte staying at Berries shows that a
        // bare bush gives nothing more.
        for (var berry = 0; berry < BerryBushTrigger.Berries + 2; berry++)
            driver.Press(Key.E);

        // Ten berries, a food and a water each, and the presses after them find a bare bush.
        var spot = driver.Scene.All<ScatteredSpot>().Single(spot => spot.Entity.Position.Xz() == bush.Xz());
        Assert.Equal(BerryBushTrigger.Berries, spot.Entity.FindBelow<BerryBushTrigger>()!.BerrysAte);
        // Ten berries at one food each lift 50 to at most 60; the range also accepts up to five
        // points lost along the way.
        Assert.InRange(vitals.ffood, 55, 60);
        Assert.False(spot.Entity.Child(BerryBushTrigger.BerriesPart).Active);
    }

    [Fact]
    public void WadingIntoTheLakeOffersADrinkAndTheInteractKeyDrinks()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        vitals.water = 1;
        var lake = Greywild2Island.Lake;
        var field = IslandTerrain.Data(0).Field;
        var shore = lake.Center;
        // Steps one metre at a time from the lake's centre toward negative Z until the ground is
        // no longer below the water level. The loop has no other limit, so it needs the terrain to
        // rise above the lake in that direction.
        while (field.HeightAt(shore) < lake.Level)
            shore += new Vector2(0, -1);
        var bank = shore + new Vector2(0, -8);
        // The bank lies 8 m beyond the shore point, and the extra 0.1 m starts the player just
        // above the ground.
        driver.Teleport(player, bank.AtHeight(field.HeightAt(bank) + 0.1f));
        driver.Frames(5);

        // The target is 4 m back from the shore point toward the centre, so the player walks about
        // 11 m from the bank and stops in the water. Only ground distance counts, so the target's
        // height does not affect the arrival.
        driver.WalkUpTo(shore.AtHeight(lake.Level) + new Vector3(0, 0, 4), within: 1);
        var water = driver.Scene.All<DrinkWaterTrigger>().Single();
        Assert.True(water.insideTrigger, $"the feet are at {player.Position}, the water at {lake.Level}");
        Assert.Equal(DrinkWaterTrigger.Prompt, water.HelpText!.Text);
        Assert.True(water.handwater!.Active);
        Assert.True(vitals.isInWater);

        driver.Press(Key.E);
        // A lake drink fills the water from 1 to 100, where the well's 50 would leave it at 51.
        Assert.Equal(100, vitals.water, 0.01f);
    }

    [Fact]
    public void TheHatchetChopsATreeForALogEveryFourBlowsAndFellsItAtTheFifthLog()
    {
        using var driver = Island();
        var player = driver.Player();
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        var trunk = GatheringStops.Nearest(Growth.Palm, player.Position);
        TakeUp(driver, "HatchetStone");
        driver.WalkUpTo(trunk, within: 1.3f);
        driver.LookAt(trunk + Vector3.UnitY * 1.1f);
        var tree = driver.Scene.All<ScatteredSpot>().Single(spot => spot.Entity.Position.Xz() == trunk.Xz());

        driver.Swing(4);
        Assert.Equal(1, bag.CountItem(WoodLog));
        // With the first four this makes 20 blows, which at four blows a log is the fifth log that
        // fells the tree.
        driver.Swing(16);
        Assert.True(tree.Field.IsGone(tree.Id), "the tree still stands");
        Assert.NotNull(driver.Scene.FindNamed("Felled trunk"));

        // The first tree felled completes a mission: a tip card comes over its panel, which stops the game until
        // both are closed.
        Assert.True(driver.TipCardShows());
        Assert.True(driver.Scene.Named($"Success {Mission.ChopTree.Number}").Active);
        Assert.True(driver.App.Clock.IsStopped);
        // Both panels must be closed before the wait below, because the trunk cannot come down
        // while the clock is stopped.
        driver.ContinueFromMission(Mission.ChopTree);
        Assert.False(driver.TipCardShows());
        Assert.False(driver.App.Clock.IsStopped);
        driver.Seconds(3);

        // A log at each of the five marks, and the bundle of the trunk where it lands.
        Assert.Equal(10, bag.CountItem(WoodLog));
        Assert.Equal(2, bag.CountItem(15));
    }

    [Fact]
    public void ARockShrugsOffTheHatchetAndBreaksUnderThePickaxeIntoTenStones()
    {
        using var driver = Island();
        var player = driver.Player();
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        var rock = GatheringStops.Nearest(Growth.Rock, player.Position);
        TakeUp(driver, "HatchetStone");
        driver.WalkUpTo(rock, within: 1.2f);
        driver.LookAt(rock + Vector3.UnitY * 0.2f);
        var node = driver.Scene.All<ScatteredSpot>().Single(spot => spot.Entity.Position.Xz() == rock.Xz());

        driver.Swing(4);
        // Four hatchet blows, enough for a log from a tree, must leave the rock standing; the
        // pickaxe then breaks it in two.
        Assert.False(node.Field.IsGone(node.Id));

        // The equipment raises the pickaxe flag as it puts the pickaxe in the hand.
        TakeUp(driver, "Pickaxe");
        // TakeUp asks only PlayerEvents for the weapon, so the test sets the flag itself before
        // swinging.
        driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<WeaponsToolsChecker>().pickaxe = true;
        driver.Swing(2);
        Assert.True(node.Field.IsGone(node.Id), "the rock still stands");
        Assert.Equal(10, bag.CountItem(33));
    }

    /// <summary>
    /// Puts a weapon in the hands and waits up to two seconds for the handler to be ready, so that
    /// the swings that follow are made with it. Fails if the change is refused or the hands do not
    /// come up.
    /// </summary>
    private static void TakeUp(Driver driver, string weapon)
    {
        Assert.True(driver.Player().Get<PlayerEvents>().TrySetWeapon(weapon));
        var handler = driver.Player().Get<WeaponHandler>();
        Assert.True(driver.WaitUntil(() => handler.IsReady, 2), $"the hands never rose with the {weapon}");
    }

    /// <summary>
    /// Loads the island and runs ten frames before any test looks things up in the scene. The
    /// caller owns the driver and must dispose of it.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}

/// <summary>How a player walks up to something and turns the eyes to it.</summary>
internal static class Approach
{
    /// <summary>Turns toward a place and walks until within this many metres of it, steering as it goes.</summary>
    public static void WalkUpTo(this Driver driver, Vector3 target, float within, float seconds = 30)
    {
        var player = driver.Player();
        // The target is taken at the player's own height, so the turn is level and does not tip
        // the view up or down.
        driver.TurnToward(target with { Y = player.Position.Y });
        driver.Hold(Key.W);
        for (var time = 0f; time < seconds && Distance(player, target) > within; time += driver.FrameSeconds)
        {
            // True on the first pass and then about once for each second walked, when the heading
            // is corrected at once; the other passes just run a frame with W held.
            if (MathF.Abs(time % 1) < driver.FrameSeconds)
                driver.TurnToward(target with { Y = player.Position.Y }, seconds: 0);
            else
                driver.Frames();
        }

        driver.Release(Key.W);
        // Lets the player come to rest before the distance is measured.
        driver.Frames(20);
        var left = Distance(player, target);
        // Half a metre of slack covers the stop: with within at 1.8, up to 2.3 m passes. A walk
        // that ran out of time fails here too.
        Assert.True(left <= within + 0.5f, $"the player got only to {left:F1} m");
    }

    /// <summary>Moves the mouse until the eyes look straight at a point.</summary>
    public static void LookAt(this Driver driver, Vector3 point)
    {
        var player = driver.Player();
        driver.TurnToward(point);
        var eyes = player.Child(FirstPersonController.HeadName);
        // Read after the turn, so it is the pitch still missing between where the head points now
        // and the line from the eyes to the point.
        var pitch = Rotations.PitchOf(point - eyes.Position) - player.Get<FirstPersonController>().Pitch;
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        // Dividing by degrees per pixel turns the angle into mouse travel: at 0.1 degrees a pixel,
        // 12 degrees would take 120 pixels. Reading the player's own sensitivity keeps this right
        // when that setting changes.
        driver.Look(new Vector2(0, pitch / degreesPerPixel), 0.2f);
        driver.Frames(3);
    }

    /// <summary>
    /// Measured on the ground plane, so slopes and the height of the target's origin do not keep a
    /// walk from ending.
    /// </summary>
    private static float Distance(Entity player, Vector3 target) => Vector2.Distance(player.Position.Xz(), target.Xz());
}
