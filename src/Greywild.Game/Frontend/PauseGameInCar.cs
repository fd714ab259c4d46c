using Greywild.Game.Core.Start;
using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Frontend;

/// <summary>
/// The small pause menu of the garage, where the player drives and has no bag or saves: Esc or its button stops
/// time and the sound and shows the menu; from it the player drives on, goes back to the menu or out to the marsh.
/// </summary>
public sealed class PauseGameInCar : Component
{
    /// <summary>The button that pauses, hidden while the menu is up.</summary>
    public Entity? pause { get; init; }

    public required Entity PauseMenuCanvas { get; init; }

    public bool GamePaused { get; private set; }

    private Rig? rig;

    /// <summary>Whether the drive held the pointer when the menu opened; it gets it back on resuming.</summary>
    private bool heldPointer;

    public void Pause()
    {
        if (GamePaused)
            return;

        GamePaused = true;
        App.Audio.Paused = true;
        rig?.Paused = true;
        heldPointer = App.Input.WantsPointer;
        App.Input.WantsPointer = false;
        pause?.Active = false;
        PauseMenuCanvas.Active = true;
    }

    public void UnPause()
    {
        if (!GamePaused)
            return;

        GamePaused = false;
        App.Audio.Paused = false;
        rig?.Paused = false;
        App.Input.WantsPointer = heldPointer;
        pause?.Active = true;
        PauseMenuCanvas.Active = false;
    }

    public void loadMainMenu() => Leave(FrontendScenes.MainMenu);

    /// <summary>Out of the garage to the marsh's hunting ground.</summary>
    public void loadGameLevel1() => Leave(FrontendScenes.Marshveld);

    protected override void OnStart()
    {
        rig = Scene.All<Rig>().FirstOrDefault();
        PauseMenuCanvas.Active = false;
    }

    protected override void OnFrame()
    {
        if (!GamePaused && ModalPanel.TakePause(App, rig))
            Pause();

        RequestTimeScale(GamePaused ? 0 : 1);
    }

    protected override void OnDestroyed()
    {
        if (GamePaused)
            UnPause();
    }

    private void Leave(string scene)
    {
        UnPause();
        App.Scenes.Load(scene);
    }
}
