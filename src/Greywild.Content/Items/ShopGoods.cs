/*
 * Builds the shop's stock once, when the class is first used, and shares that single list through
 * All. Three private factories shape the rows: Item fills in an item id and a number of units,
 * while Vehicle and Pet fill in an ownership key instead. Vehicle keys are the constants below,
 * whereas a pet's key is made from its display name by OwnsPet. Each factory also puts the same
 * "Thank You / " opening before the purchase message.
 */
using Greywild.Game.Frontend.Shop;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Items;

/// <summary>Everything the village shop sells, a row each, in the order of its tabs and cards.</summary>
public static class ShopGoods
{
    /// <summary>
    /// Vehicle keys are passed to their rows as they stand, not made from the display name, so
    /// renaming a vehicle's card leaves its key alone.
    /// </summary>
    public const string OwnsTruck = "OwnsTruck";
    public const string OwnsAirplane = "OwnsAirplane";
    public const string OwnsBoat = "OwnsBoat";

    /// <summary>
    /// A row's price covers the whole bundle: 10 planks for 250 come to 25 each. The bundle's size
    /// is written three times, in the name, in the message and as the last argument, and only the
    /// last sets Units, so change all three together.
    /// </summary>
    public static IReadOnlyList<ShopGood> All { get; } =
    [
        Item(ShopTab.Food, "Banana", 50, Banana, "Bannana added to inventory"),
        Item(ShopTab.Food, "Green Apple", 50, Apple, "Green apple added to inventory"),
        Item(ShopTab.Food, "Bottle of Water", 100, FullBottle, "Bottle of Water added to inventory"),
        Item(ShopTab.Food, "Fizzy Loca", 150, FizzyDrink, "Fizzy Loca added to inventory"),
        Item(ShopTab.Food, "Tin of Tuna", 250, Tuna, "Tin of Tuna fish added to inventory"),
        Item(ShopTab.Health, "Med Kit", 250, MedKit, "MedKit added to inventory"),
        Item(ShopTab.Health, "Cloth", 50, Cloth, "Cloth added to inventory"),
        Vehicle("Truck", 10000, OwnsTruck),
        Vehicle("Airplane", 6000, OwnsAirplane),
        Vehicle("Boat", 1500, OwnsBoat),
        Item(ShopTab.Ammo, "Shotgun Shells", 500, ShotgunAmmo, "Added Shotgun Shells"),
        Item(ShopTab.Ammo, "Sniper Bullets", 500, SniperAmmo, "Added Sniper Bullets"),
        Item(ShopTab.Ammo, "Pistol Bullets", 500, PistolAmmo, "Added Pistol Bullets"),
        Item(ShopTab.Ammo, "SMG Bullets", 500, SmgAmmo, "Added SMG Bullets"),
        Item(ShopTab.Ammo, "Revolver Bullets", 500, RevolverAmmo, "Added Revolver Bullets"),
        Item(ShopTab.Ammo, "Assault Rifle Bullets", 500, RifleAmmo, "Added Assault Rifle Bullets"),
        Item(ShopTab.Ammo, "Fuel", 500, Fuel, "Fuel added to inventory"),
        Item(ShopTab.Building, "10 Wood Planks", 250, Plank, "10 x Wood Planks added to inventory", 10),
        Item(ShopTab.Building, "20 Wood Logs", 500, WoodLog, "20 x Wood Logs added to inventory", 20),
        Item(ShopTab.Building, "20 Stone", 500, Rock, "20 x Stone added to inventory", 20),
        Item(ShopTab.Building, "20 Metal", 500, MetalScrap, "20 x Metal added to inventory", 20),
        Item(ShopTab.Tools, "Builder's Hammer", 500, Hammer, "Bulders Hammer added to inventory"),
        Item(ShopTab.Tools, "Axe", 500, MetalAxe, "Axe added to inventory"),
        Item(ShopTab.Tools, "Pickaxe", 500, Pickaxe, "Pickaxe added to inventory"),
        Item(ShopTab.Tools, "Fishing Rod", 500, FishingRod, "1 x FishingRod added to inventory"),
        Item(ShopTab.Guns, "Sniper Rifle", 4000, SniperRifle, "Sniper Rifle added to inventory"),
        Item(ShopTab.Guns, "Shotgun", 4000, Shotgun, "Shotgun added to inventory"),
        Item(ShopTab.Guns, "Pistol", 2000, Pistol, "Pistol added to inventory"),
        Item(ShopTab.Guns, "SMG", 3000, Smg, "SMG added to inventory"),
        Item(ShopTab.Guns, "Revolver", 3000, Revolver, "Revolver added to inventory"),
        Item(ShopTab.Guns, "Assault Rifle", 6000, Rifle, "Assault Rifle added to inventory"),
        Pet("Pig", 5000),
        Pet("Sheep", 10000),
        Pet("Chicken", 15000),
        Pet("Goat", 20000),
    ];

    /// <summary>The key that a pet's purchase sets, such as "OwnsPig".</summary>
    public static string OwnsPet(string pet) => "Owns" + pet;

    /// <summary>
    /// Units falls back to 1 when a row leaves it out, and OwnsKey is not set here. The message is
    /// passed apart from the name because its wording differs from row to row.
    /// </summary>
    private static ShopGood Item(ShopTab tab, string name, int price, int item, string thanks, int units = 1) =>
        new(tab, name, price, "Thank You / " + thanks) { ItemId = item, Units = units };

    /// <summary>
    /// Leaves ItemId and Units unset, so OwnsKey is what marks the row as something owned. "Boat"
    /// gives the message "Thank You / You Now Own The Boat".
    /// </summary>
    private static ShopGood Vehicle(string name, int price, string key) =>
        new(ShopTab.Special, name, price, "Thank You / You Now Own The " + name) { OwnsKey = key };

    /// <summary>
    /// The name serves as label, message ending and key at once: "Goat" yields the key "OwnsGoat".
    /// Renaming a pet therefore changes its key too, and a purchase recorded under the old key
    /// would no longer match.
    /// </summary>
    private static ShopGood Pet(string name, int price) =>
        new(ShopTab.Pets, name, price, "Thank You / Open Pets Menu To Spawn Your Pet " + name) { OwnsKey = OwnsPet(name) };
}
