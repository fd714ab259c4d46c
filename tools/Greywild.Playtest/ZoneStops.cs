/*
 * Builds the tour stops for places in the island scene that depend on where the player is. Each
 * stop carries a setup method that takes a driver, lets the scene run for 1.2 seconds, fixes the
 * hour and weather, then teleports the player's body to a viewpoint. Time has to run again after
 * the teleport, so that the surroundings can respond to the player's new position.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Playtest;

/// <summary>The places that change as the player comes: the jungle's haze, the bandits' gate, the lake from under it.</summary>
public static class ZoneStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Zones: the green haze inside the bamboo jungle", IslandScene.Name, Setup: Jungle),
        new("Zones: the bandits' gate swinging open at the player", IslandScene.Name, Setup: BanditGate),
        new("Water: under the lake, its water brown-green", IslandScene.Name, Setup: UnderLake),
        new("Zones: a fallen hunter by the road out of the ruins, to be searched", IslandScene.Name, Setup: FallenHunter),
    ];

    private static Entity Body(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>
    /// The query point sits at height 400 over the spot, so callers pass only a flat position and
    /// add their own small clearance to the result.
    /// </summary>
    private static float Ground(Driver driver, Vector2 at) => driver.App.Physics.TerrainHeight(at.AtHeight(400));

    private static void Jungle(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(15, WeatherPreset.Clear);
        var grove = Greywild2Island.BambooGrove.Center;
        var feet = grove + new Vector2(6, -4);
        driver.Teleport(Body(driver), feet.AtHeight(Ground(driver, feet) + 0.05f), new Vector3(0, 35, 0));
        driver.Seconds(6);
    }

    private static void BanditGate(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        var gate = driver.Scene.Named(IslandGates.BanditGateName);
        // The gate's local Z axis, turned into the world and flattened, gives the side to stand
        // on. An unrotated gate at (0, 0) puts the feet at (0, 8), looking back along negative Z.
        var outward = Vector3.Transform(Vector3.UnitZ, gate.Rotation).Xz();
        var feet = gate.Position.Xz() + outward * 8;
        var yaw = Rotations.YawOf(-outward.AtHeight(0));
        driver.Teleport(Body(driver), feet.AtHeight(Ground(driver, feet) + 0.05f), new Vector3(0, yaw, 0));
        driver.Seconds(2.5f);
    }

    private static void FallenHunter(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(16, WeatherPreset.Clear);
        var body = driver.Scene.Named("Fallen Hunter");
        // Both offsets are turned by the hunter's rotation, so the viewpoint and the chest follow
        // if the body is placed differently.
        var from = body.Position.Xz() + Vector3.Transform(new Vector3(1.2f, 0, -1.6f), body.Rotation).Xz();
        var chest = body.Position + Vector3.Transform(new Vector3(0, 0.2f, -0.9f), body.Rotation);
        var player = Body(driver);
        // Taking the start point at the chest's height keeps the direction level, leaving the
        // pitch to the later look.
        driver.Teleport(player, from.AtHeight(Ground(driver, from) + 0.1f),
            new Vector3(0, Rotations.YawOf(chest - from.AtHeight(chest.Y)), 0));
        driver.Seconds(0.5f);

        // The player's own eyes rest on it, so that the line asks to search it.
        var eyes = player.Child(FirstPersonController.HeadName).Position;
        // Look takes mouse movement, so only the difference from the current pitch is wanted. At
        // 0.1 degrees per pixel, a difference of 10 becomes 100 pixels.
        var pitch = Rotations.PitchOf(chest - eyes) - player.Get<FirstPersonController>().Pitch;
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel *
            player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(0, pitch / degreesPerPixel), 0.2f);
        driver.Seconds(1);
    }

    private static void UnderLake(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(13, WeatherPreset.Clear);
        var lake = Greywild2Island.Lake;
        // The height is measured down from the water's surface, not up from the ground as at the
        // other stops.
        driver.Teleport(Body(driver), lake.Center.AtHeight(lake.Level - 1.4f), new Vector3(0, 0, 0));
        driver.Hold(Key.Control);
        driver.Seconds(4);
    }
}
