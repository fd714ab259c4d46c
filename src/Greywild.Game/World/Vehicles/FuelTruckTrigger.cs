using Greywild.Game.Cooking;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A vehicle's filler: a fuel can dropped into it pours one can's worth into the tank and gives back the emptied
/// bottle. A dropped stack pours only one; the rest of it goes back to the bag.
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
        if (can.Tag != PetrolTag || !can.IsActiveInScene || can.Find<UI_Item>() is not { } item)
            return;

        var rest = Math.Max(item.itemAmount, 1) - 1;
        PassToBin.Park(can, Scene.FindTagged(PassToBin.BinTag));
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
