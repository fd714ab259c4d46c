namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>
/// A hunter to talk to: the interact key on him opens his panel with what he asks, how much of the game is still
/// standing, and his thanks once his mission is done. The panel is modal: it frees the pointer, and its button or Esc closes it.
/// </summary>
public sealed class HunterTalk : Component
{
    public required Entity Panel { get; init; }

    public required Label Words { get; init; }

    public required Label Progress { get; init; }

    /// <summary>The game he sends the player after.</summary>
    public required HuntedGroup Mission { get; init; }

    /// <summary>What he says while the mission is open.</summary>
    public required string Asks { get; init; }

    /// <summary>What he says once it is done.</summary>
    public required string Thanks { get; init; }

    /// <summary>The progress line, with {0} for the creatures left and {1} for all of them.</summary>
    public string ProgressFormat { get; init; } = "{0} of {1} still out there";

    public string DoneText { get; init; } = "Mission complete";

    public AudioSource? Voice { get; init; }

    public void Talk()
    {
        var left = Mission.Left;
        var done = Mission.IsDone || (Mission.Quarry.Count > 0 && left == 0);
        Words.Text = done ? Thanks : Asks;
        Progress.Text = done
            ? DoneText
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, ProgressFormat, left,
                Mission.Quarry.Count);
        Panel.Active = true;
        Voice?.Play();
    }

    public void Close() => Panel.Active = false;
}
