using Greywild.Game.Core.Saving.SavePoints;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// The main menu's panels beside its buttons (options, controls, level select): one shows at a time, and each
/// button sounds its click and hover through the sound-by-name player.
/// </summary>
public sealed class MainMenuController : Component
{
    public Entity? GamePanel { get; init; }

    public Entity? ControlsPanel { get; init; }

    /// <summary>Every panel that this controller shows, one at a time.</summary>
    public IReadOnlyList<Entity> Panels { get; init; } = [];

    /// <summary>The menu's buttons, which sound when the pointer comes onto them.</summary>
    public IReadOnlyList<Button> Buttons { get; init; } = [];

    private readonly HashSet<Button> hovered = [];

    public void openOptions_Game() => Open(GamePanel);

    public void openOptions_Controls() => Open(ControlsPanel);

    /// <summary>Shows this panel beside the menu and hides the others.</summary>
    public void Open(Entity? panel)
    {
        foreach (var other in Panels)
        {
            if (other != panel)
                other.Active = false;
        }

        panel?.Active = true;
        playClickSound();
    }

    public void back_options_panels()
    {
        foreach (var panel in Panels)
            panel.Active = false;
        playClickSound();
    }

    /// <summary>Forgets which save slot was loaded, as a new game begins.</summary>
    public void newGame() => Store.Delete(SaveSlots.LoadedKey);

    public void Quit() => App.Quit();

    public void playClickSound() => EasyAudioUtility.Of(App)?.Play(EasyAudioUtility.Click);

    public void playHoverClip() => EasyAudioUtility.Of(App)?.Play(EasyAudioUtility.Hover);

    protected override void OnCreate()
    {
        foreach (var panel in Panels)
            panel.Active = false;
    }

    protected override void OnFrame()
    {
        foreach (var button in Buttons)
        {
            if (button.IsHovered && button.Interactable && hovered.Add(button))
                playHoverClip();
            else if (!button.IsHovered)
                hovered.Remove(button);
        }
    }
}
