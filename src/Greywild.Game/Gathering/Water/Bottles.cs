using Greywild.Game.Core;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Water;

/// <summary>The water bottles by item id, and the check that the water's volumes make of what falls into them.</summary>
public static class Bottles
{
    /// <summary>The tag of an empty bottle lying in the world.</summary>
    public const string EmptyTag = "Emptybtl";

    public const int FreshItem = 0;
    public const int EmptyItem = 1;
    public const int DirtyItem = 2;

    /// <summary>Whether the collider is an empty bottle; if so it is filled, fresh or salty.</summary>
    public static bool TryFill(Collider other, int filledItem)
    {
        var bottle = other.Entity;
        if (bottle.Tag != EmptyTag || bottle.IsDestroyed || !bottle.IsActiveInScene ||
            bottle.Find<IsBottleinWater>() is not { } filler)
            return false;

        if (filledItem == FreshItem)
            filler.BottleFilledWithFreshWater();
        else
            filler.BottleFilledWithDirtyWater();
        return true;
    }
}

/// <summary>
/// On an empty bottle lying in the world: dropped into fresh water or the sea it is swapped for a full bottle of
/// fresh or salty water, which goes into the bag with a message; with the bag full it lies where the empty one fell.
/// </summary>
public sealed class IsBottleinWater : Component
{
    public void BottleFilledWithFreshWater() => Fill(Bottles.FreshItem, HubMessage.AddCleanWaterMsgs);

    public void BottleFilledWithDirtyWater() => Fill(Bottles.DirtyItem, HubMessage.AddSaltWaterMsgs);

    private void Fill(int filledItem, HubMessage message)
    {
        var root = Scene.FindTagged(UI_Inventory.RootTag);
        if (Entity.IsDestroyed || root?.Find<UI_ItemsList>() is not { } list || filledItem >= list.allItems.Count)
            return;

        var full = list.MakeCopy(list.allItems[filledItem], Entity.Position, Entity.Rotation);
        Entity.Destroy();
        if (full?.Find<UI_Item>() is { } item && root.Find<UI_Inventory>() is { } bag)
            bag.PickupItem(item);
        Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.Show(message);
    }
}
