namespace Greywild.Game.Core.Saving;

/// <summary>The load panel's first row: back to the saved game, where and as it was saved.</summary>
public sealed class LastSaveRow : Component
{
    public required Button LoadButton { get; init; }

    public void loadSavedGame() => SavedGameLoad.Continue(App, Scene.Name);

    protected override void OnEnabled() => LoadButton.Interactable = SavedGameLoad.HasSave(Store);
}
