using Greywild.Game.Inventory.Slots;
using Greywild.Game.Inventory.Use;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Inventory.Hotbar;

/// <summary>
/// The hotbar: five slots at the bottom of the view, filled by dragging, used by a click or their number keys. Using
/// equips an item of the equipment, or runs a consumable's actions, taking one item for each action matched.
/// </summary>
public sealed class UI_Hotbar : Component, IItemWindow
{
    private ItemWindow? window;

    /// <summary>The bindings that the key caps show, printed again only when they change.</summary>
    private RigBindings? shownBindings;

    /// <summary>The parent of the slot widgets, each with a <see cref="UI_HotbarSlot"/>, in slot order.</summary>
    public required Entity slotsHolder { get; init; }

    /// <summary>The bag, with the item list, the equipment and the drop point.</summary>
    public required UI_Inventory invitems { get; init; }

    /// <summary>The player, whose vitals and health items feed.</summary>
    public Entity? player { get; set; }

    public Texture? defaultEmpty { get; set; }

    /// <summary>Shows each slot's key, such as "1", from the live binding; one per slot, or none.</summary>
    public IReadOnlyList<Label> KeyCaps { get; set; } = [];

    public List<Entity> hotSlotsGO { get; } = [];
    public List<UI_Item?> hotbarSlots { get; } = [];
    public List<int> hotbarStack { get; } = [];
    public List<float> hotDurability { get; } = [];

    public ItemWindow Window =>
        window ??= new ItemWindow(SlotKind.Hotbar, hotbarSlots, hotbarStack, hotDurability, UpdateHotbarUI);

    /// <summary>The rig's button that uses slot <paramref name="slot"/>, 0 to 4.</summary>
    public static string KeyOf(int slot) => RigButtons.Hotbar[slot];

    /// <summary>Where a use came from, as the use step is told.</summary>
    public const string Source = "Hotbar";

    /// <summary>Uses what a slot holds; an empty slot only redraws.</summary>
    public void ActivateItem(int index)
    {
        if (index >= 0 && index < hotbarSlots.Count && hotbarSlots[index] is { } item)
        {
            if (item.itemCat == UI_Item.Equipment && invitems.playerEquipment is { } equipment)
            {
                foreach (var part in item.objectsToEquip)
                    part.Active = true;
                EquipSteps.Equip(Window, index, equipment, invitems.DropOld);
            }
            else if (item.itemCat is UI_Item.Normal or UI_Item.Consumable)
            {
                invitems.Entity.Find<UI_ItemActivate>()?.ActivateItem(item.itemID, item.itemCat, Source);
                if (item.itemCat == UI_Item.Consumable)
                    Consume(item, index);
            }
        }

        UpdateHotbarUI();
    }

    public void UpdateHotbarUI()
    {
        for (var slot = 0; slot < hotSlotsGO.Count && slot < hotbarSlots.Count; slot++)
            UI_Inventory.DrawSlot(hotSlotsGO[slot], hotbarSlots[slot], hotbarStack[slot], defaultEmpty);
    }

    protected override void OnCreate()
    {
        foreach (var widget in slotsHolder.Children)
        {
            if (widget.Find<UI_HotbarSlot>() is not { } slot)
                continue;

            slot.slotID = hotSlotsGO.Count;
            hotSlotsGO.Add(widget);
            hotbarSlots.Add(null);
            hotbarStack.Add(0);
            hotDurability.Add(0);
        }
    }

    protected override void OnStart() => UpdateHotbarUI();

    protected override void OnFrame()
    {
        if (Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<TouchRig>() is not { } rig)
            return;

        var rebound = !ReferenceEquals(rig.Bindings, shownBindings);
        shownBindings = rig.Bindings;
        for (var slot = 0; slot < hotSlotsGO.Count && slot < RigButtons.Hotbar.Count; slot++)
        {
            if (rebound && slot < KeyCaps.Count)
                KeyCaps[slot].Text = rig.Bindings.Label(KeyOf(slot));
            if (rig.WasPressed(KeyOf(slot)))
            {
                rig.Consume(KeyOf(slot));
                ActivateItem(slot);
            }
        }
    }

    /// <summary>Each action of the item, in order, takes one item from the slot and then has its effect.</summary>
    private void Consume(UI_Item item, int slot)
    {
        var user = ItemUser.Of(player, Scene);
        foreach (var name in item.statsToEditOnConsume)
        {
            foreach (var action in ConsumeActions.Matching(name))
            {
                Window.TakeOne(slot);
                if (!action.TellsOnlyInBag)
                    action.Effect(user);
            }
        }
    }
}
