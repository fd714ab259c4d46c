namespace Greywild.Game.Inventory;

/// <summary>The use step that plain and consumable items share: a blueprint switches on what it unlocks.</summary>
public sealed class UI_ItemActivate : Component
{
    public required UI_ItemsList itemList { get; init; }

    /// <summary>Uses item <paramref name="id"/>; the other two say where from, and change nothing.</summary>
    public void ActivateItem(int id, string category, string source)
    {
        if (id >= 0 && id < itemList.allItems.Count && itemList.allItems[id] is { isBlueprint: true } item)
            item.blueprintUnlock?.Active = true;
    }
}
