using Greywild.Game.Core.Start;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// The main menu's own buttons: continue, the new game behind its warning, rating, the maker's page, wiping every
/// stored key behind a warning of its own (whose button is a
/// <see cref="deleteprefs"/>), and quitting.
/// </summary>
public sealed class LevelManagerandRateGame : Component
{
    /// <summary>The warning before a new game, which says what it forgets.</summary>
    public required Entity PanelStart { get; init; }

    /// <summary>The warning before everything stored is wiped.</summary>
    public required Entity PanelErase { get; init; }

    public required HasSavedaGameCheck HasSaved { get; init; }

    /// <summary>Hidden while a warning is up.</summary>
    public IReadOnlyList<Entity> stufftodisable { get; init; } = [];

    public MainMenuController? Menu { get; init; }

    public Notice? Notice { get; init; }

    /// <summary>The continue button: greyed while no game is saved.</summary>
    public Button? ContinueButton { get; set; }

    protected override void OnStart() => ContinueButton?.Interactable = HasSavedaGameCheck.HasSavedGame(Store);

    public void loadSavedGame()
    {
        Menu?.playClickSound();
        HasSaved.loadgame();
    }

    public void loadMainMenu() => App.Scenes.Load(FrontendScenes.MainMenu);

    /// <summary>Opens the statistics, by the scene's name.</summary>
    public void loadStatsMenu()
    {
        Menu?.playClickSound();
        App.Scenes.Load(FrontendScenes.Statistics);
    }

    public void NewGameWarning() => Warn(PanelStart);

    public void EraseWarning() => Warn(PanelErase);

    public void CancelGame()
    {
        PanelStart.Active = false;
        PanelErase.Active = false;
        foreach (var thing in stufftodisable)
            thing.Active = true;
        Menu?.playClickSound();
    }

    /// <summary>The warning's own button: the new game begins.</summary>
    public void StartNewGame()
    {
        Menu?.playClickSound();
        Menu?.newGame();
        HasSaved.reset();
    }

    public void RateGame() => Open(StorePages.StoreKey);

    public void MoreGames() => Open(StorePages.MakerKey);

    public void QuitGame() => App.Quit();

    private void Warn(Entity panel)
    {
        Menu?.back_options_panels();
        foreach (var thing in stufftodisable)
            thing.Active = false;
        panel.Active = true;
    }

    private void Open(string key)
    {
        Menu?.playClickSound();
        if (StorePages.Open(App, key) is { } why)
            Notice?.Show(why);
    }
}
