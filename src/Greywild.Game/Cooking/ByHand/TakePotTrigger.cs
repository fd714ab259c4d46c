/*
 * Entering the volume only sets a flag; while it is set and `CkPos4` has a child, each frame polls
 * the rig's button, and a press has the pot trigger free the pot.
 */
using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Cooking.ByHand;

/// <summary>Beside the fire: a hint says how to take the pot off, and the key does it while a pot stands there.</summary>
public sealed class TakePotTrigger : Component, ITriggerHandler
{
    public string ShowInfo { get; init; } = "";
    public string Hidenfo { get; init; } = "";

    public required CookingPotTrigger Pot { get; init; }

    /// <summary>The rig's button that takes the pot.</summary>
    public string pickupKey { get; init; } = RigButtons.Interact;

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = true;
        Hint();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = false;
        Line()?.Text = Hidenfo;
    }

    public void takepotofffire()
    {
        // Set before the pot is freed, so the pot trigger already refuses it if it enters that
        // volume again, instead of snapping it back over the fire.
        Pot.droppot = true;
        Pot.takepot();
        Line()?.Text = Hidenfo;
    }

    protected override void OnFrame()
    {
        if (!insideTrigger || Pot.CkPos4.Children.Count == 0)
            return;

        // Repeated here because a pot may be set down after the player has walked in, when the
        // call on entry found no pot and showed nothing.
        Hint();
        if (Scene.FindTagged(PlayerTags.Body)?.Find<TouchRig>() is { } rig && rig.WasPressed(pickupKey))
            takepotofffire();
    }

    private void Hint()
    {
        if (Pot.CkPos4.Children.Count > 0 && Line() is { } line && line.Text != ShowInfo)
            line.Text = ShowInfo;
    }

    private Label? Line() => Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.MsgText;
}
