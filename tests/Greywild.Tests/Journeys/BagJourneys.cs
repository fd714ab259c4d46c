using Greywild.Content.Scenes;
using Greywild.Game.Core;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Saving;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Rig = Greywild.Kits.TouchRig.TouchRig;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The bag, the hotbar and the hand in the game scene, worked with the mouse and the keys.</summary>
public sealed class BagJourneys
{
    private const int Planks = 14;
    private const int LongLeaf = 15;

    [Fact]
    public void DragRestSplitDropPickUpAndEatFromTheHotbar()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        AfterTheStarterItems(driver);
        var bag = driver.Bag();
        var hotbar = bag.Hotbar!;
        driver.Stock(Planks, 20);
        driver.Stock(CookedMeat, 3);

        driver.Press(Key.I);
        driver.Frames(3);
        Assert.True(bag.inventory.Active);
        Assert.False(driver.Input.PointerCaptured);

        // Planks to the first hotbar slot, with the hand resting for half a second on the way.
        var planks = SlotOf(bag, Planks);
        var meat = SlotOf(bag, CookedMeat);
        var from = driver.SlotPoint(bag.slotGOs[planks]);
        var to = driver.SlotPoint(hotbar.hotSlotsGO[0]);
        driver.PointAt(from);
        driver.Hold(Key.MouseLeft);
        driver.Frames(Driver.ClickFrames);
        Glide(driver, from, (from + to) / 2);
        driver.Seconds(0.5f);
        Assert.Equal(Planks, driver.App.Shared<InventoryShared>().dragItem);
        Glide(driver, (from + to) / 2, to);
        driver.Release(Key.MouseLeft);
        driver.Frames(2);
        Assert.Equal((Planks, 20), (hotbar.hotbarSlots[0]?.itemID, hotbar.hotbarStack[0]));
        Assert.Equal(0, bag.CountItem(Planks));

