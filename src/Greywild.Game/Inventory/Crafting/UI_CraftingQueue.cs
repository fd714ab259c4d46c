namespace Greywild.Game.Inventory.Crafting;

/// <summary>One row of the crafting queue's list: the entry's icon and name.</summary>
public sealed class UI_CraftingQueue : Component
{
    public required Image icon { get; init; }

    public required Label title { get; init; }
}
