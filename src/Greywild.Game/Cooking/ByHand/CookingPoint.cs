namespace Greywild.Game.Cooking.ByHand;

/// <summary>How things are set on a fire by hand: held still, and snapped to a cooking point that they move with.</summary>
public static class CookingPoint
{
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
