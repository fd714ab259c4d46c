namespace Greywild.Game.Inventory.Crafting;

/// <summary>
/// A recipe's craft button: when the bag holds every resource and the queue has room, it takes the resources and
/// queues the item; otherwise it takes nothing.
/// </summary>
public sealed class UI_CraftButton : Component
{
    /// <summary>The inventory root.</summary>
    public required Entity inv { get; init; }

    /// <summary>Bound to the recipe's button, with the item id.</summary>
    public void CraftItem(int id)
    {
        var template = inv.Get<UI_ItemsList>().allItems[id];
        template.afford.Clear();
        template.afford.AddRange(Enumerable.Repeat(false, template.resourcesID.Count));
        if (!template.isCraftable)
        {
            App.Log.Error("This item is not marked as 'Craftable' !");
            return;
        }

        var bag = inv.Get<UI_Inventory>();
        for (var k = 0; k < template.resourcesID.Count; k++)
            template.afford[k] = bag.CountItem(template.resourcesID[k]) >= template.resourcesAmount[k];

        // The queue's limit is tested before anything is taken, so a full queue never swallows resources.
        var crafting = inv.Get<UI_Crafting>();
        if (template.afford.Contains(false) || crafting.IsFull)
            return;

        for (var k = 0; k < template.resourcesID.Count; k++)
            bag.DecreaseItem(template.resourcesID[k], template.resourcesAmount[k]);
        crafting.AddItemToQueue(id);
    }
}
