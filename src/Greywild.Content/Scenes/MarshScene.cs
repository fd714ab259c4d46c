using Greywild.Content.Places;
using Greywild.Content.Places.Marsh;
using Greywild.Content.Templates;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Options;
using Greywild.Game.Gathering.Creatures;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Scenes;

/// <summary>
/// The game scene "Marshveld": the marsh, its sky, the hunter and his missions, and its game, with the island's
/// player, HUD and systems. It keeps a game of its own in the store, so a visit leaves the island's saved game as it
/// was; the options and the kill counters are shared with the island.
/// </summary>
public static class MarshScene
{
    public const string Name = FrontendScenes.Marshveld;

    /// <summary>The keys that the marsh shares with the island: the options, and the counters that the whole game shows.</summary>
    public static IReadOnlySet<string> SharedKeys { get; } = new HashSet<string>(
    [
        .. PlayerOption.All.Select(option => option.Key),
        .. OptionsController_Graphics.Keys,
        TouchRig.OnScreenControlsKey,
        SaveSlots.SceneToLoadKey,
        PlayerScoringManager.TotalKey,
        .. Enum.GetValues<KillKind>().Select(PlayerScoringManager.KeyOf),
    ]);

    /// <summary>The marsh's save points: at the hunter's camp and at the edge of the reed beds.</summary>
    public static IReadOnlyList<(string Name, float Percentage, int Id, Func<Vector2> Place)> SavePoints { get; } =
    [
        ("Hunter's Camp", 10, 11, () => MarshveldLayout.HuntersCamp.Center + new Vector2(-9, 6)),
        ("Reed Beds", 60, 12, () => MarshveldLayout.ReedBeds.Center + new Vector2(-26, -22)),
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        StoreScope = new Engine.Storage.StoreScope(Name, SharedKeys),
        Preparations = app => [.. GroundPreparations(app), .. PlayerTemplate.Preparations(app)],
    };

    /// <summary>What any scene on the marsh makes ready while it loads: the ground, its sky and what grows on it.</summary>
    public static IEnumerable<Action> GroundPreparations(App app) =>
        [() => app.Assets.Get(MarshTerrain.Data), .. IslandSky.Preparations(app), .. MarshCover.Preparations(app)];

    /// <summary>Lets go of the island's ground, and lays the marsh's with its sky.</summary>
    public static Art.Terrain.TerrainData LayGround(Scene scene)
    {
        IslandTerrain.Release(scene.App);
        var ground = scene.App.Assets.Get(MarshTerrain.Data);
        IslandSky.Create(scene, ground);
        scene.Spawn(MarshTerrain.Template);
        return ground;
    }

    private static void Build(Scene scene)
    {
        var ground = LayGround(scene);

        // The player comes ashore at the landing, facing the hunter's camp.
        var landing = MarshveldLayout.Landing.Center;
        var feet = landing.AtHeight(ground.Field.HeightAt(landing));
        var yaw = Rotations.YawOf((MarshveldLayout.HuntersCamp.Center - landing).AtHeight(0));
        var world = GameWorld.Create(scene, ground, feet, yaw);
        IslandGathering.Waters(scene, ground.Layout, world.Look);
        HunterCamp.Create(scene, ground, world.Items);
        MarshCreatures.Create(scene, ground);
        world.Finish(scene, ground, SavePoints, InterludeScenes.LeavingMarsh.Name);
    }
}
