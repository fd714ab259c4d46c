using Greywild.Content.Templates;
using Greywild.Game.World;
using Greywild.Kits.Scatter;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>What a player's hands do in the journeys: turn with the mouse, and click widgets where seen.</summary>
internal static class PlayerHands
{
    public static Entity Player(this Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>Turns the body to face a heading, by moving the mouse as far as the look sensitivity asks.</summary>
    public static void TurnTo(this Driver driver, float yaw, float seconds = 0.2f)
    {
        var player = driver.Player();
        var turn = Scalar.DeltaAngle(Rotations.YawOf(player.Forward), yaw);
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(turn / degreesPerPixel, 0), seconds);
    }

    public static void TurnToward(this Driver driver, Vector3 target, float seconds = 0.2f) =>
        driver.TurnTo(Rotations.YawOf(target - driver.Player().Position), seconds);

    /// <summary>Points the eyes straight at a point with one quick move of the mouse, as a player snaps to a target.</summary>
    public static void Aim(this Driver driver, Vector3 point)
    {
        var player = driver.Player();
        var eyes = player.Child(FirstPersonController.HeadName).Position;
        var turn = Scalar.DeltaAngle(Rotations.YawOf(player.Forward), Rotations.YawOf(point - eyes));
        var pitch = Rotations.PitchOf(point - eyes) - player.Get<FirstPersonController>().Pitch;
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(turn, pitch) / degreesPerPixel);
    }

    /// <summary>Right-clicks the item's slot in the open bag and presses Use in its menu.</summary>
    public static void UseFromBag(this Driver driver, int itemId)
    {
        var bag = driver.Bag();
        var slot = bag.allSlots.FindIndex(item => item?.itemID == itemId);
        Assert.True(slot >= 0, $"item {itemId} is not in the bag");
        driver.Click(driver.SlotPoint(bag.slotGOs[slot]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Use"));
        driver.Frames(2);
    }

    /// <summary>Selects the item's slot in the bag and presses its equip button, which puts it in the hands.</summary>
    public static void EquipFromBag(this Driver driver, int itemId)
    {
        var bag = driver.Bag();
        driver.OpenBag();
        var slot = bag.allSlots.FindIndex(item => item?.itemID == itemId);
        Assert.True(slot >= 0, $"item {itemId} is not in the bag");
        driver.Click(driver.SlotPoint(bag.slotGOs[slot]));
        driver.Seconds(0.4f);
        driver.ClickWidget(bag.ecButton!);
        driver.Press(Key.I);
        driver.Frames(3);
    }

    /// <summary>Clicks to swing what the hands hold, as many times, waiting out each swing.</summary>
    public static void Swing(this Driver driver, int blows)
    {
        for (var i = 0; i < blows; i++)
        {
            driver.HoldFor(Key.MouseLeft, 0.1f);
            driver.Seconds(0.9f);
        }
    }

    /// <summary>
    /// Walks to the nearest plants of a kind (long leaf or bamboo), one after another, and picks each with a look and
    /// E. The way leads by where the island's planting puts them; the plant picked is the one that grows there.
    /// </summary>
    public static void PickPlants(this Driver driver, Growth kind, int plants)
    {
        var picked = new HashSet<Vector3>();
        for (var pick = 0; pick < plants; pick++)
        {
            var plant = driver.NearestGrowing(kind, picked);
            picked.Add(plant);
            driver.WalkUpTo(plant, within: 1.8f);
            driver.LookAt(plant + Vector3.UnitY * 0.5f);
            var spot = driver.Scene.All<ScatteredSpot>().Single(spot => spot.Entity.Position.Xz() == plant.Xz());
            driver.Press(Key.E);
            Assert.True(spot.Field.IsGone(spot.Id), $"the {kind} at {plant} was not picked");
        }
    }

    /// <summary>Where the nearest thing of a kind grows on the island that the player stands on.</summary>
    public static Vector3 NearestGrowing(this Driver driver, Growth kind, IReadOnlySet<Vector3>? besides = null) =>
        GatheringStops.Nearest(kind, driver.Player().Position, besides, TerrainSpawner.ChooseVariant(driver.Store));
}

/// <summary>What a player's hands do with a gun: take it up, load it and fire until the target gives.</summary>
internal static class GunHands
{
    /// <summary>The starter pistol from the bag into the hands, with this many boxes of rounds used into its bank.</summary>
    public static void TakeUpPistol(this Driver driver, int boxes = 1)
    {
        driver.OpenBag();
        driver.UseFromBag(Pistol);
        for (var box = 0; box < boxes; box++)
            driver.UseFromBag(PistolAmmo);
        driver.Press(Key.I);
        driver.Seconds(1);
        driver.Press(Key.R);
        driver.Seconds(2);
    }

    /// <summary>Snaps the aim onto a point and fires, again and again, reloading when empty, until done.</summary>
    public static void ShootUntil(this Driver driver, Func<Vector3> point, Func<bool> done, int shots)
    {
        var gun = (Gun)driver.Player().Get<WeaponHandler>().Current!;
        for (var shot = 0; shot < shots && !done(); shot++)
        {
            if (gun.Loaded == 0)
            {
                driver.Press(Key.R);
                driver.Seconds(gun.ReloadSeconds + 0.2f);
            }

            driver.Aim(point());
            driver.HoldFor(Key.MouseLeft, 0.05f);
            driver.Seconds(0.25f);
        }
    }
}
