namespace Greywild.Game.Gathering.Treasure;

/// <summary>
/// One treasure of the island: its stored key, its name as the look shows it, the coins and items (by item id) that
/// it pays once, and the banner that tells of it.
/// </summary>
public sealed record TreasureKind(
    string Key,
    string Name,
    int Coins,
    IReadOnlyList<(int Item, int Amount)> Pays,
    HookBanner Banner);

/// <summary>One kind of drifting loot: its name as the look shows it, what it pays by item id, and its banner.</summary>
public sealed record FloatingKind(string Name, IReadOnlyList<(int Item, int Amount)> Pays, HookBanner Banner);
