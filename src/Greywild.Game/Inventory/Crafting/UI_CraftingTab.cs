namespace Greywild.Game.Inventory.Crafting;

/// <summary>A tab of the crafting panel: it shows its own page of recipes and hides the others.</summary>
public sealed class UI_CraftingTab : Component
{
    /// <summary>The inventory root.</summary>
    public required Entity invGO { get; init; }

    /// <summary>The page of recipes that this tab shows.</summary>
    public required Entity tab { get; init; }

    /// <summary>Shown while this tab's page is the one shown.</summary>
    public Entity? selectedMark { get; init; }

    /// <summary>Bound to the tab's button.</summary>
    public void ToggleTab()
    {
        foreach (var page in invGO.Get<UI_Crafting>().allTabs)
            page.Active = false;
        tab.Active = true;
    }

    protected override void OnFrame() => selectedMark?.Active = tab.Active;
}
