using Greywild.Kits.TouchRig;

namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The interact key as both look components hear it: released in this frame, as the touch rig reports it (the key
/// E, the on-screen button or a HUD context button), and each target used at most once per release, however many
/// rays reach it.
/// </summary>
public sealed class InteractKey : Component
{
    private readonly HashSet<object> used = [];
    private long frame = -1;

    /// <summary>The rig's button whose release uses what the eyes rest on.</summary>
    public string Button { get; init; } = RigButtons.Interact;

    public required TouchRig Rig { get; init; }

    /// <summary>The key went up in this frame.</summary>
    public bool Released => Rig.IsRunning && Rig.WasReleased(Button);

    /// <summary>The key printed on prompts and buttons, from the live binding.</summary>
    public string Label => Rig.Bindings.Label(Button);

    /// <summary>Whether this target may still be used in this frame; it is marked as used if so.</summary>
    public bool TryUse(object target)
    {
        if (Clock.Frame != frame)
        {
            used.Clear();
            frame = Clock.Frame;
        }

        return used.Add(target);
    }

    /// <summary>Uses a row's target on a release, once per release, if it is usable; true if it was used.</summary>
    public bool Use(LookTarget row, object target)
    {
        if (!Released || !row.Usable(target) || !TryUse(target))
            return false;

        row.Use(target);
        return true;
    }
}
