using Greywild.Content.Places;
using Greywild.Content.Templates;
using Greywild.Game.World;

namespace Greywild.Content.Scenes;

/// <summary>The game scene "Greywild2": the island, its sky and everything on it.</summary>
public static class IslandScene
{
    public const string Name = "Greywild2";

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app =>
        {
            var variant = TerrainSpawner.ChooseVariant(app.Store);
            return [() => app.Assets.Get(IslandTerrain.Data, variant), .. IslandSky.Preparations(app)];
        },
    };

    private static void Build(Scene scene)
    {
        IslandSky.Create(scene);
        scene.Create("Terrain").Add(new TerrainSpawner { Ter = IslandTerrain.All });

        var beach = Greywild2Island.LandingBeach.Center;
        var eye = scene.Create("Survey Camera", beach.AtHeight(Greywild2Island.SeaLevel + 4));
        eye.Rotation = Rotations.Euler(4, 0, 0);
        eye.Add(new Camera());
        eye.Add(new AudioListener());
    }
}
