using Greywild.Game.Cooking;
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A vehicle's filler, here the truck's: a fuel can dropped into it pours one can's worth into the tank and gives back
/// the emptied bottle. A dropped stack pours only one; the rest of it goes back to the bag.
/// </summary>
public class FuelTruckTrigger : Component, ITriggerHandler
{
    public const string PetrolTag = "Petrol";

    public const int EmptyBottle = 1;

    public required IRefuelable Vehicle { get; init; }

    /// <summary>Where what the bag has no room for is laid.</summary>
    public Entity? Beside { get; init; }

    /// <summary>The mission that the first can poured here completes, such as the yacht's refuelling.</summary>
    public Mission? Completes { get; init; }

    /// <summary>Raised after each can poured, with the vehicle that took it.</summary>
    public event Action<IRefuelable>? Filled;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var can = other.Entity.Root;
        if (can.Tag != PetrolTag || !can.IsActiveInScene || can.Find<UI_Item>() is not { } item
            || can.Find<FiilTank>() is not { } tank)
            return;

        var rest = Math.Max(item.itemAmount, 1) - 1;
        tank.binit();
        Vehicle.FuelFiller(FuelTank.CanUnits);
        if (HandOver.Bag(Scene) is { } bag)
        {
            var at = HandOver.Beside(Beside ?? Entity, Scene.FindTagged(PlayerTags.Body), 1.5f);
            HandOver.Give(bag, bag.ItemList[EmptyBottle], 1, at, "truck");
            HandOver.Give(bag, bag.ItemList[item.itemID], rest, at, "truck");
            bag.UpdateInventoryUI();
        }

        if (Completes is { } mission && Store.GetInt(mission.Key) != Mission.Done)
            Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.Complete(mission);
        Filled?.Invoke(Vehicle);
    }
}

/// <summary>The speed boat's filler, over the pier's edge by its stern.</summary>
public sealed class FuelFillBoat : FuelTruckTrigger;

/// <summary>The yacht's filler, on its side deck; the first can poured here completes the refuelling mission.</summary>
public sealed class FuelFillerYacht : FuelTruckTrigger;
