using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Slots;

namespace Greywild.Game.Inventory.Use;

/// <summary>
/// Equipping an item from the bag or the hotbar: it goes into the first equipment slot of its type. An empty slot
/// takes it; an occupied one swaps with a lone item, or gives its item back to the source window (to the first slot
/// that holds it with room, or an empty one) and takes one of a stack; with no room there, the old item is dropped.
/// Durability goes with each item.
/// </summary>
public static class EquipSteps
{
    /// <summary>Equips one of slot <paramref name="from"/>; false when no equipment slot takes its type.</summary>
    public static bool Equip(ItemWindow source, int from, UI_PlayerEquipment equipment, Action<UI_Item, float> drop)
    {
        if (source.Items[from] is not { } item)
            return false;

        var slots = equipment.Window;
        var to = slots.SlotTypes.IndexOf(item.equipmentCat);
        if (to < 0)
            return false;

        var durability = source.Durabilities[from];
        if (slots.Items[to] is not { } old)
        {
            source.TakeOne(from);
        }
        else if (source.StackAt(from) == 1)
        {
            source.Put(from, old, 1, slots.Durabilities[to]);
        }
        else
        {
            if (!source.GiveBackOne(old, slots.Durabilities[to]))
                drop(old, slots.Durabilities[to]);
            source.TakeOne(from);
        }

        slots.Put(to, item, 1, durability);
        source.Redraw();
        equipment.UpdateEquipmentUI();
        return true;
    }
}
