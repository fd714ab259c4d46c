namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// The lit campfire's volume for one kind of food: raw meat that falls in, or lies waiting on the fire as it is lit,
/// is snapped to its cooking point and starts cooking.
/// </summary>
public class CookingTrigger : Component, ITriggerHandler
{
    public virtual string FoodTag => IsFoodOnTheCampfire.MeatTag;

    /// <summary>The food's cooking point: <c>CkPos1</c> for meat, <c>CkPos2</c> for fish.</summary>
    public required Entity CkPos { get; init; }

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == FoodTag)
            Cook(other.Entity);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == FoodTag)
            insideTrigger = false;
    }

    /// <summary>What was laid on the fire before it was lit starts cooking as the fire catches.</summary>
    protected override void OnEnabled()
    {
        foreach (var waiting in CkPos.Children.ToArray())
        {
            if (waiting.Tag == FoodTag)
                Cook(waiting);
        }
    }

    private void Cook(Entity food)
    {
        if (food.Find<CookingOnFire>() is not { } cooking)
            return;

        insideTrigger = true;
        CookingPoint.KeepOne(food);
        cooking.Cook = true;
        CookingPoint.Snap(food, CkPos);
    }
}

/// <summary>The lit campfire's volume for fish.</summary>
public sealed class CookingTriggerFish : CookingTrigger
{
    public override string FoodTag => IsFoodOnTheCampfire.FishTag;
}
