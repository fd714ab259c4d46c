/*
 * Builds the garage's pause button and the menu behind it, and connects both to one
 * PauseGameInCar, which Create returns. The button and the menu are made first because the
 * component needs references to them, and the click handlers are attached once it exists. The menu
 * starts inactive.
 */
using Greywild.Game.Frontend;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The garage's pause menu: a small button at the top, and behind it the world dimmed under a short column of
/// buttons (drive on, the main menu, the marsh).
/// </summary>
public static class CarPauseScreen
{
    public const string CanvasName = "Car Pause";
    public const string MenuName = "PauseMenuCanvas";
    public const string PauseButton = "Pause";
    public const string Resume = "Drive on";
    public const string MainMenu = "Main Menu";
    public const string Marsh = "Hunt in the marsh";

    /// <summary>Over the showroom and the driving strip.</summary>
    private const int SortOrder = 50;

    private static readonly Vector2 MenuSize = new(340, 290);
    private static readonly Vector2 ButtonSize = new(0, 50);

    public static PauseGameInCar Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        // The empty handler only holds the place until the component exists. The key in the text
        // comes from the default bindings and is read once, while the button is built.
        var button = canvas.AddButton(PauseButton, UiRect.Place(Anchors.Top, new Vector2(150, 42),
            new Vector2(0, Theme.Padding)), $"Pause ({RigBindings.Default.Label(RigButtons.Pause)})", () => { });
        var menuCanvas = canvas.AddUi(MenuName, UiRect.Fill(), new FadeIn(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.55f), TakesPointer = true });
        var menu = menuCanvas.AddPanel("Menu", UiRect.Place(Anchors.Center, MenuSize));
        menu.AddLabel("Title", UiRect.TopBand(20, 46, Theme.Padding + 8), "Paused", Theme.TitleSize + 6,
            FontWeight.Bold);
        var column = menu.AddUi("Buttons", UiRect.Fill(Theme.Padding + 8, 88, Theme.Padding + 8, Theme.Padding),
            new VerticalLayout { Spacing = 10 });
        // Sits on the outer canvas, which stays active, and not on the menu it has to show and
        // hide.
        var pause = canvas.Add(new PauseGameInCar { pause = button, PauseMenuCanvas = menuCanvas });
        button.Get<Button>().OnClick = pause.Pause;
        column.AddButton(Resume, new UiRect { Size = ButtonSize }, Resume, pause.UnPause, Theme.AccentButton);
        column.AddButton(MainMenu, new UiRect { Size = ButtonSize }, MainMenu, pause.loadMainMenu);
        column.AddButton(Marsh, new UiRect { Size = ButtonSize }, Marsh, pause.loadGameLevel1);
        // Uses the same UnPause as the resume button, so that closing the menu another way also
        // ends the pause.
        menuCanvas.Add(new ModalPanel { Close = pause.UnPause });
        menuCanvas.Active = false;
        return pause;
    }
}
