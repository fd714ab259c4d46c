using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Frontend;

/// <summary>
/// The pause menu of the game scene. The rig's Pause button (Esc) opens it when no other panel took the press; while
/// it is up time stands still, the player's hands and feet rest, all the world's sound holds, and the HUD gives way
/// to the menu; no play key reaches the world. Opening it empties the bin of parked corpses and used things, and
/// every fifth opening brings one of the advert hub's cards.
/// </summary>
public sealed class PauseGame : Component
{
    /// <summary>Seconds over which the mix moves to its muffled pause and back.</summary>
    private const float MixFade = 0.25f;

    /// <summary>The pause menu panel, with its backdrop.</summary>
    public required Entity PauseMenuCanvas { get; init; }

    /// <summary>The panel that offers the saved game when the scene starts fresh while one is waiting.</summary>
    public Entity? LoadSceneDataCanvas { get; init; }

    /// <summary>The sub-panels beside the menu (options, controls), all hidden when the game resumes.</summary>
    public ShowSaveLoadImg? Panels { get; init; }

    /// <summary>The HUD's canvases, hidden while the menu is up; their behaviours go on.</summary>
    public IReadOnlyList<Canvas> stufftodisable { get; init; } = [];

    /// <summary>Plays the menu's own sounds, through the pause.</summary>
    public AudioSource? Sounds { get; init; }

    public AudioClip? OpenSound { get; init; }

    public AudioClip? CloseSound { get; init; }

    /// <summary>The bin that the pause empties, found by its tag at start.</summary>
    public Entity? DeadAnimals { get; private set; }

    /// <summary>While set the menu holds time at 0.</summary>
    public bool GamePaused { get; private set; }

    /// <summary>The pauses that bring an advert: every this many.</summary>
    public const int PausesPerAdvert = 5;

    /// <summary>The advert hub, found at start when the scene does not give it.</summary>
    public AdsManager? Ads { get; set; }

    /// <summary>Pauses since the last advert.</summary>
    public int timespaused { get; private set; }

    private Rig? rig;
    private PlayerEvents? events;

    /// <summary>Stops the game and shows the menu.</summary>
    public void Pause()
    {
        if (GamePaused)
            return;

        DeadAnimals?.Find<TransformEx>()?.Clear();

        Stop(PauseMenuCanvas);
        Play(OpenSound);
        if (++timespaused >= PausesPerAdvert)
            SetRandomAD();
    }

    /// <summary>One of the hub's three cards, drawn with equal chance.</summary>
    public void SetRandomAD()
    {
        timespaused = 0;
        switch (App.Random.Int(0, 3))
        {
            case 0:
                Ads?.ShowChartboostAD();
                break;
            case 1:
                Ads?.ShowNexaAD();
                break;
            default:
                Ads?.ShowStartappAd();
                break;
        }
    }

    /// <summary>Stops the game on the panel that offers the saved game.</summary>
    public void LoadSceneData()
    {
        if (!GamePaused && LoadSceneDataCanvas is not null)
            Stop(LoadSceneDataCanvas);
    }

    /// <summary>Goes back to the saved game, where and as it was saved.</summary>
    public void loadSavedGame() => SavedGameLoad.Continue(App, Scene.Name);

    /// <summary>Closes the menu and every panel beside it, and lets the game run again.</summary>
    public void UnPause()
    {
        if (!GamePaused)
            return;

        GamePaused = false;
        HoldSound(false);
        events?.Paused = false;
        rig?.Paused = false;
        Panels?.HidePanels();
        PauseMenuCanvas.Active = false;
        LoadSceneDataCanvas?.Active = false;
        foreach (var canvas in stufftodisable)
            canvas.Enabled = true;
        Play(CloseSound);
    }

    /// <summary>The scene that the menu's Main Menu opens: the menu, or a short wait on the way to it.</summary>
    public string MainMenuScene { get; set; } = Core.Start.FrontendScenes.MainScene;

    /// <summary>Leaves for the main menu, the game running again first so that the menu opens neither still nor silent.</summary>
    public void loadMainMenu()
    {
        UnPause();
        App.Scenes.Load(App.Scenes.Knows(MainMenuScene) ? MainMenuScene : Core.Start.FrontendScenes.MainScene);
    }

    /// <summary>Ends the game; the store keeps what it holds on the way out.</summary>
    public void QuitGame() => App.Quit();

    protected override void OnStart()
    {
        Ads ??= AdsManager.Of(Scene);
        Ads?.HideNexaBanner();
        DeadAnimals = Scene.FindTagged(PassToBin.BinTag);
        var player = Scene.FindTagged(PlayerTags.Body);
        rig = player?.Find<Rig>();
        events = player?.Find<PlayerEvents>();
        PauseMenuCanvas.Active = false;
        LoadSceneDataCanvas?.Active = false;

        // A saved game is waiting, and this start is not its continue: offer it before play begins.
        if (SavedGameLoad.HasSave(Store) && !ContinuedGame.IsContinued(Store))
            LoadSceneData();
    }

    protected override void OnFrame()
    {
        // A panel that is open takes Esc for itself; so does one that closed on this very press.
        if (!GamePaused && ModalPanel.TakePause(App, rig))
            Pause();

        RequestTimeScale(GamePaused ? 0 : 1);
    }

    // Leaving the scene while paused leaves no silence behind.
    protected override void OnDestroyed()
    {
        if (GamePaused)
            HoldSound(false);
    }

    private void Stop(Entity panel)
    {
        GamePaused = true;
        HoldSound(true);
        events?.Paused = true;
        rig?.Paused = true;
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
        panel.Active = true;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            Sounds?.PlayOneShot(clip);
    }

    private void HoldSound(bool held)
    {
        App.Audio.Paused = held;
        App.Audio.Mixer.TransitionTo(held ? MixNames.Paused : MixNames.Normal, MixFade);
    }
}
