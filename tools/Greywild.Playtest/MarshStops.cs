using Greywild.Content.Places.Marsh;
using Greywild.Content.Scenes;
using Greywild.Game.Gathering.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>
/// The marsh: its pools and reed beds from above and from the ground, an acacia on the dry grass, the hunter's camp
/// and the hunter talking, and the statistics with their badges.
/// </summary>
public static class MarshStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Marsh: the pools and reed beds from above", MarshScene.Name,
            Setup: driver => View(driver, MarshveldLayout.On(200, 0.1f), 60, MarshveldLayout.On(20, 0.6f), 10)),
        new("Marsh: the landing, looking at the hunter's camp", MarshScene.Name,
            Setup: driver => View(driver, MarshveldLayout.Landing.Center, 1.7f, MarshveldLayout.HuntersCamp.Center, 10)),
        new("Marsh: a reedy pool at dusk", MarshScene.Name,
            Setup: driver => View(driver, PoolShore(1, 14), 1.7f, MarshveldLayout.Pools[1].Center, 18.3f)),
        new("Marsh: acacias on the dry grass", MarshScene.Name,
            Setup: driver => View(driver, MarshveldLayout.On(250, 0.35f), 2.5f, MarshveldLayout.On(300, 0.6f), 15)),
        new("Marsh: the hunter", MarshScene.Name, Setup: driver => Hunter(driver, talk: false)),
        new("Marsh: talking to the hunter", MarshScene.Name, Setup: driver => Hunter(driver, talk: true)),
        new("Statistics: the hunting record with badges won", StatisticsScene.Name, Setup: Record),
    ];

    /// <summary>A record with a badge of each tier and the master's cup: the statistics made again to read it.</summary>
    private static void Record(Driver driver)
    {
        (KillKind Kind, int Kills)[] record =
            [(KillKind.Bear, 3), (KillKind.Wolf, 24), (KillKind.Fox, 9), (KillKind.Boar, 51), (KillKind.Rabbit, 210),
                (KillKind.Stag, 12)];
        foreach (var (kind, kills) in record)
            driver.Store.SetInt(PlayerScoringManager.KeyOf(kind), kills);
        driver.Store.SetInt(PlayerScoringManager.TotalKey, record.Sum(row => row.Kills));
        driver.Load(StatisticsScene.Name);
        driver.Seconds(0.8f);
    }

    /// <summary>A low flight over the marsh: the landing, the dry grass and the pools to the reed beds.</summary>
    public static BenchRoute Route { get; } = new("Over the marsh", MarshScene.Name,
    [
        new CameraPose(new Vector3(0, 90, -330), new Vector3(14, 0, 0)),
        new CameraPose(new Vector3(-160, 80, -60), new Vector3(16, 40, 0)),
        new CameraPose(new Vector3(40, 75, 180), new Vector3(16, 100, 0)),
        new CameraPose(new Vector3(220, 80, 40), new Vector3(18, 200, 0)),
    ]);

    /// <summary>A point on a pool's southern shore, some metres from the water.</summary>
    private static Vector2 PoolShore(int pool, float metres)
    {
        var water = MarshveldLayout.Pools[pool];
        return water.Center - new Vector2(0, water.Radius + metres);
    }

    private static void View(Driver driver, Vector2 from, float above, Vector2 at, float hour)
    {
        driver.Seconds(1.2f);
        driver.SetSky(hour, WeatherPreset.Clear);
        var eyes = from.AtHeight(driver.App.Physics.TerrainHeight(from.AtHeight(400)) + above);
        var target = at.AtHeight(driver.App.Physics.TerrainHeight(at.AtHeight(400)) + 1);
        var look = target - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(2);
    }

    private static void Hunter(Driver driver, bool talk)
    {
        driver.Seconds(3);
        driver.SetSky(10, WeatherPreset.Clear);
        var hunter = driver.Scene.Named(HunterCamp.FirstHunterName);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var feet = hunter.Position + hunter.Forward * 2.4f;
        driver.Teleport(player, feet, new Vector3(0, Rotations.YawOf(-hunter.Forward), 0));
        driver.Seconds(0.5f);
        if (talk)
        {
            driver.Press(Key.E);
            driver.Seconds(0.6f);
            return;
        }

        // From a few steps off and to one side, with his camp behind him.
        var eyes = hunter.Position + hunter.Forward * 3.6f + hunter.Right * 1.4f + Vector3.UnitY * 1.6f;
        var look = hunter.Position + Vector3.UnitY * 1.1f - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(0.5f);
    }
}
