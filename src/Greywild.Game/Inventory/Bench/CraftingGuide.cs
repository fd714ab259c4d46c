namespace Greywild.Game.Inventory.Bench;

/// <summary>
/// The crafting guide: six pages turned with next and previous. Next after the last page comes back to the first;
/// previous on the first stays there.
/// </summary>
public sealed class CraftingGuide : Component
{
    public required IReadOnlyList<Entity> listOfObjects { get; init; }

    /// <summary>The page number's text, "2 / 6".</summary>
    public Label? PageText { get; set; }

    public int currentIndex { get; private set; }

    public void Next() => Turn(currentIndex + 1);

    public void Previous() => Turn(currentIndex - 1);

    private int shown = -1;

    protected override void OnStart() => Turn(0);

    protected override void OnFrame()
    {
        if (shown != currentIndex)
            Turn(currentIndex);
    }

    private void Turn(int index)
    {
        currentIndex = index < 0 || index >= listOfObjects.Count ? 0 : index;
        shown = currentIndex;
        for (var page = 0; page < listOfObjects.Count; page++)
            listOfObjects[page].Active = page == currentIndex;
        PageText?.Text = $"{currentIndex + 1} / {listOfObjects.Count}";
    }
}
