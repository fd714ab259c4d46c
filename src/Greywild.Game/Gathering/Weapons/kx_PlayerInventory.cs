using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// The player's weapons and ammunition as the saved game counts them: slot N is the weapon at index N of the hands'
/// list, and a slot's ammunition is the rounds loaded in its gun. Slots 1 to 20 and 22 can be read (there is no 21);
/// only the guns' slots 4, 11, 12, 13, 14, 16, 18 and 22 can be given rounds.
/// </summary>
public sealed class kx_PlayerInventory : Component
{
    /// <summary>The slots whose guns can be given rounds.</summary>
    public static IReadOnlySet<int> LoadableSlots { get; } = new HashSet<int> { 4, 11, 12, 13, 14, 16, 18, 22 };

    private const int LastSlot = 22;
    private const int MissingSlot = 21;

    private WeaponHandler hands = null!;

    /// <summary>The spare banks, one per kind of ammunition.</summary>
    public AmmoBanks? Banks { get; private set; }

    /// <summary>The name of the weapon in a slot, or null for a slot past the list, an empty place, or slot 21.</summary>
    public string? SlotWeaponIdentifier(int slot) => WeaponIn(slot)?.Name;

    /// <summary>The rounds loaded in the gun of a slot; 0 where the slot holds no gun.</summary>
    public int SlotAmmoCount(int slot) => WeaponIn(slot)?.Loaded ?? 0;

    /// <summary>
    /// Gives the gun of a loadable slot so many more rounds, as far as its magazine has room; a negative count adds
    /// nothing. It does not set the count.
    /// </summary>
    public void AddSlotAmmo(int slot, int rounds)
    {
        if (LoadableSlots.Contains(slot))
            WeaponIn(slot)?.Load(rounds);
    }

    protected override void OnCreate()
    {
        hands = Entity.Get<WeaponHandler>();
        Banks = Entity.Find<AmmoBanks>();
    }

    private Weapon? WeaponIn(int slot) =>
        slot is >= 1 and <= LastSlot and not MissingSlot ? hands.WeaponAt(slot) : null;
}
