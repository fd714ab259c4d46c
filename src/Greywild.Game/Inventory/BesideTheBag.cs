namespace Greywild.Game.Inventory;

/// <summary>
/// A station's window that opens beside the bag: it takes the place of the panels usually shown there, and while it
/// is open whatever leaves the bag for the world falls at the station's drop point. Closing it puts all back and
/// closes the bag with it.
/// </summary>
public static class BesideTheBag
{
    /// <summary>Opens the bag if it is closed, hides <paramref name="hidden"/> and shows <paramref name="window"/>.</summary>
    public static void Open(UI_Inventory bag, Entity window, Entity dropPoint, IReadOnlyList<Entity> hidden)
    {
        if (!bag.inventory.Active)
            bag.ToggleIn();
        foreach (var panel in hidden)
            panel.Active = false;
        window.Active = true;
        bag.Shared.DropTarget = dropPoint;
    }

    /// <summary>Hides the window, shows the panels again, and closes the bag if there is one.</summary>
    public static void Close(UI_Inventory? bag, Entity window, Entity dropPoint, IReadOnlyList<Entity> hidden)
    {
        window.Active = false;
        foreach (var panel in hidden)
            panel.Active = true;
        if (bag is null)
            return;

        if (bag.Shared.DropTarget == dropPoint)
            bag.Shared.DropTarget = null;
        if (bag.inventory.Active)
            bag.ToggleIn();
    }
}
