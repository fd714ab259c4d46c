using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Treasure;
using Greywild.Game.Gathering.Weapons;

namespace Greywild.Game.Inventory.Equipment;

/// <summary>
/// The player's real hands for the equipment: the weapon bridge holds and empties them, and the tool flags say
/// whether the pickaxe or the building hammer is in hand. The build menu opens and closes through
/// <see cref="BuildMenu"/>, fishing with the rod and the rope hook through their controllers.
/// </summary>
public sealed class BridgeHands(VantorTapline2Input bridge, WeaponsToolsChecker? tools) : IHands
{
    /// <summary>Opens (true) or closes (false) build mode; any tool or weapon put in hand closes it.</summary>
    public Action<bool>? BuildMenu { get; set; }

    public void Equip(int itemId)
    {
        BuildMenu?.Invoke(false);
        bridge.EquipItem(itemId);
    }

    public void hideweapon() => bridge.hideweapon();

    public void SetTools(bool pickaxe, bool builderhammer)
    {
        if (tools is null)
            return;

        tools.pickaxe = pickaxe;
        tools.builderhammer = builderhammer;
    }

    public void SetBuildMenu(bool shown) => BuildMenu?.Invoke(shown);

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

    /// <summary>The rope hook, where the scene has it.</summary>
    public RopeHookController? RopeHook { get; set; }

    public void SetRopeHook(bool open)
    {
        if (RopeHook is null || open == RopeHook.IsOpen)
            return;

        if (open)
            RopeHook.OpenRopeHook();
        else
            RopeHook.CloseRopeHook();
    }
}
