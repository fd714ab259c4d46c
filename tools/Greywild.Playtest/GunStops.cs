using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Kits.Shooter;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// Each gun through the player's own eyes on the proving ground, facing the crates: at the hip with its read-out,
/// with the sight up, at the moment of a shot with the muzzle's flash, in the middle of a reload, and the marks that a
/// magazine leaves on a crate; and the pistol on the landing beach with the whole HUD.
/// </summary>
public static class GunStops
{
    /// <summary>Where the player stands for the pictures: a few steps short of the crates, facing them.</summary>
    private static readonly Vector3 Stand = ProvingGround.Crates - new Vector3(0, 0, 4);

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        .. HeldGuns.Guns.SelectMany(row => (TourStop[])
        [
            new($"Gun: {row.Name}", ProvingGround.Name, Setup: driver => Hold(driver, row.Name)),
            new($"Gun: {row.Name}, aimed", ProvingGround.Name, Setup: driver => Aim(driver, row.Name)),
            new($"Gun: {row.Name}, firing", ProvingGround.Name, Setup: driver => Fire(driver, row.Name)),
            new($"Gun: {row.Name}, reloading", ProvingGround.Name, Setup: driver => Reload(driver, row.Name)),
            new($"Gun: {row.Name}, marks on a crate", ProvingGround.Name, Setup: driver => Marks(driver, row.Name)),
        ]),
        new("Gun: Pistol, on the landing beach", IslandScene.Name, Setup: driver => Hold(driver, "Pistol", 1.5f)),
    ];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>The gun in the hands and raised, loaded, with a box's worth of spare rounds.</summary>
    private static Gun Hold(Driver driver, string name, float settle = 1)
    {
        var player = Player(driver);
        driver.Release(Key.MouseRight);
        if (driver.Scene.Name == ProvingGround.Name)
            driver.Teleport(player, Stand, Vector3.Zero);
        if (!player.Get<PlayerEvents>().TrySetWeapon(name))
            throw new PlaytestFailure($"The hands have no gun called {name}.");
        var gun = (Gun)player.Get<WeaponHandler>().Current!;
        var banks = player.Get<AmmoBanks>();
        banks.Set(gun.AmmoKind, banks.Count(gun.AmmoKind) + gun.MagazineSize * 2);
        gun.Load(gun.MagazineSize);
        driver.Seconds(settle);
        return gun;
    }

    private static void Aim(Driver driver, string name)
    {
        var gun = Hold(driver, name);
        driver.Hold(Key.MouseRight);
        driver.WaitUntil(() => gun.Aimed >= 1, 1);
        driver.Seconds(0.3f);
    }

    /// <summary>Pulls the trigger once and stops the clock while the flash is in the air.</summary>
    private static void Fire(Driver driver, string name)
    {
        var gun = Hold(driver, name);
        var fired = false;
        gun.Fired += () => fired = true;
        driver.Hold(Key.MouseLeft);
        if (!driver.WaitUntil(() => fired, 1))
            throw new PlaytestFailure($"The {name} did not fire.");
        driver.Release(Key.MouseLeft);
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    private static void Reload(Driver driver, string name)
    {
        var gun = Hold(driver, name);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Seconds(0.4f);
        driver.Press(Key.R);
        if (!gun.IsReloading)
            throw new PlaytestFailure($"The {name} did not reload.");
        driver.Seconds(gun.ReloadSeconds * 0.35f);
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    /// <summary>Empties a magazine into the crates from close by, in single shots, and looks at what it left.</summary>
    private static void Marks(Driver driver, string name)
    {
        var gun = Hold(driver, name);
        driver.Teleport(Player(driver), ProvingGround.Crates - new Vector3(0, 0, 2), Vector3.Zero);
        while (gun.Loaded > 0)
        {
            driver.HoldFor(Key.MouseLeft, 0.05f);
            driver.Seconds(0.25f);
        }

        driver.Seconds(1);
    }
}