        // The meat, split from its context menu: the first empty slot, where the planks were, takes half.
        driver.Click(driver.SlotPoint(bag.slotGOs[meat]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Split"));
        Assert.Equal((CookedMeat, 1), (bag.allSlots[planks]?.itemID, bag.allSlotsStack[planks]));
        Assert.Equal(2, bag.allSlotsStack[meat]);

        // One of them dropped, and the other two dragged to the hotbar's second slot.
        driver.Click(driver.SlotPoint(bag.slotGOs[planks]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Drop"));
        driver.Drag(driver.SlotPoint(bag.slotGOs[meat]), driver.SlotPoint(hotbar.hotSlotsGO[1]));
        Assert.Equal(0, bag.CountItem(CookedMeat));
        var dropped = driver.Scene.All<UI_Item>().Single(item => item.IsOnEntity && item.itemID == CookedMeat);

        // The bag closes with its key, the eyes find the meat on the sand, and E picks it up.
        driver.Press(Key.I);
        driver.Seconds(1);
        Assert.True(driver.Input.PointerCaptured);
        LookAt(driver, dropped.Entity.Position);
        driver.Press(Key.E);
        Assert.True(dropped.IsDestroyed);
        Assert.Equal(1, bag.CountItem(CookedMeat));

        // The second number key, printed on its slot, eats one of the two on the hotbar.
        Assert.Equal(["1", "2", "3", "4", "5"], hotbar.KeyCaps.Select(cap => cap.Text));
        var vitals = Vitals(driver);
        var food = vitals.ffood;
        driver.Press(Key.Digit2);
        Assert.Equal(1, hotbar.hotbarStack[1]);
        Assert.True(vitals.ffood > food);
    }

    [Fact]
    public void TheHatchetDraggedToTheHandIsHeldAndOutOfItPutAway()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        AfterTheStarterItems(driver);
        var bag = driver.Bag();
        driver.Stock(LongLeaf, 3);
        driver.OpenBag();

        // The stone hatchet of the starter items.
        var hatchet = SlotOf(bag, Hatchet);
        var hand = bag.playerEquipment!.equipSlotsGO[0];
        driver.Drag(driver.SlotPoint(bag.slotGOs[hatchet]), driver.SlotPoint(hand));
        Assert.Equal(Hatchet, bag.playerEquipment.equipmentSlots[0]?.itemID);
        Assert.Null(bag.allSlots[hatchet]);
        var events = driver.Scene.Tagged(PlayerTags.Body).Get<PlayerEvents>();
        driver.Seconds(0.6f);
        Assert.Equal("HatchetStone", events.Weapons!.Current!.Name);

        // Dragged back into the bag, it leaves the hands empty.
        var empty = bag.allSlots.IndexOf(null);
        driver.Drag(driver.SlotPoint(hand), driver.SlotPoint(bag.slotGOs[empty]));
        Assert.Equal(Hatchet, bag.allSlots[empty]?.itemID);
        driver.Frames(2);
        Assert.Equal(0, events.WeaponIndex);
        driver.Drag(driver.SlotPoint(bag.slotGOs[empty]), driver.SlotPoint(hand));
        driver.Seconds(0.6f);

        // With the bag open a click beside it is the bag's, and the hatchet does not swing.
        driver.PointAt(new Vector2(1180, 420));
        driver.Hold(Key.MouseLeft);
        driver.Frames(5);
        Assert.False(events.Attack.IsActive);
        driver.Release(Key.MouseLeft);

        // Esc closes the context menu first, then the bag.
        driver.Click(driver.SlotPoint(bag.slotGOs[SlotOf(bag, LongLeaf)]), Key.MouseRight);
        var menu = driver.Scene.Named("ContextMenu");
        driver.Press(Key.Escape);
        Assert.False(menu.Active);
        Assert.True(bag.inventory.Active);

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(bag.inventory.Active);
        Assert.True(driver.Input.PointerCaptured);
    }

    [Fact]
    public void AStackDraggedOutOverTheWorldLiesThereWholeAndComesBackWithE()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        AfterTheStarterItems(driver);
        var bag = driver.Bag();
        driver.Stock(Planks, 12);
        driver.OpenBag();

        driver.Drag(driver.SlotPoint(bag.slotGOs[SlotOf(bag, Planks)]), new Vector2(1180, 420));
        Assert.Equal(0, bag.CountItem(Planks));
        var lying = Assert.Single(driver.Scene.All<UI_Item>(), item => item.IsOnEntity && item.itemID == Planks);
        Assert.Equal(12, lying.itemAmount);

        driver.Press(Key.I);
        driver.Seconds(1);
        LookAt(driver, lying.Entity.Position);
        driver.Press(Key.E);
        Assert.Equal(12, bag.CountItem(Planks));
    }

    /// <summary>Plays on past the moment when a new game's starter items go into the bag.</summary>
    private static void AfterTheStarterItems(Driver driver)
    {
        driver.Seconds(1.5f);
        Assert.NotEqual(0, driver.Store.GetInt(BackpackCheckPickup.HasBackpackKey));
    }

    private static int SlotOf(UI_Inventory bag, int itemId) =>
        bag.allSlots.FindIndex(item => item?.itemID == itemId);

    private static void Glide(Driver driver, Vector2 from, Vector2 to)
    {
        const int steps = 8;
        for (var i = 1; i <= steps; i++)
        {
            driver.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            driver.Frames();
        }
    }

    /// <summary>Turns the view with the mouse until the eyes look at a point, as a player aims.</summary>
    private static void LookAt(Driver driver, Vector3 target)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var eyes = player.Child(FirstPersonController.HeadName);
        var degreesPerPixel = player.Get<PlayerInput>().Sensitivity * player.Get<Rig>().Bindings.MouseUnitsPerPixel;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var (yaw, pitch) = Angles(target - eyes.Position);
            var (nowYaw, nowPitch) = Angles(eyes.Forward);
            var turn = new Vector2(Scalar.DeltaAngle(nowYaw, yaw), pitch - nowPitch);
            if (turn.Length() < 0.5f)
                return;
            driver.Look(turn / degreesPerPixel, 0.2f);
            driver.Frames(5);
        }
    }

    /// <summary>Heading and downward pitch of a direction, in degrees.</summary>
    private static (float Yaw, float Pitch) Angles(Vector3 direction)
    {
        var flat = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        const float degrees = 180 / MathF.PI;
        return (MathF.Atan2(direction.X, direction.Z) * degrees, -MathF.Atan2(direction.Y, flat) * degrees);
    }

    /// <summary>The player's vitals, hungry enough that a meal shows.</summary>
    private static PlayerVitalsExample Vitals(Driver driver)
    {
        var vitals = driver.Scene.Tagged(PlayerTags.Body).Get<PlayerVitalsExample>();
        vitals.ffood = 20;
        return vitals;
    }
}
