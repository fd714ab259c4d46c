using Greywild.Art.Icons;
using Greywild.Art.Models.Items;
using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Treasure;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The fourteen treasures and the twelve kinds of drifting loot: what each pays, its banner and its looks, and the
/// templates that stand them on a shore or float them on the water.
/// </summary>
public static class TreasureLoot
{
    // What the loot pays, by item id.
    private const int Metal = 37;

    /// <summary>Metres that drifting things sink into the water, so that they ride low on it.</summary>
    public const float Draught = 0.12f;

    /// <summary>A treasure's kind and how it looks.</summary>
    public sealed record TreasureRow(TreasureKind Kind, Action<Entity> Looks, Vector3 Size);

    /// <summary>A drifting kind and the item whose model it shows, or none for the barrel.</summary>
    public sealed record FloatingRow(FloatingKind Kind, int? Model);

    private static readonly HookBanner ChestBanner = Large("Treasure Chest!  +5000 Coins");
    private static readonly HookBanner CoinPotBanner = Large("Pot of Coins!  +1000 Coins");

    public static IReadOnlyList<TreasureRow> Treasures { get; } =
    [
        new(new("foundtreasurechest", "Treasure Chest", 5000, [], ChestBanner),
            chest => chest.Show(BanditCamp.Chest), new Vector3(0.95f, 0.75f, 0.6f)),
        .. Enumerable.Range(1, 5).Select(i => new TreasureRow(
            new($"foundcoinpot{i}", "Pot of Coins", 1000, [], CoinPotBanner),
            pot => pot.Show(BanditCamp.Pot), new Vector3(0.5f, 0.5f, 0.5f))),
        Crate("foundshotgun", "Shotgun Crate", CrateMark.Shotgun, "A Survival Shotgun and Shotgun Ammo",
            (Shotgun, 1), (ShotgunAmmo, 2)),
        Crate("foundcrossbow", "Crossbow Crate", CrateMark.Crossbow, "A Crossbow and Crossbow Bolts",
            (Crossbow, 1), (Bolts, 2)),
        Crate("foundsmg", "SMG Crate", CrateMark.Smg, "A 9mm SMG and SMG Ammo", (Smg, 1), (SmgAmmo, 2)),
        Crate("foundc4", "C4 Crate", CrateMark.C4, "5 C4 Explosives", (C4, 5)),
        Crate("foundgrenade", "Grenade Crate", CrateMark.Grenade, "5 Grenades", (Grenade, 5)),
        Crate("foundbottlebomb", "Bottle Bomb Crate", CrateMark.BottleBomb, "5 Bottle Bombs", (BottleBomb, 5)),
        Crate("foundmedpack", "Medical Crate", CrateMark.Medical, "5 Med Kits", (MedKit, 5)),
        Crate("foundammopack", "Ammo Crate", CrateMark.Ammunition, "Shotgun, Assault Rifle and SMG Ammo",
            (ShotgunAmmo, 5), (RifleAmmo, 5), (SmgAmmo, 5)),
    ];

    public static IReadOnlyList<FloatingRow> Drifting { get; } =
    [
        new(new("Barrel", [(Apple, 2), (Banana, 2), (Fat, 2), (Plank, 10)],
            Small("Barrel: 2 Apples, 2 Bananas, 2 Animal Fat, 10 Wood Planks")), null),
        Drift("Wood Planks", Plank, 5, "5 Wood Planks"),
        Drift("Log", WoodLog, 2, "2 Logs"),
        Drift("Water Bottle", EmptyBottle, 1, "An Empty Water Bottle"),
        Drift("Metal Scrap", Metal, 5, "5 Metal Scrap"),
        Drift("Green Apple", Apple, 1, "A Green Apple"),
        Drift("Banana", Banana, 1, "A Banana"),
        Drift("Bio Fuel", Fuel, 1, "A Can of Bio Fuel"),
        Drift("Glass Bottle", GlassBottle, 1, "A Glass Bottle"),
        Drift("Long Leaf", Leaf, 5, "5 Long Leaves"),
        Drift("Cloth", Cloth, 5, "5 Cloth"),
        Drift("Animal Fat", Fat, 2, "2 Animal Fat"),
    ];

