using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// The ground before the old furnace. While the player stands on it the furnace takes logs, its readout shows, and
/// the interact key opens its controls beside the bag; while those are open, whatever leaves the bag for the world
/// falls into the furnace. Walking off closes them and hides the information panels.
/// </summary>
public sealed class ButtonTrigger : Component, ITriggerHandler
{
    public required Furnace SmeltFurnace { get; init; }

    /// <summary>Shown while the player is near: the readout.</summary>
    public required IReadOnlyList<Entity> btns { get; init; }

    /// <summary>Hidden as the player walks off: the controls and the information panels.</summary>
    public required IReadOnlyList<Entity> panels { get; init; }

    /// <summary>The controls' window, opened with the interact key.</summary>
    public required Entity Controls { get; init; }

    /// <summary>Where what the bag lets fall lands while the controls are open: over the furnace's mouth.</summary>
    public required Entity DropPoint { get; init; }

    /// <summary>Panels beside the bag that the controls take the place of while open.</summary>
    public IReadOnlyList<Entity> HiddenWhileOpen { get; init; } = [];

    public bool PlayerNear { get; private set; }

    public bool IsOpen => Controls.Active;

    public void OpenControls()
    {
        if (HandOver.Bag(Scene) is not { } bag)
            return;

        BesideTheBag.Open(bag, Controls, DropPoint, HiddenWhileOpen);
    }

    public void CloseControls()
    {
        if (!Controls.Active)
            return;

        BesideTheBag.Close(HandOver.Bag(Scene), Controls, DropPoint, HiddenWhileOpen);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        PlayerNear = true;
        Volume(true);
        foreach (var shown in btns)
            shown.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        PlayerNear = false;
        CloseControls();
        Volume(false);
        foreach (var hidden in btns.Concat(panels))
            hidden.Active = false;
    }

    protected override void OnStart()
    {
        Controls.Active = false;
        Volume(false);
        foreach (var hidden in btns.Concat(panels))
            hidden.Active = false;
    }

    /// <summary>The controls close with the bag, whichever way it was closed.</summary>
    protected override void OnFrame()
    {
        if (IsOpen && HandOver.Bag(Scene) is not { inventory.Active: true })
            CloseControls();
        foreach (var shown in btns)
            shown.Active = PlayerNear;
    }

    private void Volume(bool on)
    {
        foreach (var volume in SmeltFurnace.Entity.Components.OfType<BoxCollider>())
        {
            if (volume.IsTrigger)
                volume.Enabled = on;
        }
    }
}
