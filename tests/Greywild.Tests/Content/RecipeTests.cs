using Greywild.Content.Items;

namespace Greywild.Tests.Content;

/// <summary>The recipes of the item table: every one can be made from what the island gives.</summary>
public sealed class RecipeTests
{
    /// <summary>What the island gives without crafting: logs, planks split from them, leaves, bamboo, rock, ore
    /// and what the furnace makes of it, the fat and cloth of animals, and the bottles lying about.</summary>
    private static readonly int[] Gathered = [12, 13, 14, 15, 17, 22, 29, 33, 34, 35, 36, 37, 64];

    /// <summary>Every tool, hand weapon, bow, arrow, trap, the pot, the bow drill, the hammer, gunpowder and fuel.</summary>
    private static readonly int[] MustCraft =
        [38, 40, 41, 42, 43, 44, 45, 46, 47, 52, 53, 54, 57, 58, 59, 60, 63, 19, 20, 21, 23, 16];

    [Fact]
    public void EveryRecipeCanBeMadeFromWhatTheIslandGivesAndTheCraftedItems()
    {
        var recipes = ItemTable.All.Where(row => row.Recipe.Count > 0).ToList();
        var reachable = Reach(recipes, atWorkbench: true);

        Assert.Equal(recipes.Select(row => row.Id).Order(), recipes.Select(row => row.Id).Where(reachable.Contains));
        Assert.Subset(recipes.Select(row => row.Id).ToHashSet(), MustCraft.ToHashSet());
        Assert.All(recipes, row => Assert.True(row.CraftingTime > 0, $"{row.Name} takes no time"));
    }

    [Fact]
    public void FireAndAShelterNeedNoWorkbench()
    {
        var away = Reach(ItemTable.All.Where(row => row.Recipe.Count > 0 && !row.AtWorkbench), atWorkbench: false);
        Assert.Contains(21, away);
        Assert.Contains(44, away);
    }

    private static HashSet<int> Reach(IEnumerable<ItemRow> recipes, bool atWorkbench)
    {
        var have = Gathered.ToHashSet();
        var rows = recipes.Where(row => atWorkbench || !row.AtWorkbench).ToList();
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var row in rows.Where(row => !have.Contains(row.Id)))
            {
                if (row.Recipe.All(need => have.Contains(need.Id)))
                    grew = have.Add(row.Id);
            }
        }

        return have;
    }
}
