/*
 * Builds a hidden warning panel on a canvas sorted above the other screens and gives it to a
 * StoreFailureNotice.
 */
using Greywild.Game.Core;
using Greywild.Game.Frontend.Menus;

namespace Greywild.Content.Screens;

/// <summary>The notice that the game's progress cannot be written, over every scene.</summary>
public static class StoreNotice
{
    public const string Text =
        "Your progress can't be saved right now: the disk is full or read-only. The game keeps trying.";

    /// <summary>Above every other screen.</summary>
    private const int SortOrder = 1000;

    public static Entity Create(Scene scene)
    {
        var canvas = scene.CreateCanvas("Store Notice", SortOrder);
        canvas.Add(new Keep());
        var panel = canvas.AddPanel("Panel", UiRect.Place(Anchors.Top, new Vector2(620, 64), new Vector2(0, 90)));
        panel.AddLabel("Text", UiRect.Fill(Theme.Padding, 8, Theme.Padding, 8), Text, Theme.TextSize);
        panel.Child("Text").Get<Label>().Wrap = true;
        panel.Active = false;
        // Sits on the canvas, which stays active, and not on the panel, which starts hidden and is
        // handed over to be shown.
        canvas.Add(new StoreFailureNotice { Panel = panel });
        return canvas;
    }
}
