namespace Greywild.Game.Inventory.Bench;

/// <summary>The weapons bench's own resources, each counted apart from the bag.</summary>
public enum BenchResource
{
    Gunpowder,
    Metal,
    Fuel,
    Bottle,
    Cloth,
    Stone,
    Wood,
}

/// <summary>
/// What the bench makes, as a row: the resources it needs and takes, the item that appears on the bench, the text
/// that says so, and the button's words.
/// </summary>
public sealed record BenchRecipe(string Title, IReadOnlyList<(BenchResource Resource, int Count)> Needs, int Product,
    string Success);

/// <summary>The bench's resources by item id, and its eight recipes.</summary>
public static class BenchRecipes
{
    /// <summary>The item that fills each resource's counter, in the order of <see cref="BenchResource"/>.</summary>
    public static IReadOnlyList<int> ResourceItems { get; } = [23, 37, 16, 29, 13, 33, 12];

    public static IReadOnlyList<BenchRecipe> All { get; } =
    [
        new("Pistol Ammo", [(BenchResource.Gunpowder, 2), (BenchResource.Metal, 1)], 26, "You Crafted Pistol Ammo"),
        new("Sniper Ammo", [(BenchResource.Gunpowder, 3), (BenchResource.Metal, 3)], 24, "You Crafted Sniper Ammo"),
        new("Shotgun Ammo", [(BenchResource.Gunpowder, 3), (BenchResource.Metal, 3)], 25, "You Crafted Shotgun Ammo"),
        new("Broad Sword", [(BenchResource.Wood, 2), (BenchResource.Metal, 8), (BenchResource.Cloth, 1)], 31,
            "You Crafted a BroadSword"),
        new("Long Sword", [(BenchResource.Wood, 1), (BenchResource.Metal, 5), (BenchResource.Cloth, 1)], 32,
            "You Crafted a LongSword"),
        new("C4 Explosive",
            [(BenchResource.Gunpowder, 1), (BenchResource.Metal, 1), (BenchResource.Cloth, 1), (BenchResource.Fuel, 1)],
            30, "You Crafted a C4 Explosive"),
        new("Grenade", [(BenchResource.Gunpowder, 2), (BenchResource.Metal, 2)], 27, "You Crafted a Grenade"),
        new("Molotov Cocktail", [(BenchResource.Bottle, 1), (BenchResource.Fuel, 1), (BenchResource.Cloth, 1)], 28,
            "You Crafted Motolov Cocktail"),
    ];

    /// <summary>The resource that an item fills, or null when the bench does not take it.</summary>
    public static BenchResource? Filling(int itemId)
    {
        for (var i = 0; i < ResourceItems.Count; i++)
        {
            if (ResourceItems[i] == itemId)
                return (BenchResource)i;
        }

        return null;
    }
}
