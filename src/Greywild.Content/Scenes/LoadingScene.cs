/*
 * Builds the loading screen as a stack of picture cards with a title, a percentage and a bar
 * beneath them. Preparations makes the pictures ahead, and Build fetches the same ones by index.
 * Build only lays out the parts; the LoadingScreen component added at the end receives the cards,
 * the percentage label and the bar's filling, and works them from then on.
 */
using Greywild.Art.Textures;
using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;

namespace Greywild.Content.Scenes;

/// <summary>
/// The loading scene "LoadingScreen": a picture of something of the island with a tip beside it, in turns, and the
/// bar along the bottom that fills as the next scene is made ready.
/// </summary>
public static class LoadingScene
{
    public const string Name = FrontendScenes.Loading;
    public const string CanvasName = "Loading";
    public const string BarName = "Bar";

    /// <summary>
    /// There is one action for each picture index, so the pictures can be made separately. Build
    /// fetches them with the same recipe and index.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app => Enumerable.Range(0, LoadingPictures.Count)
            .Select(index => (Action)(() => app.Assets.Get(LoadingPictures.Picture, index))),
    };

    private static void Build(Scene scene)
    {
        var app = scene.App;
        scene.Create("Camera").Add(new Camera());
        var canvas = scene.CreateCanvas(CanvasName);
        canvas.AddUi("Backdrop", UiRect.Fill(), new Image { Color = Color.Hex(0x0D1218), TakesPointer = false });
        // A radius of half the side makes the square a disc: 450 for 900 here, and 170 for 340 in
        // the well below.
        canvas.AddUi("Glow", UiRect.Place(Anchors.Center, new Vector2(900, 900), new Vector2(-160, -40)),
            new Image { Color = Theme.Accent.WithAlpha(0.05f), Radius = 450, TakesPointer = false });

        var pictures = new List<Entity>();
        // The cards share one place and lie over one another, and LoadingScreen gets them as a
        // list. The index also picks the tip, so SurvivalTips.All needs at least as many entries
        // as there are pictures.
        for (var i = 0; i < LoadingPictures.Count; i++)
        {
            var card = canvas.AddUi($"Picture {i + 1}", UiRect.Place(Anchors.Center, new Vector2(940, 340),
                new Vector2(0, -40)), new FadeIn());
            var well = card.AddUi("Well", UiRect.Place(Anchors.Left, new Vector2(340, 340)),
                new Image { Color = Theme.Well.WithAlpha(0.35f), Radius = 170, TakesPointer = false });
            well.AddUi("Picture", UiRect.Place(Anchors.Center, new Vector2(300, 300)), new Image
            {
                Texture = app.Assets.Get(LoadingPictures.Picture, i),
                TakesPointer = false,
            });
            // The inset of 390 clears the well, which is 340 wide, by 50. Of the card's height of
            // 340, the insets of 110 and 200 leave a strip 30 high for the heading.
            card.AddUi("Heading", UiRect.Fill(390, 110, 0, 200), new Label
            {
                Text = "SURVIVAL TIP",
                Size = Theme.SmallTextSize,
                Weight = FontWeight.SemiBold,
                Color = Theme.Accent,
            });
            card.AddUi("Tip", UiRect.Fill(390, 138, 0, 60), new Label
            {
                Text = SurvivalTips.All[i],
                Size = Theme.TitleSize - 2,
                Weight = FontWeight.SemiBold,
                Wrap = true,
            });
            pictures.Add(card);
        }

        // Only the two marsh scenes give the marsh's line; any other target, or none stored, reads
        // as the island. A further scene with its own line needs a case here.
        canvas.AddUi("Title", UiRect.BottomBand(30, 74, 80), new Label
        {
            // The stored target is read before the loading screen forgets it.
            Text = app.Store.GetText(Game.Core.Saving.SavePoints.SaveSlots.SceneToLoadKey) is MarshScene.Name or
                MarshWalkScene.Name
                ? "Loading the marsh"
                : "Loading the island",
            Size = Theme.TextSize + 2,
            Weight = FontWeight.SemiBold,
        });
        // The label shares the title's band and is aligned right, so the two lines of text sit at
        // opposite ends. It starts without text, which is left to LoadingScreen.
        var percent = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        canvas.AddUi("Percent", UiRect.BottomBand(30, 74, 80), percent);
        var bar = canvas.AddBar(BarName, UiRect.BottomBand(10, 52, 80), Theme.Accent, 0);

        FrontendParts.Veil(scene);
        // Added last, since it takes the filling, the label and the cards made above.
        canvas.Add(new LoadingScreen
        {
            loadingBar = bar.Child("Fill").Get<Image>(),
            Percent = percent,
            LoadingScreenImages = pictures,
        });
    }
}
