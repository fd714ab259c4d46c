namespace Greywild.Game.Frontend.Shop;

/// <summary>The shop's tabs, in the order of their buttons.</summary>
public enum ShopTab
{
    Food,
    Health,
    Special,
    Ammo,
    Building,
    Tools,
    Guns,
    Pets,
}

/// <summary>What a purchase gives: items for the bag, a vehicle's papers, or a pet.</summary>
public enum GoodKind
{
    Item,
    Vehicle,
    Pet,
}

/// <summary>
/// One good on the shop's shelves: its tab, its name as the card shows it, its price in coins and the thank-you that
/// a purchase shows. An item good gives <see cref="Units"/> copies of the item <see cref="ItemId"/>; a vehicle or a
/// pet sets its ownership key to 1.
/// </summary>
public sealed record ShopGood(ShopTab Tab, string Name, int Price, string ThankYou)
{
    public int ItemId { get; init; } = -1;

    public int Units { get; init; } = 1;

    /// <summary>The stored key that a vehicle or a pet sets to 1, such as "OwnsTruck".</summary>
    public string? OwnsKey { get; init; }

    public GoodKind Kind => OwnsKey is null ? GoodKind.Item : Tab == ShopTab.Pets ? GoodKind.Pet : GoodKind.Vehicle;
}
