using Greywild.Art.Icons;
using Greywild.Art.Models.Items;
using Greywild.Content.Templates;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Inventory;
using Greywild.Game.World.Vehicles;

namespace Greywild.Content.Items;

/// <summary>
/// Turns the item table into the item list's templates: each row's record, with its icon, and the template that
/// makes a copy lying in the world (its model, a box to rest and be aimed at, and a record of its own).
/// </summary>
public static class ItemTemplates
{
    /// <summary>Kilograms that a copy lying in the world weighs to the physics, whatever the item's weight.</summary>
    private const float CopyMass = 1;

    /// <summary>The smallest side of a copy's box, in metres, so that thin things can still be aimed at.</summary>
    private const float ThinnestSide = 0.06f;

    /// <summary>Every item's template record, by item id, made once for the app.</summary>
    public static IReadOnlyList<UI_Item> Records(App app) => app.Assets.Get(Make, app);

    private static IReadOnlyList<UI_Item> Make(App app) => [.. ItemTable.All.Select(row => Record(app, row))];

    private static UI_Item Record(App app, ItemRow row)
    {
        var record = new UI_Item
        {
            itemID = row.Id,
            itemPreview = app.Assets.Get(ItemIcons.Icon, row.Id),
            name = row.Name,
            desc = row.Description,
            maxStack = row.MaxStack,
            itemWeight = row.Weight,
            hasDurability = row.Wears,
            itemCat = row.Category,
            equipmentCat = row.EquipmentCategory,
            destroyOnUse = row.DestroyOnUse,
            statsToEditOnConsume = row.Consume,
            isCraftable = row.Recipe.Count > 0,
            craftingTime = row.CraftingTime,
            resourcesID = [.. row.Recipe.Select(need => need.Id)],
            resourcesAmount = [.. row.Recipe.Select(need => need.Amount)],
            itemAmount = row.Amount,
        };
        record.Template = new Template(ItemModels.Of(row.Id).Name, copy => BuildCopy(copy, row, record));
        return record;
    }

    private static void BuildCopy(Entity copy, ItemRow row, UI_Item template)
    {
        copy.Layer = Layers.Item;
        copy.Tag = row.Tag ?? Gatherables.ItemTag;
        var label = row.Label ?? row.Name;
        copy.Add(new ObjectController { objectName = label });
        copy.Add(new GetItemName { ItemName = label, pickupitem = true });
        copy.Show(ItemModels.Model, row.Id);
        var bounds = copy.App.Assets.Get(ItemModels.Model, row.Id).Bounds;
        copy.Add(new BoxCollider
        {
            Center = bounds.Center,
            Size = Vector3.Max(bounds.Size, new Vector3(ThinnestSide)),
        });
        copy.Add(new RigidBody { Mass = CopyMass, Friction = 0.8f, Continuous = true });
        copy.Add(template.Copy());
        if (copy.Tag == FuelTruckTrigger.PetrolTag)
            copy.Add(new FiilTank());
        CookedByHand.Attach(copy, row.Id);
    }
}
