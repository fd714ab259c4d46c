/*
 * Cross-checks the item table with the equipment and consumption tables, so that a row added to
 * one without its partner fails here.
 */
using Greywild.Content.Items;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Use;

namespace Greywild.Tests.Content;

/// <summary>The item table and the tables that say what equipping and consuming do agree with each other.</summary>
public sealed class EquipTableTests
{
    [Fact]
    public void EveryItemForTheHandHasARowAndEveryRowIsForTheHand()
    {
        var held = ItemTable.All.Where(row => row.EquipmentCategory == ItemTable.Hand).Select(row => row.Id);

        // Comparing sorted ids as sequences catches a duplicate row as well as a missing one.
        Assert.Equal(held.Order(), EquipTable.All.Select(row => row.ItemId).Order());
        Assert.All(ItemTable.All.Where(row => row.EquipmentCategory == ItemTable.Hand),
            row => Assert.Equal(UI_Item.Equipment, row.Category));
    }

    [Fact]
    public void EveryConsumableIsUsedUpAndDoesSomething()
    {
        var known = ConsumeActions.All.Select(action => action.Name).ToHashSet();

        Assert.All(ItemTable.All.Where(row => row.Category == UI_Item.Consumable), row =>
        {
            Assert.True(row.DestroyOnUse, $"{row.Name} is never used up");
            // One known name among the row's actions is enough to pass; an empty list fails.
            Assert.Contains(row.Consume, known.Contains);
        });
    }
}
