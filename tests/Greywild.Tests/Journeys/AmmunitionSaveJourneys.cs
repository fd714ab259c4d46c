/*
 * Checks the player's weapon slots and saved ammunition on the proving ground. The inventory
 * addresses weapons by slot number, and the same numbers reach the guns through WeaponHandler, so
 * a count can be read from either side. Spare rounds lie in AmmoBanks by type, apart from those
 * loaded in each weapon. The save test fills both, saves, loads the scene again and compares.
 */
using Greywild.Game.Gathering.Weapons;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Greywild.Playtest.Yard;

namespace Greywild.Tests.Journeys;

/// <summary>The real player's weapon slots and the saved ammunition, on the proving ground.</summary>
public sealed class AmmunitionSaveJourneys
{
    [Fact]
    public void TheSlotsFollowTheSavedGamesOrderAndOnlyAGunsSlotTakesRounds()
    {
        using var driver = Yard();
        var slots = driver.Player().Get<kx_PlayerInventory>();

        Assert.Equal("HatchetStone", slots.SlotWeaponIdentifier(7));
        Assert.Equal("Pistol", slots.SlotWeaponIdentifier(11));
        Assert.Equal("WoodenBow", slots.SlotWeaponIdentifier(18));
        // A slot without an identifier gives null and no exception, and the numbering carries on
        // after it at 22.
        Assert.Null(slots.SlotWeaponIdentifier(21));
        Assert.Equal("ZCAssaultRifle", slots.SlotWeaponIdentifier(22));
        Assert.Null(slots.SlotWeaponIdentifier(30));

        // The pistol's slot takes rounds up to its magazine; adding never sets, and a negative count adds nothing.
        var pistol = (Gun)driver.Player().Get<WeaponHandler>().WeaponAt(11)!;
        slots.AddSlotAmmo(11, 5);
        Assert.Equal(5, slots.SlotAmmoCount(11));
        slots.AddSlotAmmo(11, -3);
        // 5 and 50 would make 55, but the slot stops at the magazine's size, and the 5 added next
        // change nothing.
        slots.AddSlotAmmo(11, 50);
        Assert.Equal(pistol.MagazineSize, slots.SlotAmmoCount(11));
        slots.AddSlotAmmo(11, 5);
        // Read from the gun itself, which shows that the slot's count and the gun's loaded rounds
        // are one value.
        Assert.Equal(pistol.MagazineSize, pistol.Loaded);

        // A bow takes one arrow onto its string; a slot that is not a gun's, or has no accessor, takes nothing.
        slots.AddSlotAmmo(18, 5);
        slots.AddSlotAmmo(7, 5);
        slots.AddSlotAmmo(21, 5);
        Assert.Equal((1, 0, 0), (slots.SlotAmmoCount(18), slots.SlotAmmoCount(7), slots.SlotAmmoCount(21)));
    }

    [Fact]
    public void SpareAndLoadedRoundsAreTheSameAfterASaveAndTheNextStart()
    {
        using var driver = Yard();
        var player = driver.Player();
        var pistol = (Gun)player.Get<WeaponHandler>().WeaponAt(11)!;
        // Both counts start at zero, so the numbers after the reload can only come from the save.
        Assert.Equal((0, 0), (player.Get<AmmoBanks>().Count("Bullet"), pistol.Loaded));
        player.Get<AmmoBanks>().Set("Bullet", 31);
        player.Get<AmmoBanks>().Set("Arrow_bullet", 9);
        pistol.Load(7);
        player.Get<WeaponHandler>().WeaponAt(18)!.Load(1);
        player.Get<WeaponHandler>().WeaponAt(22)!.Load(17);
        // Must run before the scene is loaded again, since the counts above have so far been set
        // only on the live components.
        player.Get<SaveLoadAmmo>().SaveAllAmmo();

        driver.Load(ProvingGround.Name);
        driver.Frames(5);
        // Loading builds a new player, so the player, the pistol and the hands are all fetched
        // again. The old references would still show the values set before the save.
        player = driver.Player();
        pistol = (Gun)player.Get<WeaponHandler>().WeaponAt(11)!;
        Assert.Equal((31, 7), (player.Get<AmmoBanks>().Count("Bullet"), pistol.Loaded));
        var hands = player.Get<WeaponHandler>();
        Assert.Equal((9, 1, 17), (player.Get<AmmoBanks>().Count("Arrow_bullet"), hands.WeaponAt(18)!.Loaded,
            hands.WeaponAt(22)!.Loaded));
        // This key holds the 31 spare bullets, not the 7 loaded in the pistol.
        Assert.Equal(31, driver.Store.GetInt("PistolBulletsSaveclip"));
    }

    /// <summary>
    /// The frames after loading let the player's components start before a test reads them. The
    /// caller owns the driver and disposes it.
    /// </summary>
    private static Driver Yard()
    {
        var driver = Driver.Headless();
        driver.Load(ProvingGround.Name);
        driver.Frames(5);
        return driver;
    }
}
