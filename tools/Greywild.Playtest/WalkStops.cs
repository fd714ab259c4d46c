using Greywild.Art.Models.Creatures;
using Greywild.Content.Places.Marsh;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core.ThirdPerson;
using Greywild.Kits.Sky;
using Greywild.Kits.ThirdPerson;

namespace Greywild.Playtest;

/// <summary>
/// The marsh in third person: the walker at the landing behind the camera, a sheet of the walker's poses side by
/// side, the walker swimming in the lagoon, and the sword swung at a spider.
/// </summary>
public static class WalkStops
{
    /// <summary>The poses of the sheet, left to right.</summary>
    private static readonly (string Name, Action<FigurePose> Pose)[] Poses =
    [
        ("walk", figure => figure.PaceOnTheSpot = 1.6f),
        ("run", figure => figure.PaceOnTheSpot = 4.2f),
        ("sprint", figure => figure.PaceOnTheSpot = 6.5f),
        ("sneak", figure => (figure.Sneaking, figure.PaceOnTheSpot) = (true, 1.1f)),
        ("jump", figure => (figure.Grounded, figure.PaceOnTheSpot) = (false, 4)),
        ("swim", figure => (figure.Swimming, figure.PaceOnTheSpot) = (true, 1.9f)),
        ("sword drawn", figure => figure.Armed = true),
        ("swing", figure => figure.Armed = true),
        ("eat", _ => { }),
        ("asleep", figure => figure.Play(FigureAct.Sleep)),
        ("dead", figure => figure.Play(FigureAct.Die)),
    ];

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Marsh in third person: the walker at the landing", MarshWalkScene.Name, Setup: Landing),
        new("Marsh in third person: the walker's poses (walk, run, sprint, sneak, jump, swim, sword drawn, swing, " +
            "eat, asleep, dead)", MarshWalkScene.Name, Setup: Sheet),
        new("Marsh in third person: swimming in the lagoon", MarshWalkScene.Name, Setup: Swimming),
        new("Marsh in third person: the sword swung at a spider", MarshWalkScene.Name, Setup: Spider),
    ];

    /// <summary>Behind the walker as they run inland from the landing, the camera their own.</summary>
    public static BenchRoute Route { get; } = new("Behind the walker on the marsh", MarshWalkScene.Name, [],
        Setup: driver => driver.Hold(Key.W), Hands: driver => driver.Hold(ThirdPersonKeys.Run));

    private static void Landing(Driver driver)
    {
        driver.Seconds(1.5f);
        driver.SetSky(9.5f, WeatherPreset.Clear);
        driver.Seconds(1);
    }

    /// <summary>A figure for each pose in a row on the dry grass, seen from the side and a little above.</summary>
    private static void Sheet(Driver driver)
    {
        driver.Seconds(1);
        driver.SetSky(10.5f, WeatherPreset.Clear);
        var scene = driver.Scene;
        var start = MarshveldLayout.On(222, 0.33f);
        const float spacing = 1.45f;
        var figures = new List<FigurePose>();
        for (var i = 0; i < Poses.Length; i++)
        {
            var place = start + new Vector2(i * spacing, 0);
            var stand = scene.Create($"Pose {Poses[i].Name}", place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(200))));
            // All face the same way, but the dead one, who falls backwards into the room at the end of the row.
            stand.Rotation = Rotations.Yaw(Poses[i].Name == "dead" ? -90 : 90);
            var model = stand.AddChild(WalkerTemplate.FigureName);
            model.Show(Wayfarer.Make);
            var armed = Poses[i].Name is "sword drawn" or "swing";
            model.Child(Wayfarer.DrawnSword).Active = armed;
            model.Child(Wayfarer.SheathedSword).Active = !armed;
            var figure = stand.Add(new FigurePose());
            figures.Add(figure);
        }

        driver.Frames(2);
        for (var i = 0; i < Poses.Length; i++)
            Poses[i].Pose(figures[i]);
        driver.Seconds(1.7f);
        figures[Array.FindIndex(Poses, pose => pose.Name == "swing")].Play(FigureAct.Swing);
        figures[Array.FindIndex(Poses, pose => pose.Name == "eat")].Play(FigureAct.Eat);
        driver.Seconds(0.4f);
        scene.Create("Still").Add(new Still());
        driver.Frames(2);

        // A sheet of the figure alone: the HUD put away.
        foreach (var canvas in scene.All<Canvas>())
            canvas.Enabled = false;
        var middle = start + new Vector2((Poses.Length - 1) * spacing / 2, 0);
        var ground = driver.App.Physics.TerrainHeight(middle.AtHeight(200));
        var eyes = (middle + new Vector2(0, -9.5f)).AtHeight(ground + 3.6f);
        var look = middle.AtHeight(ground + 0.9f) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 58));
    }

    private static void Swimming(Driver driver)
    {
        driver.Seconds(1);
        driver.SetSky(16, WeatherPreset.Clear);
        var player = driver.Scene.Tagged(Kits.Shooter.PlayerTags.Body);
        var outward = Vector2.Normalize(MarshveldLayout.Landing.Center);
        var deep = MarshveldLayout.Landing.Center;
        while (driver.App.Physics.TerrainHeight(deep.AtHeight(200)) > MarshveldLayout.SeaLevel - 2.5f)
            deep += outward * 4;
        driver.Teleport(player, deep.AtHeight(MarshveldLayout.SeaLevel - 1), new Vector3(0, Rotations.YawOf(-outward.AtHeight(0)), 0));
        Orbit(driver, Rotations.YawOf(-outward.AtHeight(0)) + 140, 14);
        driver.Hold(Key.D);
        driver.Seconds(1.6f);
        driver.Release(Key.D);
        driver.Frames();
    }

    private static void Spider(Driver driver)
    {
        driver.Seconds(1);
        driver.SetSky(11, WeatherPreset.Clear);
        var player = driver.Scene.Tagged(Kits.Shooter.PlayerTags.Body);
        var spider = driver.Scene.Named(MarshCreatures.SpidersName).Children[0];
        var toSpider = (spider.Position - player.Position).Flat().Normalized();
        driver.Teleport(player, spider.Position - toSpider * 1.6f, new Vector3(0, Rotations.YawOf(toSpider), 0));
        Orbit(driver, Rotations.YawOf(toSpider) - 50, 10);
        driver.Press(ThirdPersonKeys.Sword);
        driver.Seconds(1.3f);
        driver.Press(Key.MouseLeft);
        driver.Seconds(0.3f);
        driver.Scene.Create("Still").Add(new Still());
    }

    /// <summary>Swings the camera round the walker to a heading and pitch, as the mouse would.</summary>
    private static void Orbit(Driver driver, float yaw, float pitch)
    {
        var orbit = driver.Scene.Named(WalkerTemplate.PivotName).Get<OrbitCamera>();
        (orbit.Yaw, orbit.Pitch) = (yaw, pitch);
        driver.Seconds(0.6f);
    }

    /// <summary>Holds time still, so the poses stay as they are for the picture.</summary>
    private sealed class Still : Component
    {
        protected override void OnFrame() => RequestTimeScale(0);
    }
}
