namespace Greywild.Game.Inventory.Crafting;

/// <summary>
/// The queue's list on the crafting panel: one row per entry, in making order, and the cancel buttons, which give the
/// cancelled entries' resources back to the bag.
/// </summary>
public sealed class UI_CraftingQueueSystem : Component
{
    public const string First = "first";
    public const string Last = "last";
    public const string All = "all";

    /// <summary>The container of the rows, whose height follows the queue.</summary>
    public required Entity parent { get; init; }

    /// <summary>The inventory root.</summary>
    public required Entity inv { get; init; }

    /// <summary>Makes one row, which carries a <see cref="UI_CraftingQueue"/>.</summary>
    public required Template itemGO { get; init; }

    /// <summary>Units of height of the container holding one row, and what each further row adds.</summary>
    public float rowsHeight { get; init; } = 330;

    public float rowStep { get; init; } = 34;

    /// <summary>The rows now shown.</summary>
    public List<Entity> elements { get; } = [];

    private UI_Crafting craft => field ??= inv.Get<UI_Crafting>();

    private UI_Inventory bag => field ??= inv.Get<UI_Inventory>();

    private UI_ItemsList items => field ??= inv.Get<UI_ItemsList>();

    /// <summary>Cancels the first entry, the last, or with any other word all, and gives back what they took.</summary>
    public void RemoveItem(string status)
    {
        var queue = craft.queue;
        if (queue.Count > 0)
        {
            switch (status)
            {
                case First:
                    Refund(queue[0]);
                    craft.FailSafe(force: true);
                    queue.RemoveAt(0);
                    break;
                case Last:
                    Refund(queue[^1]);
                    if (queue.Count == 1)
                        craft.FailSafe(force: true);
                    queue.RemoveAt(queue.Count - 1);
                    break;
                default:
                    foreach (var entry in queue)
                        Refund(entry);
                    craft.FailSafe(force: true);
                    queue.Clear();
                    break;
            }
        }

        DisplayUI();
    }

    /// <summary>Rebuilds the rows from the queue.</summary>
    public void DisplayUI()
    {
        foreach (var row in elements)
            row.Destroy();
        elements.Clear();

        var queue = craft.queue;
        for (var j = 0; j < queue.Count; j++)
        {
            var row = Scene.Spawn(itemGO, parent);
            var shown = row.Get<UI_CraftingQueue>();
            shown.icon.Texture = queue[j].itemPreview;
            shown.title.Text = queue[j].name;
            elements.Add(row);
            if (parent.Find<UiRect>() is { } rect)
                rect.Size = rect.Size with { Y = rowsHeight + rowStep * j };
        }
    }

    /// <summary>Gives an entry's resources back, a picked-up copy per unit; a full bag leaves them lying.</summary>
    private void Refund(UI_Item entry)
    {
        for (var k = 0; k < entry.resourcesID.Count; k++)
        {
            var resource = items.allItems[entry.resourcesID[k]];
            for (var unit = 0; unit < entry.resourcesAmount[k]; unit++)
            {
                if (items.MakeCopy(resource, bag.dropPos.Position)?.Find<UI_Item>() is { } copy)
                    bag.PickupItem(copy);
            }
        }
    }
}
