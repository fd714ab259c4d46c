using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Water;

/// <summary>Empty bottles dropped into water: each becomes a full one where it fell, of fresh or salty water.</summary>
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
        if (bottle.Tag != EmptyTag || bottle.IsDestroyed)
            return false;

        var list = bottle.Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_ItemsList>();
        if (list is null || filledItem >= list.allItems.Count)
            return false;

        list.MakeCopy(list.allItems[filledItem], bottle.Position, bottle.Rotation);
        bottle.Destroy();
        return true;
    }
}
