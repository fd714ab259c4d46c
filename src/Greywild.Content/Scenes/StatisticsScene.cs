using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;

namespace Greywild.Content.Scenes;

/// <summary>The scene "Statistics", where the main menu's button leads: the hunting record, and back to the menu.</summary>
public static class StatisticsScene
{
    public const string Name = FrontendScenes.Statistics;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Create("Camera").Add(new Camera());
        var sounds = FrontendParts.Sounds(scene);
        StatisticsScreen.Create(scene, () =>
        {
            sounds.Play(EasyAudioUtility.Click);
            scene.App.Scenes.Load(FrontendScenes.MainMenu);
        });
    }
}
