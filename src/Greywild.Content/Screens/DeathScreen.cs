using Greywild.Art.Textures;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The death screen: the view sinks into a dark red shroud, a skull and "You Died" over the time survived, and a
/// button to try again. It frees the pointer, Esc leaves it up, and the world goes on behind it.
/// </summary>
public static class DeathScreen
{
    public const string CanvasName = "DeathScreen";
    public const string TryAgainName = "TryAgain";
    public const string TimeName = "SurvivalTime";

    /// <summary>Over the HUD, the on-screen controls and every panel.</summary>
    private const int SortOrder = 60;

    /// <summary>A slow fade: most of it in half a second.</summary>
    private const float FadeSharpness = 4;

    /// <summary>The skull over the title, in canvas units.</summary>
    private const float SkullSize = 88;

    private static readonly Color TitleColor = Color.Hex(0xE8463E);
    private static readonly Vector2 ButtonSize = new(220, 52);

    /// <summary>Builds the screen, hidden, and gives it to the player's health and count of time survived.</summary>
    /// <param name="hidden">What goes from view a few seconds after the death: the HUD and its like.</param>
    public static Entity Create(Scene scene, params Entity[] hidden)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        canvas.Add(new FadeIn { Sharpness = FadeSharpness });
        var shroud = new Image { Texture = scene.App.Assets.Get(ScreenTextures.DeathVignette), TakesPointer = true };
        canvas.AddUi("Shroud", UiRect.Fill(), shroud);

        var column = canvas.AddUi("Column", UiRect.Place(Anchors.Center, new Vector2(520, 400), new Vector2(0, 0)));
        var skull = new Image { Texture = scene.App.Assets.Get(HudIcons.Icon, HudGlyph.Death), TakesPointer = false };
        column.AddUi("Skull", UiRect.Place(Anchors.Top, new Vector2(SkullSize)), skull);
        var title = new Label { Text = "You Died", Size = 72, Weight = FontWeight.Bold, Color = TitleColor };
        title.Alignment = Anchors.Center;
        column.AddUi("Title", UiRect.Place(Anchors.Top, new Vector2(520, 90), new Vector2(0, 92)), title);
        var caption = new Label { Text = "Time survived", Size = Theme.TextSize, Color = Theme.TextDim };
        caption.Alignment = Anchors.Center;
        column.AddUi("Caption", UiRect.Place(Anchors.Top, new Vector2(520, 26), new Vector2(0, 200)), caption);
        var time = new Label { Text = SurvivalTime.Format(0), Size = 40, Weight = FontWeight.SemiBold };
        (time.Color, time.Alignment) = (Theme.Text, Anchors.Center);
        column.AddUi(TimeName, UiRect.Place(Anchors.Top, new Vector2(520, 52), new Vector2(0, 226)), time);

        var controls = canvas.Add(new DisableObjectsOnStart { stufftodisable = hidden });
        var tryAgain = column.AddButton(TryAgainName, UiRect.Place(Anchors.Bottom, ButtonSize), "Try Again",
            controls.TryAgain, Theme.AccentButton);
        tryAgain.AddKeyCap(RigButtons.Interact);
        canvas.Add(new ModalPanel { StaysOnEscape = true, LeavesBannerRoom = true });
        canvas.Active = false;

        if (scene.FindTagged(PlayerTags.Body) is { } player)
        {
            player.Get<kx_FPPlayerDamageHandler>().DeathScreen = canvas;
            var survival = player.Get<SurvivalTime>();
            survival.DeathScreen = canvas;
            survival.BestSurvivalTimeText = time;
        }

        return canvas;
    }
}
