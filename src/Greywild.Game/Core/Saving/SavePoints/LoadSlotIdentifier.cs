namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>One slot of the load screen: what it holds, and loading it.</summary>
public sealed class LoadSlotIdentifier : Component
{
    public required int slotId { get; init; }

    public required Label saveName_text { get; init; }

    public required Label savePercentage_text { get; init; }

    /// <summary>The slot's load button, which works only while there is a saved game to go back to.</summary>
    public required Button LoadButton { get; init; }

    public bool quickSaveSlot => slotId == SaveSlots.QuickSlot;

    /// <summary>The scene that the slot was saved in; empty for an empty slot.</summary>
    public string sceneToLoad { get; private set; } = "";

    public void loadSlotData()
    {
        sceneToLoad = "";
        savePercentage_text.Text = "";
        if (!SaveSlots.Holds(Store, slotId))
        {
            saveName_text.Text = quickSaveSlot ? "No quick save yet" : "Empty slot";
        }
        else
        {
            saveName_text.Text = Store.GetText(SaveSlots.Name(slotId));
            sceneToLoad = Store.GetText(SaveSlots.SceneName(slotId));
            if (!quickSaveSlot)
                savePercentage_text.Text = SaveSlots.PercentText(Store.GetFloat(SaveSlots.Percentage(slotId)));
        }

        LoadButton.Interactable = sceneToLoad.Length > 0 && SavedGameLoad.HasSave(Store);
    }

    /// <summary>Goes back to the saved game, at this slot's save point.</summary>
    public void LoadSceneSaved()
    {
        if (sceneToLoad.Length > 0)
            SavedGameLoad.Continue(App, sceneToLoad, slotId);
    }
}
