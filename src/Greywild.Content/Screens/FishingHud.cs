using Greywild.Game.Gathering.Fishing;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// What fishing shows: the cast button with its key at the right while the rod is in hand, the running message
/// under the crosshair, the catch panel when a fish is on, the success line, and a trap's state when the player
/// stands at one.
/// </summary>
public static class FishingHud
{
    public const string CanvasName = "FishingCanvas";
    public const string CatchPanelName = "FishingGame";

    /// <summary>Over the world's canvases, under the on-screen controls and the panels.</summary>
    private const int SortOrder = 11;

    /// <summary>The fishing screen's canvas, cast button, catching game and the lines that tell how it goes.</summary>
    public sealed record Parts(Entity Canvas, Entity CastButton, CatchaFishGame Catch, Label Running, Label Success,
        Label TrapLine);

    public static Parts Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var cast = canvas.AddButton("CastLineButton",
            UiRect.Place(Anchors.Right, new Vector2(190, 46), new Vector2(-20, 170)), "Cast the line", () => { },
            Theme.AccentButton);
        cast.AddKeyCap(RigButtons.Cast);
        cast.Active = false;

        var (runningPanel, running) = Line(canvas, "FishingText", Anchors.Top, new Vector2(0, 112), Theme.Text);
        var (successPanel, success) = Line(canvas, "SuccessText", Anchors.Top, new Vector2(0, 154), Theme.Accent);
        var (trapPanel, trapLine) = Line(canvas, "TrapTextInteract", Anchors.Bottom, new Vector2(0, -150),
            Theme.TextDim);

        var panel = canvas.AddPanel(CatchPanelName, UiRect.Place(Anchors.Center, new Vector2(300, 96),
            new Vector2(0, -120)));
        panel.AddLabel("Title", UiRect.Place(Anchors.Top, new Vector2(280, 30), new Vector2(0, 8)),
            "A fish is on the line!", Theme.TextSize, FontWeight.SemiBold).Get<Label>().Alignment = Anchors.Center;
        var catchGame = panel.Add(new CatchaFishGame());
        panel.AddButton("Catch", UiRect.Place(Anchors.Bottom, new Vector2(200, 38), new Vector2(0, -10)),
            "Click to pull", catchGame.CatchFish, Theme.AccentButton);
        panel.Active = false;

        canvas.Add(new FishingMessages { Lines = [(runningPanel, running), (successPanel, success), (trapPanel, trapLine)] });
        return new Parts(canvas, cast, catchGame, running, success, trapLine);
    }

    private static (Entity Panel, Label Line) Line(Entity canvas, string name, Vector2 anchor, Vector2 offset,
        Color color)
    {
        var panel = canvas.AddPanel(name, UiRect.Place(anchor, new Vector2(520, 36), offset));
        var line = new Label
        {
            Size = Theme.TextSize,
            Weight = FontWeight.SemiBold,
            Color = color,
            Alignment = Anchors.Center,
        };
        panel.AddUi("Text", UiRect.Fill(Theme.Padding, 0, Theme.Padding), line);
        panel.Active = false;
        return (panel, line);
    }
}
