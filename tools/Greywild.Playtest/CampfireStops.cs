using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Cooking.Campfire;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Playtest;

/// <summary>The campfire by the landing beach, burning with food on it by day and by night, and its window.</summary>
public static class CampfireStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Campfire by the landing beach, by day", IslandScene.Name, Setup: driver => Cooking(driver, 10, lit: true)),
        new("Campfire by the landing beach, at night", IslandScene.Name, Setup: driver => Cooking(driver, 22.5f, lit: true)),
        new("Campfire, unlit at dusk", IslandScene.Name, Setup: driver => Cooking(driver, 19, lit: false)),
        new("Campfire, its window", IslandScene.Name, Setup: Window),
    ];

    /// <summary>The fire by the landing beach.</summary>
    public static CampFireCookingInventory Campfire(this Driver driver) =>
        driver.Scene.All<CampFireCookingInventory>().First();

    /// <summary>Stands the player this many metres from the fire, on the side of the landing, facing it.</summary>
    public static void StandAtFire(this Driver driver, float distance)
    {
        var fire = driver.Campfire().Entity.Position;
        var place = fire.Xz() + Vector2.Normalize(Greywild2Island.LandingBeach.Center - fire.Xz()) * distance;
        var feet = place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(400)) + 0.05f);
        var look = fire - feet;
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet, new Vector3(0, Rotations.YawOf(look), 0));
        driver.Seconds(0.3f);
    }

    /// <summary>Tips the head with the mouse until the eyes rest on a point ahead.</summary>
    private static void LookDownAt(Driver driver, Vector3 point)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var eyes = player.Child(FirstPersonController.HeadName);
        var pitch = Rotations.PitchOf(point - eyes.Position) - Rotations.PitchOf(eyes.Forward);
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(0, pitch / degreesPerPixel), 0.2f);
        driver.Frames(3);
    }

    private static void Cooking(Driver driver, float hour, bool lit)
    {
        driver.Seconds(1.2f);
        var fire = driver.Campfire();
        foreach (var kind in fire.Kinds)
        {
            for (var i = 0; i < kind.Slots.Count - 1; i++)
                fire.LetsCook(kind);
        }

        driver.SetSky(hour, WeatherPreset.Clear);
        if (lit)
            fire.IgniteFire();
        var at = fire.Entity.Position;
        var toBeach = Vector2.Normalize(Greywild2Island.LandingBeach.Center - at.Xz());
        var eye = at.Xz() + toBeach * 3.2f + new Vector2(toBeach.Y, -toBeach.X) * 1.2f;
        var eyes = eye.AtHeight(at.Y + 1.5f);
        var look = at + new Vector3(0, 0.3f, 0) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(lit ? 8 : 1);
    }

    /// <summary>Meat and fish dropped on the fire, a log burnt, the fire lit and the window opened with the key.</summary>
    private static void Window(Driver driver)
    {
        driver.Seconds(1.2f);
        var fire = driver.Campfire();
        driver.StandAtFire(2);
        LookDownAt(driver, fire.Entity.Position + new Vector3(0, 0.4f, 0));
        fire.LetsCook(fire.Kinds[0]);
        fire.LetsCook(fire.Kinds[0]);
        fire.LetsCook(fire.Kinds[1]);
        fire.LetsCook(fire.Kinds[2]);
        fire.LogSeconds = 1;
        fire.IgniteFire();
        driver.Seconds(4.5f);
        fire.LogSeconds = 50;
        driver.Press(Key.E);
        driver.Seconds(1);
    }
}
