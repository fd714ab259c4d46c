using System.Globalization;
using Greywild.Game.Inventory;

namespace Greywild.Game.Cooking;

/// <summary>How a station gives things back: to the bag, or, where the bag has no room, onto the ground beside it.</summary>
public static class HandOver
{
    /// <summary>
    /// Gives items to the bag as one copy of the template standing for them all. What the bag has no room for is
    /// left lying at <paramref name="at"/>, and the bag's info line says where.
    /// </summary>
    public static void Give(UI_Inventory bag, UI_Item template, int amount, Vector3 at, string where)
    {
        if (amount <= 0 || bag.itemsList.MakeCopy(template, at)?.Find<UI_Item>() is not { } copy)
            return;

        copy.itemAmount = amount;
        bag.PickupItem(copy);
        if (!copy.IsDestroyed)
            bag.ShowInfo(string.Create(CultureInfo.InvariantCulture, $"No room in the bag: {copy.name} is by the {where}"));
    }

    /// <summary>The bag of the scene's inventory root, if there is one.</summary>
    public static UI_Inventory? Bag(Scene scene) => scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();

    /// <summary>The point beside a station, on the side of the player, where what the bag has no room for is laid.</summary>
    public static Vector3 Beside(Entity station, Entity? player, float distance)
    {
        var toPlayer = player is { } body ? (body.Position - station.Position) with { Y = 0 } : Vector3.UnitZ;
        var side = toPlayer.LengthSquared() > 1e-4f ? Vector3.Normalize(toPlayer) : Vector3.UnitZ;
        return station.Position + side * distance + Vector3.UnitY * 0.3f;
    }
}
