using Greywild.Game.Inventory.Bench;
using Greywild.Game.Inventory.Storage;

namespace Greywild.Tests.Game.Inventory;

/// <summary>The crate's rows and the bench's recipes, as tables.</summary>
public sealed class StorageTableTests
{
    [Fact]
    public void TheCrateHasSixtyThreeRowsWithTheirOwnKeysAndCountsEachDroppedItemInOneRow()
    {
        var rows = CrateRows.All;
        Assert.Equal(63, rows.Count);
        Assert.Equal(63, rows.Select(row => row.Key).Distinct().Count());
        Assert.Equal((35, 28), (rows.Count(row => row.TakesAll), rows.Count(row => !row.TakesAll)));

        // The trap, the pot and the bow drill are counted; the hammer, the bows and the arrows are not.
        Assert.Equal([15, 20, 21], new[] { 19, 20, 21 }.Select(CrateRows.Counting));
        Assert.All(new[] { 44, 52, 57 }, id => Assert.Equal(-1, CrateRows.Counting(id)));
        Assert.Equal(19, CrateRows.Counting(12));
    }

    [Fact]
    public void ShotgunAmmoNeedsThreeGunpowderAndThreeMetalAndOnlyResourcesFillTheBench()
    {
        var shotgun = BenchRecipes.All.Single(recipe => recipe.Title == "Shotgun Ammo");
        Assert.Equal([(BenchResource.Gunpowder, 3), (BenchResource.Metal, 3)], shotgun.Needs);
        Assert.Equal(BenchResource.Gunpowder, BenchRecipes.Filling(23));
        Assert.Null(BenchRecipes.Filling(4));
    }
}
