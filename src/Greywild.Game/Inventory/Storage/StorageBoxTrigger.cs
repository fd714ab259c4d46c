namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// The crate's drop volume: an item that falls in is counted in its row, whole stack and all, and waits in the bin;
/// one that the crate has no row for is left where it fell.
/// </summary>
public sealed class StorageBoxTrigger : Component, ITriggerHandler
{
    /// <summary>The crate whose volume this is.</summary>
    public required OpenCloseStorageBox Crate { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var dropped = other.Entity;
        if (dropped.Find<UI_Item>() is not { } item || dropped.IsWithin(Crate.Bin)
            || Crate.StorageCrateCanvas is not { OpenCrate: { } open } window || open != Crate)
            return;

        var row = CrateRows.Counting(item.itemID);
        if (row < 0)
            return;

        window.Add(row, Math.Max(item.itemAmount, 1));
        dropped.SetParent(Crate.Bin);
        dropped.Active = false;
    }
}
