using Greywild.Game.Frontend;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>
/// Opens and closes the pause menu's load screen: each time it opens, every slot reads again what it holds, in
/// the order in which the slots stand.
/// </summary>
public sealed class UIController : Component
{
    /// <summary>The switcher of the panels beside the pause menu, one of which is the load screen.</summary>
    public required ShowSaveLoadImg Panels { get; init; }

    public required Entity LoadPanel { get; init; }

    public IReadOnlyList<LoadSlotIdentifier> loadSlots { get; init; } = [];

    public void openLoadGame()
    {
        Panels.Show(LoadPanel);
        initLoadGameMenu();
    }

    public void initLoadGameMenu()
    {
        foreach (var slot in loadSlots)
            slot.loadSlotData();
    }

    public void closeLoadGame() => LoadPanel.Active = false;
}
