namespace Greywild.Game.Frontend;

/// <summary>The switcher of the panels beside the pause menu: one shows at a time.</summary>
public sealed class ShowSaveLoadImg : Component
{
    public IReadOnlyList<Entity> Panels { get; init; } = [];

    /// <summary>Shows this panel and hides the others.</summary>
    public void Show(Entity panel)
    {
        foreach (var other in Panels)
        {
            if (other != panel)
                other.Active = false;
        }

        panel.Active = true;
    }

    public void HidePanels()
    {
        foreach (var panel in Panels)
            panel.Active = false;
    }
}
