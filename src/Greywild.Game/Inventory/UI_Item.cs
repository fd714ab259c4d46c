namespace Greywild.Game.Inventory;

/// <summary>
/// The record of one kind of item. The item list holds one unattached record per kind, its template; every copy
/// lying in the world carries a record of its own, made from the template's, with its own amount and durability.
/// </summary>
public sealed class UI_Item : Component, IKeptComponent
{
    public const string Normal = "Normal";
    public const string Equipment = "Equipment";
    public const string Consumable = "Consumable";

    /// <summary>The item id: the template's index in the item list.</summary>
    public int itemID { get; set; }

    /// <summary>The icon in slots, in the preview panel and under the pointer while dragging.</summary>
    public Texture? itemPreview { get; set; }

    public string name { get; set; } = "Item";

    public string desc { get; set; } = "ITEM Dec";

    /// <summary>A stack takes further items only while its count is below this.</summary>
    public int maxStack { get; set; } = 64;

    /// <summary>Kilograms of one item.</summary>
    public float itemWeight { get; set; }

    public bool hasDurability { get; set; }

    /// <summary>The durability of a copy lying in the world, 0 to 100; written when an item is dropped.</summary>
    public float itemDurability { get; set; } = 100;

    /// <summary>The durability that one use from the bag costs.</summary>
    public float useDurability { get; set; }

    /// <summary><see cref="Normal"/>, <see cref="Equipment"/> or <see cref="Consumable"/>: what using it does.</summary>
    public string itemCat { get; set; } = Normal;

    /// <summary>Matched against an equipment slot's type.</summary>
    public string equipmentCat { get; set; } = "Head";

    /// <summary>One item leaves its bag slot each time it is used from the bag.</summary>
    public bool destroyOnUse { get; set; }

    /// <summary>Switched on when the item is equipped.</summary>
    public IReadOnlyList<Entity> objectsToEquip { get; set; } = [];

    /// <summary>The names of the consume actions that using it runs, in order.</summary>
    public IReadOnlyList<string> statsToEditOnConsume { get; set; } = [];

    public bool isCraftable { get; set; }

    /// <summary>Seconds of game time that the crafting queue needs for one.</summary>
    public float craftingTime { get; set; } = 10;

    /// <summary>The recipe: item ids of the resources.</summary>
    public IReadOnlyList<int> resourcesID { get; set; } = [];

    /// <summary>The recipe: how many of each resource, in the same order.</summary>
    public IReadOnlyList<int> resourcesAmount { get; set; } = [];

    /// <summary>Per resource, whether the bag held enough at the last craft attempt.</summary>
    public List<bool> afford { get; } = [];

    /// <summary>Using it unlocks <see cref="blueprintUnlock"/>.</summary>
    public bool isBlueprint { get; set; }

    public Entity? blueprintUnlock { get; set; }

    /// <summary>Using it as a consumable places a building prop.</summary>
    public bool isBuilding { get; set; }

    /// <summary>How many items this object stands for when it is picked up.</summary>
    public int itemAmount { get; set; }

    /// <summary>Makes a copy lying in the world; it carries a record of its own. Set by the item table.</summary>
    public Template? Template { get; set; }

    /// <summary>A copy lying in the world keeps how many it stands for and how worn it is.</summary>
    public void Keep(SavedFields fields)
    {
        fields.Set(nameof(itemAmount), itemAmount);
        fields.Set(nameof(itemDurability), itemDurability);
    }

    public void Restore(SavedFields fields)
    {
        itemAmount = Math.Max(fields.Int(nameof(itemAmount), itemAmount), 1);
        itemDurability = Math.Clamp(fields.Float(nameof(itemDurability), itemDurability), 0, 100);
    }

    /// <summary>A fresh record with this one's values, for a copy of the template lying in the world.</summary>
    public UI_Item Copy() => IsOnEntity
        ? throw new InvalidOperationException($"Only a template's record is copied, not the one on {Entity}.")
        : new UI_Item
        {
            itemID = itemID,
            itemPreview = itemPreview,
            name = name,
            desc = desc,
            maxStack = maxStack,
            itemWeight = itemWeight,
            hasDurability = hasDurability,
            itemDurability = itemDurability,
            useDurability = useDurability,
            itemCat = itemCat,
            equipmentCat = equipmentCat,
            destroyOnUse = destroyOnUse,
            objectsToEquip = objectsToEquip,
            statsToEditOnConsume = statsToEditOnConsume,
            isCraftable = isCraftable,
            craftingTime = craftingTime,
            resourcesID = resourcesID,
            resourcesAmount = resourcesAmount,
            isBlueprint = isBlueprint,
            blueprintUnlock = blueprintUnlock,
            isBuilding = isBuilding,
            itemAmount = itemAmount,
            Template = Template,
        };
}
