using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The hunter's words: a panel low in the middle of the screen with his name, what he says, how the hunt stands and
/// a button to take one's leave. Both hunters of the marsh speak through it, one at a time.
/// </summary>
public static class HunterScreen
{
    public const string CanvasName = "HunterCanvas";
    public const string PanelName = "HunterTalk";
    public const string LeaveName = "Leave";

    /// <summary>Over the HUD, under the pause menu.</summary>
    private const int SortOrder = 38;

    private static readonly Vector2 PanelSize = new(640, 250);

    /// <summary>The panel, hidden, with its words and progress lines.</summary>
    public readonly record struct Parts(Entity Panel, Label Words, Label Progress, Button Leave);

    public static Parts Create(Scene scene, string name)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Bottom, PanelSize, new Vector2(0, -120)));
        panel.Add(new ModalPanel());
        panel.AddUi("Name", UiRect.TopBand(30, 18, Theme.Padding + 10), new Label
        {
            Text = name,
            Size = Theme.TitleSize - 2,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
        });
        var words = new Label { Size = Theme.TextSize + 1, Wrap = true };
        panel.AddUi("Words", UiRect.Fill(Theme.Padding + 10, 60, Theme.Padding + 10, 78), words);
        var progress = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Color = Theme.TextDim };
        panel.AddUi("Progress", UiRect.BottomBand(30, 30, Theme.Padding + 10), progress);
        var leave = panel.AddButton(LeaveName, UiRect.Place(Anchors.BottomRight, new Vector2(170, 44),
            new Vector2(-Theme.Padding - 6, -Theme.Padding - 4)), "Farewell", () => panel.Active = false,
            Theme.AccentButton);
        panel.Active = false;
        return new Parts(panel, words, progress, leave.Get<Button>());
    }
}
