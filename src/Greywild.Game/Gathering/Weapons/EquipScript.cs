using Greywild.Game.Inventory.Equipment;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// A one-shot equip script on an item's equip object: a moment after the object is switched on (when the item is
/// equipped) it asks the weapon bridge for the item in the hands, then switches its object off again, ready for the
/// next time. The sniper rifle waits longer, for its scope. When the item has left the hand before the moment
/// comes, the script does nothing, so a quick change of mind never brings the old weapon back.
/// </summary>
public abstract class EquipScript(int itemId, float delay = EquipScript.Delay) : Component
{
    /// <summary>Seconds from the switching on to the call.</summary>
    public const float Delay = 0.1f;

    private readonly float start = delay;

    public int ItemId => itemId;

    public float timeLeft { get; set; } = delay;

    /// <summary>Switched off after the call: the script's own object or one above it.</summary>
    public Entity? Equipment { get; set; }

    /// <summary>The player's weapon bridge.</summary>
    public VantorTapline2Input? SpawnPos { get; set; }

    /// <summary>The equipment, whose hand slot must still hold the item when the moment comes.</summary>
    public UI_PlayerEquipment? Hand { get; set; }

    /// <summary>The bridge's equip operation for the item.</summary>
    /// <returns>Whether it emptied the hands, as the tools do, which the equipment must know.</returns>
    protected virtual bool Equip(VantorTapline2Input bridge)
    {
        bridge.EquipItem(itemId);
        return false;
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft >= 0)
            return;

        timeLeft = start;
        if (Hand is null || Hand.equipmentSlots.Any(item => item?.itemID == itemId))
        {
            if (SpawnPos is { } bridge && Equip(bridge))
                Hand?.HandsEmptied();
        }

        (Equipment ?? Entity).Active = false;
    }
}

// One script per item that goes into the hands, named for it.
public sealed class Equip9mmPisto() : EquipScript(48);

public sealed class Equip9mmSMG() : EquipScript(49);

public sealed class EquipAssaultRifle() : EquipScript(61);

public sealed class EquipBottleBomb() : EquipScript(28);

public sealed class EquipC4() : EquipScript(30);

public sealed class EquipCrossBow() : EquipScript(53);

public sealed class EquipFireTorch() : EquipScript(43);

public sealed class EquipGrenade() : EquipScript(27);

public sealed class EquipMachete() : EquipScript(41);

public sealed class EquipMetalAxe() : EquipScript(38);

public sealed class EquipPickAxe() : EquipScript(42);

public sealed class EquipRevolver() : EquipScript(51);

public sealed class EquipSawBladeAxe() : EquipScript(59);

public sealed class EquipSniperRifle() : EquipScript(39, 2);

public sealed class EquipSpikedWoodClub() : EquipScript(47);

public sealed class EquipStoneHatchet() : EquipScript(40);

public sealed class EquipSurvivalShotgun() : EquipScript(50);

public sealed class EquipWoodClub() : EquipScript(46);

public sealed class EquipWoodSpear() : EquipScript(54);

public sealed class EquipWoodenBow() : EquipScript(52);

public sealed class LanternEquiped() : EquipScript(60);

public sealed class EquipHammer() : EquipScript(44)
{
    protected override bool Equip(VantorTapline2Input bridge)
    {
        bridge.EquipBuilderHammer();
        return true;
    }
}

public sealed class EquipFishingRod() : EquipScript(45)
{
    protected override bool Equip(VantorTapline2Input bridge)
    {
        bridge.EquipFishingRod();
        return true;
    }
}

public sealed class EquipRopeHook() : EquipScript(63)
{
    protected override bool Equip(VantorTapline2Input bridge)
    {
        bridge.EquipRopeHook();
        return true;
    }
}
