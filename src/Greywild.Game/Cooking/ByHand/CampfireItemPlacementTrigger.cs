namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// The unlit campfire's volume: raw meat, raw fish and the pot dropped on it are laid in their places on the fire,
/// where they wait for it to be lit.
/// </summary>
public sealed class CampfireItemPlacementTrigger : Component, ITriggerHandler
{
    public required Entity CkPos1 { get; init; }
    public required Entity CkPos2 { get; init; }
    public required Entity CkPos4 { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var item = other.Entity;
        var point = item.Tag switch
        {
            IsFoodOnTheCampfire.MeatTag => CkPos1,
            IsFoodOnTheCampfire.FishTag => CkPos2,
            CookingPotTrigger.PotTag => CkPos4,
            _ => null,
        };
        if (point is null || item.IsWithin(point))
            return;

        if (point != CkPos4)
            CookingPoint.KeepOne(item);
        CookingPoint.Snap(item, point);
    }
}
