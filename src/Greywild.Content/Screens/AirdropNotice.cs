/*
 * Builds the supply drop notice as a hidden panel on its own canvas and returns the AirdropInfoMsg
 * that holds the panel. The close button and the ModalPanel both call that component's
 * hideairdropinfo, so the component is made before either of them.
 */
using Greywild.Game.Gathering.Airdrops;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>The notice of supply drops, in the middle of the screen, which stops the game until it is closed.</summary>
public static class AirdropNotice
{
    public const string CanvasName = "AirdropInfo";
    public const string PanelName = "Airdropinfo";
    public const string Text =
        "Supply crates are coming down on the island under orange parachutes. Follow the smoke, or the blue marks " +
        "on your map, and press E at a crate to open it.";

    /// <summary>Over the HUD, under the pause menu.</summary>
    private const int SortOrder = 30;

    public static AirdropInfoMsg Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        canvas.Tag = AirdropInfoMsg.Tag;
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Center, new Vector2(460, 200), new Vector2(0, -60)));
        var title = panel.AddLabel("Title", UiRect.TopBand(30, 16, Theme.Padding), "SUPPLY DROP", Theme.TextSize,
            FontWeight.SemiBold).Get<Label>();
        title.Color = Theme.Accent;
        title.Alignment = Anchors.Center;
        // The text band runs from 52 to 132 down the 200-high panel, and the button's top stands
        // at 200 - 18 - 42 = 140, so longer text needs a taller panel.
        var text = panel.AddLabel("Text", UiRect.TopBand(80, 52, Theme.Padding * 2), Text, Theme.TextSize).Get<Label>();
        text.Wrap = true;
        text.Alignment = Anchors.Center;
        // Sits on the canvas, not on the panel, so switching the panel off leaves the component's
        // own entity active.
        var info = canvas.Add(new AirdropInfoMsg { Airdropinfo = panel });
        panel.AddButton("Close", UiRect.Place(Anchors.Bottom, new Vector2(180, 42), new Vector2(0, -18)), "Got it",
            info.hideairdropinfo, Theme.AccentButton);
        panel.Add(new ModalPanel { Close = info.hideairdropinfo });
        panel.Active = false;
        return info;
    }
}
