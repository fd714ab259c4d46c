using Greywild.Game.Inventory;

namespace Greywild.Content.Items;

/// <summary>
/// One kind of item as the item table gives it: what it is called, what using it does, how it stacks and wears, and
/// the name and tag that a copy lying in the world carries. Its looks come from the item art of the same id.
/// </summary>
public sealed record ItemRow(int Id, string Name, string Description)
{
    private readonly bool? destroyOnUse;

    /// <summary>The name on the label of a copy lying in the world; the storage crate knows items by it.</summary>
    public string? Label { get; init; }

    /// <summary>The tag of a copy lying in the world, for the volumes that take items dropped into them.</summary>
    public string? Tag { get; init; }

    public string Category { get; init; } = UI_Item.Normal;

    /// <summary>The equipment slot type that it goes into, for equipment.</summary>
    public string EquipmentCategory { get; init; } = "Head";

    public int MaxStack { get; init; } = 64;

    /// <summary>Kilograms of one.</summary>
    public float Weight { get; init; } = 0.2f;

    public bool Wears { get; init; }

    /// <summary>One leaves the bag at each use from it; by default consumables are used up, all else kept.</summary>
    public bool DestroyOnUse
    {
        get => destroyOnUse ?? Category == UI_Item.Consumable;
        init => destroyOnUse = value;
    }

    /// <summary>The consume actions that using it runs, in order.</summary>
    public IReadOnlyList<string> Consume { get; init; } = [];

    /// <summary>What crafting one takes, as item ids and amounts; empty for an item that is not crafted.</summary>
    public IReadOnlyList<(int Id, int Amount)> Recipe { get; init; } = [];

    /// <summary>Seconds that crafting one takes.</summary>
    public float CraftingTime { get; init; } = 10;

    /// <summary>The page of the crafting panel that shows its recipe.</summary>
    public CraftingTab Tab { get; init; }

    /// <summary>Whether it can be crafted only while the player stands at a workbench.</summary>
    public bool AtWorkbench { get; init; }

    /// <summary>How many one copy in the world stands for.</summary>
    public int Amount { get; init; } = 1;
}

/// <summary>The pages of the crafting panel, in the order of their tabs.</summary>
public enum CraftingTab
{
    Tools,
    Weapons,
    Ammunition,
    Survival,
}
