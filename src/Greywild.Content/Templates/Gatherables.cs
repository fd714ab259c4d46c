using Greywild.Art.Icons;
using Greywild.Art.Effects;
using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Rocks;
using Greywild.Art.Sounds;
using Greywild.Content.Items;
using Greywild.Content.Screens;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Mining;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Trees;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// What the player gathers from: the behaviours, labels, volumes, effects and sounds of trees, leaf and bamboo
/// plants, berry bushes, rock and ore nodes, their debris, and wells.
/// </summary>
public static class Gatherables
{
    /// <summary>The tags of labelled things in the world, which the long look labels.</summary>
    public const string TreeTag = "Tree";
    public const string PlantTag = "Plant";
    public const string RockTag = "Rock";
    public const string WellTag = "Well";

    /// <summary>The tag of item copies whose row names none.</summary>
    public const string ItemTag = "Pickup";

    /// <summary>Metres round a node within which the pickaxe reaches it.</summary>
    private const float MiningReach = 3.2f;

    /// <summary>Metres: the well's reach from its axis, posts and all, and the height of its water.</summary>
    private const float WellRadius = 1;
    private const float WellWater = 0.48f;

    /// <summary>Seconds that debris lies before it sinks away.</summary>
    private const float DebrisSeconds = 6;

    /// <summary>Every tag that a label may carry: the world's and the items'.</summary>
    public static IReadOnlyList<string> LabelTags { get; } =
    [
        TreeTag, PlantTag, RockTag, WellTag, ItemTag, SavePoints.Tag, CampProps.PropTag,
        Game.Gathering.Treasure.AttatchToHook.Tag, Game.Gathering.Treasure.TreasureItem.FloatingTag,
        .. ItemTable.All.Select(row => row.Tag).OfType<string>().Distinct(),
    ];

    public static Template Splash { get; } = Effect("Splash", ParticleEffects.Splash);

    public static Template RockDebris { get; } =
        Debris<AddRockInventory>("Rock debris", Rocks.Stone, 5, ("+10 Rocks", 33));

    public static Template MetalDebris { get; } =
        Debris<AddMetalOreInventory>("Metal ore debris", Rocks.MetalOre, 4, ("+4 Metal Ore", 35));

    public static Template SulfurDebris { get; } =
        Debris<AddSulferOreInventory>("Sulfur debris", Rocks.SulfurOre, 4, ("+4 Sulfur Ore", 34));

    /// <summary>What a felled trunk pays as it lands.</summary>
    public static Template LogsLoot { get; } = new("Logs", loot =>
    {
        loot.Add(new AddLogsInventory
        {
            Items = new Dictionary<string, UI_Item>
            {
                ["log"] = Item(loot, GivePlayerResourceAndMsg.LogItem),
                ["leaf"] = Item(loot, PickupLeaf.LeafItem),
            },
        });
        Popup(loot, ("+5 Logs", GivePlayerResourceAndMsg.LogItem));
    });

    /// <summary>A tree that is chopped for logs, felled at the last, and grows again.</summary>
    public static void Tree(Entity tree, TreeKind kind, float radius, float height)
    {
        var app = tree.App;
        Label(tree, TreeTag, $"{kind switch { TreeKind.Broadleaf => "Oak", _ => kind.ToString() }} Tree");
        tree.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        var wood = tree.Add(new GivePlayerResourceAndMsg());
        tree.Add(new TreeFelling
        {
            Tree = wood,
            Reach = height / 2,
            Stump = Stumps[(int)kind],
            Loot = LogsLoot,
            FallClips = Clips(app, SoundCatalogue.TreeFall),
        });
    }

    /// <summary>A long-leaf plant or a clump of bamboo, picked by looking at it and pressing the interact key.</summary>
    public static void Plant(Entity plant, bool bamboo)
    {
        Label(plant, PlantTag, bamboo ? "Bamboo" : "Long Leaf", usable: true, pickup: true);
        plant.Add(new AudioSource { MaxDistance = 25 });
        plant.Add(new PickupLeaf
        {
            isleaf = !bamboo,
            isbamboo = bamboo,
            PickClips = Clips(plant.App, bamboo ? SoundCatalogue.BambooCut : SoundCatalogue.LeavesRustle),
        });
    }

    /// <summary>A berry bush: near it the key eats a berry at a time, ten before it is bare.</summary>
    public static void BerryBush(Entity bush)
    {
        Label(bush, PlantTag, "Berry Bush", usable: true, pickup: true);
        var eat = Volume(bush, "Eating", 1.4f);
        eat.Add(new AudioSource { MaxDistance = 20 });
        var eating = eat.Add(new EatBerryTrigger { PickClips = Clips(bush.App, SoundCatalogue.BerryPick) });
        Volume(bush, "Near", 2.4f).Add(new BerryBushTrigger { EatBerryBush = eating });
    }

