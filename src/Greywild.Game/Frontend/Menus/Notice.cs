namespace Greywild.Game.Frontend.Menus;

/// <summary>A short line on the menu that says what just happened, such as a copy to the clipboard; it goes again.</summary>
public sealed class Notice : Component
{
    public float Seconds { get; init; } = 4;

    public required Entity Panel { get; init; }

    public required Label Text { get; init; }

    public void Show(string text)
    {
        Text.Text = text;
        Panel.Active = true;
        StopRoutine(nameof(Show));
        After(Seconds, () => Panel.Active = false, nameof(Show));
    }

    protected override void OnCreate() => Panel.Active = false;
}
