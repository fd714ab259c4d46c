using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// The ground about a storage crate: while the player stands there, a hint tells how the crate is used.
/// </summary>
public sealed class StoreBoxHelper : Component, ITriggerHandler
{
    public const string Hint = "Open, then drop items in";

    /// <summary>The hint panel, with its key cap, and its text.</summary>
    public Entity? StorageMsg { get; init; }

    public Label? Text { get; init; }

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body || insideTrigger)
            return;
        insideTrigger = true;
        Text?.Text = Hint;
        StorageMsg?.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body || !insideTrigger)
            return;
        insideTrigger = false;
        if (Text?.Text == Hint)
            Text.Text = "";
        StorageMsg?.Active = false;
    }
}
