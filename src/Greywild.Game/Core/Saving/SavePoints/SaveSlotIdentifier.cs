namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>One slot of the save screen: what it holds, and choosing it for the save.</summary>
public sealed class SaveSlotIdentifier : Component
{
    public required int slotId { get; init; }

    public required Label saveName_text { get; init; }

    public required Label savePercentage_text { get; init; }

    public required SaveGameUI saveGameUI { get; init; }

    /// <summary>The quick save's slot, which shows the last quick save and cannot be chosen here.</summary>
    public bool quickSaveSlot => slotId == SaveSlots.QuickSlot;

    /// <summary>The slot's button, switched off on the quick save's slot.</summary>
    public Button? Choose { get; init; }

    /// <summary>Chooses this slot for the save.</summary>
    public void sendSlotData() => saveGameUI.Choose(this);

    /// <summary>Shows what the slot holds, or that it is empty.</summary>
    public void loadSlotData()
    {
        if (SaveSlots.Holds(Store, slotId))
        {
            saveName_text.Text = Store.GetText(SaveSlots.Name(slotId));
            savePercentage_text.Text = quickSaveSlot
                ? ""
                : SaveSlots.PercentText(Store.GetFloat(SaveSlots.Percentage(slotId)));
        }
        else
        {
            saveName_text.Text = quickSaveSlot ? saveGameUI.QuickSaveHint : "Empty slot";
            savePercentage_text.Text = "";
        }

        Choose?.Interactable = !quickSaveSlot;
    }
}
