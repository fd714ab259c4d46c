using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Plants;

/// <summary>
/// The eating volume of a berry bush: inside it a prompt shows, and each press of the eat key eats one berry, one
/// food and one water.
/// </summary>
public sealed class EatBerryTrigger : Component, ITriggerHandler
{
    public const string Prompt = "Press Hand Button To Eat Berrys";

    public bool insideTrigger { get; set; }

    /// <summary>The rig's button that eats.</summary>
    public string eatberrykey { get; init; } = RigButtons.Interact;

    /// <summary>The bush that counts what is eaten; the bush sets it.</summary>
    public BerryBushTrigger? BerryBush { get; set; }

    public CraftingAndHealthMsgs? GameCanvas { get; set; }

    /// <summary>The player's body, found by its tag at start.</summary>
    public Entity? player { get; private set; }

    public IReadOnlyList<AudioClip> PickClips { get; set; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        GameCanvas?.MsgText.Text = Prompt;
        insideTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = false;
        GameCanvas?.MsgText.Text = "";
    }

    protected override void OnStart()
    {
        player = Scene.FindTagged(PlayerTags.Body);
        GameCanvas ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
    }

    protected override void OnFrame()
    {
        if (!insideTrigger || BerryBush is not { } bush || player?.Find<TouchRig>() is not { } rig ||
            !rig.WasPressed(eatberrykey))
            return;

        bush.BerrysAte++;
        player.Find<PlayerVitalsExample>()?.eatberrys(1);
        if (PickClips.Count > 0 && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(PickClips));
    }
}
