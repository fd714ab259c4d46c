/*
 * Brings a loaded scene to the moment to be pictured by playing it through the driver: a setup may
 * teleport the player, pick a weapon, press keys and let frames run. The state that it leaves is
 * what the picture shows, so a button still held or a view still set is part of the result. Aiming
 * goes through LookAt, which turns the player from the present pose and so has to follow the
 * teleport. Shoal alone replaces the game's view with the driver's own camera.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// The combat HUD and the photo camera: a zombie's head shot off with the pistol, the hit marker and the head-shot
/// badge under the aiming dot; the photo camera over the shoulder, from above, and with its buttons cleared away;
/// the distance signs at the hunters' range and the view through its mounted rifle's scope; a shoal by the rocky
/// island.
/// </summary>
public static class CombatHudStops
{
    private static readonly Vector3 Stand = ProvingGround.Crates - new Vector3(0, 0, 4);

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("HUD: a head shot and its badge", ProvingGround.Name, Setup: HeadShot),
        new("Photo camera: over the shoulder", IslandScene.Name, Setup: driver => Photo(driver, views: 0)),
        new("Photo camera: from above", IslandScene.Name, Setup: driver => Photo(driver, views: 2)),
        new("Photo camera: the buttons hidden", IslandScene.Name, Setup: driver => Photo(driver, views: 1, hide: true)),
        new("Hunters' range: the targets' distance signs", IslandScene.Name, Setup: RangeSigns),
        new("Hunters' range: through the mounted rifle's scope", IslandScene.Name, Setup: RangeScope),
        new("Sea: a shoal by the rocky island", IslandScene.Name, Setup: Shoal),
    ];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    private static void HeadShot(Driver driver)
    {
        var player = Player(driver);
        // This puts the player at (-6, 0, -10) from the crates, facing along z, so the zombie 7
        // metres ahead appears at (-6, 0.2, -3).
        driver.Teleport(player, Stand + new Vector3(-6, 0, -6), Vector3.Zero);
        player.Get<PlayerEvents>().TrySetWeapon("Pistol");
        driver.Seconds(1);
        var gun = (Gun)player.Get<WeaponHandler>().Current!;
        gun.Load(gun.MagazineSize);
        var at = player.Position + player.Forward * 7 + Vector3.UnitY * 0.2f;
        var zombie = driver.Scene.Spawn(CreatureTemplates.Of(Creatures.Zombie), at, Rotations.Yaw(-90));
        driver.Frames(2);
        var head = zombie.FindBelow<HeadHitbox>()!;
        driver.Hold(Key.MouseRight);
        // Running out of time returns false and does not throw, so it is the check on the head at
        // the end that fails the stop.
        driver.WaitUntil(() => gun.Aimed >= 1, 1);
        LookAt(driver, head.Entity.Position + Vector3.UnitY * 0.12f);
        // At the default frame time this is 3 frames, as many as a scripted click, since a window
        // sees buttons only by looking.
        driver.HoldFor(Key.MouseLeft, 0.05f);
        driver.Seconds(0.12f);
        driver.Scene.Create("Still").Add(new StillFrame());
        if (!head.IsOff)
            throw new PlaytestFailure("The shot did not take the zombie's head off.");
    }

    private static void Photo(Driver driver, int views, bool hide = false)
    {
        var player = Player(driver);
        player.Get<PlayerEvents>().TrySetWeapon("Pistol");
        driver.Seconds(1);
        driver.Press(Key.P);
        // Each tap moves the photo camera on by one view: none leaves it over the shoulder, two
        // bring it above.
        for (var i = 0; i < views; i++)
            driver.Press(Key.X);
        if (hide)
            driver.Press(Key.H);
        driver.Seconds(0.8f);
    }

    private static void RangeSigns(Driver driver)
    {
        var player = Player(driver);
        var rest = ShootingRange.Rest;
        var field = IslandMap.Ground.Field;
        var from = rest + new Vector2(-3, 2);
        // The height is read under the shifted spot, not under the rest, so the feet start just
        // above the ground there.
        driver.Teleport(player, from.AtHeight(field.HeightAt(from) + 0.1f), new Vector3(0, 95, 0));
        driver.Seconds(1);
    }

    private static void RangeScope(Driver driver)
    {
        var player = Player(driver);
        var rest = driver.Scene.Named(ShootingRange.RestName);
        driver.Teleport(player, rest.Position - rest.Forward * 0.9f, new Vector3(0, Rotations.YawOf(rest.Forward), 0));
        player.Get<PlayerEvents>().TrySetWeapon(0);
        driver.Seconds(0.5f);
        LookAt(driver, driver.Scene.Named(ShootingRange.TargetName).Position + Vector3.UnitY * 1.1f);
        // Stays held when the setup ends, because the picture is taken through the scope.
        driver.Hold(Key.MouseRight);
        driver.Seconds(0.8f);
    }

    private static void Shoal(Driver driver)
    {
        var shoal = driver.Scene.Named("Shoal");
        var eye = shoal.Position + new Vector3(-5, 3.5f, -5);
        // The offset to a point half a metre under the shoal is (5, -4, 5), which tips the view
        // about 29 degrees down.
        var look = shoal.Position + Vector3.UnitY * -0.5f - eye;
        driver.Seconds(0.5f);
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60));
    }

    private static void LookAt(Driver driver, Vector3 point)
    {
        var player = Player(driver);
        var eyes = player.Child(FirstPersonController.HeadName).Position;
        // Takes the short way round: from 350 to 10 degrees is a turn of 20, not -340.
        var turn = Scalar.DeltaAngle(Rotations.YawOf(player.Forward), Rotations.YawOf(point - eyes));
        var pitch = Rotations.PitchOf(point - eyes) - player.Get<FirstPersonController>().Pitch;
        // Look takes pixels, so the angles are divided by this: at 0.1 degrees a pixel, a turn of
        // 20 needs 200 pixels.
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(turn, pitch) / degreesPerPixel);
    }
}
