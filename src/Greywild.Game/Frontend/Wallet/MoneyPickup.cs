using Greywild.Kits.Shooter;

namespace Greywild.Game.Frontend.Wallet;

/// <summary>
/// A bundle of cash lying about: walking into it puts its amount in the wallet, once. Its stored key keeps it
/// taken, so a bundle found is gone in every later game on this island.
/// </summary>
public sealed class MoneyPickup : Component, ITriggerHandler
{
    public int Amount { get; init; } = 500;

    public required playerMoney Wallet { get; init; }

    /// <summary>The stored key that marks this bundle taken, such as "Cash3".</summary>
    public required string Key { get; init; }

    /// <summary>The bundle's looks, hidden once it is taken.</summary>
    public required Entity Cash { get; init; }

    public AudioClip? Moneypickup { get; init; }

    public bool Taken { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Taken || other.Entity.Tag != PlayerTags.Body)
            return;

        Taken = true;
        Store.SetInt(Key, 1);
        if (Moneypickup is not null)
            App.Audio.PlayAt(Moneypickup, Entity.Position);
        Wallet.addMoney(Amount);
        Scene.FindTagged(Inventory.UI_Inventory.RootTag)?.Find<Inventory.UI_Inventory>()?.ShowInfo(
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Found {Amount} cash: {Wallet.money} in the wallet"));
        Entity.Active = false;
    }

    protected override void OnStart()
    {
        if (Store.GetInt(Key) != 1)
            return;

        Taken = true;
        Entity.Active = false;
    }
}
