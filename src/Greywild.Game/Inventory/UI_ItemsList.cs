namespace Greywild.Game.Inventory;

/// <summary>The item list on the inventory root: every kind of item's template record, indexed by item id.</summary>
public sealed class UI_ItemsList : Component
{
    public required IReadOnlyList<UI_Item> allItems { get; init; }

    /// <summary>Makes a copy of an item's template lying in the world here; null for an item with no template.</summary>
    public Entity? MakeCopy(UI_Item template, Vector3 position, Quaternion? rotation = null) =>
        template.Template is { } made ? Scene.Spawn(made, position, rotation) : null;
}
