using Greywild.Game.Core.ThirdPerson;

namespace Greywild.Content.Screens;

/// <summary>
/// What the marsh in third person shows over the HUD: a card at the bottom right with the walker's keys, each on a
/// key cap, so that a stranger knows at once how to walk, fight and rest.
/// </summary>
public static class WalkHud
{
    public const string CanvasName = "WalkHud";
    public const string KeysName = "Keys";

    private const int SortOrder = 11;
    private const float RowHeight = 22;
    private const float CapWidth = 62;
    private const float Width = 320;

    /// <summary>Each row: the keys as printed, and what they do.</summary>
    public static IReadOnlyList<(string Keys, string Does)> Rows { get; } =
    [
        ("W A S D", "walk"),
        ("Shift", "run"),
        (Key.Z.Label(), "sprint"),
        ("Ctrl", "sneak; in deep water, dive"),
        ("Space", "jump on the move"),
        ("Mouse", "look round; wheel: nearer"),
        (ThirdPersonKeys.Sword.Label(), "draw or sheathe the sword"),
        ("LMB", "swing the sword"),
        ("RMB", "aim: face the view, A D step aside"),
        (ThirdPersonKeys.Sleep.Label(), "lie down and sleep"),
        ("Esc", "pause, main menu"),
    ];

    public static Entity Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var height = Theme.Padding * 2 + Rows.Count * RowHeight;
        var card = canvas.AddPanel(KeysName,
            UiRect.Place(Anchors.BottomRight, new Vector2(Width, height), new Vector2(-16, -16)));
        for (var i = 0; i < Rows.Count; i++)
        {
            var top = Theme.Padding + i * RowHeight;
            var cap = card.AddUi($"Cap {i + 1}", UiRect.Place(Anchors.TopLeft, new Vector2(CapWidth, RowHeight - 4),
                new Vector2(Theme.Padding, top + 2)), new Image
            {
                Color = Color.Black.WithAlpha(0.4f),
                Radius = 5,
                TakesPointer = false,
            });
            cap.AddUi("Label", UiRect.Fill(), new Label
            {
                Text = Rows[i].Keys,
                Size = Theme.SmallTextSize - 2,
                Weight = FontWeight.SemiBold,
                Color = Theme.Accent,
                Alignment = Anchors.Center,
            });
            card.AddUi($"Does {i + 1}", UiRect.Place(Anchors.TopLeft, new Vector2(Width - CapWidth - Theme.Padding * 3,
                RowHeight), new Vector2(Theme.Padding * 2 + CapWidth, top)), new Label
            {
                Text = Rows[i].Does,
                Size = Theme.SmallTextSize - 1,
                Color = Theme.Text,
            });
        }

        return canvas;
    }
}
