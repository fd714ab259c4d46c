using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.World;
using Greywild.Kits.Sky;

namespace Greywild.Content.Scenes;

/// <summary>
/// The menu scenes "1_MainScene" and "MainMenu": the main menu over a live view of the island, its ground, forest,
/// sea and sky in the late afternoon, seen from a camera that drifts slowly round it, with the menu's music.
/// </summary>
public static class MenuScene
{
    public const string Name = FrontendScenes.MainScene;

    /// <summary>The hour of the view: low, warm light.</summary>
    private const float Hour = 17.2f;

    public static SceneDefinition Definition { get; } = Make(Name);

    /// <summary>The same menu under the name that the loaders and the level select use.</summary>
    public static SceneDefinition MainMenu { get; } = Make(FrontendScenes.MainMenu);

    private static SceneDefinition Make(string name) => new(name, Build)
    {
        Preparations = app =>
        {
            var variant = TerrainSpawner.ChooseVariant(app.Store);
            return
            [
                () => app.Assets.Get(IslandTerrain.Data, variant),
                () => app.Assets.Get(SoundCatalogue.MenuMusic.Make, 0),
                () => app.Assets.Get(LoadingPictures.Picture, 0),
                () => app.Assets.Get(HuntingPictures.Acacia),
            ];
        },
    };

    private static void Build(Scene scene)
    {
        var app = scene.App;
        var sky = scene.Create("Sky").Add(new Sky());
        sky.Time.TimeOfDay = Hour;
        sky.Time.Progress = TimeProgress.None;
        scene.Spawn(IslandTerrain.All[TerrainSpawner.ChooseVariant(app.Store)]);

        var view = scene.Create("View");
        view.Add(new Camera { FieldOfView = 55 });
        view.Add(new AudioListener());
        var beach = Greywild2Island.LandingBeach.Center;
        view.Add(new MenuCamera
        {
            Target = new Vector3(beach.X * 0.35f, Greywild2Island.SeaLevel + 30, beach.Y * 0.35f),
            Radius = 980,
            Rise = 200,
            StartBearing = 200,
        });

        var fader = FrontendParts.Fader(scene);
        FrontendParts.Veil(scene);
        var notice = FrontendParts.Notice(scene);
        MainMenuScreen.Create(scene, fader, notice);
        DailyRewardScreen.Create(scene);
        FrontendParts.Sounds(scene);
        var ads = FrontendParts.Ads(scene, withBanner: true);
        ads.Entity.Add(new showadbanner { Ads = ads });
        ads.Entity.Add(new ShowVideoAdAfterTime { Ads = ads });
    }
}
