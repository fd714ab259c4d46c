using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Weapons;

namespace Greywild.Game.Inventory.Equipment;

/// <summary>
/// The player's real hands for the equipment: the weapon bridge holds and empties them, and the tool flags say
/// whether the pickaxe or the building hammer is in hand, and fishing opens with the rod. The build menu and the
/// rope hook have no controllers yet, so asking for them changes nothing.
/// </summary>
public sealed class BridgeHands(VantorTapline2Input bridge, WeaponsToolsChecker? tools) : IHands
{
    public void Equip(int itemId) => bridge.EquipItem(itemId);

    public void hideweapon() => bridge.hideweapon();

    public void SetTools(bool pickaxe, bool builderhammer)
    {
        if (tools is null)
            return;

        tools.pickaxe = pickaxe;
        tools.builderhammer = builderhammer;
    }

    public void SetBuildMenu(bool shown)
    {
    }

    /// <summary>Fishing, where the scene has it.</summary>
    public FishingModeController? Fishing { get; set; }

    public void SetFishing(bool open)
    {
        if (Fishing is null || open == Fishing.IsOpen)
            return;

        if (open)
            Fishing.OpenFishing();
        else
            Fishing.CloseFishing();
    }

    public void SetRopeHook(bool open)
    {
    }
}