    /// <summary>A rock or ore node: it yields to the pickaxe alone and breaks into debris that pays.</summary>
    public static void Node(Entity node, string name, float health, Template debris, bool ore)
    {
        Label(node, RockTag, name);
        node.Add(new SurfaceTag { Surface = ore ? GroundSurface.Stone : GroundSurface.Rock });
        var mining = node.Add(new DamageHandler
        {
            MaxHealth = health,
            Health = health,
            OnDeath = DeathAction.Nothing,
            Debris = debris,
            Enabled = false,
        });
        node.Add(new NodeRegrowth { Health = mining });
        // Ore feels the player's body, plain rock the player's own trigger; either yields to the pickaxe alone.
        var reach = Volume(node, "Mining reach", MiningReach);
        if (ore)
            reach.Add(new MiningRocksToolCheck { Rock = mining });
        else
            reach.Add(new OreRocksToolCheck { Rock = mining });
    }

    /// <summary>A well: drunk from, and filling the bottles dropped into it.</summary>
    public static Template Well(LookHud.Parts hud) => new("Well", well =>
    {
        // The well senses who comes near; its stonework, on a child, is what rays and bodies meet.
        well.Layer = Layers.IgnoreRays;
        well.Add(new SphereCollider { Radius = 2.4f, IsTrigger = true, Center = new Vector3(0, 0.7f, 0) });
        well.Show(Art.Models.Props.Well.Make);
        Label(well, WellTag, "Water Well", usable: true);
        var stonework = well.AddChild("Stonework");
        stonework.Layer = Layers.Default;
        stonework.Add(new CapsuleCollider
        {
            Radius = WellRadius,
            Height = 2.6f,
            Center = new Vector3(0, 1.3f, 0),
        });
        well.Add(new AudioSource { MaxDistance = 20 });
        well.Add(new WaterFountain
        {
            InfoPanel = hud.WellPanel,
            Info = hud.WellText,
            Splash = Splash,
            WaterHeight = WellWater,
        });
    });

    private static readonly Template[] Stumps = [.. Enum.GetValues<TreeKind>().Select(kind =>
        new Template($"{kind} stump", stump =>
        {
            stump.Show(Stump.Of, kind);

            // The first tree felled completes its mission.
            stump.Add(new MissionCheck { Mission = Mission.ChopTree });
        }))];

    /// <summary>
    /// The label of a thing: its name in the long look's panel; for what the interact key uses, its name in the
    /// interaction line too, beside the pick-up button.
    /// </summary>
    private static void Label(Entity thing, string tag, string name, bool usable = false, bool pickup = false)
    {
        thing.Tag = tag;
        thing.Add(new ObjectController { objectName = name, usable = usable });
        if (usable)
            thing.Add(new GetItemName { ItemName = name, pickupitem = pickup });
    }

    /// <summary>A ball that senses the player, on a child that rays pass through.</summary>
    private static Entity Volume(Entity parent, string name, float radius)
    {
        var volume = parent.AddChild(name);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true, Center = new Vector3(0, radius * 0.3f, 0) });
        return volume;
    }

    private static Template Effect(string name, Func<AssetCache, ParticleSystem> make) =>
        new(name, effect => effect.Add(make(effect.App.Assets)));

    /// <summary>A few broken pieces of a node, which pay as they appear and sink away soon after.</summary>
    private static Template Debris<TGiver>(string name, Func<int, Model> piece, int pieces, (string, int) paid)
        where TGiver : Component, new() => new(name, debris =>
    {
        debris.Layer = Layers.Debris;
        for (var i = 0; i < pieces; i++)
        {
            var angle = i * 137.5f * Scalar.ToRadians;
            var place = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (0.25f + 0.12f * i);
            var chunk = debris.AddChild($"Piece {i}", place);
            chunk.LocalScale = new Vector3(piece == Rocks.Stone ? 0.9f : 0.3f);
            chunk.LocalEuler = new Vector3(0, i * 71, 0);
            chunk.Show(piece, i);
        }

        debris.Add(new TGiver());
        if (piece == Rocks.Stone)
            debris.Add(new MissionCheck { Mission = Mission.MineRock });
        Popup(debris, paid);
        debris.Add(new ChopedTreeTimer { timeLeft = DebrisSeconds });
    });

    /// <summary>The note at the screen's edge of what a bundle paid, with the icon of its main item.</summary>
    private static void Popup(Entity owner, (string Note, int Item) paid) =>
        ResourceMessages.Popup(owner, paid.Note, owner.App.Assets.Get(ItemIcons.Icon, paid.Item));

    private static UI_Item Item(Entity entity, int id) => ItemTemplates.Records(entity.App)[id];

    /// <summary>
    /// The sounds of what the forest promotes near the player, made while the island loads: a tree that turns into an
    /// object on the walk must not stop the frame to make its fall.
    /// </summary>
    public static ClipRecipe[] Sounds =>
        [SoundCatalogue.TreeFall, SoundCatalogue.LeavesRustle, SoundCatalogue.BerryPick];

    private static IReadOnlyList<AudioClip> Clips(App app, ClipRecipe recipe) => recipe.Clips(app);
}
