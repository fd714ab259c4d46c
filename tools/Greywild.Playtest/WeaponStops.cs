/*
 * Builds the weapon stops from the held arms tables and a few single entries, and plays the
 * player's input to reach the moment each picture shows. Hold is the base step: it equips a weapon
 * by name, adds ammunition and waits; Nocked, WindUp, StickC4 and Raise build on it, and Drawn and
 * Volley build on Nocked. Fleeting moments are kept by adding a StillFrame component at the end.
 * Setups leave keys held where the pose depends on them, and a weapon or lamp that fails to
 * respond raises a PlaytestFailure.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// The bows, throwables, lantern, binoculars and flashlight through the player's eyes on the proving ground, facing
/// the crates: each at rest, a bow drawn and its arrows in a crate, a throw at the top of its swing, a grenade's
/// blast and a bottle bomb's fire, C4 stuck to a crate, the lamps at night, the views through the binoculars and the
/// sniper rifle's scope.
/// </summary>
public static class WeaponStops
{
    /// <summary>
    /// Four units short of the crates along the third axis, so a rotation of zero faces them.
    /// </summary>
    private static readonly Vector3 Stand = ProvingGround.Crates - new Vector3(0, 0, 4);

    /// <summary>
    /// A bow row yields three stops and a throwable row two, so a new row in those tables adds its
    /// stops here without further change. The names are also what Hold equips by, so they must be
    /// ones the player's hands know.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        .. HeldArms.Bows.SelectMany(row => (TourStop[])
        [
            new($"Weapon: {row.Name}", ProvingGround.Name, Setup: driver => Nocked(driver, row.Name)),
            new($"Weapon: {row.Name}, drawn", ProvingGround.Name, Setup: driver => Drawn(driver, row.Name)),
            new($"Weapon: {row.Name}, arrows in a crate", ProvingGround.Name, Setup: driver => Volley(driver, row.Name)),
        ]),
        .. HeldArms.Throwables.SelectMany(row => (TourStop[])
        [
            new($"Weapon: {row.Name}", ProvingGround.Name, Setup: driver => Hold(driver, row.Name)),
            new($"Weapon: {row.Name}, thrown", ProvingGround.Name, Setup: driver => WindUp(driver, row.Name)),
        ]),
        new("Weapon: Grenade, the blast", ProvingGround.Name, Setup: driver => Blast(driver, Missiles.Blast, 0.12f)),
        new("Weapon: Grenade, the smoke after", ProvingGround.Name, Setup: driver => Blast(driver, Missiles.Blast, 1.5f)),
        new("Weapon: MotolovCocktail, burning", ProvingGround.Name,
            Setup: driver => Blast(driver, Missiles.FireBurst, 1.2f)),
        new("Weapon: C4, stuck to a crate", ProvingGround.Name, Setup: StickC4),
        new("Weapon: ZBLantern", ProvingGround.Name, Setup: driver => Hold(driver, "ZBLantern")),
        new("Weapon: ZBLantern, at night", ProvingGround.Name, Setup: driver =>
        {
            // The night is set before Hold because Hold leaves the sky alone, and its one second
            // wait then passes under the night sky.
            driver.SetSky(22.5f, WeatherPreset.Clear);
            Hold(driver, "ZBLantern");
        }),
        new("Weapon: Binoculars", ProvingGround.Name, Setup: driver => Hold(driver, "Binoculars")),
        new("Weapon: Binoculars, looked through", IslandScene.Name, Setup: driver => Raise(driver, "Binoculars")),
        new("Weapon: SniperRifle, through the scope", ProvingGround.Name, Setup: driver => Raise(driver, "SniperRifle")),
        new("Weapon: the mounted rifle at the hunters' range", IslandScene.Name, Setup: driver => AtTheRange(driver, 0)),
        new("Weapon: the mounted rifle, after three shots", IslandScene.Name, Setup: driver => AtTheRange(driver, 3)),
        new("Weapon: Flashlight, at night", ProvingGround.Name, Setup: driver =>
        {
            driver.SetSky(23, WeatherPreset.Clear);
            Flashlight(driver);
        }),
        new("Weapon: Flashlight and pistol, on the landing beach at night", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(23, WeatherPreset.Clear);
            // The pistol is equipped before the lamp is lit. On the island neither helper moves
            // the player, who stays where the scene put them.
            Hold(driver, "Pistol", stand: false);
            Flashlight(driver);
        }),
    ];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>
    /// Equips the named weapon and returns it once a second has passed. With stand false, or
    /// outside the proving ground, the player is not moved.
    /// </summary>
    private static Weapon Hold(Driver driver, string name, bool stand = true)
    {
        var player = Player(driver);
        // Drawn and Raise can leave the right button down, and a weapon taken up with it held
        // would start out aiming.
        driver.Release(Key.MouseRight);
        if (stand && driver.Scene.Name == ProvingGround.Name)
            driver.Teleport(player, Stand, Vector3.Zero);
        if (!player.Get<PlayerEvents>().TrySetWeapon(name))
            throw new PlaytestFailure($"The hands have no weapon called {name}.");
        var weapon = player.Get<WeaponHandler>().Current!;
        // Weapons without an ammunition kind skip this; the others get 20 added to the matching
        // bank so there is something to load.
        if (weapon.AmmoKind is { } kind)
            player.Get<AmmoBanks>().Add(kind, 20);
        driver.Seconds(1);
        return weapon;
    }

    /// <summary>
    /// Presses R to load and waits half a second beyond the nocking time. The cast throws if the
    /// named weapon is not a vantor_BowShooter.
    /// </summary>
    private static vantor_BowShooter Nocked(Driver driver, string name)
    {
        var bow = (vantor_BowShooter)Hold(driver, name);
        driver.Press(Key.R);
        driver.Seconds(bow.NockSeconds + 0.5f);
        return bow;
    }

    private static void Drawn(Driver driver, string name)
    {
        var bow = Nocked(driver, name);
        // A weapon with no draw time has no pull to show, so it is pictured aiming, with the right
        // button held and time still running.
        if (bow.DrawSeconds <= 0)
        {
            driver.Hold(Key.MouseRight);
            driver.Seconds(0.5f);
            return;
        }

        driver.Hold(Key.MouseLeft);
        driver.Seconds(bow.DrawSeconds + 0.2f);
        // The string is still held when time is stilled. The frame after it lets the new component
        // take effect before the picture.
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    /// <summary>Looses three arrows into the crates from a few steps and looks at them from the side.</summary>
    private static void Volley(Driver driver, string name)
    {
        var bow = Nocked(driver, name);
        driver.Teleport(Player(driver), ProvingGround.Crates - new Vector3(0.3f, 0, 3), Vector3.Zero);
        for (var shot = 0; shot < 3; shot++)
        {
            // The three shots pass -12, 0 and 12 as the sideways look, which keeps the arrows from
            // landing in one spot.
            driver.Look(new Vector2(shot * 12 - 12, 0), 0.1f);
            driver.HoldFor(Key.MouseLeft, bow.DrawSeconds + 0.1f);
            // Waits out the settling and nocking of the next arrow, with 0.3 seconds to spare, as
            // a press made sooner could find the bow empty.
            driver.Seconds(bow.SettleSeconds + bow.NockSeconds + 0.3f);
        }

        // From beside the crates, as an arrow stands out of what it struck.
        Player(driver).Get<PlayerEvents>().TrySetWeapon(0);
        driver.Teleport(Player(driver), ProvingGround.Crates + new Vector3(-2.6f, 0, -2.2f), new Vector3(0, 50, 0));
        driver.Seconds(1);
    }

    /// <summary>Catches the throw at the top of the arm's swing.</summary>
    private static void WindUp(Driver driver, string name)
    {
        var thrower = (Thrower)Hold(driver, name);
        driver.Hold(Key.MouseLeft);
        // Four fifths of the wind-up: with WindSeconds at 0.5 the button is let go after 0.4
        // seconds, and the still comes straight after, before the arm finishes its swing.
        driver.Seconds(thrower.WindSeconds * 0.8f);
        driver.Release(Key.MouseLeft);
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    /// <summary>A blast among the crates, caught this many seconds after it went off.</summary>
    private static void Blast(Driver driver, Template blast, float after)
    {
        // Five behind the usual stand, so nine from the crates, which leaves the whole blast in
        // view.
        driver.Teleport(Player(driver), Stand - new Vector3(0, 0, 5), Vector3.Zero);
        driver.Seconds(0.5f);
        // The blast template is spawned directly, without a throw, so its age in the picture
        // depends on the wait below and not on a fuse or a flight.
        driver.Scene.Spawn(blast, ProvingGround.Crates + new Vector3(-1.2f, 0, -1.2f));
        driver.Seconds(after);
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    private static void StickC4(Driver driver)
    {
        Hold(driver, "C4");
        driver.Teleport(Player(driver), ProvingGround.Crates - new Vector3(0, 0, 2.2f), Vector3.Zero);
        // The view is tipped before the click so that the charge leaves along the new aim, and
        // tipped again once it has stuck.
        driver.Look(new Vector2(0, 120), 0.1f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Seconds(1.5f);
        // Fails when no charge carries the tag, when the tagged entity has no StickyGrenade, or
        // when it has one that is not stuck; a null at either step does not match the pattern.
        if (driver.Scene.FindTagged(StickyGrenade.ChargeTag)?.Find<StickyGrenade>() is not { IsStuck: true })
            throw new PlaytestFailure("The C4 did not stick to a crate.");
        driver.Look(new Vector2(0, 60), 0.1f);
        driver.Seconds(0.5f);
    }

    /// <summary>Behind the range's rest with empty hands, looking down the range; each shot is followed by the bolt.</summary>
    private static void AtTheRange(Driver driver, int shots)
    {
        var rest = driver.Scene.Named(ShootingRange.RestName);
        driver.Teleport(Player(driver), rest.Position - rest.Forward * 1.1f + rest.Right * 0.35f,
            new Vector3(0, Rotations.YawOf(rest.Forward) - 4, 0));
        driver.Seconds(1);
        // With no shots the loop is skipped and the rifle is pictured untouched. Otherwise a shot
        // is followed by R and a 0.8 second wait for the bolt, then a small sideways look that
        // shifts the aim before the next.
        for (var shot = 0; shot < shots; shot++)
        {
            driver.HoldFor(Key.MouseLeft, 0.1f);
            driver.Press(Key.R);
            driver.Seconds(0.8f);
            driver.Look(new Vector2(6, 0), 0.1f);
        }

        driver.Seconds(0.5f);
    }

    private static void Raise(Driver driver, string name)
    {
        Hold(driver, name);
        // The button stays down after the setup, since letting go would lower the scope or
        // binoculars before the picture.
        driver.Hold(Key.MouseRight);
        driver.Seconds(0.8f);
    }

    private static void Flashlight(Driver driver)
    {
        // On the proving ground the player is stood before the crates, so the beam has something
        // to fall on; elsewhere the position is kept.
        if (driver.Scene.Name == ProvingGround.Name)
            driver.Teleport(Player(driver), Stand, Vector3.Zero);
        driver.Press(Key.L);
        driver.Seconds(0.8f);
        // Checked after the wait, so a lamp that stayed dark fails the stop instead of yielding a
        // black picture.
        if (!Player(driver).FindBelow<LumoFlashlight>()!.on)
            throw new PlaytestFailure("The flashlight did not come on.");
    }
}
