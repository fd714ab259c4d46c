using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Loot;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The places searched once with the interact key: the trash cans of the village and the roads, and the bandit
/// camp's spots with what each gives.
/// </summary>
public static class LootSpots
{
    // What the camp's spots pay, by item id.
    private const int Water = 0;
    private const int Fish = 9;
    private const int AnimalFat = 17;
    private const int Sulfur = 22;

    public const string CampManagerName = "Bandit camp loot";

    /// <summary>A green street bin; its number is set where it stands.</summary>
    public static Template TrashCan { get; } = new("Trash Can", can =>
    {
        can.Layer = Layers.Structure;
        can.Show(Art.Models.Props.TrashCan.Make);
        can.Tag = CampProps.PropTag;
        can.Add(new ObjectController { objectName = "Trash Can" });
        can.Add(new CapsuleCollider
        {
            Radius = Art.Models.Props.TrashCan.Radius + 0.03f,
            Height = Art.Models.Props.TrashCan.Height + 0.1f,
            Center = new Vector3(0, (Art.Models.Props.TrashCan.Height + 0.1f) / 2, 0),
        });
        var label = can.Add(new GetItemName());
        can.Add(new TrashItemsUnlocks { Label = label });
    });

    /// <summary>The bandit camp's spots, by the index of their loot object.</summary>
    public static IReadOnlyList<CampLootSpot> BanditSpots { get; } =
    [
        .. Enumerable.Range(0, 4).Select(i =>
            new CampLootSpot($"Pickupcloth{i}", $"Clothloot{i}", i, HubMessage.ClothLoot, [(Cloth, 5)])),
        new("Barrelloot0", "Barrelloot0", 4, HubMessage.Barrel0Loot, [(Apple, 3), (Banana, 3), (AnimalFat, 4)]),
        new("Barrelloot1", "Barrelloot1", 5, HubMessage.Barrel1Loot, [(Gunpowder, 5), (Sulfur, 5), (GlassBottle, 5)]),
        new("Potloot0", "Potloot0", 6, HubMessage.Potloot0, [], Coins: 1000),
        new("Potloot1", "Potloot1", 7, HubMessage.Potloot0, [], Coins: 1000),
        new("Chestloot0", "Chestloot0", 8, HubMessage.Chestloot0, [(C4, 10)], Coins: 5000),
        new("Cauldronloot0", "Cauldronloot0", 9, HubMessage.Cauldronloot0, [(Water, 5), (Fish, 5)]),
        new("Campfireloot0", "Campfire0", 10, HubMessage.Campfire0, [(CookedMeat, 10)], Shows: 11),
    ];

    /// <summary>
    /// The bandit camp's manager and its twelve loot objects, each made by <paramref name="stand"/> from its model
    /// and name, and given a marker, a label and a collider that fits it. The twelfth, the bare spit, shows once
    /// the meat is taken.
    /// </summary>
    public static BanditCampsLootPickups BanditCamp(Scene scene, Func<int, Entity> stand)
    {
        var loot = Enumerable.Range(0, 12).Select(stand).ToArray();
        var pickups = Camp(scene, CampManagerName, BanditSpots, loot);
        loot[11].Active = false;
        return pickups;
    }

    /// <summary>A manager of searched spots, and on each loot object its marker and the "Search ?" label.</summary>
    public static BanditCampsLootPickups Camp(Scene scene, string name, IReadOnlyList<CampLootSpot> spots,
        IReadOnlyList<Entity> loot, bool inMine = false)
    {
        var manager = scene.Create(name);
        var sound = manager.Add(new AudioSource
        {
            Clip = scene.App.Assets.Get(SoundCatalogue.UiCash.Make, 0),
            MaxDistance = 30,
        });
        var pickups = manager.Add(new BanditCampsLootPickups { Spots = spots, Loot = loot, Sound = sound });
        foreach (var spot in spots)
        {
            var thing = loot[spot.Index];
            thing.Add(new GetItemName { ItemName = BanditCampsLootPickups.SearchText });
            thing.Add(inMine
                ? new SearchLootCave { LootPickups = pickups, Loot = spot.Name }
                : new SearchLoot { LootPickups = pickups, Loot = spot.Name });
        }

        return pickups;
    }

    /// <summary>Each loot object's name and model, by index.</summary>
    public static (string Name, Func<Model> Model) BanditLoot(int index) => index switch
    {
        < 4 => ("Bundle of Cloth", Art.Models.Props.BanditCamp.ClothBundle),
        4 or 5 => ("Barrel", Barrel.Make),
        6 or 7 => ("Clay Pot", Art.Models.Props.BanditCamp.Pot),
        8 => ("Chest", Art.Models.Props.BanditCamp.Chest),
        9 => ("Cauldron", Art.Models.Props.BanditCamp.Cauldron),
        10 => ("Roasting Meat", MeatSpit),
        _ => ("Spit", BareSpit),
    };

    private static Model MeatSpit() => Art.Models.Props.BanditCamp.Spit(true);

    private static Model BareSpit() => Art.Models.Props.BanditCamp.Spit(false);
}
