/*
 * Sets up views of the lookout, the caves and the danger zone on the island. Each setup lets the
 * scene run for 1.2 s and fixes the hour and weather before it places anything. The tower, the
 * cave mouth and the smoke are seen from a free camera pose, while the lift, the deck and the
 * cave's inside are seen by teleporting the player there. Heights are mostly asked of the physics
 * terrain at the chosen spot, so the views follow the ground.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.World.Mechanisms;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The lookout on the ridge: the tower, a ride in its lift, and its deck at night with the lamp on.</summary>
public static class LookoutStops
{
    /// <summary>
    /// The cave numbers are indexes into IslandCaves.Caves, so a change of order there changes
    /// which cave these names show.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Lookout: the tower, its lift and shuttle", IslandScene.Name, Setup: Tower),
        new("Lookout: riding the lift", IslandScene.Name, Setup: Ride),
        new("Lookout: the deck at night, the lamp switched on", IslandScene.Name, Setup: Night),
        new("Caves: the west cave's mouth", IslandScene.Name, Setup: driver => CaveMouth(driver, 0)),
        new("Caves: inside the east cave", IslandScene.Name, Setup: driver => InCave(driver, 1)),
        new("Zones: the danger zone's smoke, seen from the road", IslandScene.Name, Setup: DangerSmoke),
    ];

    private static void DangerSmoke(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(17, WeatherPreset.Clear);
        var zone = Greywild2Island.DangerZone.Center;
        // The eye stands 110 m from the zone's centre on the line towards the airstrip, 4 m above
        // the ground, and aims 14 m above the ground at the centre.
        var from = zone + Vector2.Normalize(Greywild2Island.Airstrip.Center - zone) * 110;
        var eyes = from.AtHeight(driver.App.Physics.TerrainHeight(from.AtHeight(400)) + 4);
        var look = zone.AtHeight(driver.App.Physics.TerrainHeight(zone.AtHeight(400)) + 14) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(3);
    }

    private static void CaveMouth(Driver driver, int index)
    {
        driver.Seconds(1.2f);
        driver.SetSky(9, WeatherPreset.Clear);
        var site = IslandCaves.Caves[index];
        var yaw = IslandCaves.MouthYaw(site, IslandMap.Ground.Field);
        var (sin, cos) = MathF.SinCos(yaw * Scalar.ToRadians);
        // The first term goes out along the mouth's yaw and the second goes sideways, square to
        // it. A yaw of 0 puts the eye 24 m along +Z and 6 m along +X from the centre.
        var eye = site.Center + new Vector2(sin, cos) * 24 + new Vector2(cos, -sin) * 6;
        var eyes = eye.AtHeight(driver.App.Physics.TerrainHeight(eye.AtHeight(400)) + 14f);
        var look = site.Center.AtHeight(driver.App.Physics.TerrainHeight(site.Center.AtHeight(400)) + 2.5f) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(1.5f);
    }

    /// <summary>Walked in from the mouth, looking at the back of the room with its lantern.</summary>
    private static void InCave(Driver driver, int index)
    {
        driver.Seconds(1.2f);
        driver.SetSky(14, WeatherPreset.Clear);
        var site = IslandCaves.Caves[index];
        var yaw = IslandCaves.MouthYaw(site, IslandMap.Ground.Field);
        var (sin, cos) = MathF.SinCos(yaw * Scalar.ToRadians);
        var feet = site.Center + new Vector2(sin, cos) * 5.5f;

        // What lives in the cave would stand in the player's face: the picture is of the room.
        foreach (var mind in driver.Scene.All<CreatureAI>().ToList())
        {
            // Measured on the level, so creatures above or below the room within 30 m are switched
            // off as well.
            if (Vector2.Distance(mind.Entity.Position.Xz(), site.Center) < 30)
                mind.Entity.Active = false;
        }

        // The feet are 5.5 m from the centre on the mouth's side. Turning by 180 would face
        // straight back through the centre, and the further 20 degrees swing the view off that
        // line.
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body),
            feet.AtHeight(driver.App.Physics.TerrainHeight(feet.AtHeight(400)) + 0.05f), new Vector3(0, yaw + 200, 0));
        driver.Seconds(3);
    }

    private static Entity Root(Driver driver) => driver.Scene.Named(IslandLookout.RootName);

    private static void Tower(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(16, WeatherPreset.Clear);
        var root = Root(driver);
        var eye = root.Position + new Vector3(-11, 0, -13);
        // The height is filled in last because it depends on the X and Z chosen just above.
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
        // The first call runs without the player. The wait is half a second longer than
        // LiftSeconds, so the cabin's position is read after that run and the player is set on its
        // floor.
        driver.Seconds(IslandLookout.LiftSeconds + 0.5f);
        var cabin = lift.Child(IslandLookout.CabinName);
        driver.Teleport(player, cabin.Position + new Vector3(0, 0.05f, 0), new Vector3(0, 240, 0));
        driver.Seconds(0.5f);
        elevator.CallElevator();
        // Ends the setup at 0.6 of the second run, with the cage still between its stops.
        driver.Seconds(IslandLookout.LiftSeconds * 0.6f);
    }

    private static void Night(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(22.5f, WeatherPreset.Clear);
        var root = Root(driver);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        // A corner of the deck, off the root by -1.5 m in X and Z, so the yaw of 45 below looks
        // across the middle.
        var deck = root.Position + new Vector3(-1.5f, Art.Models.Props.Lookout.DeckHeight + 0.05f, -1.5f);
        driver.Teleport(player, deck, new Vector3(0, 45, 0));
        driver.Seconds(0.3f);
        // The call passes no wanted state, so the lamp has to be off beforehand for the picture to
        // show it lit.
        root.Child(IslandLookout.SwitchName).Get<LightSwitch>().SwitchOnOff();
        driver.Seconds(1.5f);
    }
}
