namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// The per-slot lists of one item window, as drag and drop and item use see them: in each slot an item's template
/// or nothing, a count and a durability. An equipment window keeps no counts: a slot holds one unit or nothing, and
/// each slot has a type that says what it accepts.
/// </summary>
public sealed class ItemWindow(
    SlotKind kind, List<UI_Item?> items, List<int>? stacks, List<float> durabilities, Action redraw)
{
    public SlotKind Kind { get; } = kind;

    public List<UI_Item?> Items { get; } = items;

    /// <summary>The counts; null for a window of single units.</summary>
    public List<int>? Stacks { get; } = stacks;

    public List<float> Durabilities { get; } = durabilities;

    /// <summary>Per slot, the equipment category that it accepts; empty for a window of stacks.</summary>
    public List<string> SlotTypes { get; } = [];

    public int Count => Items.Count;

    /// <summary>Whether each slot holds one unit at most, as the equipment's do.</summary>
    public bool HoldsSingles => Stacks is null;

    /// <summary>How many items a slot holds.</summary>
    public int StackAt(int slot) => Stacks?[slot] ?? (Items[slot] is null ? 0 : 1);

    /// <summary>Fills a slot with a stack of an item.</summary>
    public void Put(int slot, UI_Item item, int count, float durability)
    {
        Items[slot] = item;
        Stacks?[slot] = count;
        Durabilities[slot] = durability;
    }

    public void SetStack(int slot, int count)
    {
        if (count <= 0)
            Empty(slot);
        else
            Stacks?[slot] = count;
    }

    /// <summary>Takes one item away: a count of 1 empties the slot.</summary>
    public void TakeOne(int slot) => SetStack(slot, StackAt(slot) - 1);

    /// <summary>No item and a count of 0; the durability stays as it was.</summary>
    public void Empty(int slot)
    {
        Items[slot] = null;
        Stacks?[slot] = 0;
    }

    /// <summary>
    /// Gives back one unit: to the first slot, in order, that holds the item below its stack limit or is empty.
    /// False when none fits.
    /// </summary>
    public bool GiveBackOne(UI_Item item, float durability)
    {
        for (var slot = 0; slot < Count; slot++)
        {
            if (Items[slot] is null)
            {
                Put(slot, item, 1, durability);
                return true;
            }

            if (Items[slot]!.itemID == item.itemID && StackAt(slot) < item.maxStack && !HoldsSingles)
            {
                Stacks![slot]++;
                return true;
            }
        }

        return false;
    }

    public void Redraw() => redraw();
}
