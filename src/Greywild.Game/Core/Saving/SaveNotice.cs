namespace Greywild.Game.Core.Saving;

/// <summary>A short line at the top of the screen that says a game was saved, or why it was not.</summary>
public sealed class SaveNotice : Component
{
    /// <summary>Seconds of real time that a notice stays; it goes on through a pause.</summary>
    public const float ShowSeconds = 3.5f;

    public required Entity Panel { get; init; }

    public required Label Text { get; init; }

    /// <summary>The panel's colour for good news and for a warning.</summary>
    public Color Calm { get; init; } = Color.Hex(0x1B2A22);

    public Color Alarm { get; init; } = Color.Hex(0x4A1E16);

    private float left;

    public void Show(string text, bool warning = false)
    {
        Text.Text = text;
        Panel.Find<Image>()?.Color = (warning ? Alarm : Calm).WithAlpha(0.92f);
        Panel.Active = true;
        left = warning ? ShowSeconds * 2 : ShowSeconds;
    }

    protected override void OnFrame()
    {
        if (!Panel.Active)
            return;

        left -= Clock.RealDelta;
        if (left <= 0)
            Panel.Active = false;
    }
}
