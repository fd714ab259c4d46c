/*
 * Plays the island scene in a headless driver with keys, looks and walking, then checks the bag,
 * the player's vitals, the messages and the props. Each test makes its own driver through Island()
 * and disposes of it, so nothing carries over from one test to the next. Teleports only bring the
 * player near a place; the prop or trigger itself is then reached on foot. Item counts are
 * compared with a number read just before the act, because the bag already holds things from the
 * start.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Messages;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Game.Inventory.Use;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The camp props through the player's hands: crates, apples, shelters, leaves, equip scripts.</summary>
public sealed class CampJourneys
{
    private const int Planks = 14;

    /// <summary>
    /// Takes the whole path from bag to hotbar to hand to blow. The planks are counted before the
    /// first blow, so the gain of five is measured against what the bag already held.
    /// </summary>
    [Fact]
    public void TheHatchetTakenUpWithItsKeyBreaksACrateOnTheBeachForFivePlanksThatItsBoardsDoNotRepeat()
    {
        using var driver = Island();
        var bag = driver.Bag();
        var hotbar = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Hotbar>();
        var handler = driver.Player().Get<WeaponHandler>();
        var before = bag.CountItem(Planks);

        driver.OpenBag();
        // Hot slot 0 is the one that Digit1 takes up below, just as index 2 goes with Digit3 in
        // the pistol test, so slot and key must change together.
        driver.Drag(driver.SlotPoint(bag.slotGOs[SlotOf(bag, Hatchet)]), driver.SlotPoint(hotbar.hotSlotsGO[0]));
        driver.Press(Key.I);
        driver.Press(Key.Digit1);
        var script = driver.Player().Child(EquipScripts.HolderName).Child(nameof(EquipStoneHatchet));
        // The equip script is active only from the key press until the handler is ready, so this
        // check must come before the wait.
        Assert.True(script.Active);
        Assert.True(driver.WaitUntil(() => handler.IsReady, 2));
        Assert.False(script.Active);
        Assert.Equal("HatchetStone", handler.Current!.Name);

        // Measured from where the player stands now, so the walk goes to the nearest crate.
        var crate = driver.Scene.All<Breakables>().Where(prop => prop.Entity.Name == "Wooden Crate")
            .MinBy(prop => Vector3.Distance(prop.Entity.Position, driver.Player().Position))!.Entity;
        driver.WalkUpTo(crate.Position, within: 1.4f);
        driver.LookAt(crate.Position + Vector3.UnitY * 0.4f);
        // A blow is 0.1 s of holding and 0.9 s of waiting. The loop stops at the blow that
        // destroys the crate, and eight blows without success fail the check below.
        for (var blow = 0; blow < 8 && !crate.IsDestroyed; blow++)
        {
            driver.HoldFor(Key.MouseLeft, 0.1f);
            driver.Seconds(0.9f);
        }

        Assert.True(crate.IsDestroyed, "the crate stands");
        Assert.Equal(before + 5, bag.CountItem(Planks));
        var popup = driver.Scene.Tagged(SetMsgParent.CanvasTag).Child("Popup");
        // The popup has to go away by itself within this time, with no key pressed.
        driver.Seconds(2.5f);
        Assert.False(popup.Active);

        // The boards lying there are only boards: the key takes nothing more.
        var board = driver.Scene.FindNamed("Board 0")!;
        driver.LookAt(board.Position);
        driver.Press(Key.E);
        Assert.Equal(before + 5, bag.CountItem(Planks));
    }

    /// <summary>
    /// An eaten apple is not destroyed: its Eaten timer waits, and the apple can be eaten again
    /// once that wait is over.
    /// </summary>
    [Fact]
    public void WalkingOverWindfallApplesEatsEachOnceAndTheyComeBackLater()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        var health = player.Get<PlayerDamageHandler>();
        (vitals.ffood, health.Health) = (20, 40);
        var apples = driver.Scene.All<EatFishtrigger>().ToArray();
        var village = Greywild2Island.Village.Center;
        var apple = apples.MinBy(apple => Vector2.Distance(apple.Entity.Position.Xz(), village))!;
        var near = apple.Entity.Position + new Vector3(6, 0, 0);
        driver.Teleport(player, near with { Y = driver.App.Physics.TerrainHeight(near with { Y = 400 }) + 0.1f });
        driver.Frames(5);

        driver.WalkUpTo(apple.Entity.Position, within: 0.2f);
        // The walk may cross more than one apple, so the expected gain is scaled by the number
        // eaten. With two eaten, food is 20 + 15 * 2 = 50 and health is 40 + 5 * 2 = 50.
        var eaten = apples.Count(apple => apple.Eaten!.IsWaiting);
        Assert.True(apple.Eaten!.IsWaiting);
        Assert.Equal(20 + 15 * eaten, vitals.ffood, 0.5f);
        Assert.Equal(40 + 5 * eaten, health.Health, 0.01f);

        // Back and forth over the spot while they are away: nothing more.
        driver.HoldFor(Key.S, 1);
        driver.HoldFor(Key.W, 1);
        Assert.Equal(20 + 15 * eaten, vitals.ffood, 0.5f);
        // Long enough for the wait of every eaten apple to run out.
        driver.RunTimeOn(500);
        Assert.DoesNotContain(apples, apple => apple.Eaten!.IsWaiting);
    }

    /// <summary>
    /// The flag and the message must both come on entering and both go on leaving, so the player
    /// starts outside, walks in and backs out.
    /// </summary>
    [Fact]
    public void UnderTheHuntersShelterThePlayerIsShelteredAndToldSo()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        var shelter = IslandCamps.CampShelter;
        var field = IslandTerrain.Data(0).Field;
        var front = driver.Scene.All<ShelterTrigger>()
            .MinBy(trigger => Vector2.Distance(trigger.Entity.Position.Xz(), shelter))!.Entity;
        // Six metres behind the trigger's forward direction, which is clear of it; the check for
        // false below proves that the walk is what sets the flag.
        var outside = front.Position - front.Forward * 6;
        driver.Teleport(player, outside with { Y = field.HeightAt(outside.Xz()) + 0.1f });
        driver.Frames(5);
        Assert.False(vitals.isSheltered);

        driver.WalkUpTo(front.Position, within: 0.4f);
        Assert.True(vitals.isSheltered);
        var hub = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>();
        Assert.Contains("Under a roof", hub.MsgText.Text);

        driver.HoldFor(Key.S, 3);
        Assert.False(vitals.isSheltered);
        Assert.Equal("", hub.MsgText.Text);
    }

    /// <summary>
    /// This hatchet is scenery: looking at it and pressing the key neither removes it, nor adds to
    /// the bag, nor brings up a pickup button.
    /// </summary>
    [Fact]
    public void TheHuntersHatchetInTheirChoppingBlockStaysTheirs()
    {
        using var driver = Island();
        var block = driver.Scene.Named("Chopping block");
        var hatchet = block.Child("Hatchet");
        var bag = driver.Bag();
        var before = bag.CountItem(Hatchet);
        var near = block.Position + new Vector3(0, 0, -5);
        Stand(driver, near.Xz());
        driver.WalkUpTo(block.Position, within: 1.5f);
        driver.LookAt(hatchet.Position);
        driver.Press(Key.E);
        Assert.False(hatchet.IsDestroyed);
        Assert.Equal(before, bag.CountItem(Hatchet));
        Assert.Null(driver.Scene.FindNamed("PickupBtn"));
    }

    /// <summary>
    /// Picking up the long leaf destroys it and makes LeafSpawn active in its place. Walking onto
    /// that young leaf sets its Respawner waiting.
    /// </summary>
    [Fact]
    public void ACutLeafPickedUpLeavesAYoungLeafThatTheFeetTrample()
    {
        using var driver = Island();
        var grow = driver.Scene.All<LeafGrow>()
            .MinBy(leaf => Vector3.Distance(leaf.Entity.Position, driver.Player().Position))!;
        var leaf = grow.LongLeaf;
        var bag = driver.Bag();
        var before = bag.CountItem(PickupLeaf.LeafItem);

        driver.WalkUpTo(leaf.Position, within: 1.6f);
        driver.LookAt(leaf.Position);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(leaf.IsDestroyed);
        Assert.Equal(before + 1, bag.CountItem(PickupLeaf.LeafItem));
        Assert.True(grow.LeafSpawn.Active);
        Assert.False(grow.PassToAnimalBin.Active);

        driver.WalkUpTo(grow.LeafSpawn.Position, within: 0.3f);
        Assert.True(grow.LeafSpawn.Get<Respawner>().IsWaiting);
    }

    /// <summary>
    /// The gun goes straight into the hotbar window, without the drag that the hatchet test uses.
    /// The flag is checked before the key as well, so holding the gun in a slot is shown not to set
    /// it.
    /// </summary>
    [Fact]
    public void ThePistolTakenUpFromTheHotbarIsRememberedOnTheHud()
    {
        using var driver = Island();
        var bag = driver.Bag();
        var hotbar = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Hotbar>();
        var guns = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<HasPlayerGotWeapon>();
        hotbar.Window.Put(2, bag.itemsList.allItems[48], 1, 100);
        hotbar.UpdateHotbarUI();
        Assert.False(guns.haspistol);

        driver.Press(Key.Digit3);
        // The weapon needs a moment to come to hand before the flag and the current weapon are
        // read.
        driver.Seconds(0.5f);
        Assert.True(guns.haspistol);
        Assert.False(guns.hassniper || guns.hasshotgun);
        Assert.Equal("Pistol", driver.Player().Get<WeaponHandler>().Current!.Name);
    }

    /// <summary>
    /// One spot is followed through a full round: filled, emptied by the player, filled again.
    /// </summary>
    [Fact]
    public void WhatTheTideLeavesOnTheBeachIsPickedUpAndTheTideLeavesMoreLater()
    {
        using var driver = Island();
        var spots = driver.Scene.All<UI_ItemSpawner>().ToArray();
        driver.RunTimeOn(510);
        // First throws if no spot has been filled by now, so the time run on above must be long
        // enough for at least one.
        var spot = spots.First(spot => spot.spawnedObj is not null);
        var found = spot.spawnedObj!;
        // The item number is read while the thing still lies there, since picking it up destroys
        // the entity.
        var item = found.Get<UI_Item>().itemID;
        var before = driver.Bag().CountItem(item);

        driver.WalkUpTo(found.Position, within: 1.4f);
        driver.LookAt(found.Position);
        driver.Press(Key.E);
        Assert.True(found.IsDestroyed);
        Assert.Equal(before + 1, driver.Bag().CountItem(item));
        driver.RunTimeOn(510);
        Assert.NotNull(spot.spawnedObj);
    }

    /// <summary>
    /// The visits share one run, so the empty text at the village also shows that the quarry's
    /// message does not linger. The last step leaves the square by teleport, which must clear the
    /// flag just as walking out would.
    /// </summary>
    [Fact]
    public void WalkingIntoTheQuarryTellsThatRockYieldsToThePickaxeAndTheVillageSquareKnowsThePlayerIsIn()
    {
        using var driver = Island();
        var hub = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>();
        var square = driver.Scene.All<DisableWeaponTrigger>().Single();

        WalkInto(driver, Greywild2Island.Quarry.Center);
        Assert.Equal("Rock and ore yield to the pickaxe alone", hub.MsgText.Text);
        Assert.False(square.insideTrigger);

        WalkInto(driver, Greywild2Island.Village.Center);
        Assert.True(square.insideTrigger);
        Assert.Equal("", hub.MsgText.Text);
        Stand(driver, Greywild2Island.Village.Center + new Vector2(0, -60));
        Assert.False(square.insideTrigger);
    }

    /// <summary>Stands 40 m south of a place and walks to within 5 m of it.</summary>
    private static void WalkInto(Driver driver, Vector2 place)
    {
        Stand(driver, place + new Vector2(0, -40));
        driver.WalkUpTo(place.AtHeight(0), within: 5);
    }

    /// <summary>
    /// Sets the player 0.2 m above the terrain, whose height is asked for from a point at height
    /// 400. Five frames then pass, so that callers read triggers after the move has taken effect.
    /// </summary>
    private static void Stand(Driver driver, Vector2 place)
    {
        driver.Teleport(driver.Player(), place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(400)) + 0.2f));
        driver.Frames(5);
    }

    /// <summary>
    /// Gives the first slot that holds the item. Empty slots are null and are passed over; without
    /// a match the result is -1, which callers cannot use as an index, so the item must be in the
    /// bag.
    /// </summary>
    private static int SlotOf(UI_Inventory bag, int item) => bag.allSlots.FindIndex(slot => slot?.itemID == item);

    /// <summary>
    /// The 1.5 s are needed: right after loading, the bag does not yet hold what the backpack
    /// brings. The caller owns the driver and must dispose of it.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
