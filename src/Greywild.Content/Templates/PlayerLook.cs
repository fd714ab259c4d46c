/*
 * Adds one interact key and two look components to the player's head, then lets the bag clear the
 * HUD's interaction line.
 */
using Greywild.Content.Screens;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Templates;

/// <summary>Gives the player's eyes both looks, wired to the HUD that shows what they rest on.</summary>
public static class PlayerLook
{
    public static void Attach(Entity player, LookHud.Parts hud, UI_Inventory bag)
    {
        // The head and the TouchRig must already be on the player, as PlayerTemplate leaves them.
        var eyes = player.Child(FirstPersonController.HeadName);
        // Both looks below hold this same key instance.
        var key = eyes.Add(new InteractKey { Rig = player.Get<TouchRig>() });
        eyes.Add(new InspectionRaycast { tags = Gatherables.LabelTags, Targets = LookTargets.Inspection(), Key = key });
        eyes.Add(new BasicInteraction
        {
            Targets = LookTargets.Basic(bag),
            Key = key,
            msgTextInteract = hud.InteractionLine,
            interactbtn = hud.Interact,
            pickupbtn = hud.PickUp,
            pickupbtn1 = hud.Furnace,
            pickupbtn2 = hud.Fire,
            pickupbtn3 = hud.Lift,
        });
        // Assigned rather than added, so attaching again with the same bag replaces the earlier
        // callback.
        bag.PickedUpUnderCrosshair = () => hud.InteractionLine.Text = "";
    }
}
