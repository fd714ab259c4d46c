namespace Greywild.Game.Gathering.Water;

/// <summary>The sea: an empty bottle that falls into it comes out full of salty water.</summary>
public sealed class DrinkSeaWaterTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => Bottles.TryFill(other, Bottles.DirtyItem);
}
