using Greywild.Game.Core;
using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Game.Inventory.Slots;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Inventory;

/// <summary>
/// The bag: a fixed row of slots, each empty or holding a stack of one kind of item. Everything that gives, counts
/// or takes items goes through it. It also owns the info line that reports pick-ups, the preview panel, the coin
/// read-out, dropping and splitting, and the keys that open it and pick up what the eyes rest on.
/// </summary>
public sealed partial class UI_Inventory : Component, IItemWindow
{
    /// <summary>The inventory root's tag and name.</summary>
    public const string RootTag = "Haversack";

    public const string CoinsKey = "PLAYER_COINS";

    /// <summary>The name of a slot widget's child that shows the icon, and of the one that shows the count.</summary>
    public const string SlotImage = "Image";
    public const string SlotText = "Text";

    private const string PickedUp = "Picked Up  ";

    /// <summary>How faint the picture of an empty slot is, which only hints at what belongs there.</summary>
    private const float EmptyIconOpacity = 0.16f;

    public required UI_ItemsList itemsList { get; init; }

    /// <summary>The bag panel that opens and closes.</summary>
    public required Entity inventory { get; init; }

    /// <summary>The parent of the slot widgets, one child per slot.</summary>
    public required Entity slotGOHolder { get; init; }

    /// <summary>The info line: its text and the background shown behind it.</summary>
    public required Label extraInfoUI { get; init; }

    public required Entity extraInfoBG { get; init; }

    /// <summary>Where dropped items appear, in front of the player.</summary>
    public required Entity dropPos { get; init; }

    /// <summary>The eyes that the pick-up ray leaves from.</summary>
    public Entity? cam { get; set; }

    /// <summary>Seconds that the info line stays up.</summary>
    public float onScreenTimer { get; set; } = 5;

    /// <summary>Metres that the pick-up ray reaches.</summary>
    public float pickupRange { get; set; } = 100;

    public Key toggleInv { get; set; } = Key.I;

    public Key pickupKey { get; set; } = Key.E;

    public bool allowDragDrop { get; set; } = true;
    public bool allowContextMenu { get; set; } = true;
    public bool allowPreviewWin { get; set; } = true;
    public bool dropWhenDragOutOfInv { get; set; } = true;

    /// <summary>Hide the on-screen controls while the bag is open.</summary>
    public bool hideCursor { get; set; } = true;

    /// <summary>The on-screen controls hidden while the bag is open.</summary>
    public IReadOnlyList<Entity> components { get; set; } = [];

    /// <summary>The icon of an empty slot.</summary>
    public Texture? defaultEmpty { get; set; }

    /// <summary>The slot context menu.</summary>
    public Entity? contextMenu { get; set; }

    /// <summary>The preview panel: the panel, the name, the description, the icon, the durability bar and the
    /// equip or consume button.</summary>
    public Entity? previewPanel { get; set; }

    public Label? itemName { get; set; }
    public Label? itemPreview { get; set; }
    public Image? itemIcon { get; set; }
    public Image? durBar { get; set; }
    public Entity? ecButton { get; set; }

    public Color fullDur { get; set; } = new(0.36f, 0.78f, 0.38f);
    public Color halfDur { get; set; } = new(0.95f, 0.78f, 0.25f);
    public Color lowDur { get; set; } = new(0.9f, 0.3f, 0.25f);

    public bool countWeight { get; set; } = true;

    /// <summary>Kilograms carried, as last counted.</summary>
    public float currentWeight { get; private set; }

    /// <summary>Played when an item goes into the bag.</summary>
    public AudioClip? pickupItemSound { get; set; }

    /// <summary>The windows' other sounds, played on the inventory root.</summary>
    public BagSounds? Sounds { get; set; }

    public Label? CoinsText { get; set; }

    /// <summary>Shows the weight carried, as "4.2 kg".</summary>
    public Label? WeightText { get; set; }

    /// <summary>The coin balance last read.</summary>
    public int Coins { get; private set; }

    /// <summary>The message hub, for whether the player is in a vehicle.</summary>
    public CraftingAndHealthMsgs? Messages { get; set; }

    /// <summary>Told when the bag has picked up the thing under the crosshair, to clear the item label.</summary>
    public Action? PickedUpUnderCrosshair { get; set; }

    /// <summary>The slot whose context menu is open.</summary>
    public int contextSlotID { get; set; } = -1;

    public List<Entity> slotGOs { get; } = [];
    public List<UI_Item?> allSlots { get; } = [];
    public List<int> allSlotsStack { get; } = [];
    public List<float> allDur { get; } = [];

