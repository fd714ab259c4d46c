using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>
/// The save screen of the save points: the slots, a question before a slot is written over, and the quick save
/// that the pause menu and its key make. While it is open time all but stands still and the HUD gives way to it.
/// Every save it makes keeps the whole game.
/// </summary>
public sealed class SaveGameUI : Component
{
    /// <summary>The rig's button of the quick save.</summary>
    public const string QuickSaveButton = Kits.TouchRig.RigButtons.QuickSave;

    /// <summary>The time scale while the screen is open: time nearly stops, so nothing drifts behind it.</summary>
    public const float OpenTimeScale = 1e-7f;

    public required Entity Panel { get; init; }

    /// <summary>The question "Save here?", over the slots.</summary>
    public required Entity Confirmation { get; init; }

    public required Label ConfirmText { get; init; }

    /// <summary>Shows the save point's name and how far into the game it lies.</summary>
    public required Label PlaceText { get; init; }

    public required GameSave Save { get; init; }

    public IReadOnlyList<SaveSlotIdentifier> Slots { get; set; } = [];

    /// <summary>The canvases hidden while the screen is open; their behaviours go on.</summary>
    public IReadOnlyList<Canvas> allUI { get; init; } = [];

    public AudioSource? Sounds { get; init; }

    public AudioClip? ClickSound { get; init; }

    /// <summary>The save point that opened the screen.</summary>
    public string saveName { get; private set; } = "";

    public float savePercentage { get; private set; }

    public int saveTriggerId { get; private set; }

    public string sceneName { get; private set; } = "";

    /// <summary>The slot chosen, or 0.</summary>
    public int slotId { get; private set; }

    public bool IsOpen => Panel.Active;

    /// <summary>What the quick save's empty slot says, with the key that it has now.</summary>
    public string QuickSaveHint =>
        $"Empty: press {(rig ?? Scene.FindTagged(PlayerTags.Body)?.Find<Rig>())?.Bindings.Label(QuickSaveButton)} in play";

    private Rig? rig;
    private PlayerEvents? events;

    /// <summary>Opens the screen for a save point.</summary>
    public void Open(SaveGameTrigger point)
    {
        if (IsOpen)
            return;

        (saveName, savePercentage, saveTriggerId) = (point.saveName, point.savePercentage, point.saveTriggerId);
        sceneName = Scene.Name;
        slotId = 0;
        PlaceText.Text = $"{saveName}  ·  {SaveSlots.PercentText(savePercentage)}";
        foreach (var canvas in allUI)
            canvas.Enabled = false;
        Hold(true);
        Confirmation.Active = false;
        Panel.Active = true;
        Refresh();
    }

    /// <summary>A slot was chosen: ask before writing it.</summary>
    public void Choose(SaveSlotIdentifier slot)
    {
        slotId = slot.slotId;
        openConfirmation();
    }

    public void openConfirmation()
    {
        if (slotId == 0)
            return;

        ConfirmText.Text = SaveSlots.Holds(Store, slotId)
            ? $"Save at {saveName} in slot {slotId}? What the slot holds now is replaced."
            : $"Save at {saveName} in slot {slotId}?";
        Confirmation.Active = true;
        playClickSound();
    }

    public void confirmation_yes()
    {
        saveData();
        Confirmation.Active = false;
        playClickSound();
    }

    public void confirmation_no()
    {
        Confirmation.Active = false;
        playClickSound();
    }

    /// <summary>Writes the chosen slot, then the whole game.</summary>
    public void saveData()
    {
        if (slotId == 0)
            return;

        Store.SetInt(SaveSlots.Slot(slotId), slotId);
        Store.SetText(SaveSlots.Name(slotId), saveName);
        Store.SetFloat(SaveSlots.Percentage(slotId), savePercentage);
        Store.SetInt(SaveSlots.Trigger(slotId), saveTriggerId);
        Store.SetText(SaveSlots.SceneName(slotId), sceneName);
        Save.SaveAll();
        Refresh();
    }

    /// <summary>Keeps the whole game where the player stands, in the quick save's slot.</summary>
    public void SaveData_quickSlot()
    {
        var n = SaveSlots.QuickSlot;
        Store.SetInt(SaveSlots.Slot(n), n);
        Store.SetText(SaveSlots.Name(n), SaveSlots.QuickPrefix + Scene.Name);
        Store.SetText(SaveSlots.SceneName(n), Scene.Name);
        if (Scene.FindTagged(PlayerTags.Body) is { } player)
        {
            Store.SetFloat(SaveSlots.QuickX, player.Position.X);
            Store.SetFloat(SaveSlots.QuickY, player.Position.Y);
            Store.SetFloat(SaveSlots.QuickZ, player.Position.Z);
        }

        Save.SaveAll();
        Refresh();
    }

    public void closeSaveUI()
    {
        if (!IsOpen)
            return;

        Confirmation.Active = false;
        Panel.Active = false;
        foreach (var canvas in allUI)
            canvas.Enabled = true;
        Hold(false);
        playClickSound();
    }

    public void playClickSound()
    {
        if (ClickSound is not null)
            Sounds?.PlayOneShot(ClickSound);
    }

    protected override void OnStart()
    {
        var player = Scene.FindTagged(PlayerTags.Body);
        rig = player?.Find<Rig>();
        events = player?.Find<PlayerEvents>();
        Panel.Active = false;
        Confirmation.Active = false;
    }

    protected override void OnFrame()
    {
        if (!IsOpen && rig is { Paused: false } && rig.WasPressed(QuickSaveButton))
        {
            rig.Consume(QuickSaveButton);
            SaveData_quickSlot();
        }

        RequestTimeScale(IsOpen ? OpenTimeScale : 1);
    }

    /// <summary>While the screen is open no play key reaches the world, and hands and feet rest.</summary>
    private void Hold(bool held)
    {
        rig?.Paused = held;
        events?.Paused = held;
    }

    private void Refresh()
    {
        foreach (var slot in Slots)
            slot.loadSlotData();
    }
}
