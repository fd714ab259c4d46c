namespace Greywild.Game.Inventory.Equipment;

/// <summary>
/// What a hand mode sets after the item is put in hand: the build menu (null leaves it as it is), fishing with its
/// cast button, the tool flags, the rope hook, and whether the hands are emptied instead.
/// </summary>
public sealed record HandMode(
    bool? BuildMenu = null,
    bool Fishing = false,
    bool Pickaxe = false,
    bool Hammer = false,
    bool RopeHook = false,
    bool PutsAway = false);

/// <summary>The hand modes: armed, the pickaxe, the hammer, fishing and the rope hook.</summary>
public static class HandModes
{
    /// <summary>A tool or weapon in hand.</summary>
    public static readonly HandMode Armed = new();

    public static readonly HandMode Pickaxe = new(Pickaxe: true);

    /// <summary>The building hammer: the build menu, and the grip of the hands does not change.</summary>
    public static readonly HandMode Hammer = new(BuildMenu: true, Hammer: true);

    public static readonly HandMode Fishing = new(BuildMenu: false, Fishing: true, PutsAway: true);

    public static readonly HandMode RopeHook = new(RopeHook: true);
}

/// <summary>A row of the equip table: an item that goes into the hands, whether the bridge holds it, a mode.</summary>
public sealed record EquipRow(int ItemId, bool InHand, HandMode Mode);

/// <summary>The items that the equipment turns into something in the hands, by item id.</summary>
public static class EquipTable
{
    public static IReadOnlyList<EquipRow> All { get; } =
    [
        new(27, true, HandModes.Armed), // grenade
        new(28, true, HandModes.Armed), // bottle bomb
        new(30, true, HandModes.Armed), // C4
        new(31, true, HandModes.Armed), // broad sword
        new(32, true, HandModes.Armed), // long sword
        new(38, true, HandModes.Armed), // metal axe
        new(39, true, HandModes.Armed), // sniper rifle
        new(40, true, HandModes.Armed), // stone hatchet
        new(41, true, HandModes.Armed), // machete
        new(42, true, HandModes.Pickaxe), // pickaxe
        new(43, true, HandModes.Armed), // fire torch
        new(44, false, HandModes.Hammer), // building hammer
        new(45, false, HandModes.Fishing), // fishing rod
        new(46, true, HandModes.Armed), // wood club
        new(47, true, HandModes.Armed), // spiked wood club
        new(48, true, HandModes.Armed), // 9mm pistol
        new(49, true, HandModes.Armed), // 9mm SMG
        new(50, true, HandModes.Armed), // survival shotgun
        new(51, true, HandModes.Armed), // revolver
        new(52, true, HandModes.Armed), // wooden bow
        new(53, true, HandModes.Armed), // crossbow
        new(54, true, HandModes.Armed), // wooden spear
        new(59, true, HandModes.Armed), // saw-blade axe
        new(60, true, HandModes.Armed), // lantern
        new(61, true, HandModes.Armed), // assault rifle
        new(63, false, HandModes.RopeHook), // rope hook
    ];

    /// <summary>The row of an item, or null for one that puts nothing in the hands.</summary>
    public static EquipRow? Of(int itemId) => All.FirstOrDefault(row => row.ItemId == itemId);
}
