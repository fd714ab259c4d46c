namespace Greywild.Game.Core;

/// <summary>
/// The message hub on the HUD canvas: three text lines over a panel. Each fixed text is shown with
/// <see cref="Show"/> and everything is hidden five seconds later; prompts write the lines directly.
/// </summary>
public sealed class CraftingAndHealthMsgs : Component
{
    /// <summary>The HUD canvas's tag, by which others find the hub.</summary>
    public const string CanvasTag = "GameCanvas";

    /// <summary>Seconds that a message stays up. A hide is never cancelled: the first to end empties all lines.</summary>
    public const float ShowSeconds = 5;

    /// <summary>The third line: notes of items added to the bag.</summary>
    public required Label MsgTextinv { get; init; }

    /// <summary>The main message line.</summary>
    public required Label MsgText { get; init; }

    /// <summary>The second line, shown in the bag window.</summary>
    public required Label Invtxt { get; init; }

    /// <summary>The panel behind the messages.</summary>
    public required Image PlayerMessages { get; init; }

    /// <summary>Plays when a log is chopped into planks.</summary>
    public AudioSource? chopwoodaudio { get; set; }

    /// <summary>Set while the player is in a vehicle; the bag reads it.</summary>
    public bool invehicle { get; set; }

    /// <summary>Shows a fixed text and starts its five-second hide.</summary>
    public void Show(HubMessage message)
    {
        PlayerMessages.Enabled = true;
        if (message.Lines != HubLines.Main)
            Invtxt.Text = message.Text;
        MsgText.Text = message.Text;
        if (message.Lines == HubLines.BothAndNote)
        {
            MsgTextinv.Text = message.Note;
            chopwoodaudio?.Play();
        }

        After(ShowSeconds, HideAll);
    }

    private void HideAll()
    {
        PlayerMessages.Enabled = false;
        Invtxt.Text = "";
        MsgText.Text = "";
        MsgTextinv.Text = "";
    }
}
