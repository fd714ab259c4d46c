using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.World;
using Greywild.Kits.Sky;

namespace Greywild.Content.Scenes;

/// <summary>The island's sky and what comes with it: the rain and snow, lightning, the ambience, the HUD.</summary>
public static class IslandSky
{
    /// <summary>The sounds of the sky, made on other threads while the island loads: each loop takes a while.</summary>
    public static IEnumerable<Action> Preparations(App app) =>
        IslandSoundscape.Sounds.Append(SoundCatalogue.Thunder).SelectMany(recipe => recipe.Preparations(app));

    public static Sky Create(Scene scene) =>
        Create(scene, scene.App.Assets.Get(IslandTerrain.Data, TerrainSpawner.ChooseVariant(scene.App.Store)));

    /// <summary>The same sky over any ground, with the ambience of its shores.</summary>
    public static Sky Create(Scene scene, Art.Terrain.TerrainData terrain)
    {
        var app = scene.App;
        var sky = scene.Create("Sky").Add(new Sky());
        scene.Create("Precipitation").Add(new Precipitation
        {
            DropTexture = app.Assets.Get(ParticleTextures.RainStreak),
            FlakeTexture = app.Assets.Get(ParticleTextures.SoftDot),
        });
        var thunder = Enumerable.Range(0, SoundCatalogue.Thunder.Variants)
            .Select(variant => app.Assets.Get(SoundCatalogue.Thunder.Make, variant))
            .ToArray();
        scene.Create("Lightning").Add(new Lightning { Thunder = thunder });

        scene.Create("Ambience").Add(IslandSoundscape.Make(app, IslandSoundscape.MapOf(app, terrain)));
        SkyHud.Create(scene);
        return sky;
    }
}
