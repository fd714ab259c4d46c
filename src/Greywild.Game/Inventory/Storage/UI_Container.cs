using Greywild.Game.Inventory.Slots;

namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// A chest's slots and its window. The look opens it; the close button, Esc, closing the bag or walking away close
/// it. All chests share one window on the bag's canvas, which shows the chest opened last; its slots take part in
/// drag and drop like the bag's. A saved game keeps what each chest holds.
/// </summary>
public sealed class UI_Container : Component, IItemWindow, IKeptComponent
{
    /// <summary>The shared window's name, and the name of its slots' parent within it.</summary>
    public const string WindowName = "Chest";
    public const string PanelName = "Window";
    public const string HolderName = "Slots";

    /// <summary>How many slots a chest has.</summary>
    public const int SlotCount = 20;

    private ItemWindow? window;

    public List<UI_Item?> containerSlots { get; } = [.. new UI_Item?[SlotCount]];
    public List<int> stackSlots { get; } = [.. new int[SlotCount]];
    public List<float> allDur { get; } = [.. new float[SlotCount]];

    /// <summary>Metres beyond which an open window closes.</summary>
    public float maxOpenRange { get; set; } = 10;

    public bool autoClose { get; set; } = true;

    /// <summary>Opens the bag with the chest and closes it with the chest.</summary>
    public bool autoOpenInv { get; set; } = true;

    public bool isOpen { get; private set; }

    public AudioClip? openSound { get; set; }
    public AudioClip? closeSound { get; set; }

    /// <summary>Panels beside the bag that the window takes the place of while it is open.</summary>
    public IReadOnlyList<Entity> HiddenWhileOpen { get; set; } = [];

    /// <summary>The shared window panel, found by its name at start.</summary>
    public Entity? containerUI { get; private set; }

    public ItemWindow Window =>
        window ??= new ItemWindow(SlotKind.Chest, containerSlots, stackSlots, allDur, UpdateContainerUI);

    private UI_Inventory? Bag => Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();

    private InventoryShared Shared => App.Shared<InventoryShared>();

    /// <summary>Opens (true) or closes (false) the window on this chest.</summary>
    public void ToggleContainer(bool status)
    {
        containerUI ??= FindWindow();
        if (status && Shared.openedContainer is { IsDestroyed: false } other && other != Entity
            && other.Find<UI_Container>() is { isOpen: true } open)
            open.ToggleContainer(false);

        containerUI?.Active = status;
        foreach (var panel in HiddenWhileOpen)
            panel.Active = !status;
        Shared.openedContainer = Entity;
        isOpen = status;
        if (autoOpenInv && Bag is { } bag && bag.inventory.Active != status)
            bag.ToggleIn();
        if ((status ? openSound : closeSound) is { } clip && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(clip);
        if (status)
            UpdateContainerUI();
    }

    /// <summary>Opens the window when it is shut and shuts it when it is open, as the look does.</summary>
    public void Toggle() => ToggleContainer(!isOpen);

    /// <summary>Draws this chest's slots on the window's slot widgets.</summary>
    public void UpdateContainerUI()
    {
        if (!isOpen || containerUI?.FindChild(HolderName) is not { } holder)
            return;

        var i = 0;
        foreach (var widget in holder.Children)
        {
            if (i >= SlotCount)
                break;
            UI_Inventory.DrawSlot(widget, containerSlots[i], stackSlots[i], Bag?.defaultEmpty);
            i++;
        }
    }

    void IKeptComponent.Keep(SavedFields fields)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            fields.Set($"id{slot}", containerSlots[slot]?.itemID ?? -1);
            fields.Set($"count{slot}", stackSlots[slot]);
            fields.Set($"dur{slot}", allDur[slot]);
        }
    }

    void IKeptComponent.Restore(SavedFields fields)
    {
        var items = Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_ItemsList>()?.allItems;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var id = fields.Int($"id{slot}", -1);
            var count = fields.Int($"count{slot}", 0);
            if (items is null || id < 0 || id >= items.Count || count <= 0)
            {
                Window.Empty(slot);
                continue;
            }

            Window.Put(slot, items[id], count, fields.Float($"dur{slot}", items[id].itemDurability));
        }

        UpdateContainerUI();
    }

    protected override void OnStart() => containerUI = FindWindow();

    private Entity? FindWindow() => Scene.FindNamed(WindowName)?.FindChild(PanelName);

    protected override void OnFrame()
    {
        if (!isOpen)
            return;

        var player = Scene.FindTagged(Kits.Shooter.PlayerTags.Body);
        var far = autoClose && player is { } body
            && Vector3.Distance(body.Position, Entity.Position) > maxOpenRange;
        if (far || Shared.openedContainer != Entity || containerUI is not { Active: true }
            || Bag is { inventory.Active: false })
            ToggleContainer(false);
    }

    protected override void OnDestroyed()
    {
        if (isOpen)
            containerUI?.Active = false;
    }
}
