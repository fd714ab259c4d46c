using Greywild.Content.Places.Marsh;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend;

namespace Greywild.Content.Scenes;

/// <summary>
/// The game scene "Marshveld2": the marsh walked in third person, with the walker behind the orbiting camera, the
/// sky, apples in the grass and spiders in the dry grass, the bars and messages of the HUD, the walker's keys, the
/// death screen and the pause menu, whose Main Menu leads back. It keeps its game apart in the store, as the marsh
/// does, so a visit leaves the island's saved game as it was.
/// </summary>
public static class MarshWalkScene
{
    public const string Name = FrontendScenes.Marshveld2;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        StoreScope = new Engine.Storage.StoreScope(Name, MarshScene.SharedKeys),
        Preparations = app => [.. MarshScene.GroundPreparations(app), .. WalkerTemplate.Preparations(app)],
    };

    private static void Build(Scene scene)
    {
        var ground = MarshScene.LayGround(scene);

        // The walker comes ashore at the landing, facing inland.
        var landing = MarshveldLayout.Landing.Center;
        var feet = landing.AtHeight(ground.Field.HeightAt(landing));
        var yaw = Rotations.YawOf((MarshveldLayout.On(230, 0.4f) - landing).AtHeight(0));
        WalkerTemplate.Spawn(scene, feet, yaw, new IslandGround(ground));
        MarshWalk.Create(scene, ground);

        var hud = GameHud.Create(scene);
        scene.Named(GameHud.HotbarCanvasName).Active = false;
        ResourceMessages.Create(scene, hud);
        var keys = WalkHud.Create(scene);
        DeathScreen.Create(scene, hud, keys);
        var pause = PauseScreen.Create(scene, hud, keys);

        // No saves here: the walk is a visit.
        var buttons = pause.PauseMenuCanvas.Child(PauseScreen.MenuName).Child("Buttons");
        buttons.Child(PauseMenuOptions.SaveGame).Active = false;
        buttons.Child(PauseMenuOptions.LoadGame).Active = false;
    }
}
