using Greywild.Game.Core;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// Empty bottles dropped into water: each is swapped for a full one of fresh or salty water, which goes into the bag
/// with a message; with the bag full it lies where the empty one fell.
/// </summary>
public static class Bottles
{
    /// <summary>The tag of an empty bottle lying in the world.</summary>
    public const string EmptyTag = "Emptybtl";

    public const int FreshItem = 0;
    public const int EmptyItem = 1;
    public const int DirtyItem = 2;

    /// <summary>Whether the collider is an empty bottle; if so it is swapped for a full one of this item.</summary>
    public static bool TryFill(Collider other, int filledItem)
    {
        var bottle = other.Entity;
        if (bottle.Tag != EmptyTag || bottle.IsDestroyed || !bottle.IsActiveInScene)
            return false;

        var root = bottle.Scene.FindTagged(UI_Inventory.RootTag);
        if (root?.Find<UI_ItemsList>() is not { } list || filledItem >= list.allItems.Count)
            return false;

        var full = list.MakeCopy(list.allItems[filledItem], bottle.Position, bottle.Rotation);
        bottle.Destroy();
        if (full?.Find<UI_Item>() is { } item && root.Find<UI_Inventory>() is { } bag)
            bag.PickupItem(item);
        var message = filledItem == FreshItem ? HubMessage.AddCleanWaterMsgs : HubMessage.AddSaltWaterMsgs;
        bottle.Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.Show(message);
        return true;
    }
}
