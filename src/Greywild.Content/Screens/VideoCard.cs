/*
 * Builds the card for rewarded clips and returns the LocalVideos component that runs it. Create
 * makes the dimmed backdrop, the picture with its caption band, the countdown, the progress bar
 * and the skip button, then passes the changing widgets to that component on the canvas. Nothing
 * here moves or counts by itself.
 */
using Greywild.Art.Textures;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The card that plays the game's own rewarded clips: a few seconds of the island's pictures drifting past with a
/// line of text, a countdown to the reward, a bar that fills, and a skip button that gives the reward up.
/// </summary>
public static class VideoCard
{
    public const string CardName = "RewardVideo";
    public const string SkipName = "Skip video";

    private static readonly Vector2 Size = new(720, 470);
    private static readonly Vector2 PictureSize = new(680, 330);

    private static readonly IReadOnlyList<string> Lines =
    [
        "Build a home of logs, stone and thatch",
        "Hunt, fish and cook to stay alive",
        "Sail out to the small islands for treasure",
        "Thanks for watching!",
    ];

    public static LocalVideos Create(Entity canvas)
    {
        // Covers the whole canvas and takes the pointer, so clicks beside the panel don't reach
        // the widgets underneath.
        var card = canvas.AddUi(CardName, UiRect.Fill(), new FadeIn(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.75f), TakesPointer = true });
        card.Add(new ModalPanel());
        var panel = card.AddPanel("Panel", UiRect.Place(Anchors.Center, Size));
        panel.AddUi("Heading", UiRect.TopBand(22, 16, Theme.Padding + 4), new Label
        {
            Text = "REWARDED VIDEO", Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Color = Theme.Accent,
        });
        var countdown = new Label { Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Countdown", UiRect.Place(Anchors.TopRight, new Vector2(200, 24), new Vector2(-Theme.Padding - 4, 14)),
            countdown);
        // The picture ends at 48 + 330 = 378, and the track starts 10 below it at 388. A change to
        // the picture's height must move the track as well.
        var screen = panel.AddUi("Screen", UiRect.Place(Anchors.Top, PictureSize, new Vector2(0, 48)),
            new Image { Color = Color.Hex(0x86AECB), Radius = Theme.SmallRadius, TakesPointer = false });
        var picture = new Image { Texture = canvas.App.Assets.Get(LoadingPictures.Picture, 0), TakesPointer = false };
        screen.AddUi("Picture", UiRect.Fill(), picture);
        var band = screen.AddUi("Band", UiRect.BottomBand(54), new Image { Color = Color.Black.WithAlpha(0.55f), TakesPointer = false });
        var caption = new Label { Size = Theme.TextSize + 4, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        band.AddUi("Caption", UiRect.Fill(12, 0, 12, 0), caption);
        var track = panel.AddUi("Track", UiRect.Place(Anchors.Top, new Vector2(PictureSize.X, 6), new Vector2(0, 388)),
            new Image { Color = Theme.Track, Radius = 3, TakesPointer = false });
        // Starts empty and grows from the left as Fill rises; the component gets this image as its
        // Progress.
        var fill = new Image { Color = Theme.Accent, Radius = 3, TakesPointer = false, FillOrigin = FillOrigin.Left, Fill = 0 };
        track.AddUi("Fill", UiRect.Fill(), fill);
        // Declared before the button because its handler captures the variable; it is set below,
        // before Create returns and anyone can click.
        LocalVideos? videos = null;
        panel.AddButton(SkipName, UiRect.Place(Anchors.BottomRight, new Vector2(200, 40), new Vector2(-Theme.Padding, -14)),
            "Skip (no reward)", () => videos!.Skip());
        // Aspect is height over width, 330 / 680 or about 0.49, taken from the same size as the
        // picture's frame so that the two stay in step.
        videos = canvas.Add(new LocalVideos
        {
            Card = card, Picture = picture, Countdown = countdown, Progress = fill, Lines = Lines, Caption = caption,
            Aspect = PictureSize.Y / PictureSize.X,
        });
        return videos;
    }
}
