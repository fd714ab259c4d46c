/*
 * Stages four small island encounters by moving and steering the player's own body, so that
 * prompts and doors answer as they would in play. Each setup waits, fixes the hour and weather,
 * finds its subject in the scene and calls Stand to place and turn the player. Where the height of
 * the gaze matters, Eye follows and tilts the view; it corrects pitch alone, so Stand must already
 * have turned the player towards the subject. The tent and the shed are then tried with E, while
 * the chute stop waits for its crate to land.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Content.Screens;
using Greywild.Game.Building;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Playtest;

/// <summary>
/// Small things met about the island: the sea offered as a drink, a bandit tent's zip, a locked shed, a chute falling
/// in.
/// </summary>
public static class OpeningStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Shore: wading in the sea, a drink of it offered", IslandScene.Name, Setup: Sea),
        new("Bandit camp: a tent's zip door thrown open", IslandScene.Name, Setup: Tent),
        new("Village: the locked shed's door, tried", IslandScene.Name, Setup: LockedShed),
        new("Airdrop: a crate down, its parachute falling in", IslandScene.Name, Setup: Chute),
    ];

    private static Entity Body(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    private static void Stand(Driver driver, Vector2 at, Vector2 facing)
    {
        var ground = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        // Over deep water the feet are held near the surface instead of on the sea bed: with the
        // bed 3 m under, they start 0.4 m below sea level once the 0.2 m lift is added.
        var height = MathF.Max(ground, Greywild2Island.SeaLevel - 0.6f);
        var yaw = Rotations.YawOf(facing.AtHeight(0));
        driver.Teleport(Body(driver), at.AtHeight(height + 0.2f), new Vector3(0, yaw, 0));
        driver.Seconds(1);
    }

    /// <summary>Tilts the player's eyes, by the mouse, onto a point ahead.</summary>
    private static void Eye(Driver driver, Vector3 point)
    {
        var player = Body(driver);
        var eyes = player.Child(FirstPersonController.HeadName).Position;
        // The mouse moves the view by an amount, not to an angle, so the pitch that the controller
        // already has is taken off first.
        var pitch = Rotations.PitchOf(point - eyes) - player.Get<FirstPersonController>().Pitch;
        // Turns degrees into mouse travel with the player's own sensitivity: at 0.1 degrees a
        // pixel, a tilt of 10 degrees takes 100 pixels.
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(0, pitch / degreesPerPixel), 0.2f);
    }

    private static void Sea(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(11, WeatherPreset.Clear);
        // The line from the world's origin through the beach's centre serves as the way out to
        // sea, and the player stands 4 m along it past the breakers.
        var seaward = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        var breakers = driver.Scene.Named(IslandWaters.BreakersName).Position.Xz();
        Stand(driver, breakers + seaward * 4, seaward);
        driver.Seconds(1.5f);
    }

    private static void Tent(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(15, WeatherPreset.Clear);
        // Of the tent doors in the scene, takes the one nearest to the camp's centre; there must
        // be at least one.
        var tent = driver.Scene.All<TentDoor>()
            .MinBy(door => Vector2.Distance(door.Entity.Position.Xz(), Greywild2Island.BanditCamp.Center))!;
        // Stands on the side that the tent's Forward points away from, 1.2 m off its axis, so the
        // tent is seen at a slant.
        var front = tent.Entity.Position - tent.Entity.Forward * 3.4f + tent.Entity.Right * 1.2f;
        Stand(driver, front.Xz(), (tent.Entity.Position - front).Xz());
        Eye(driver, tent.Entity.Position - tent.Entity.Forward * 1.4f + Vector3.UnitY * 0.6f);
        driver.Seconds(0.3f);
        driver.Press(Key.E);
        driver.Seconds(1);
    }

    private static void LockedShed(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        var volume = driver.Scene.Named("Locked door");
        // The way out runs from the shed's middle through its door, so it holds however the shed
        // is turned. The player stands 1.2 m out along it and faces back.
        var outward = Vector2.Normalize(volume.Position.Xz() - IslandSheds.Sheds[IslandSheds.LockedShed].Place);
        Stand(driver, volume.Position.Xz() + outward * 1.2f, -outward);
        Eye(driver, volume.Position - (outward * 1.5f).AtHeight(0));
        driver.Press(Key.E);
        driver.Seconds(0.6f);
    }

    private static void Chute(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(14, WeatherPreset.Clear);
        var at = Greywild2Island.Airstrip.Center + new Vector2(10, 0);
        var ground = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        // The crate starts only 4 m up and is already falling while Stand waits its second, hence
        // the wait on Landed further down.
        var crate = driver.Scene.Spawn(Airdrops.Crate(_ => null), at.AtHeight(ground + 4)).Get<checkdrop>();
        // The facing is the offset reversed, so the player looks straight at the crate from about
        // 10 m.
        Stand(driver, at + new Vector2(-9, -5), new Vector2(9, 5));
        Eye(driver, at.AtHeight(ground + 2.5f));
        driver.WaitUntil(() => crate.Landed, 5);

        // The notice of the first drop, read and closed.
        driver.Frames(2);
        // The notice may be absent, and then there is nothing to close.
        if (driver.Scene.FindNamed(AirdropNotice.PanelName) is { } notice)
            driver.ClickWidget(notice.Child("Close"));
        driver.Seconds(0.7f);
    }
}
