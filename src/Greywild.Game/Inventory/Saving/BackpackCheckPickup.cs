namespace Greywild.Game.Inventory.Saving;

/// <summary>
/// The starter backpack on the landing beach. A short while after the game starts it gives a new player the starter
/// items and saves the inventory at once; on any later start it loads the inventory once more. Then it is put away.
/// </summary>
public sealed class BackpackCheckPickup : Component
{
    /// <summary>The store key that says the starter items were given: 1 once they were.</summary>
    public const string HasBackpackKey = "HasBackpack";

    /// <summary>What a new player is given, as item ids and amounts, in order.</summary>
    public static IReadOnlyList<(int Id, int Amount)> StarterItems { get; } =
    [
        (48, 1), // 9mm pistol
        (26, 1), // pistol ammunition
        (18, 1), // med kit
        (13, 1), // cloth, given in two parts
        (13, 4),
        (4, 2), // green apples
        (3, 1), // Fizzy Loca
        (1, 1), // empty water bottle
        (40, 1), // stone hatchet
        (42, 1), // pickaxe
    ];

    /// <summary>Seconds after the start at which the check runs.</summary>
    public float waittime { get; set; } = 1;

    public int HasBackpack { get; private set; }

    /// <summary>The inventory root.</summary>
    private Entity? inventory;

    /// <summary>Gives the starter items and saves the inventory.</summary>
    public void TakeBackPack()
    {
        HasBackpack = 1;
        Store.SetInt(HasBackpackKey, 1);
        if (inventory is not null)
        {
            var bag = inventory.Get<UI_Inventory>();
            foreach (var (id, amount) in StarterItems)
                bag.AddItem1(id, amount);
            inventory.Get<UI_SaveSystem>().SaveInventory();
        }

        Entity.Active = false;
    }

    protected override void OnStart()
    {
        inventory = Scene.FindTagged(UI_Inventory.RootTag);
        HasBackpack = Store.GetInt(HasBackpackKey);
    }

    protected override void OnFrame()
    {
        waittime -= Clock.Delta;
        if (waittime > 0)
            return;

        if (HasBackpack == 1)
            inventory?.Get<UI_SaveSystem>().LoadInventory();
        else
            TakeBackPack();
        Entity.Active = false;
    }
}
