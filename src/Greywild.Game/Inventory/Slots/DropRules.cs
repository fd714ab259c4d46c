namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// How a drag from one kind of window ends, as a row: which windows' drop markers it looks at, in order, and
/// whether a drop outside every window makes one world object for the whole stack or one for each unit.
/// </summary>
public sealed record DropRule(SlotKind Source, IReadOnlyList<SlotKind> Targets, bool DropsEachUnit = false);

/// <summary>
/// Resolves the end of a drag. A stack moves into an empty slot, merges into a stack of the same item up to its
/// limit, puts one unit into an equipment slot of its type, or is refused; there is no swap. Released over the
/// world, it drops in front of the player; released over the UI but on no slot, nothing happens. Durability goes
/// with the item wherever it goes.
/// </summary>
public static class DropRules
{
    public static IReadOnlyList<DropRule> All { get; } =
    [
        new(SlotKind.Bag, [SlotKind.Bag, SlotKind.Equipment, SlotKind.Chest, SlotKind.Hotbar]),
        new(SlotKind.Hotbar, [SlotKind.Hotbar, SlotKind.Equipment, SlotKind.Chest, SlotKind.Bag]),
        new(SlotKind.Equipment, [SlotKind.Bag, SlotKind.Chest, SlotKind.Hotbar]),
        new(SlotKind.Chest, [SlotKind.Bag, SlotKind.Equipment, SlotKind.Chest, SlotKind.Hotbar], DropsEachUnit: true),
    ];

    /// <summary>What a resolved drop did: whether it moved anything, and whether it was let go on a slot.</summary>
    public readonly record struct Outcome(bool Moved, bool LeftEquipment, bool ToWorld, bool OnSlot = false);

    /// <summary>
    /// Moves what a drag carries from slot <paramref name="from"/> of <paramref name="source"/> to the slots under
    /// the pointer, as the markers say. Nothing under the pointer and <paramref name="overWorld"/>: the whole slot is
    /// handed to <paramref name="dropInWorld"/> as (item, amount per object, objects, durability), and emptied.
    /// </summary>
    public static Outcome Resolve(
        InventoryShared markers,
        ItemWindow source,
        int from,
        Func<SlotKind, ItemWindow?> windows,
        bool overWorld,
        Action<UI_Item, int, int, float>? dropInWorld)
    {
        if (source.Items[from] is not { } item)
            return default;

        var rule = All.First(row => row.Source == source.Kind);
        var moved = false;
        var any = false;
        foreach (var kind in rule.Targets)
        {
            var to = markers.DropOf(kind);
            if (to < 0 || windows(kind) is not { } target || to >= target.Count)
                continue;

            any = true;
            moved |= Move(source, from, target, to);
        }

        if (!any && overWorld && dropInWorld is not null)
        {
            var (count, durability) = (source.StackAt(from), source.Durabilities[from]);
            if (rule.DropsEachUnit)
                dropInWorld(item, 1, count, durability);
            else
                dropInWorld(item, count, 1, durability);
            source.Empty(from);
            return new Outcome(true, source.HoldsSingles, ToWorld: true);
        }

        return new Outcome(moved, moved && source.HoldsSingles, ToWorld: false, OnSlot: any);
    }

    /// <summary>One target: the equipment rule, single units out of equipment, or the stack rule.</summary>
    private static bool Move(ItemWindow source, int from, ItemWindow target, int to)
    {
        if (source.Items[from] is not { } item || (source == target && from == to))
            return false;

        var durability = source.Durabilities[from];
        var there = target.Items[to];
        if (target.HoldsSingles)
        {
            if (source.HoldsSingles || there is not null || target.SlotTypes[to] != item.equipmentCat)
                return false;

            target.Put(to, item, 1, durability);
            source.TakeOne(from);
            return true;
        }

        if (there is not null && there.itemID != item.itemID)
            return false;

        var (had, carried, limit) = (target.StackAt(to), source.StackAt(from), item.maxStack);
        if (source.HoldsSingles)
        {
            if (there is not null && had >= limit)
                return false;
            if (there is null)
                target.Put(to, item, 1, durability);
            else
                target.SetStack(to, had + 1);
            source.Empty(from);
            return true;
        }

        if (there is null)
        {
            target.Put(to, item, carried, durability);
            source.Empty(from);
        }
        else if (had + carried <= limit)
        {
            target.SetStack(to, had + carried);
            source.Empty(from);
        }
        else if (had < limit)
        {
            target.SetStack(to, limit);
            source.SetStack(from, had + carried - limit);
        }
        else
        {
            return false;
        }

        return true;
    }
}
