using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Building;

/// <summary>
/// A door that will not open: standing before it the player is asked to try it, and a try knocks the leaf against
/// its bolt and says why it stays shut. The texts stay in the hub's main line until something else writes it, and
/// walking away clears the line.
/// </summary>
public sealed class DoorLockedHelper : Component, ITriggerHandler
{
    /// <summary>The hint while the player stands before the door, with the key's name.</summary>
    public const string TryText = "Press {0} to open door";

    /// <summary>What a try tells the player.</summary>
    public required string Helpers { get; init; }

    /// <summary>The knock of the leaf against its bolt.</summary>
    public required AudioSource doorlockedsound { get; init; }

    /// <summary>The rig's button that tries the door.</summary>
    public string pickupKey { get; init; } = RigButtons.Interact;

    public Entity? GameCanvas { get; private set; }

    public bool insideTrigger { get; private set; }

    private TouchRig? rig;

    protected override void OnStart()
    {
        GameCanvas = Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag);
        rig = Scene.FindTagged(PlayerTags.Body)?.Find<TouchRig>();
    }

    protected override void OnFrame()
    {
        if (!insideTrigger || rig is null || !rig.WasPressed(pickupKey))
            return;

        doorlockedsound.Play();
        Write(Helpers);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        insideTrigger = true;
        Write(string.Format(System.Globalization.CultureInfo.InvariantCulture, TryText,
            rig?.Bindings.Label(pickupKey) ?? "E"));
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        insideTrigger = false;
        Write("");
    }

    private void Write(string text) => GameCanvas?.Find<CraftingAndHealthMsgs>()?.MsgText.Text = text;
}
