using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// A camp's outer gate: its leaves swing open on <see cref="OpenClip"/> and shut on <see cref="CloseClip"/>, whose
/// events sound the gate's creak. The two kinds below differ only in what opens them.
/// </summary>
public abstract class BaseGateLeaves : Component
{
    public const string OpenClip = "ExternalGateopen";
    public const string CloseClip = "ExternalGateclose";

    public bool open { get; private set; }

    /// <summary>What carries the clips and the sound.</summary>
    public required ClipPlayer BaseGate { get; init; }

    protected void Swing(bool opening)
    {
        BaseGate.Play(opening ? OpenClip : CloseClip);
        open = opening;
    }
}

/// <summary>
/// A gate that opens as the player comes up to it and shuts once they have gone; the truck is let through the same
/// way, so that a driver is not stopped by a shut gate.
/// </summary>
public sealed class BaseGateOpenClose : BaseGateLeaves, ITriggerHandler
{
    public const string TruckTag = "Truck";

    public void Open() => Swing(true);

    public void Close() => Swing(false);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Counts(other))
            Open();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (Counts(other))
            Close();
    }

    private static bool Counts(Collider other) => other.Entity.Tag is PlayerTags.Player or TruckTag;
}

/// <summary>A gate that the player opens and shuts by hand, with the interact key.</summary>
public sealed class BaseGateInteract2 : BaseGateLeaves
{
    public void opendoor() => Swing(true);

    public void shutdoor() => Swing(false);

    /// <summary>The interact key's use: open a shut gate, shut an open one.</summary>
    public void Use()
    {
        if (open)
            shutdoor();
        else
            opendoor();
    }
}
