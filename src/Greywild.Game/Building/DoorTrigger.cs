using Greywild.Kits.Shooter;

namespace Greywild.Game.Building;

/// <summary>
/// A camp gate that opens by presence: it swings open as the player walks into the volume before it, and shut once
/// the player has walked out again.
/// </summary>
public sealed class DoorTrigger : Component, ITriggerHandler
{
    /// <summary>The gate's leaf on its hinge.</summary>
    public required DoorScript HuntersCamp { get; init; }

    private int inside;

    public void opendoor() => HuntersCamp.SwingTo(true);

    public void shutdoor() => HuntersCamp.SwingTo(false);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body && inside++ == 0)
            opendoor();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body && inside > 0 && --inside == 0)
            shutdoor();
    }
}
