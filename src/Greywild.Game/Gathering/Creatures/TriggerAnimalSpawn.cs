using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A zone whose creatures exist only while the player (or the truck) is inside it: entering switches its spawner
/// on, leaving switches it off.
/// </summary>
public sealed class TriggerAnimalSpawn : Component, ITriggerHandler
{
    public const string TruckTag = "Truck";

    public required Entity Spawner { get; init; }

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Mark(other, inside: true);

    void ITriggerHandler.OnTriggerExit(Collider other) => Mark(other, inside: false);

    private void Mark(Collider other, bool inside)
    {
        if (other.Entity.Tag is not (PlayerTags.Player or TruckTag))
            return;

        insideTrigger = inside;
        Spawner.Active = inside;
    }
}