    /// <summary>The templates by item id.</summary>
    public IReadOnlyList<UI_Item> ItemList => itemsList.allItems;

    public InventoryShared Shared => App.Shared<InventoryShared>();

    /// <summary>Whether the info line's countdown runs, and the seconds left of it.</summary>
    public bool startTimer { get; private set; }

    public float timer { get; private set; }

    private TouchRig? Rig => Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<TouchRig>();

    /// <summary>Takes an item object lying in the world into the bag; a full bag leaves it where it lies.</summary>
    /// <remarks>A new stack of a durable item takes the durability that the object carried.</remarks>
    public void PickupItem(UI_Item item)
    {
        var slot = item.itemAmount > 0 ? FindSlot(item.itemID) : -1;
        if (slot >= 0)
        {
            if (allSlots[slot] is null)
            {
                allSlots[slot] = ItemList[item.itemID];
                allSlotsStack[slot] = item.itemAmount;
                if (item.hasDurability)
                    allDur[slot] = item.itemDurability;
            }
            else
            {
                allSlotsStack[slot] += item.itemAmount;
            }

            if (item.IsOnEntity)
                item.Entity.Destroy();
            PlayPickup();
        }

        UpdateInventoryUI();
    }

    /// <summary>Gives items by id and reports them in the info line. Nothing is added for 0 or less.</summary>
    public void AddItem(int Giveitem, int amount)
    {
        if (amount > 0 && Place(Giveitem, amount) >= 0)
        {
            UpdateInventoryUI();
            ShowInfo(string.Create(
                System.Globalization.CultureInfo.InvariantCulture, $"{PickedUp}{amount} x {ItemList[Giveitem].name}"));
            PlayPickup();
        }

        UpdateInventoryUI();
    }

    /// <summary>Gives items by id without a word; the sound plays only when a new stack begins.</summary>
    public void AddItem1(int Giveitem, int amount)
    {
        if (amount > 0)
        {
            var slot = FindSlot(Giveitem);
            var wasEmpty = slot >= 0 && allSlots[slot] is null;
            if (Place(Giveitem, amount) >= 0 && wasEmpty)
                PlayPickup();
        }

        UpdateInventoryUI();
    }

    /// <summary>How many of an item the bag holds, over all its stacks.</summary>
    public int CountItem(int index)
    {
        var count = 0;
        for (var slot = 0; slot < allSlots.Count; slot++)
        {
            if (allSlots[slot]?.itemID == index)
                count += allSlotsStack[slot];
        }

        return count;
    }

    /// <summary>Takes items out, from the first stack on; asking for more than there is takes all there is.</summary>
    public void DecreaseItem(int index, int amount)
    {
        for (var slot = 0; slot < allSlots.Count && amount > 0; slot++)
        {
            if (allSlots[slot]?.itemID != index)
                continue;

            if (amount < allSlotsStack[slot])
            {
                allSlotsStack[slot] -= amount;
                break;
            }

            amount -= allSlotsStack[slot];
            EmptySlot(slot);
        }

        UpdateInventoryUI();
    }

    /// <summary>Redraws every slot, the preview panel and the weight.</summary>
    public void UpdateInventoryUI()
    {
        for (var slot = 0; slot < slotGOs.Count; slot++)
            DrawSlot(slotGOs[slot], slot < allSlots.Count ? allSlots[slot] : null,
                slot < allSlotsStack.Count ? allSlotsStack[slot] : 0, defaultEmpty);

        ActivateItemPreview();
        if (countWeight)
        {
            currentWeight = CountWeight();
            WeightText?.Text = string.Create(
                System.Globalization.CultureInfo.InvariantCulture, $"{currentWeight:0.0} kg");
        }
    }

    /// <summary>Shows an item's icon and count on a slot widget of any window.</summary>
    public static void DrawSlot(Entity slotWidget, UI_Item? item, int count, Texture? empty)
    {
        if (slotWidget.FindChild(SlotImage)?.Find<Image>() is { } image)
        {
            image.Texture = item?.itemPreview ?? empty;
            var opacity = item is null ? EmptyIconOpacity : 1;
            image.Color = image.Texture is null ? Color.Clear : Color.White.WithAlpha(opacity);
        }

        if (slotWidget.FindChild(SlotText) is { } text && text.Find<Label>() is { } label)
        {
            label.Text = item is null ? "0" : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.Active = item is not null && count != 1;
        }
    }

