using Greywild.Game.Inventory.Slots;

namespace Greywild.Game.Inventory.Equipment;

/// <summary>
/// The equipment window: what the player has in hand, one unit per slot, the first slot the hand. Its redraw is the
/// one place that turns equipped items into the tool or weapon in the hands and sets the hand modes.
/// </summary>
public sealed class UI_PlayerEquipment : Component, IItemWindow
{
    /// <summary>The object's name, by which the bag finds it.</summary>
    public const string ObjectName = "PlayerEquipment";

    private int inHand = -1;
    private ItemWindow? window;

    /// <summary>The parent of the slot widgets, each with a <see cref="UI_EquipSlot"/>, in slot order.</summary>
    public required Entity slotHolder { get; init; }

    /// <summary>The weapon bridge and the hand modes; without them the equipment only keeps its lists.</summary>
    public IHands? Hands { get; set; }

    /// <summary>The fishing rod's cast button, shown while the rod is in hand.</summary>
    public Entity? CastLineButton { get; set; }

    /// <summary>The icon of an empty slot whose widget has none of its own.</summary>
    public Texture? defaultEmpty { get; set; }

    public List<UI_Item?> equipmentSlots { get; } = [];
    public List<Entity> equipSlotsGO { get; } = [];
    public List<float> allDur { get; } = [];

    public ItemWindow Window =>
        window ??= new ItemWindow(SlotKind.Equipment, equipmentSlots, null, allDur, UpdateEquipmentUI);

    /// <summary>Redraws the slots and puts what they hold into the hands, slot by slot, a later one last.</summary>
    public void UpdateEquipmentUI()
    {
        for (var slot = 0; slot < equipSlotsGO.Count && slot < equipmentSlots.Count; slot++)
        {
            var widget = equipSlotsGO[slot];
            var row = equipmentSlots[slot] is { } item ? EquipTable.Of(item.itemID) : null;
            var empty = widget.Find<UI_EquipSlot>()?.emptyIcon ?? defaultEmpty;
            UI_Inventory.DrawSlot(widget, row is null ? null : equipmentSlots[slot], 1, empty);
            if (row is null)
                continue;

            if (row.InHand && inHand != row.ItemId)
            {
                Hands?.Equip(row.ItemId);
                inHand = row.ItemId;
            }

            Apply(row.Mode);
        }
    }

    /// <summary>Empties the hands, closes the build menu and fishing.</summary>
    public void PutHandsAway()
    {
        hideweapon();
        Hands?.SetBuildMenu(false);
        Hands?.SetFishing(false);
        CastLineButton?.Active = false;
    }

    /// <summary>Someone else has emptied the hands: the next item equipped is put into them afresh.</summary>
    public void HandsEmptied() => inHand = -1;

    /// <summary>After a throw of what the hand held (a spear, a bomb, a grenade, C4): empty hands and slot.</summary>
    public void clearhands()
    {
        hideweapon();
        if (equipmentSlots.Count > 0)
            Window.Empty(0);
        UpdateEquipmentUI();
    }

    protected override void OnCreate()
    {
        foreach (var widget in slotHolder.Children)
        {
            if (widget.Find<UI_EquipSlot>() is not { } slot)
                continue;

            slot.slotID = equipSlotsGO.Count;
            equipSlotsGO.Add(widget);
            equipmentSlots.Add(null);
            allDur.Add(0);
            Window.SlotTypes.Add(slot.equipmentType);
        }
    }

    protected override void OnStart() => UpdateEquipmentUI();

    private void hideweapon()
    {
        Hands?.hideweapon();
        inHand = -1;
    }

    private void Apply(HandMode mode)
    {
        if (mode.BuildMenu is { } shown)
            Hands?.SetBuildMenu(shown);
        Hands?.SetFishing(mode.Fishing);
        CastLineButton?.Active = mode.Fishing;
        Hands?.SetTools(mode.Pickaxe, mode.Hammer);
        Hands?.SetRopeHook(mode.RopeHook);
        if (mode.PutsAway)
            hideweapon();
    }
}
