using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Messages;

/// <summary>A volume that says something on the hub's main line while the player is in it: a place's hint.</summary>
public sealed class AnyObjectInfoTrigger : Component, ITriggerHandler
{
    /// <summary>Written as the player comes in.</summary>
    public string ShowInfo { get; set; } = "";

    /// <summary>Written as the player goes out; usually nothing.</summary>
    public string Hidenfo { get; set; } = "";

    public bool insideTrigger { get; private set; }

    /// <summary>The hub, found by its canvas's tag at start when not set.</summary>
    public CraftingAndHealthMsgs? GameCanvas { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = true;
        GameCanvas?.MsgText.Text = ShowInfo;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = false;
        GameCanvas?.MsgText.Text = Hidenfo;
    }

    protected override void OnStart() =>
        GameCanvas ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
}