    /// <summary>Every banner, each once, for the screen that shows them.</summary>
    public static IEnumerable<(HookBanner Banner, int? Icon)> Banners =>
        Drifting.Select(row => (row.Kind.Banner, (int?)(row.Model ?? Plank)))
            .Concat(Treasures.Select(row => (row.Kind.Banner, row.Kind.Pays.Count > 0 ? row.Kind.Pays[0].Item : (int?)null)))
            .DistinctBy(pair => pair.Banner);

    /// <summary>A treasure standing on the ground, opened with E; or floating, for the hook to pull in.</summary>
    public static Template Treasure(TreasureRow row, bool floating) => new(row.Kind.Name, treasure =>
    {
        treasure.Layer = Layers.Structure;
        row.Looks(treasure);
        treasure.Tag = floating ? TreasureItem.FloatingTag : CampProps.PropTag;
        treasure.Add(new BoxCollider
        {
            Size = row.Size + new Vector3(0.1f),
            Center = new Vector3(0, row.Size.Y / 2, 0),
            IsTrigger = floating,
        });
        treasure.Add(new ObjectController { objectName = row.Kind.Name });
        treasure.Add(new GetItemName { ItemName = "Open " + row.Kind.Name });
        var app = treasure.App;
        treasure.Add(new TreasureItem
        {
            Kind = row.Kind,
            Pickupsound = treasure.Add(new AudioSource
            {
                Clip = app.Assets.Get(SoundCatalogue.UiPickUp.Make, 0),
                MaxDistance = 20,
            }),
            CashSound = row.Kind.Coins > 0
                ? treasure.Add(new AudioSource { Clip = app.Assets.Get(SoundCatalogue.UiCash.Make, 0), MaxDistance = 20 })
                : null,
        });
        if (floating)
            treasure.Add(new MoveItem { speed = 0 });
    });

    /// <summary>A piece of drifting loot riding low on the water, drifting along its own x axis towards a shore.</summary>
    public static Template Floating(FloatingRow row) => new(row.Kind.Name, loot =>
    {
        var looks = loot.AddChild("Model", new Vector3(0, -Draught, 0));
        if (row.Model is { } item)
        {
            looks.Show(ItemModels.Model, item);
            looks.LocalScale = new Vector3(1.5f);
        }
        else
        {
            looks.Show(Barrel.Make);
            looks.LocalRotation = Rotations.Euler(90, 0, 0);
            looks.LocalPosition += new Vector3(0, 0.25f, 0.4f);
        }

        loot.Tag = AttatchToHook.Tag;
        loot.Add(new BoxCollider { Size = new Vector3(1.1f, 0.7f, 1.1f), Center = new Vector3(0, 0.1f, 0), IsTrigger = true });
        loot.Add(new ObjectController { objectName = row.Kind.Name });
        loot.Add(new GetItemName { ItemName = "Take " + row.Kind.Name });
        loot.Add(new AttatchToHook { Kind = row.Kind });
        loot.Add(new MoveItem { speed = 0.3f, right = true });
    });

    private static TreasureRow Crate(string key, string name, CrateMark mark, string holds,
        params (int Item, int Amount)[] pays) =>
        new(new(key, name, 0, pays, Large(name + ":  " + holds)), crate => crate.Show(Art.Models.Props.Treasure.Crate, mark),
            Art.Models.Props.Treasure.CrateSize);

    private static FloatingRow Drift(string name, int item, int amount, string banner) =>
        new(new(name, [(item, amount)], Small(banner)), item);

    private static HookBanner Large(string text) => new(text, Large: true);

    private static HookBanner Small(string text) => new(text);

    /// <summary>An item's icon for a banner.</summary>
    public static Texture? Icon(App app, int? item) => item is { } id ? app.Assets.Get(ItemIcons.Icon, id) : null;
}
