namespace Greywild.Game.Cooking.ByHand;

/// <summary>How things are set on a fire by hand: held still, and snapped to a cooking point that they move with.</summary>
public static class CookingPoint
{
    /// <summary>
    /// Keeps one of a dropped stack to cook, and gives the rest back to the bag, or lays it beside the fire when the
    /// bag has no room: a stack cooks one at a time.
    /// </summary>
    public static void KeepOne(Entity item)
    {
        if (item.Find<Inventory.UI_Item>() is not { itemAmount: > 1 } stack || HandOver.Bag(item.Scene) is not { } bag)
            return;

        var rest = stack.itemAmount - 1;
        stack.itemAmount = 1;
        var player = item.Scene.FindTagged(Kits.Shooter.PlayerTags.Body);
        HandOver.Give(bag, bag.ItemList[stack.itemID], rest, HandOver.Beside(item, player, 0.8f), "fire");
    }

    /// <summary>Holds the item still and snaps it to the point: its place, then its turn, then the point as parent.</summary>
    public static void Snap(Entity item, Entity point, bool holdStill = true)
    {
        if (holdStill && item.Find<RigidBody>() is { } body)
            body.IsKinematic = true;
        item.Position = point.Position;
        item.Rotation = point.Rotation;
        item.SetParent(point);
    }
}
