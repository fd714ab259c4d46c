using Greywild.Game.Core;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Loot;

/// <summary>
/// Pays a fixed bundle into the bag once, when its object first starts: a carcass searched, a trunk felled. Each
/// unit is a copy of an item made where the giver stands and picked up, so what a full bag cannot take lies there
/// to be picked up later; then the message hub names the bundle. Which item fills each named place of the bundle
/// is scene data.
/// </summary>
public abstract class LootGiver(HubMessage message, params (string Place, int Count)[] bundle) : Component
{
    public UI_Inventory? inventory { get; set; }

    public CraftingAndHealthMsgs? GameCanvas { get; set; }

    /// <summary>The item in each place of the bundle, by the place's name.</summary>
    public required IReadOnlyDictionary<string, UI_Item> Items { get; init; }

    /// <summary>The places of the bundle and how many of each it pays, in order.</summary>
    public IReadOnlyList<(string Place, int Count)> Bundle => bundle;

    public HubMessage Message => message;

    public void giveLoot()
    {
        if (inventory is null)
            return;

        foreach (var (place, count) in bundle)
        {
            if (!Items.TryGetValue(place, out var item))
                continue;
            for (var unit = 0; unit < count; unit++)
            {
                if (inventory.itemsList.MakeCopy(item, Entity.Position)?.Find<UI_Item>() is { } copy)
                    inventory.PickupItem(copy);
            }
        }

        inventory.UpdateInventoryUI();
        GameCanvas?.Show(message);
    }

    protected override void OnStart()
    {
        inventory ??= Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();
        GameCanvas ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
        giveLoot();
    }
}

/// <summary>Pays items by id straight into the bag once, when its object first starts; the bag names each.</summary>
public abstract class ItemLootGiver(params (int Id, int Amount)[] gifts) : Component
{
    public UI_Inventory? inventory { get; set; }

    public void giveRocks()
    {
        foreach (var (id, amount) in gifts)
            inventory?.AddItem(id, amount);
    }

    protected override void OnStart()
    {
        inventory ??= Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();
        giveRocks();
    }
}
