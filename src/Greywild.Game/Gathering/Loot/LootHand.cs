using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Loot;

/// <summary>Hands a find to the bag; what the bag has no room for is laid by the player, never lost.</summary>
public static class LootHand
{
    public static void Give(UI_Inventory bag, int item, int amount)
    {
        var before = bag.CountItem(item);
        bag.AddItem1(item, amount);
        var left = before + amount - bag.CountItem(item);
        if (left > 0)
            bag.DropCopy(bag.ItemList[item], left, null);
    }
}
