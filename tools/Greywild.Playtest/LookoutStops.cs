using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.World.Mechanisms;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The lookout on the ridge: the tower, a ride in its lift, and its deck at night with the lamp on.</summary>
public static class LookoutStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Lookout: the tower, its lift and shuttle", IslandScene.Name, Setup: Tower),
        new("Lookout: riding the lift", IslandScene.Name, Setup: Ride),
        new("Lookout: the deck at night, the lamp switched on", IslandScene.Name, Setup: Night),
    ];

    private static Entity Root(Driver driver) => driver.Scene.Named(IslandLookout.RootName);

    private static void Tower(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(16, WeatherPreset.Clear);
        var root = Root(driver);
        var eye = root.Position + new Vector3(-11, 0, -13);
        eye.Y = driver.App.Physics.TerrainHeight(eye with { Y = 400 }) + 3;
        var look = root.Position + new Vector3(0, 5.5f, 0) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(2);
    }

    /// <summary>In the cage, half-way up, looking out over the island.</summary>
    private static void Ride(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(11, WeatherPreset.Clear);
        var lift = Root(driver).Child(IslandLookout.LiftName);
        var elevator = lift.Get<Elevator>();
        var player = driver.Scene.Tagged(PlayerTags.Body);
        elevator.CallElevator();
        driver.Seconds(IslandLookout.LiftSeconds + 0.5f);
        var cabin = lift.Child(IslandLookout.CabinName);
        driver.Teleport(player, cabin.Position + new Vector3(0, 0.05f, 0), new Vector3(0, 240, 0));
        driver.Seconds(0.5f);
        elevator.CallElevator();
        driver.Seconds(IslandLookout.LiftSeconds * 0.6f);
    }

    private static void Night(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(22.5f, WeatherPreset.Clear);
        var root = Root(driver);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var deck = root.Position + new Vector3(-1.5f, Art.Models.Props.Lookout.DeckHeight + 0.05f, -1.5f);
        driver.Teleport(player, deck, new Vector3(0, 45, 0));
        driver.Seconds(0.3f);
        root.Child(IslandLookout.SwitchName).Get<LightSwitch>().SwitchOnOff();
        driver.Seconds(1.5f);
    }
}
