using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Use;

namespace Greywild.Content.Templates;

/// <summary>
/// The equip objects of the items that go into the hands: one switched-off child of the player per item, with its
/// one-shot equip script, which the bag and the hotbar switch on as the item is equipped. The three guns whose
/// first holding the HUD remembers carry their marker there too.
/// </summary>
public static class EquipScripts
{
    public const string HolderName = "EquipScripts";

    private static IReadOnlyList<Func<EquipScript>> All { get; } =
    [
        () => new Equip9mmPisto(), () => new Equip9mmSMG(), () => new EquipAssaultRifle(),
        () => new EquipBottleBomb(), () => new EquipC4(), () => new EquipCrossBow(), () => new EquipFireTorch(),
        () => new EquipFishingRod(), () => new EquipGrenade(), () => new EquipHammer(), () => new EquipMachete(),
        () => new EquipMetalAxe(), () => new EquipPickAxe(), () => new EquipRevolver(), () => new EquipRopeHook(),
        () => new EquipSawBladeAxe(), () => new EquipSniperRifle(), () => new EquipSpikedWoodClub(),
        () => new EquipStoneHatchet(), () => new EquipSurvivalShotgun(), () => new EquipWoodClub(),
        () => new EquipWoodSpear(), () => new EquipWoodenBow(), () => new LanternEquiped(),
    ];

    /// <summary>The markers by the item id of their gun.</summary>
    private static IReadOnlyDictionary<int, Func<HasGun>> Markers { get; } = new Dictionary<int, Func<HasGun>>
    {
        [48] = () => new HasPistol(),
        [39] = () => new HasSniper(),
        [50] = () => new HasShotgun(),
    };

    public static void Attach(Entity player, UI_Inventory inventory)
    {
        var holder = player.AddChild(HolderName);
        var bridge = player.Get<VantorTapline2Input>();
        foreach (var make in All)
        {
            var script = make();
            var equip = holder.AddChild(script.GetType().Name);
            equip.Active = false;
            script.SpawnPos = bridge;
            script.Hand = inventory.playerEquipment;
            equip.Add(script);
            if (Markers.TryGetValue(script.ItemId, out var marker))
                equip.Add(marker());
            inventory.itemsList.allItems[script.ItemId].objectsToEquip = [equip];
        }
    }
}
