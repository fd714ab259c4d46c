namespace Greywild.Game.Cooking.ByHand;

/// <summary>The lit campfire's volume for bottles: while a pot stands on the fire, a dirty bottle set in it boils.</summary>
public sealed class BoilWaterTrigger : Component, ITriggerHandler
{
    public required Entity CkPos3 { get; init; }

    public bool FireHasPot { get; set; }

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var bottle = other.Entity;
        if (bottle.Tag != IsBottleInfire.DirtyTag || !FireHasPot || bottle.Find<IsBottleInfire>() is not { } boiling)
            return;

        insideTrigger = true;
        CookingPoint.KeepOne(bottle);
        CookingPoint.Snap(bottle, CkPos3);
        boiling.Cook = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == IsBottleInfire.DirtyTag)
            insideTrigger = false;
    }
}
