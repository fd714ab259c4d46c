namespace Greywild.Game.Gathering.Weapons;

/// <summary>One gun's saved ammunition: its two stored keys, the kind of its spare rounds, and its weapon slot.</summary>
public sealed record SavedAmmo(string Gun, string SpareKey, string LoadedKey, string Kind, int Slot);

/// <summary>
/// Keeps the spare and loaded rounds of the eight guns in the settings store. The save button writes them; every
/// start of the game scene, a new game as a continued one, puts them back. A gun whose kind of round has no bank is
/// passed over both ways, so its keys keep what they held.
/// </summary>
public sealed class SaveLoadAmmo : Component
{
    public static IReadOnlyList<SavedAmmo> Guns { get; } =
    [
        new("sniper rifle", "SniperBulletsSaveclip", "SniperBulletsSaveingun", "MachinegunBullet", 14),
        new("shotgun", "ShotgunBulletsSaveclip", "ShotgunBulletsSaveingun", "ShotgunShell", 13),
        new("pistol", "PistolBulletsSaveclip", "PistolBulletsSaveingun", "Bullet", 11),
        new("submachine gun", "SMGBulletsSaveclip", "SMGBulletsSaveingun", "smgbullet", 16),
        new("revolver", "RevolverBulletsSaveclip", "RevolverBulletsSaveingun", "revbullet", 12),
        new("crossbow", "CBoltBulletsSaveclip", "CBoltBulletsSaveingun", "NewMetalBolt", 4),
        new("wooden bow", "ArrowBulletsSaveclip", "ArrowBulletsSaveingun", "Arrow_bullet", 18),
        new("assault rifle", "AssaultRifleBulletsSaveclip", "AssaultRifleBulletsSaveingun", "AssaultRifleBullet", 22),
    ];

    private kx_PlayerInventory inventory = null!;

    /// <summary>Puts back every gun's spare and loaded rounds, in the order of <see cref="Guns"/>.</summary>
    public void LoadAllAmmo()
    {
        foreach (var gun in Guns)
        {
            if (inventory.Banks is not { } banks || !banks.Keeps(gun.Kind))
                continue;

            banks.Set(gun.Kind, Store.GetInt(gun.SpareKey));
            inventory.AddSlotAmmo(gun.Slot, Store.GetInt(gun.LoadedKey));
        }
    }

    /// <summary>Writes every gun's spare and loaded rounds; bound to the save button.</summary>
    public void SaveAllAmmo()
    {
        foreach (var gun in Guns)
        {
            if (inventory.Banks is not { } banks || !banks.Keeps(gun.Kind))
                continue;

            Store.SetInt(gun.SpareKey, banks.Count(gun.Kind));
            Store.SetInt(gun.LoadedKey, inventory.SlotAmmoCount(gun.Slot));
        }
    }

    protected override void OnStart()
    {
        inventory = Entity.Get<kx_PlayerInventory>();
        LoadAllAmmo();
    }
}
