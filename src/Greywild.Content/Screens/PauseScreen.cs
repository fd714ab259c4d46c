using Greywild.Art.Sounds;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Frontend;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The pause menu "PauseMenuCanvas": the world dimmed behind a column of buttons at the left (resume, options,
/// controls, quit) with a line that says what the one under the pointer does, and the options and controls panels,
/// one at a time, beside it. Esc closes the panel beside the menu first, then the menu.
/// </summary>
public static class PauseScreen
{
    public const string CanvasName = "Pause";
    public const string MenuCanvasName = "PauseMenuCanvas";
    public const string MenuName = "Menu";

    /// <summary>Over the HUD, the bag and the missions; under the death screen, which no pause can open over.</summary>
    private const int SortOrder = 50;

    private static readonly Vector2 MenuSize = new(320, 620);

    /// <summary>The menu and a panel beside it, centred together on any window.</summary>
    private static readonly Vector2 GroupSize = new(1044, 600);
    private static readonly Vector2 ButtonSize = new(0, 50);

    /// <summary>Builds the menu, hidden.</summary>
    /// <param name="hud">The HUD's canvases, which give way to the menu while it is up.</param>
    public static PauseGame Create(Scene scene, params Entity[] hud)
    {
        // The one save of the whole game, where the scene has one.
        var saves = scene.All<SaveGameUI>().FirstOrDefault();
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var backdrop = new Image { Color = Color.Hex(0x05080C).WithAlpha(0.55f), TakesPointer = true };
        var menuCanvas = canvas.AddUi(MenuCanvasName, UiRect.Fill(), new FadeIn(), backdrop);

        var group = menuCanvas.AddUi("Group", UiRect.Place(Anchors.Center, GroupSize));
        var options = OptionsScreen.CreateOptions(group);
        var controls = OptionsScreen.CreateControls(group);
        var load = SaveScreens.CreateLoadPanel(group);
        var panels = canvas.Add(new ShowSaveLoadImg { Panels = [options, controls, load] });
        var loading = canvas.Add(new UIController
        {
            Panels = panels,
            LoadPanel = load,
            loadSlots = [.. load.Child("Slots").Children.Select(row => row.Find<LoadSlotIdentifier>()).OfType<LoadSlotIdentifier>()],
        });
        load.Child("Back").Get<Button>().OnClick = loading.closeLoadGame;
        var (waiting, continueButton, playOn) = SaveScreens.CreateWaitingPanel(canvas);
        var pause = canvas.Add(new PauseGame
        {
            PauseMenuCanvas = menuCanvas,
            LoadSceneDataCanvas = saves is null ? null : waiting,
            Panels = panels,
            stufftodisable = [.. hud.Select(entity => entity.Get<Canvas>())],
            Sounds = canvas.Add(new AudioSource
            {
                SpatialBlend = 0,
                Group = scene.App.Audio.Mixer.Interface,
                IgnoresPause = true,
            }),
            OpenSound = scene.App.Assets.Get(SoundCatalogue.UiOpen.Make, 0),
            CloseSound = scene.App.Assets.Get(SoundCatalogue.UiClose.Make, 0),
        });
        menuCanvas.Add(new ModalPanel { Close = pause.UnPause });
        waiting.Add(new ModalPanel { Close = pause.UnPause });
        continueButton.OnClick = pause.loadSavedGame;
        playOn.OnClick = pause.UnPause;

        var menu = group.AddPanel(MenuName, UiRect.Place(Anchors.Left, MenuSize));
        menu.AddUi("Game", UiRect.TopBand(20, 26, Theme.Padding + 8), new Label
        {
            Text = "GREYWILD 2",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
        });
        menu.AddLabel("Title", UiRect.TopBand(44, 46, Theme.Padding + 8), "Paused", Theme.TitleSize + 6,
            FontWeight.Bold);

        var column = menu.AddUi("Buttons", UiRect.Fill(Theme.Padding + 8, 118, Theme.Padding + 8, 90),
            new VerticalLayout { Spacing = 10 });
        var buttons = new List<(string, Button)>
        {
            Add(column, PauseMenuOptions.Resume, pause.UnPause, Theme.AccentButton),
            Add(column, PauseMenuOptions.SaveGame, saves is null ? () => { } : saves.SaveData_quickSlot),
            Add(column, PauseMenuOptions.LoadGame, loading.openLoadGame),
            Add(column, PauseMenuOptions.Options, () => panels.Show(options)),
            Add(column, PauseMenuOptions.Controls, () => panels.Show(controls)),
            Add(column, PauseMenuOptions.MainMenu, pause.loadMainMenu),
            Add(column, PauseMenuOptions.QuitGame, pause.QuitGame),
        };

        menu.AddUi("Rule", UiRect.BottomBand(1, 78, Theme.Padding + 8),
            new Image { Color = Color.White.WithAlpha(0.08f), TakesPointer = false });
        var info = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Wrap = true };
        menu.AddUi("Info", UiRect.BottomBand(48, 22, Theme.Padding + 8), info);
        menu.Add(new PauseMenuOptions { SelectedItemInfoText = info, Buttons = buttons });

        menuCanvas.Active = false;
        return pause;
    }

    private static (string, Button) Add(Entity column, string name, Action click, ButtonColors? look = null)
    {
        var button = column.AddButton(name, new UiRect { Size = ButtonSize }, name, click, look);
        return (name, button.Get<Button>());
    }
}
