using Greywild.Game.Gathering.Fishing;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// The sea: an empty bottle that falls into it comes out full of salty water, and a fish trap set in it counts its
/// hours.
/// </summary>
public sealed class FillWaterTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (!Bottles.TryFill(other, Bottles.DirtyItem))
            FishTrap.MarkInWater(other);
    }
}
