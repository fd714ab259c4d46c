/*
 * Fixes one compile-time number per item, so that recipes, building costs and other code can name
 * an item without repeating its number. ItemTable and PieceTable import these names with a static
 * using, and PieceTable also matches on them in a switch, which works only because they are
 * constants. A number is a position in ItemTable.All and the id written in the row there, so the
 * three have to change together. As public constants the values are compiled into the assemblies
 * that use them, which must be rebuilt after a renumbering.
 */
namespace Greywild.Content.Items;

/// <summary>
/// The item ids by name, for the code that hands, counts and lays particular items: each is the index of the item's
/// row in <see cref="ItemTable.All"/>.
/// </summary>
public static class ItemIds
{
    public const int FullBottle = 0;
    public const int EmptyBottle = 1;
    /// <summary>
    /// Constant names need not match the names that players see: 14 is shown as "Wood Plank" and 40
    /// as "Stone Hatchet".
    /// </summary>
    public const int DirtyBottle = 2;
    public const int FizzyDrink = 3;
    public const int Apple = 4;
    public const int DogFood = 5;
    public const int Tuna = 6;
    public const int Banana = 7;
    public const int CookedMeat = 8;
    public const int CookedFish = 9;
    public const int RawMeat = 10;
    public const int RawFish = 11;
    public const int WoodLog = 12;
    public const int Cloth = 13;
    public const int Plank = 14;
    public const int Leaf = 15;
    public const int Fuel = 16;
    public const int Fat = 17;
    public const int MedKit = 18;
    public const int StickTrap = 19;
    public const int Pot = 20;
    public const int BowDrill = 21;
    public const int SulfurSack = 22;
    public const int Gunpowder = 23;
    public const int SniperAmmo = 24;
    public const int ShotgunAmmo = 25;
    public const int PistolAmmo = 26;
    public const int Grenade = 27;
    public const int BottleBomb = 28;
    public const int GlassBottle = 29;
    public const int C4 = 30;
    public const int BroadSword = 31;
    public const int LongSword = 32;
    public const int Rock = 33;
    public const int SulfurOre = 34;
    public const int MetalOre = 35;
    public const int Charcoal = 36;
    /// <summary>
    /// The smelted scrap, which recipes and building costs take; the ore it comes from is 35.
    /// </summary>
    public const int MetalScrap = 37;
    public const int MetalAxe = 38;
    public const int SniperRifle = 39;
    public const int Hatchet = 40;
    public const int Machete = 41;
    public const int Pickaxe = 42;
    public const int Torch = 43;
    public const int Hammer = 44;
    public const int FishingRod = 45;
    public const int Club = 46;
    public const int SpikedClub = 47;
    public const int Pistol = 48;
    public const int Smg = 49;
    public const int Shotgun = 50;
    public const int Revolver = 51;
    public const int Bow = 52;
    public const int Crossbow = 53;
    public const int Spear = 54;
    public const int SmgAmmo = 55;
    public const int RevolverAmmo = 56;
    public const int Arrows = 57;
    public const int Bolts = 58;
    public const int SawBladeAxe = 59;
    public const int Lantern = 60;
    public const int Rifle = 61;
    public const int RifleAmmo = 62;
    public const int RopeHook = 63;
    public const int Bamboo = 64;
    /// <summary>
    /// The highest id. As ids are positions counted from 0, the table has 66 rows and a new item
    /// takes 66.
    /// </summary>
    public const int Mushroom = 65;
}
