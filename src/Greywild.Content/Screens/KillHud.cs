using Greywild.Game.Gathering.Creatures;

namespace Greywild.Content.Screens;

/// <summary>
/// The kill counters on the HUD canvas, and their notice: a small accent panel high in the middle that names a kill
/// ("Stag Kill") for two seconds.
/// </summary>
public static class KillHud
{
    public const string NoticeName = "KillInfo";

    private static readonly Vector2 NoticeSize = new(180, 40);

    public static void Create(Entity canvas)
    {
        var notice = canvas.AddPanel(NoticeName, UiRect.Place(Anchors.Top, NoticeSize, new Vector2(0, 86)));
        var text = new Label
        {
            Size = Theme.TextSize, Weight = FontWeight.SemiBold, Color = Theme.Accent, Alignment = Anchors.Center,
        };
        notice.AddUi("Text", UiRect.Fill(Theme.Padding, 0, Theme.Padding), text);
        notice.Active = false;
        canvas.Add(new PlayerScoringManager { KillInfoText = text, KillInfoPanel = notice });
    }
}
