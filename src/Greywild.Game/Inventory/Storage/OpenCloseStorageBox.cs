namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// The storage crate in the world: the look opens its window on it; its drop volume, on only while the window is
/// open, counts what falls in, and its bin holds what was counted until the window closes.
/// </summary>
public sealed class OpenCloseStorageBox : Component
{
    /// <summary>The drop volume, a child that carries <see cref="StorageBoxTrigger"/>.</summary>
    public required Entity ItemTrigger { get; init; }

    /// <summary>Where counted items wait, hidden, until the window closes.</summary>
    public required Entity Bin { get; init; }

    /// <summary>Where what the bag lets fall lands while the window is open: over the open lid.</summary>
    public required Entity DropPoint { get; init; }

    /// <summary>The window, found by its name at start.</summary>
    public TavosStorageBoxSaveSystem? StorageCrateCanvas { get; private set; }

    /// <summary>Opens the window on this crate.</summary>
    public void open()
    {
        StorageCrateCanvas ??= Window();
        StorageCrateCanvas?.Open(this);
    }

    protected override void OnStart()
    {
        ItemTrigger.Active = false;
        StorageCrateCanvas = Window();
    }

    protected override void OnDestroyed()
    {
        if (StorageCrateCanvas?.OpenCrate == this)
            StorageCrateCanvas.close();
    }

    private TavosStorageBoxSaveSystem? Window() =>
        Scene.FindNamed(TavosStorageBoxSaveSystem.WindowName)?.Find<TavosStorageBoxSaveSystem>();
}
