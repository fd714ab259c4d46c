using Greywild.Art.Sounds;
using Greywild.Game.Frontend.Menus;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>What the front end's scenes share: the sound-by-name player, the fade, the tip cards and the notice.</summary>
public static class FrontendParts
{
    public const string FaderName = "Fader";
    public const string TipCardName = "TipCard";
    public const string TipCardCloseName = "Close";
    public const string BannerName = "TipBanner";
    public const string NoticeName = "Notice";

    /// <summary>Over everything of a menu, under the store's notice.</summary>
    private const int FaderSortOrder = 900;
    private const int VeilSortOrder = 890;
    private const int CardSortOrder = 800;
    private const int NoticeSortOrder = 850;

    /// <summary>Seconds in which a menu comes out of the black that the last scene faded to.</summary>
    private const float VeilSeconds = 0.8f;

    /// <summary>The menu's music "BG" and the buttons' "Click" and "Hover".</summary>
    public static EasyAudioUtility Sounds(Scene scene)
    {
        var app = scene.App;
        var mixer = app.Audio.Mixer;
        return scene.Create("Sounds").Add(new EasyAudioUtility
        {
            mixerGroup = mixer.Interface,
            helper =
            [
                new EasyAudioUtility_Helper
                {
                    name = EasyAudioUtility.Music,
                    clip = app.Assets.Get(SoundCatalogue.MenuMusic.Make, 0),
                    volume = 0.55f,
                    loop = true,
                    group = mixer.Music,
                },
                new EasyAudioUtility_Helper
                {
                    name = EasyAudioUtility.Click,
                    clip = app.Assets.Get(SoundCatalogue.UiClick.Make, 0),
                    pitchVariance = 0.06f,
                },
                new EasyAudioUtility_Helper
                {
                    name = EasyAudioUtility.Hover,
                    clip = app.Assets.Get(SoundCatalogue.UiHover.Make, 0),
                    volume = 0.6f,
                    pitchVariance = 0.08f,
                },
            ],
        });
    }

    /// <summary>The cover that fades the screen to black on the way to another scene.</summary>
    public static Fader Fader(Scene scene)
    {
        var canvas = scene.CreateCanvas(FaderName, FaderSortOrder);
        var cover = new Image { Color = Color.Black.WithAlpha(0), TakesPointer = true };
        canvas.AddUi("Cover", UiRect.Fill(), cover);
        return canvas.Add(new Fader { Cover = cover });
    }

    /// <summary>
    /// A black sheet over the scene as it opens, which lifts, so that the fade that left the last scene ends in this
    /// one rather than in a cut; clicks go through it.
    /// </summary>
    public static myFadePanelClass Veil(Scene scene)
    {
        var canvas = scene.CreateCanvas("Veil", VeilSortOrder);
        var sheet = new Image { Color = Color.Black, TakesPointer = false };
        canvas.AddUi("Sheet", UiRect.Fill(), sheet);
        return canvas.Add(new myFadePanelClass { myPanel = sheet, fadeTime = VeilSeconds });
    }

    /// <summary>
    /// The scene's advert hub with its local network: a tip card in the middle of the screen, closed by a click on
    /// it or by Esc, and, if asked for, a slim tip banner at the bottom right.
    /// </summary>
    public static AdsManager Ads(Scene scene, bool withBanner = false)
    {
        var canvas = scene.CreateCanvas("Tips", CardSortOrder);
        var card = canvas.AddUi(TipCardName, UiRect.Fill(), new FadeIn(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.6f), TakesPointer = true });
        var panel = card.AddPanel("Card", UiRect.Place(Anchors.Center, new Vector2(560, 250)));
        panel.AddUi("Heading", UiRect.TopBand(26, 26, Theme.Padding + 12), new Label
        {
            Text = "SURVIVAL TIP",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
        });
        var text = new Label { Size = Theme.TextSize + 4, Wrap = true, Weight = FontWeight.SemiBold };
        panel.AddUi("Text", UiRect.Fill(Theme.Padding + 12, 62, Theme.Padding + 12, 70), text);
        panel.AddUi("Hint", UiRect.BottomBand(22, 30, Theme.Padding + 12), new Label
        {
            Text = "Click anywhere or press Esc to close",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
        });

        Entity? banner = null;
        Label? bannerText = null;
        if (withBanner)
        {
            banner = canvas.AddPanel(BannerName, UiRect.Place(Anchors.BottomRight, new Vector2(520, 58),
                new Vector2(-20, -20)));
            banner.Get<Image>().TakesPointer = false;
            banner.AddUi("Mark", UiRect.Place(Anchors.Left, new Vector2(6, 34), new Vector2(12, 0)),
                new Image { Color = Theme.Accent, Radius = 3, TakesPointer = false });
            bannerText = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Wrap = true };
            banner.AddUi("Text", UiRect.Fill(28, 6, 12, 6), bannerText);
        }

        var ads = canvas.Add(new LocalAds
        {
            Card = card,
            CardText = text,
            Banner = banner,
            BannerText = bannerText,
            Tips = SurvivalTips.All,
        });
        card.Add(new Button { OnClick = ads.CloseInterstitial, Colors = Invisible });
        panel.AddButton(TipCardCloseName, UiRect.Place(Anchors.BottomRight, new Vector2(120, 40),
            new Vector2(-Theme.Padding - 4, -Theme.Padding - 4)), "Close", ads.CloseInterstitial, Theme.AccentButton);
        card.Add(new ModalPanel());
        return canvas.Add(new AdsManager { Network = ads, Videos = VideoCard.Create(canvas) });
    }

    /// <summary>A line at the top of the screen that says what just happened.</summary>
    public static Notice Notice(Scene scene)
    {
        var canvas = scene.CreateCanvas(NoticeName, NoticeSortOrder);
        var panel = canvas.AddPanel("Panel", UiRect.Place(Anchors.TopRight, new Vector2(620, 40), new Vector2(-40, 12)));
        panel.Get<Image>().TakesPointer = false;
        var text = new Label { Alignment = Anchors.Center, Wrap = true, Size = Theme.SmallTextSize + 1 };
        panel.AddUi("Text", UiRect.Fill(Theme.Padding, 6, Theme.Padding, 6), text);
        return canvas.Add(new Notice { Panel = panel, Text = text });
    }

    /// <summary>A button that colours nothing: its whole area closes the card.</summary>
    private static readonly ButtonColors Invisible = new(
        Color.Hex(0x05080C).WithAlpha(0.6f), Color.Hex(0x05080C).WithAlpha(0.6f), Color.Hex(0x05080C).WithAlpha(0.6f),
        Color.Hex(0x05080C).WithAlpha(0.6f));
}
