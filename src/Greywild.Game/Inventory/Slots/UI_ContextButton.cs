namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// The bag slot's context menu: Use or Equip, Split and Drop for the slot that it was opened on. It opens beside the
/// pointer, kept on screen, and closes when a press lands anywhere else or the bag closes.
/// </summary>
public sealed class UI_ContextButton : Component
{
    public required UI_Inventory inv { get; init; }

    /// <summary>The button that uses the item, with its caption: "Equip", "Consume" or "Use".</summary>
    public Button? UseButton { get; set; }

    public Label? UseCaption { get; set; }

    /// <summary>The bag slot that the menu is open for.</summary>
    public int slotID
    {
        get => inv.contextSlotID;
        set => inv.contextSlotID = value;
    }

    /// <summary>Opens the menu for a slot with its top left at a pixel of the screen.</summary>
    public void Open(int slot, Vector2 pixel)
    {
        slotID = slot;
        var category = slot >= 0 && slot < inv.allSlots.Count ? inv.allSlots[slot]?.itemCat : null;
        UseCaption?.Text = category switch
        {
            UI_Item.Equipment => "Equip",
            UI_Item.Consumable => "Consume",
            _ => "Use",
        };

        // A plain item has no use of its own.
        UseButton?.Interactable = category is UI_Item.Equipment or UI_Item.Consumable;

        var rect = Entity.Get<UiRect>();
        if (Entity.FindAbove<Canvas>() is { Scale: > 0 } canvas)
        {
            var units = (pixel - canvas.Origin) / canvas.Scale;
            var most = canvas.Size - rect.Size;
            rect.Position = Vector2.Clamp(units, Vector2.Zero, Vector2.Max(most, Vector2.Zero));
        }

        Entity.Active = true;
    }

    protected override void OnFrame()
    {
        var pressedElsewhere = App.Input.WentDown(Key.MouseLeft)
            && (App.Ui.Mouse.Hovered is not { } over || !over.IsWithin(Entity));
        if (pressedElsewhere || !inv.inventory.Active)
            Entity.Active = false;
    }
}
