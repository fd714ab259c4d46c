using Greywild.Art.Textures;
using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;

namespace Greywild.Content.Scenes;

/// <summary>
/// The short waits between a game and the menu or a new life: a picture of the island's things with a line of
/// where the player is going and a bar that fills, under a tip card that a click or Esc closes. Each lets go of the
/// game's scene as it opens. From the island the way to the menu runs for a set time; from the marsh the bar steps up
/// evenly; after a death the bar rises to the island again.
/// </summary>
public static class InterludeScenes
{
    public const string CanvasName = "Interlude";
    public const string BarName = "Bar";

    /// <summary>Seconds of each wait, kept short.</summary>
    private const float LeavingSeconds = 3;
    private const float FlashStep = 0.3f;
    private const float RespawnRate = 40;

    public static SceneDefinition Leaving { get; } = new(FrontendScenes.Leaving, scene =>
    {
        var bar = Build(scene, "Back to the menu", picture: 3);
        var ads = FrontendParts.Ads(scene);
        scene.Create("Loader").Add(new LoaderTime { targetTime = LeavingSeconds, Ads = ads, Bar = bar });
    });

    public static SceneDefinition LeavingMarsh { get; } = new(FrontendScenes.LeavingMarsh, scene =>
    {
        var bar = Build(scene, "Back to the menu", picture: 1);
        var ads = FrontendParts.Ads(scene);
        ads.Entity.Add(new ShowChartboostAd { Ads = ads });
        scene.Create("Loader").Add(new LoadingFlash { Step = FlashStep, Bar = bar });
    });

    public static SceneDefinition Respawning { get; } = new(FrontendScenes.Respawning, scene =>
    {
        var bar = Build(scene, "A new life on the island", picture: 0);
        var ads = FrontendParts.Ads(scene);
        ads.Entity.Add(new ShowChartBoostAdAtStartup { Ads = ads });
        scene.Create("Loader").Add(new GameLoading { Rate = RespawnRate, Bar = bar });
    });

    /// <summary>The backdrop, picture, line and bar; returns the bar's filling.</summary>
    private static Image Build(Scene scene, string line, int picture)
    {
        var app = scene.App;
        scene.Create("Camera").Add(new Camera());
        var canvas = scene.CreateCanvas(CanvasName);
        canvas.AddUi("Backdrop", UiRect.Fill(), new Image { Color = Color.Hex(0x0D1218), TakesPointer = false });
        canvas.AddUi("Glow", UiRect.Place(Anchors.Center, new Vector2(620, 620), new Vector2(0, -70)),
            new Image { Color = Theme.Accent.WithAlpha(0.05f), Radius = 310, TakesPointer = false });
        var well = canvas.AddUi("Well", UiRect.Place(Anchors.Center, new Vector2(340, 340), new Vector2(0, -70)),
            new FadeIn(), new Image { Color = Theme.Well.WithAlpha(0.35f), Radius = 170, TakesPointer = false });
        well.AddUi("Picture", UiRect.Place(Anchors.Center, new Vector2(300, 300)), new Image
        {
            Texture = app.Assets.Get(LoadingPictures.Picture, picture % LoadingPictures.Count),
            TakesPointer = false,
        });
        canvas.AddUi("Title", UiRect.BottomBand(30, 74, 80), new Label
        {
            Text = line,
            Size = Theme.TextSize + 2,
            Weight = FontWeight.SemiBold,
        });
        var bar = canvas.AddBar(BarName, UiRect.BottomBand(10, 52, 80), Theme.Accent, 0);
        return bar.Child("Fill").Get<Image>();
    }
}
