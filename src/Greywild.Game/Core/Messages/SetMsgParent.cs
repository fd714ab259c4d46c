namespace Greywild.Game.Core.Messages;

/// <summary>
/// Moves a pop-up that a world object brings with it onto the resource messages' canvas, where it can be seen: the
/// note of what a broken crate or rock has paid. The pop-up belongs to its object still: it goes when the object
/// goes, so that no hidden note is left behind on the canvas.
/// </summary>
public sealed class SetMsgParent : Component
{
    /// <summary>The tag of the resource messages' canvas.</summary>
    public const string CanvasTag = "resourcemsgs";

    public Entity? ResourceCanvas { get; private set; }

    /// <summary>The pop-up that moves.</summary>
    public required Entity msg { get; init; }

    protected override void OnStart()
    {
        ResourceCanvas = Scene.FindTagged(CanvasTag);
        if (ResourceCanvas is { } canvas)
            msg.SetParent(canvas, keepWorldPose: false);
    }

    protected override void OnDestroyed()
    {
        if (!msg.IsDestroyed)
            msg.Destroy();
    }
}
