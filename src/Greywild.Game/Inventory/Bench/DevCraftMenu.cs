using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Bench;

/// <summary>
/// The developer menu: a hidden panel that one key shows and another hides, whose buttons put test items into the
/// bag. Each gift is a copy of the item's template made at the player and picked up; with a full bag it stays there.
/// </summary>
public sealed class DevCraftMenu : Component
{
    public required Entity DevMenu { get; init; }

    public required UI_ItemsList Items { get; init; }

    public Key showmenu { get; set; } = Key.F9;

    public Key hidemenu { get; set; } = Key.F10;

    /// <summary>What each button gives, by item id.</summary>
    public static IReadOnlyList<int> Food { get; } = [7, 3, 6];
    public static IReadOnlyList<int> Hammer { get; } = [44];
    public static IReadOnlyList<int> BuildingMaterials { get; } = [12, 14];
    public static IReadOnlyList<int> RocksMetal { get; } = [33, 37];
    public static IReadOnlyList<int> Cloth { get; } = [13];
    public static IReadOnlyList<int> Fuel { get; } = [16];
    public static IReadOnlyList<int> Animalfat { get; } = [17];

    /// <summary>Makes a copy of each item at the player and hands it to the bag, in order, then redraws the bag.</summary>
    public void Give(IReadOnlyList<int> ids)
    {
        var player = Scene.FindTagged(PlayerTags.Body);
        if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is not { } bag || player is null)
            return;

        foreach (var id in ids)
        {
            if (Items.MakeCopy(Items.allItems[id], player.Position)?.Find<UI_Item>() is { } copy)
                bag.PickupItem(copy);
        }

        bag.UpdateInventoryUI();
    }

    protected override void OnStart() => DevMenu.Active = false;

    protected override void OnFrame()
    {
        if (Scene.FindTagged(PlayerTags.Body)?.Find<Kits.TouchRig.TouchRig>() is not { } rig)
            return;

        if (rig.WasKeyPressed(showmenu))
            DevMenu.Active = true;
        if (rig.WasKeyPressed(hidemenu))
            DevMenu.Active = false;
    }
}
