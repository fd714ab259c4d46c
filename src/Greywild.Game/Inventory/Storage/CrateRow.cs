namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// One kind of item that the storage crate holds, as a row: the stored key of its count, the item id that goes in
/// and comes back, whether a dropped item of that id is counted, and whether a take gives the whole count or one.
/// </summary>
public sealed record CrateRow(string Key, int ItemId, bool Accepts = true, bool TakesAll = true);

/// <summary>The crate's 63 rows, in the order of its window. Every crate reads and writes the same keys.</summary>
public static class CrateRows
{
    public static IReadOnlyList<CrateRow> All { get; } =
    [
        new("PurifiedWaterBottle", 0),
        new("GreenApple", 4),
        new("RawMeat", 10),
        new("CookedMeat", 8),
        new("RawFish", 11),
        new("CookedFish", 9),
        new("DogFood", 5),
        new("Banana", 7),
        new("FizzyLoca", 3),
        new("TunaFish", 6),
        new("Emptybottle", 1),
        new("Clatywater", 2),
        new("Medkit", 18),
        new("Cloth", 13),
        new("Biofuels", 16),
        new("Sticktrap", 19, TakesAll: false),
        new("Greenleafs", 15),
        new("Sanimalfat", 17),
        new("Splank", 14),
        new("Slog", 12),
        new("Spot", 20, TakesAll: false),
        new("Sbowdrill", 21, TakesAll: false),
        new("Scharcoal", 36),
        new("Ssulfersack", 22),
        new("Sgunpowdersack", 23),
        new("MinedRock", 33),
        new("SulferOre", 34),
        new("MetalOre", 35),
        new("Metal", 37),
        new("MetalAxe", 38, TakesAll: false),
        new("StoneHatchet", 40, TakesAll: false),
        new("Machete", 41, TakesAll: false),
        new("Pickaxe", 42, TakesAll: false),
        new("FireTorch", 43, TakesAll: false),
        new("Hammer", 44, Accepts: false, TakesAll: false),
        new("FishingRod", 45, TakesAll: false),
        new("woodclub", 46, Accepts: false, TakesAll: false),
        new("woodspikedclub", 47, Accepts: false, TakesAll: false),
        new("woodbow", 52, Accepts: false, TakesAll: false),
        new("woodspear", 54, Accepts: false, TakesAll: false),
        new("crossbow", 53, Accepts: false, TakesAll: false),
        new("sniperrifle", 39, TakesAll: false),
        new("pistol", 48, TakesAll: false),
        new("smg", 49, TakesAll: false),
        new("shotgun", 50, TakesAll: false),
        new("revolver", 51, TakesAll: false),
        new("bbomb", 28, TakesAll: false),
        new("grenade", 27, TakesAll: false),
        new("c4", 30, TakesAll: false),
        new("ammowoodbow", 57, Accepts: false, TakesAll: false),
        new("ammocrossbow", 58, Accepts: false, TakesAll: false),
        new("ammosniperrifle", 24),
        new("ammopistol", 26),
        new("ammosmg", 55),
        new("ammoshotgun", 25),
        new("ammorevolver", 56),
        new("Sglassbottle", 29),
        new("SawBladeAxe", 59, Accepts: false, TakesAll: false),
        new("Lantern", 60, TakesAll: false),
        new("aAsaultRifle", 61, TakesAll: false),
        new("ammoassault", 62),
        new("Sbamboo", 64),
        new("Mushroom", 65),
    ];

    /// <summary>The row that counts a dropped item of this id, or -1 when the crate does not take it.</summary>
    public static int Counting(int itemId)
    {
        for (var row = 0; row < All.Count; row++)
        {
            if (All[row].Accepts && All[row].ItemId == itemId)
                return row;
        }

        return -1;
    }
}
