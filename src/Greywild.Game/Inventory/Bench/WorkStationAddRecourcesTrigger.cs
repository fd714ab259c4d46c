namespace Greywild.Game.Inventory.Bench;

/// <summary>
/// The bench's drop-in volume: a resource that lands on it is counted, its whole stack, and taken away; anything
/// else is left where it lies, to be picked up again.
/// </summary>
public sealed class WorkStationAddRecourcesTrigger : Component, ITriggerHandler
{
    public required WorkStation workStation { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var dropped = other.Entity;
        if (dropped.IsDestroyed || dropped.Find<UI_Item>() is not { } item
            || BenchRecipes.Filling(item.itemID) is not { } resource)
            return;

        workStation.Add(resource, Math.Max(item.itemAmount, 1));
        dropped.Destroy();
    }
}
