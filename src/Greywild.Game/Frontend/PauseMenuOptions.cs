namespace Greywild.Game.Frontend;

/// <summary>The line under the pause menu's buttons that says what the one under the pointer does.</summary>
public sealed class PauseMenuOptions : Component
{
    public const string Resume = "Resume";
    public const string SaveGame = "Save Game";
    public const string LoadGame = "Load Game";
    public const string Options = "Options";
    public const string Controls = "Controls";
    public const string MainMenu = "Main Menu";
    public const string QuitGame = "Quit Game";

    /// <summary>What each button does, by its name.</summary>
    public static IReadOnlyDictionary<string, string> InfoTexts { get; } = new Dictionary<string, string>
    {
        [Resume] = "Resumes the Game.",
        [SaveGame] = "Save Current Game.",
        [LoadGame] = "Load previously Saved Game.",
        [Options] = "Change graphics Options.",
        [Controls] = "Every key and what it does.",
        [MainMenu] = "Go back to Main Menu.",
        [QuitGame] = "Quit Game.",
    };

    public required Label SelectedItemInfoText { get; init; }

    /// <summary>The menu's buttons, each by the name of its row of <see cref="InfoTexts"/>.</summary>
    public IReadOnlyList<(string Name, Button Button)> Buttons { get; init; } = [];

    /// <summary>Writes the information text of a button; a name without one changes nothing.</summary>
    public void OnHoverTextChange(string name)
    {
        if (InfoTexts.TryGetValue(name, out var info))
            SelectedItemInfoText.Text = info;
    }

    /// <summary>Each time the menu opens, it begins with the first button's text.</summary>
    protected override void OnEnabled() => OnHoverTextChange(Resume);

    protected override void OnFrame()
    {
        foreach (var (name, button) in Buttons)
        {
            if (button.IsHovered)
                OnHoverTextChange(name);
        }
    }
}
