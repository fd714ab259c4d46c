namespace Greywild.Game.Inventory.Saving;

/// <summary>
/// The parallel per-slot lists of one item window as the inventory records store them: the template or nothing in
/// each slot, with the count and the durability where the window keeps them, the number of slot widgets, and how to
/// redraw the window.
/// </summary>
public sealed record SlotLists(List<UI_Item?> Items, Func<int> SlotCount, Action Redraw)
{
    public List<int>? Stacks { get; init; }

    public List<float>? Durabilities { get; init; }

    /// <summary>The lists of the hotbar, the equipment or any other item window.</summary>
    public static SlotLists Of(Slots.ItemWindow window) => new(window.Items, () => window.Count, window.Redraw)
    {
        Stacks = window.Stacks,
        Durabilities = window.Durabilities,
    };

    /// <summary>The bag's lists.</summary>
    public static SlotLists Of(UI_Inventory bag) => new(bag.allSlots, () => bag.slotGOs.Count, bag.UpdateInventoryUI)
    {
        Stacks = bag.allSlotsStack,
        Durabilities = bag.allDur,
    };
}
