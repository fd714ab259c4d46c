using Greywild.Game.Core.Interaction;

namespace Greywild.Game.Inventory;

/// <summary>
/// Makes a copy of an item a mere look-alike: its record is taken off as it is made, so the bag cannot pick it up,
/// and its label offers no pick-up: the hunters' hatchet in their chopping block, which stays theirs.
/// </summary>
public sealed class UIItemDisable : Component
{
    protected override void OnCreate()
    {
        Entity.Find<UI_Item>()?.Remove();
        Entity.Find<GetItemName>()?.pickupitem = false;
    }
}
