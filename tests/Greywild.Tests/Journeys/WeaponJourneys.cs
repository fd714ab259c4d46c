/*
 * Runs the weapons and optics through their full use on the landing beach, with input from a
 * simulated player and real hits on real targets. Landed loads the island, Equip puts an item in
 * the hands by way of the bag, CrateAhead sets up something to hit, and Hurt and AssertHandEmpty
 * judge the outcome. That order matters: the weapon comes first, and the crate is then placed by
 * where the player stands and faces. Items are given by number, which must match the game's item
 * list, and ammunition by the name of its bank.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Game.Gathering.Weapons.Optics;
using Greywild.Game.Gathering.Weapons.Range;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Content.Templates;
using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Greywild.Playtest.Yard;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The rest of the weapons on the landing beach, each taken from the bag with its context menu and used on a crate
/// a few steps ahead as a player would: the long guns fired, the bows drawn and their arrows taken up again, the
/// throwables thrown from a hand that is then empty, C4 stuck to the crate and set off; the flashlight, the
/// binoculars and the sniper rifle's scope.
/// </summary>
public sealed class WeaponJourneys
{
    /// <summary>
    /// The usual distance to a crate. The blast tests pass their own: 7 for the thrown explosives
    /// and 3 for the charge that has to stick.
    /// </summary>
    private const int Ahead = 4;

    /// <summary>
    /// The numbers are the gun and its ammunition box, and the text is the bank that using the box
    /// must fill.
    /// </summary>
    [Theory]
    [InlineData(50, 25, "ShotgunShell")]
    [InlineData(39, 24, "MachinegunBullet")]
    [InlineData(61, 62, "AssaultRifleBullet")]
    public void ALongGunIsTakenFromTheBagLoadedFromItsBoxAndHurtsACrate(int item, int box, string kind)
    {
        using var driver = Landed();
        Equip(driver, item, (box, 1));
        var gun = Assert.IsType<Gun>(driver.Player().Get<WeaponHandler>().Current);
        Assert.True(driver.Player().Get<AmmoBanks>().Count(kind) > 0, "the box filled no bank");

        driver.Press(Key.R);
        // The gun's own reload time plus a margin, so a change to that time does not break the
        // test.
        driver.Seconds(gun.ReloadSeconds + 0.3f);
        Assert.Equal(gun.MagazineSize, gun.Loaded);

        var crate = CrateAhead(driver);
        // The magazine is full at this point and must be exactly one short afterwards, so the
        // press has to be brief enough for a single round, even from an automatic gun.
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Frames(2);
        Assert.Equal(gun.MagazineSize - 1, gun.Loaded);
        Assert.True(Hurt(crate), "the crate took no damage");
    }

    [Fact]
    public void TheSniperRiflesScopeNarrowsTheViewZoomsWithTheWheelAndItsBipodSteadiesIt()
    {
        using var driver = Landed();
        Equip(driver, 39, (24, 1));
        var screen = driver.Player().Child(PlayerTemplate.ScreenName);
        var scope = screen.Get<SniperScriptMobile>();
        var eyes = driver.Player().Child(FirstPersonController.HeadName).Get<Camera>();

        driver.Hold(Key.MouseRight);
        driver.Seconds(0.5f);
        Assert.True(scope.IsScoped);
        Assert.True(driver.Scene.Named(OpticsHud.ScopeName).Active);
        Assert.False(screen.Child("Crosshair").Active);
        // Read once the scope is fully up, as the base for the wheel. A smaller field of view
        // means a closer picture, so zooming in must lower it by more than 1.
        var zoomed = eyes.FieldOfView;
        driver.Scroll(2);
        driver.Seconds(0.3f);
        Assert.True(eyes.FieldOfView < zoomed - 1, "the wheel did not zoom in");
        driver.Release(Key.MouseRight);
        driver.Seconds(0.5f);
        Assert.False(scope.IsScoped);
        Assert.True(screen.Child("Crosshair").Active);

        var bipod = screen.Get<ShowSniperBipod>();
        // The recoil is noted before the bipod goes down, and only a drop from it is required, not
        // a set amount.
        var kick = bipod.OldSniper.RecoilDegrees;
        driver.Press(Key.V);
        driver.Seconds(0.4f);
        Assert.True(bipod.IsOut);
        Assert.True(bipod.OldSniper.RecoilDegrees < kick);
        driver.Press(Key.V);
        driver.Frames(2);
        Assert.False(bipod.IsOut);
    }

    /// <summary>
    /// The last value is how long the button is held to draw: 1.2 seconds for the first weapon,
    /// while a tap of 0.1 is enough for the second.
    /// </summary>
    [Theory]
    [InlineData(52, 57, "Arrow_bullet", 1.2f)]
    [InlineData(53, 58, "NewMetalBolt", 0.1f)]
    public void ABowIsNockedDrawnLoosedIntoACrateAndItsArrowTakenUpAgain(int item, int box, string kind, float draw)
    {
        using var driver = Landed();
        Equip(driver, item, (box, 1));
        var bow = Assert.IsType<vantor_BowShooter>(driver.Player().Get<WeaponHandler>().Current);
        var banks = driver.Player().Get<AmmoBanks>();
        // Counted after the box was used and before anything is nocked, so one arrow on the string
        // shows as full - 1.
        var full = banks.Count(kind);

        // The first press only nocks: an arrow from the bank onto the string.
        var crate = CrateAhead(driver);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Seconds(bow.NockSeconds + 0.2f);
        Assert.True(bow.IsArrow());
        Assert.Equal(full - 1, banks.Count(kind));
        Assert.False(Hurt(crate));

        Projectile? arrow = null;
        // The event hands over the very projectile that flew. The handler must be in place before
        // the shot, and until it runs the wait below reads the null as not landed.
        bow.Loosed += loosed => arrow = loosed;
        driver.HoldFor(Key.MouseLeft, draw);
        Assert.True(driver.WaitUntil(() => arrow?.HasLanded ?? false, 2), "no arrow flew and landed");
        Assert.True(Hurt(crate), "the arrow did not hurt the crate");
        Assert.Same(crate, arrow!.Entity.Parent);

        // Stuck in the crate, it is taken up again with the interact key: back in the bank, gone from the crate.
        driver.Seconds(bow.SettleSeconds + bow.NockSeconds + 0.2f);
        var before = banks.Count(kind);
        driver.WalkUpTo(crate.Position, within: 1.8f);
        // Looks 0.15 back along the arrow's flight, at the shaft rather than the end buried in the
        // crate, so the interact key finds the arrow and not the wood.
        driver.LookAt(arrow.Entity.Position - arrow.Entity.Forward * 0.15f);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(arrow.IsDestroyed, "the arrow could not be taken up");
        Assert.Equal(before + 1, banks.Count(kind));
    }

    [Fact]
    public void TheSpearIsThrownIntoACrateLeavingTheHandEmptyAndIsTakenBackIntoTheBag()
    {
        using var driver = Landed();
        var bag = driver.Bag();
        Equip(driver, 54);
        // With none left in the bag, the one counted at the end can only be the spear that was
        // thrown.
        Assert.Equal(0, bag.CountItem(54));
        var crate = CrateAhead(driver);

        var thrower = Assert.IsType<Thrower>(driver.Player().Get<WeaponHandler>().Current);
        Entity? spear = null;
        // Subscribed before the throw, so that the thrown entity itself can be followed and later
        // picked up.
        thrower.Released += thrown => spear = thrown;
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.True(driver.WaitUntil(() => spear?.Get<Projectile>().HasLanded ?? false, 2), "the spear did not land");
        Assert.True(Hurt(crate));
        driver.Seconds(1);
        AssertHandEmpty(driver);

        driver.WalkUpTo(crate.Position, within: 1.8f);
        driver.LookAt(spear!.Position - spear.Forward * 0.4f);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.Equal(1, bag.CountItem(54));
    }

    [Theory]
    [InlineData(27)]
    [InlineData(28)]
    public void AGrenadeOrABottleBombThrownAtACrateGoesOffAndHurtsIt(int item)
    {
        using var driver = Landed();
        Equip(driver, item);
        // Farther off than usual, since these go off with a blast.
        var crate = CrateAhead(driver, distance: 7);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Seconds(1);
        AssertHandEmpty(driver);
        // The two items leave effects with different names, and either one counts as having gone
        // off.
        Assert.True(driver.WaitUntil(() => driver.Scene.FindNamed("Blast") is not null ||
            driver.Scene.FindNamed("Fire Burst") is not null, 5), "nothing went off");
        // The position is read at once and kept for the failure message, before the second that
        // gives the blast time to do its harm.
        var at = (driver.Scene.FindNamed("Blast") ?? driver.Scene.FindNamed("Fire Burst"))!.Position;
        driver.Seconds(1);
        Assert.True(Hurt(crate), $"the blast at {at} did not hurt the crate at {crate.Position}");
    }

    [Fact]
    public void C4SticksToACrateWaitsAndGoesOffOnlyWithTheDetonator()
    {
        using var driver = Landed();
        Equip(driver, 30);
        var crate = CrateAhead(driver, distance: 3);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        // Time for the charge to fly, touch the crate and stick. Being parented to the crate is
        // what shows that it stuck there and not to the ground.
        driver.Seconds(1.5f);
        AssertHandEmpty(driver);

        var charge = driver.Scene.Tagged(StickyGrenade.ChargeTag).Get<StickyGrenade>();
        Assert.True(charge.IsStuck, $"the charge did not stick: at {charge.Entity.Position}, crate at {crate.Position}");
        Assert.Same(crate, charge.Entity.Parent);
        // Six idle seconds with the crate unharmed show that the charge does not go off by a short
        // timer of its own.
        driver.Seconds(6);
        Assert.False(Hurt(crate));
        Assert.True(driver.Scene.Named(OpticsHud.DetonateName).Active);

        driver.Press(Key.G);
        driver.Frames(3);
        Assert.True(charge.IsDestroyed);
        Assert.True(Hurt(crate), "the blast did not hurt the crate");
        // The prompt may be gone or merely hidden; a missing entity counts as not active.
        Assert.False(driver.Scene.FindNamed(OpticsHud.DetonateName)?.Active ?? false);
    }

    [Fact]
    public void TheFlashlightSwitchesWithItsKeyDrainsAndABatteryRechargesIt()
    {
        using var driver = Landed();
        var light = driver.Player().FindBelow<LumoFlashlight>()!;
        driver.Press(Key.L);
        driver.Frames(2);
        Assert.True(light.on);
        Assert.True(light.Beam.Enabled);
        // This press comes only two frames after the first, inside the gap in which the switch
        // does not answer, so the light must stay on.
        driver.Press(Key.L);
        driver.Frames(2);
        Assert.True(light.on, "a second press within the switch gap switched it again");

        // Leaves almost no charge, so that one second drains it and the light goes out by itself.
        // The key must then fail to bring it back until a battery is taken.
        light.batteryPercentage = 0.1f;
        driver.Seconds(1);
        Assert.False(light.on);
        Assert.False(light.Beam.Enabled);
        driver.Press(Key.L);
        driver.Frames(2);
        Assert.False(light.on);

        var player = driver.Player();
        var battery = driver.Scene.Spawn(HeldArms.Battery, player.Position + player.Forward * 2.5f);
        // Walking up to within 0.3 is what picks the battery up; no key is pressed.
        driver.WalkUpTo(battery.Position, within: 0.3f);
        // A charge may go above 100: from empty, one battery brings it to about 120, with a point
        // of slack either way.
        Assert.InRange(light.batteryPercentage, 119, 121);
        Assert.True(battery.IsDestroyed);
        driver.Press(Key.L);
        driver.Frames(2);
        Assert.True(light.on);
    }

    [Fact]
    public void TheBinocularsComeUpWithTheirKeyClearTheHudAndGiveTheHandsBackTheirWeapon()
    {
        using var driver = Landed();
        // The pistol has to be in hand first, for the last check is that putting the binoculars
        // away brings back that same weapon.
        Equip(driver, 48);
        var hands = driver.Player().Get<WeaponHandler>();
        var hud = driver.Scene.Named(GameHud.HotbarCanvasName);

        driver.Press(Key.B);
        driver.Seconds(0.6f);
        Assert.Equal(BinocularsKey.WeaponName, hands.Current!.Name);
        driver.Hold(Key.MouseRight);
        driver.Seconds(0.6f);
        Assert.True(driver.Scene.Named(OpticsHud.BinocularsName).Active);
        Assert.False(hud.Active);
        driver.Release(Key.MouseRight);
        driver.Seconds(0.6f);
        Assert.True(hud.Active);

        driver.Press(Key.B);
        driver.Seconds(0.6f);
        Assert.Equal("Pistol", hands.Current!.Name);
    }

    [Fact]
    public void TheMountedRifleAtTheHuntersRangeAnswersItsOwnKeysOnlyToEmptyHands()
    {
        using var driver = Landed();
        var rest = driver.Scene.Named(ShootingRange.RestName);
        var rifle = rest.Get<AnimController>();
        var target = driver.Scene.Named(ShootingRange.TargetName);
        var player = driver.Player();
        // Stands the player 0.9 behind the rest, facing the way the rifle points.
        driver.Teleport(player, rest.Position - rest.Forward * 0.9f, new Vector3(0, Rotations.YawOf(rest.Forward), 0));
        driver.Seconds(0.5f);

        // With the starter pistol in hand the rifle does nothing; with empty hands it turns with the look and fires.
        Equip(driver, 48);
        // Aims 1.1 above the target's position. The look is set while the pistol is still held,
        // and the later shot with empty hands relies on it.
        driver.LookAt(target.Position + Vector3.UnitY * 1.1f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.Equal(0, rifle.Shots);
        // Weapon 0 stands for empty hands. The half second after it gives the pistol time to go
        // away and the rifle to be manned.
        player.Get<PlayerEvents>().TrySetWeapon(0);
        driver.Seconds(0.5f);
        Assert.True(rifle.IsManned);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.Equal(1, rifle.Shots);
        Assert.True(Hurt(target), "the mounted rifle missed the target");

        // Each round wants the bolt worked before the next.
        driver.HoldFor(Key.MouseLeft, 0.1f);
        // The count stays at 1 because the bolt has not been worked. R and 0.7 seconds make the
        // next press count.
        Assert.Equal(1, rifle.Shots);
        driver.Press(Key.R);
        driver.Seconds(0.7f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.Equal(2, rifle.Shots);

        // The right mouse button puts the eye to its scope; working the bolt takes it off.
        var scope = rest.Get<SniperScript>();
        driver.Hold(Key.MouseRight);
        driver.Frames(3);
        Assert.True(scope.IsScoped);
        Assert.True(driver.Scene.Named(OpticsHud.RangeScopeName).Active);
        Assert.False(driver.Player().Child(PlayerTemplate.ScreenName).Child("Crosshair").Active);
        // The right button is still held here, so it is the bolt alone that takes the eye off the
        // scope.
        driver.Press(Key.R);
        driver.Frames(3);
        Assert.False(scope.IsScoped);
        driver.Release(Key.MouseRight);
        driver.Seconds(0.7f);
        Assert.True(driver.Player().Child(PlayerTemplate.ScreenName).Child("Crosshair").Active);

        // T swings the bipod down through the rifle's holder layer, and up again.
        var layers = rest.Get<Animator>();
        driver.Press(Key.T);
        driver.Seconds(0.5f);
        Assert.True(rifle.holderState);
        // The weight of the holder's layer tells where the bipod is: 1 is fully down and 0 fully
        // up, and half a second must be enough to get from one to the other.
        Assert.Equal(1, layers.LayerWeight(HolderLayer.Layer));
        driver.Press(Key.T);
        driver.Seconds(0.5f);
        Assert.Equal(0, layers.LayerWeight(HolderLayer.Layer));
    }

    /// <summary>The island with the player on the landing beach, the starter items given.</summary>
    private static Driver Landed()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        // Lets the player come to rest and the starter items arrive before a test counts anything.
        driver.Seconds(1.5f);
        return driver;
    }

    /// <summary>Stocks the item and its boxes, and uses each from the bag's context menu; the bag is closed after.</summary>
    private static void Equip(Driver driver, int item, params (int Id, int Count)[] boxes)
    {
        var bag = driver.Bag();
        driver.Stock(item, 1);
        // Counted after stocking, so starter items are included. If the bag already held one, this
        // reads 2, and 1 must remain once the item is in the hands.
        var stocked = bag.CountItem(item);
        foreach (var (id, count) in boxes)
            driver.Stock(id, count);
        driver.OpenBag();
        driver.UseFromBag(item);
        foreach (var (id, _) in boxes)
            driver.UseFromBag(id);
        driver.Press(Key.I);
        driver.Seconds(1);
        // Empty hands fail here too, since a null name is not among the known weapons. A broken
        // set-up thus stops at this point and not later in the test.
        Assert.Contains(driver.Player().Get<WeaponHandler>().Current?.Name,
            (string[])[.. VantorTapline2Input.WeaponNames.Values]);
        Assert.Equal(stocked - 1, bag.CountItem(item));
    }

    /// <summary>A crate ahead of the player, looked at.</summary>
    private static Entity CrateAhead(Driver driver, float distance = Ahead)
    {
        var player = driver.Player();
        var crate = ProvingGround.SpawnCrate(driver.Scene,
            player.Position + player.Forward * distance + Vector3.UnitY * 0.4f);
        // The crate appears 0.4 up and needs a moment to drop. Looking at it before it rests would
        // aim at the wrong height.
        driver.Seconds(1);
        driver.LookAt(crate.Position);
        return crate;
    }

    /// <summary>
    /// The var pattern matches whatever it is given and serves only to name the handler within the
    /// expression; the result hangs on health being below its maximum.
    /// </summary>
    private static bool Hurt(Entity crate) => crate.Get<DamageHandler>() is var health && health.Health < health.MaxHealth;

    private static void AssertHandEmpty(Driver driver)
    {
        // The weapon index and the first equipment slot are kept in different components, and both
        // must be cleared for the hand to count as empty.
        Assert.Equal(0, driver.Player().Get<PlayerEvents>().WeaponIndex);
        var equipment = driver.Scene.Named(UI_PlayerEquipment.ObjectName).Get<UI_PlayerEquipment>();
        Assert.Null(equipment.equipmentSlots[0]);
    }
}
