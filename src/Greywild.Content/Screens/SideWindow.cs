namespace Greywild.Content.Screens;

/// <summary>
/// A window that stands in the crafting panel's place beside the bag: a station's, a crate's or a chest's. It has
/// its title along the top and under it a line that says how to use it.
/// </summary>
public static class SideWindow
{
    /// <summary>
    /// About the crafting panel's size and place, which the window takes while it is open: its top clears the HUD's
    /// buttons at the top right, and its foot the hotbar.
    /// </summary>
    public static readonly Vector2 Size = new(384, 568);
    public static readonly Vector2 Offset = new(338, -12);

    public const float HintTop = 44;

    /// <summary>A closed window named <paramref name="name"/> under <paramref name="parent"/>.</summary>
    /// <param name="hintHeight">Room for the line under the title; a longer line wants more.</param>
    public static Entity Create(Entity parent, string name, string title, string hint, float hintHeight = 48)
    {
        var panel = parent.AddPanel(name, UiRect.Place(Anchors.Center, Size, Offset));
        panel.AddLabel("Title", UiRect.TopBand(40, 6, Theme.Padding), title, Theme.TitleSize - 6, FontWeight.SemiBold);
        var words = new Label { Text = hint, Size = Theme.SmallTextSize, Color = Theme.TextDim, Wrap = true };
        panel.AddUi("Hint", UiRect.TopBand(hintHeight, HintTop, Theme.Padding), words);
        panel.Active = false;
        return panel;
    }
}