    /// <summary>Opens or closes the bag panel.</summary>
    public void ToggleIn()
    {
        ReadCoins();
        inventory.Active = !inventory.Active;
        if (IsRunning)
            Play(inventory.Active ? Sounds?.Open : Sounds?.Close);
        var inVehicle = Messages?.invehicle ?? false;
        if (hideCursor)
        {
            foreach (var control in components)
                control.Active = !inVehicle && !inventory.Active;
        }

        Shared.isOpen = inventory.Active;
        if (!inventory.Active)
        {
            HideContextMenu();
            Shared.ResetStuff();
        }
    }

    /// <summary>The bag's weight: each stack's count times its item's weight.</summary>
    public float CountWeight()
    {
        var weight = 0f;
        for (var slot = 0; slot < allSlots.Count; slot++)
            weight += (allSlots[slot]?.itemWeight ?? 0) * allSlotsStack[slot];
        return weight;
    }

    /// <summary>Empties a slot: no item and a count of 0; its durability stays as it was.</summary>
    public void EmptySlot(int slot)
    {
        allSlots[slot] = null;
        allSlotsStack[slot] = 0;
    }

    protected override void OnCreate()
    {
        ReadCoins();
        ToggleIn();
        slotGOs.Clear();
        allSlots.Clear();
        allSlotsStack.Clear();
        allDur.Clear();
        foreach (var slot in slotGOHolder.Children)
        {
            slotGOs.Add(slot);
            allSlots.Add(null);
            allSlotsStack.Add(0);
            allDur.Add(0);
        }
    }

    protected override void OnStart()
    {
        Hotbar ??= Entity.Find<UI_Hotbar>();
        playerEquipment ??= Scene.FindNamed(UI_PlayerEquipment.ObjectName)?.Find<UI_PlayerEquipment>();

        // The slot widgets' behaviours are made after the bag, which they need, so they are numbered now.
        for (var slot = 0; slot < slotGOs.Count; slot++)
            slotGOs[slot].Find<UI_Slot>()?.slotID = slot;
        UpdateInventoryUI();
    }

    protected override void OnFrame()
    {
        if (startTimer)
        {
            timer -= Clock.Delta;
            if (timer <= 0)
            {
                timer = 0;
                ClearAdditionalInfo();
                startTimer = false;
            }
        }

        if (Rig is not { } rig)
            return;

        if (rig.WasKeyPressed(toggleInv))
            ToggleIn();
        if (rig.WasKeyPressed(pickupKey))
            PickUpUnderCrosshair();
    }

    private void PickUpUnderCrosshair()
    {
        if (cam is null)
            return;

        var ray = new Ray(cam.Position, cam.Forward);
        if (App.Physics.RayCast(ray, out var hit, pickupRange) && hit.Entity.FindAbove<UI_Item>() is { } item)
        {
            PickupItem(item);
            PickedUpUnderCrosshair?.Invoke();
        }
    }

    /// <summary>Whether the bag has a slot that an item of this id would go into.</summary>
    public bool HasRoomFor(int id) => FindSlot(id) >= 0;

    /// <summary>The first slot, in order, that is empty or holds a stack of the item with room.</summary>
    private int FindSlot(int id)
    {
        for (var slot = 0; slot < allSlots.Count; slot++)
        {
            if (allSlots[slot] is not { } held || (held.itemID == id && allSlotsStack[slot] < held.maxStack))
                return slot;
        }

        return -1;
    }

    /// <summary>Adds to the first fitting slot, past the stack limit if need be; the slot, or -1 when none fits.</summary>
    private int Place(int id, int amount)
    {
        var slot = FindSlot(id);
        if (slot < 0)
            return -1;

        if (allSlots[slot] is null)
        {
            allSlots[slot] = ItemList[id];
            allSlotsStack[slot] = amount;
            if (ItemList[id].hasDurability)
                allDur[slot] = ItemList[id].itemDurability;
        }
        else
        {
            allSlotsStack[slot] += amount;
        }

        return slot;
    }

    private void ReadCoins()
    {
        Coins = Store.GetInt(CoinsKey, Coins);
        CoinsText?.Text = Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void PlayPickup()
    {
        if (pickupItemSound is not null)
            Play([pickupItemSound]);
    }

    /// <summary>Plays one of a sound's variants on the inventory root, at a pitch that wanders a little.</summary>
    public void Play(IReadOnlyList<AudioClip>? variants)
    {
        if (variants is not { Count: > 0 } || Entity.Find<AudioSource>() is not { } source)
            return;

        var pitch = 1 + App.Random.Spread(BagSounds.PitchSpread);
        source.PlayOneShot(App.Random.Pick(variants), pitch: pitch);
    }
}
