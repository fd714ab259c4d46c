using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Playtest;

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
}
