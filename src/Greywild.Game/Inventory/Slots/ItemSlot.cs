namespace Greywild.Game.Inventory.Slots;

/// <summary>
/// One slot widget of an item window. A drag that begins on it carries its stack; while the pointer is over it, it
/// is the drop target of its kind; when the drag that began here is let go, it resolves the drop. A drag ends on the
/// release, however long the hand rests on the way. Its ring lights when the pointer is over it and glows in the
/// accent while something is dragged onto it.
/// </summary>
public abstract class ItemSlot : Component, IBeginDrag, IDrag, IEndDrag, IPointerEnter, IPointerExit
{
    /// <summary>How bright the ring is at rest, hovered and chosen, as the white's opacity.</summary>
    private const float RestRing = 0.07f;
    private const float HoverRing = 0.3f;

    /// <summary>How visible the icon of a stack being dragged away stays in its slot.</summary>
    private const float LiftedIcon = 0.35f;

    private Image? ring;
    private Image? icon;

    /// <summary>The bag, which knows every window.</summary>
    public required UI_Inventory inv { get; init; }

    /// <summary>The slot's index in its window's lists; the window numbers its slots as it is made.</summary>
    public int slotID { get; set; } = -1;

    public abstract SlotKind Kind { get; }

    public bool IsHovered { get; private set; }

    protected InventoryShared Shared => App.Shared<InventoryShared>();

    protected ItemWindow? Window => inv.WindowOf(Kind);

    /// <summary>The item in this slot, or null.</summary>
    public UI_Item? Item => Window is { } window && slotID >= 0 && slotID < window.Count ? window.Items[slotID] : null;

    /// <summary>Whether the slot is marked as chosen, as the bag's slot in the preview panel is.</summary>
    protected virtual bool IsChosen => false;

    /// <summary>Whether a drag began on this slot and goes on.</summary>
    public bool IsDragSource => Shared.IsDragging && Shared.StartOf(Kind) == slotID;

    /// <summary>Starts a drag from this slot, if it holds an item.</summary>
    public void DragItem()
    {
        if (Item is { } item)
            Shared.BeginDrag(item.itemID, Kind, slotID);
    }

    /// <summary>This slot becomes the drop target of its kind.</summary>
    public void SetDropID() => Shared.SetDrop(Kind, slotID);

    /// <summary>The drop target of its kind is cleared, if it is this slot.</summary>
    public void ResetDropID()
    {
        if (Shared.DropOf(Kind) == slotID)
            Shared.SetDrop(Kind, -1);
    }

    public void ResetStuff() => Shared.ResetStuff();

    /// <summary>Resolves the drop of the drag that began here, then redraws every window.</summary>
    public void DropItem(bool overWorld)
    {
        if (!IsDragSource || Window is not { } window)
            return;

        var outcome = DropRules.Resolve(Shared, window, slotID, inv.WindowOf, overWorld && inv.dropWhenDragOutOfInv,
            inv.DropStack);
        if (outcome.LeftEquipment)
            inv.playerEquipment?.PutHandsAway();
        if (outcome.Moved || outcome.OnSlot)
            inv.Play(outcome.Moved ? inv.Sounds?.Drop : inv.Sounds?.Refuse);
        inv.RedrawAll();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!inv.allowDragDrop)
            return;

        DragItem();
        Shared.DragPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragSource)
            Shared.DragPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragSource)
            return;

        if (!pointer.Cancelled)
            DropItem(overWorld: pointer.Hovered is null);
        ResetStuff();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        SetDropID();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        ResetDropID();
    }

    protected override void OnCreate()
    {
        ring = Entity.Find<Image>();
        icon = Entity.FindChild(UI_Inventory.SlotImage)?.Find<Image>();
    }

    protected override void OnDisabled() => IsHovered = false;

    protected override void OnFrame()
    {
        var seconds = Clock.RealDelta;
        var dragging = Shared.IsDragging;
        var wanted = dragging && IsHovered && !IsDragSource ? Theme.Accent
            : IsChosen ? Theme.Accent.WithAlpha(0.8f)
            : IsHovered && !dragging ? Color.White.WithAlpha(HoverRing)
            : Color.White.WithAlpha(RestRing);
        if (ring is not null)
            ring.Color = Color.Lerp(ring.Color, wanted, Scalar.Damping(Theme.Sharpness, seconds));
        if (icon is { Texture: not null } && Item is not null)
            icon.Color = Color.White.WithAlpha(IsDragSource ? LiftedIcon : 1);
    }
}
