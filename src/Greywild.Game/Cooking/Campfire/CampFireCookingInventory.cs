namespace Greywild.Game.Cooking.Campfire;

/// <summary>
/// A campfire's cooking window and what it stands for: places for meat, fish and dirty bottles on the fire, and a
/// load of eight logs leant together over it.
/// </summary>
public sealed class CampFireCookingInventory : CookingStation
{
    public Entity CampfireIvnentoryPanel => Panel;

    protected override string Where => "fire";
}
