using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Building;

/// <summary>
/// A chair or stool that the player sits on with the interact key: the body rests on the seat, cut off from input, and the next press of the key gets up again where the player stood.
/// </summary>
public sealed class EnterChair : Component
{
    public const string GetUpText = "Press E to get up";

    /// <summary>Where the body sits, from the chair's origin.</summary>
    public Vector3 SeatAt { get; init; } = new(0, 0.5f, 0);

    private Entity? player;
    private Vector3 stoodAt;
    private long satDownFrame = -1;
    private long gotUpFrame = -1;

    public bool Seated { get; private set; }

    public void EnterFurniture()
    {
        if (Seated || player is null || Clock.Frame == gotUpFrame)
            return;

        Seated = true;
        satDownFrame = Clock.Frame;
        stoodAt = player.Position;
        player.Get<PlayerInput>().Enabled = false;
        Hold(true);
        player.Position = Entity.ToWorld(SeatAt);
        Hint(GetUpText);
    }

    public void ExitFurniture()
    {
        if (!Seated || player is null)
            return;

        Seated = false;
        gotUpFrame = Clock.Frame;
        player.Position = stoodAt;
        player.Get<PlayerInput>().Enabled = true;
        Hold(false);
        Hint("");
    }

    /// <summary>
    /// Holds the body still where it rests, neither walking nor falling, with the piece's own colliders off so that
    /// they do not push it away; or lets it go again.
    /// </summary>
    private void Hold(bool still)
    {
        player!.Get<FirstPersonController>().Enabled = !still;
        foreach (var collider in Entity.Components.OfType<BoxCollider>())
            collider.Enabled = !still;
    }

    protected override void OnStart() => player = Scene.FindTagged(PlayerTags.Body);

    protected override void OnFrame()
    {
        if (Seated && Clock.Frame > satDownFrame && player!.Get<TouchRig>().WasReleased(RigButtons.Interact))
            ExitFurniture();
    }

    protected override void OnDestroyed() => ExitFurniture();

    private void Hint(string text)
    {
        if (Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>() is { } hub)
            hub.MsgText.Text = text;
    }
}
