using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Saving.SavePoints;
using Model = Greywild.Art.Models.Props.SavePoint;

namespace Greywild.Content.Templates;

/// <summary>
/// The island's save points: a waystone with a lantern at the landing beach, in the village and by the bamboo
/// grove. Walking onto the plinth opens the save screen; a game loaded from a point starts a few steps in front of it.
/// </summary>
public static class SavePoints
{
    /// <summary>The tag that the eyes label a save point by.</summary>
    public const string Tag = "SavePoint";

    /// <summary>The label under the crosshair, which says what to do.</summary>
    public const string Label = "Save point: step onto the stone to save";

    /// <summary>Each point: its name, how far into the game it lies, its identity and where it stands.</summary>
    public static IReadOnlyList<(string Name, float Percentage, int Id, Func<Vector2> Place)> Island { get; } =
    [
        ("Landing Beach", 5, 1, () => BeachPlace),
        ("Village", 30, 2, () => Greywild2Island.Village.Center + new Vector2(-9, 13)),
        ("Bamboo Grove", 55, 3, () => Greywild2Island.BambooGrove.Center + new Vector2(9, -4)),
    ];

    /// <summary>The volume that opens the screen: the plinth and a little round it, as high as the player.</summary>
    private static readonly Vector3 VolumeSize = new(2.2f, 2.2f, 2.2f);

    /// <summary>Metres in front of the stone at which a loaded game puts the player, outside the volume.</summary>
    private const float SpawnDistance = 3;

    private static Vector2 BeachPlace
    {
        get
        {
            var beach = Greywild2Island.LandingBeach.Center;
            var inland = Vector2.Normalize(-beach);
            // Along the shore, beyond the finds round the beach, so it stands in no walk to them.
            return beach + inland * 4 - new Vector2(-inland.Y, inland.X) * 31;
        }
    }

    /// <summary>Stands every save point of a ground on it, facing the ground's middle.</summary>
    public static IReadOnlyList<SaveGameTrigger> Place(Scene scene, HeightField ground, SaveGameUI screen,
        IReadOnlyList<(string Name, float Percentage, int Id, Func<Vector2> Place)> table)
    {
        var points = new List<SaveGameTrigger>();
        foreach (var (name, percentage, id, place) in table)
        {
            var at = place();
            var yaw = Rotations.YawOf(-at.AtHeight(0));
            var template = new Template("SavePoint", point => Build(point, name, percentage, id, screen));
            var point = scene.Spawn(template, at.AtHeight(ground.HeightAt(at)), Rotations.Yaw(yaw));
            points.Add(point.Child("Volume").Get<SaveGameTrigger>());
        }

        return points;
    }

    private static void Build(Entity point, string name, float percentage, int id, SaveGameUI screen)
    {
        point.Layer = Layers.Structure;
        point.Tag = Tag;
        point.Show(Model.Make);
        point.Add(new ObjectController { objectName = Label, usable = false });
        point.Add(new BoxCollider { Center = new Vector3(0, 0.14f, 0), Size = new Vector3(1.3f, 0.28f, 1.3f) });
        point.AddChild("Stone").Add(new BoxCollider
        {
            Center = new Vector3(0, 1.05f, 0),
            Size = new Vector3(0.8f, 1.55f, 0.44f),
        });

        var lantern = point.AddChild("Lantern", Model.FlameAt);
        lantern.Add(new Light { Color = Color.Hex(0xFFB45A), Intensity = 1.6f, Range = 7 });

        var spawn = point.AddChild("SpawnPoint", new Vector3(0, 0.1f, SpawnDistance));
        var volume = point.AddChild("Volume");
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Center = new Vector3(0, VolumeSize.Y / 2, 0), Size = VolumeSize, IsTrigger = true });
        volume.Add(new SaveGameTrigger
        {
            saveName = name,
            savePercentage = percentage,
            saveTriggerId = id,
            spawnPoint = spawn,
            saveUI = screen,
        });
    }
}
