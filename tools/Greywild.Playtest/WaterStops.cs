/*
 * Sets up the tour's pictures of the sea and its islands: treasure, drifting loot, supply drops
 * and views of the shore. A setup sets the daylight, brings the scene to the wanted moment by
 * running time on or acting as the player would, and then places either the player or a free
 * camera. The two island views share Overlook, which works out the camera from a shore point and a
 * heading.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Gathering.Treasure;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The sea's places: a treasure opened with its banner, the outlying islands, drifting loot and the view under water.</summary>
public static class WaterStops
{
    /// <summary>
    /// The id that HookInHand passes to TakeUp to put the hook in the player's hand.
    /// </summary>
    public const int RopeHook = 63;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Water: the small island's treasure chest, opened, with its banner", IslandScene.Name,
            Setup: driver => OpenTreasure(driver, "foundtreasurechest")),
        new("Water: the small island and its wreck", IslandScene.Name,
            Setup: driver => Overlook(driver, IslandTreasure.ShoreAt(Ground(driver), Greywild2Island.SmallIsland, 190),
                16, 5, heading: 190)),
        new("Water: the rocky island's camp", IslandScene.Name,
            Setup: driver => Overlook(driver, IslandTreasure.ShoreAt(Ground(driver), Greywild2Island.RockyIsland, 200),
                14, 5, heading: 200)),
        new("Water: drifting loot off the landing beach, the hook in hand", IslandScene.Name, Setup: HookInHand),
        new("Water: supply crates coming down under their parachutes", IslandScene.Name, Setup: DropsComingDown),
        new("Water: a supply crate down, opened", IslandScene.Name, Setup: CrateOpened),
    ];

    private static void DropsComingDown(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        var plane = driver.Scene.All<Game.Gathering.Airdrops.BRS_PlaneDropManager>().Single().Plane!;
        // Time must run far enough for the plane to have dropped something: the first and last
        // entries of the list are read below, and an empty list would throw.
        driver.RunTimeOn(105);
        var drops = plane.Get<Game.Gathering.Airdrops.PlaneManager>().Dropped;
        var falling = drops[^1].Position;
        // The eye hangs below the latest drop, 30 back along the plane's heading, 22 to its right
        // and 25 down, and looks up at the midpoint between the first and last drops so that the
        // line of them fits the view.
        var eye = falling - plane.Forward * 30 + plane.Right * 22 - Vector3.UnitY * 25;
        var look = (falling + drops[0].Position) / 2 - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(0.5f);
    }

    private static void CrateOpened(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        var plane = driver.Scene.All<Game.Gathering.Airdrops.BRS_PlaneDropManager>().Single().Plane!;
        driver.RunTimeOn(170);
        // Index 4 is the fifth drop, so the 170 run above must leave at least five in the list. A
        // shorter run can make this line throw.
        var crate = plane.Get<Game.Gathering.Airdrops.PlaneManager>().Dropped[4];
        crate.Get<Game.Gathering.Airdrops.OpenCrate>().Open();
        driver.Scene.All<Game.Gathering.Airdrops.AirdropInfoMsg>().Single().showairdropinfo();
        driver.Seconds(1);
        // The message is shown for a second and put away again before the player is stood at the
        // crate, which keeps it out of the picture.
        driver.Scene.All<Game.Gathering.Airdrops.AirdropInfoMsg>().Single().hideairdropinfo();
        driver.StandBefore(crate, 2.2f, 0.3f);
        driver.Seconds(0.8f);
    }

    private static Art.Terrain.HeightField Ground(Driver driver) =>
        IslandMap.Ground.Field;

    private static void OpenTreasure(Driver driver, string key)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        // Single throws unless exactly one treasure in the scene has this key, so a missing or
        // doubled chest stops the setup here.
        var treasure = driver.Scene.All<TreasureItem>().Single(treasure => treasure.Kind.Key == key);
        driver.StandBefore(treasure.Entity, 1.8f, 0.3f);
        driver.Seconds(0.5f);

        // Reaching the island paid its mission: its notice waits for a click.
        driver.CloseTipCard();
        // The notice may not be there, in which case the click is skipped and the setup carries
        // on.
        if (driver.Scene.FindNamed("Continue") is { } notice)
            driver.ClickWidget(notice);
        // Stands the player at the chest again after the card and the click, so that E is pressed
        // from the right spot and facing it. The wait after the press is two frames short of
        // destroyTime and at least one frame: a destroyTime of 1 with frames of 0.02 seconds gives
        // 50 - 2 = 48.
        driver.StandBefore(treasure.Entity, 1.8f, 0.3f);
        driver.Press(Key.E);

        // The picture is taken while the opened chest still lies there, before it is gone a moment later.
        driver.Frames(Math.Max(1, (int)(treasure.destroyTime / driver.FrameSeconds) - 2));
    }

    private static void HookInHand(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);

        // A minute's drift brings the loot within the hook's throw.
        driver.RunTimeOn(60);
        var edge = driver.Scene.Named("Drift edge");
        var player = driver.Scene.Tagged(PlayerTags.Body);
        // The player stands 2 to the right of the edge marker and is turned to face back across
        // it, against the marker's right.
        var back = edge.Position + edge.Right * 2;
        driver.Teleport(player, back.Xz().AtHeight(driver.App.Physics.TerrainHeight(back.Xz().AtHeight(400)) + 0.1f),
            new Vector3(0, Rotations.YawOf(-edge.Right), 0));
        driver.TakeUp(RopeHook);
        driver.Seconds(1.5f);
    }

    /// <summary>Looks at a place from some metres off and some up, from a heading, by day.</summary>
    private static void Overlook(Driver driver, Vector2 place, float metres, float up, float heading)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        // The heading is turned into an offset with sine on the first axis and cosine on the
        // second. Heading 190 at 16 metres puts the eye about (-2.8, -15.8) from the place.
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        var eye = place + new Vector2(sin, cos) * metres;
        var ground = driver.App.Physics.TerrainHeight(place.AtHeight(400));
        // Off the shore the terrain is the sea bed, so the higher of ground and sea level is taken
        // to keep the eye out of the water. With up at 5 the eye ends 6.7 above that surface.
        var eyes = eye.AtHeight(MathF.Max(driver.App.Physics.TerrainHeight(eye.AtHeight(400)), Greywild2Island.SeaLevel)
            + 1.7f + up);
        var look = place.AtHeight(ground + 0.5f) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(1.5f);
    }
}
