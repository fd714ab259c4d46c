using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Rocks;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Templates;

/// <summary>What grows or lies on the island, by the index that its plantings use.</summary>
public enum Growth
{
    Broadleaf,
    Pine,
    Palm,
    Birch,
    Bamboo,
    LeafBush,
    BerryBush,
    Rock,
    Boulder,
    MetalOre,
    SulfurOre,
}

/// <summary>What grows close to the player alone, dense and cheap, and casts no shadow.</summary>
public enum Underfoot
{
    Grass,
    Fern,
    Flowers,
    Stone,
    Shell,
    DuneGrass,
    Driftwood,
}

/// <summary>
/// The kinds of the island's two scatter fields: their looks at each distance, and the templates that trees, bushes
/// and rocks become near the player.
/// </summary>
public static class GroundCover
{
    /// <summary>Different seeds of each tree kind; a spot picks one and sizes it.</summary>
    private const int TreeLooks = 6;

    private const int SmallLooks = 4;

    /// <summary>A low bush's card is lit as if upright, so darker than its model: this lifts it to match.</summary>
    private const float BushCardLight = 1.45f;

    private const float BambooCardLight = 1.05f;

    /// <summary>Metres: the near tree, then the far tree, then a card out to the view distance.</summary>
    private const float NearTree = 24;

    private const float FarTree = 90;

    /// <summary>The share of trees that stand on as cards beyond the view distance, so woods show from the air.</summary>
    private const float FarShare = 0.35f;

    /// <summary>Metres out to which they do: across the whole island from its far side.</summary>
    private const float FarReach = 1700;

    /// <summary>Metres that the eye must be above the far trees to see them.</summary>
    private const float FarAbove = 45;

    /// <summary>Metres within which a tree is an entity that one can bump into and, later, chop.</summary>
    private const float TreeReach = 35;

    public static Template Broadleaf { get; } = Tree(TreeKind.Broadleaf, radius: 0.32f, height: 5);
    public static Template Pine { get; } = Tree(TreeKind.Pine, radius: 0.3f, height: 7);
    public static Template Palm { get; } = Tree(TreeKind.Palm, radius: 0.24f, height: 3);
    public static Template Birch { get; } = Tree(TreeKind.Birch, radius: 0.2f, height: 6);

    public static Template BambooClump { get; } = new("Bamboo", bamboo =>
    {
        bamboo.Add(new CapsuleCollider { Radius = 0.55f, Height = 4, Center = new Vector3(0, 2, 0) });
        Gatherables.Plant(bamboo, bamboo: true);
    });

    /// <summary>A bush stops no one; its small volume is what a hand reaches for.</summary>
    public static Template LeafBush { get; } =
        Reachable("Leaf Bush", radius: 0.9f, bush => Gatherables.Plant(bush, bamboo: false));

    public static Template BerryBush { get; } = Reachable("Berry Bush", radius: 0.7f, Gatherables.BerryBush);

    public static Template Rock { get; } = new("Rock", rock =>
    {
        rock.Add(new SphereCollider { Radius = 0.4f, Center = new Vector3(0, 0.05f, 0) });
        Gatherables.Node(rock, "Rock", 60, Gatherables.RockDebris, ore: false);
    });

    public static Template Boulder { get; } =
        Block("Boulder", new Vector3(2, 1.3f, 2), "Rock", 150, Gatherables.RockDebris, ore: false);

    public static Template MetalOre { get; } =
        Block("Metal Ore", new Vector3(1.3f, 0.9f, 1.3f), "Metal Ore Rock", 100, Gatherables.MetalDebris, ore: true);

    public static Template SulfurOre { get; } =
        Block("Sulfur Ore", new Vector3(1.3f, 0.8f, 1.3f), "Sulfer Ore Rock", 100, Gatherables.SulfurDebris, ore: true);

    /// <summary>
    /// Makes every look of both fields and paints their pictures, for a loading screen: a card is otherwise painted
    /// the first time it is drawn, which stops that frame, and the first far wood of a kind comes into view mid-walk.
    /// </summary>
    /// <remarks>
    /// Each tree's looks are a job of their own, the dearest part of the island's loading, so that they are made side
    /// by side rather than one after another when the kinds are gathered.
    /// </remarks>
    public static IEnumerable<Action> Preparations(App app) =>
    [
        .. Enum.GetValues<TreeKind>().SelectMany(kind => Enumerable.Range(0, TreeLooks).Select(seed =>
            (Action)(() => Paint(TreeLook(app.Assets, kind, seed).Levels.Select(level => level.Model))))),
        () => Paint(Models(app.Assets.Get(Kinds, app.Assets))),
        () => Paint(Models(app.Assets.Get(UnderfootKinds, app.Assets))),
    ];

    /// <summary>The kinds of the field of trees, bushes and rocks, in the order of <see cref="Growth"/>.</summary>
    public static IReadOnlyList<ScatterKind> Kinds(AssetCache assets) =>
    [
        Tree(assets, TreeKind.Broadleaf, Broadleaf),
        Tree(assets, TreeKind.Pine, Pine),
        Tree(assets, TreeKind.Palm, Palm),
        Tree(assets, TreeKind.Birch, Birch),
        Carded("bamboo", assets, Bamboo.Clump, (18, 170, BambooCardLight), BambooClump, 12),
        Carded("leaf bush", assets, Bushes.LongLeaf, (45, 120, BushCardLight), LeafBush, 12),
        Carded("berry bush", assets, Bushes.Berry, (45, 120, BushCardLight), BerryBush, 12),
        Solid("rock", assets, Rocks.Rock, 90, Rock, 20),
        Solid("boulder", assets, Rocks.Boulder, 170, Boulder, 30),
        Solid("metal ore", assets, Rocks.MetalOre, 130, MetalOre, 25),
        Solid("sulfur ore", assets, Rocks.SulfurOre, 130, SulfurOre, 25),
    ];

    /// <summary>The kinds of the field near the player, in the order of <see cref="Underfoot"/>.</summary>
    public static IReadOnlyList<ScatterKind> UnderfootKinds(AssetCache assets) =>
    [
        Small("grass", assets, Undergrowth.GrassTuft, 32),
        Small("fern", assets, Undergrowth.Fern, 26),
        Small("flowers", assets, Undergrowth.Flowers, 28),
        Small("stone", assets, Rocks.Stone, 26),
        Small("shell", assets, ShoreDebris.Shell, 18),
        Small("dune grass", assets, ShoreDebris.DuneGrass, 34),
        Small("driftwood", assets, ShoreDebris.Driftwood, 40),
    ];

    private static ScatterKind Tree(AssetCache assets, TreeKind kind, Template template)
    {
        var looks = Enumerable.Range(0, TreeLooks).Select(seed => TreeLook(assets, kind, seed));
        return new ScatterKind(kind.ToString().ToLowerInvariant(), [.. looks])
        {
            Template = template,
            PromoteRadius = TreeReach,
            FarShare = FarShare,
            FarReach = FarReach,
            FarAbove = FarAbove,
        };
    }

    private static ScatterLook TreeLook(AssetCache assets, TreeKind kind, int seed) => new(
        new ScatterLevel(assets.Get(Trees.Near, kind, seed), NearTree),
        new ScatterLevel(assets.Get(Trees.Far, kind, seed), FarTree),
        new ScatterLevel(assets.Get(Trees.Card, kind, seed), float.PositiveInfinity, castsShadow: false));

    /// <summary>A model near, and a card of it, lifted by a light, from the near to the draw distance.</summary>
    internal static ScatterKind Carded(
        string name,
        AssetCache assets,
        Func<int, Model> model,
        (float Near, float Draw, float Light) card,
        Template? template,
        float reach)
    {
        var (near, draw) = (card.Near, card.Draw);
        var looks = Enumerable.Range(0, SmallLooks).Select(seed => new ScatterLook(
            new ScatterLevel(assets.Get(model, seed), near),
            new ScatterLevel(assets.Get<Func<int, Model>, int, Model>(CardOf, model, seed), draw, castsShadow: false)
            {
                Tint = Color.White * card.Light,
            }));
        return new ScatterKind(name, [.. looks]) { Template = template, PromoteRadius = reach, DrawDistance = draw };
    }

    internal static ScatterKind Solid(
        string name, AssetCache assets, Func<int, Model> model, float draw, Template template, float reach)
    {
        var looks = Enumerable.Range(0, SmallLooks).Select(seed => new ScatterLook(
            new ScatterLevel(assets.Get(model, seed), draw)));
        return new ScatterKind(name, [.. looks]) { Template = template, PromoteRadius = reach, DrawDistance = draw };
    }

    internal static ScatterKind Small(string name, AssetCache assets, Func<int, Model> model, float draw)
    {
        var looks = Enumerable.Range(0, SmallLooks).Select(seed => new ScatterLook(
            new ScatterLevel(assets.Get(model, seed), draw, castsShadow: false)));
        return new ScatterKind(name, [.. looks]) { DrawDistance = draw, LevelSpread = 0.2f };
    }

    private static Model CardOf(Func<int, Model> model, int seed) => Cards.Of(model(seed));

    internal static IEnumerable<Model> Models(IReadOnlyList<ScatterKind> kinds) =>
        kinds.SelectMany(kind => kind.Looks).SelectMany(look => look.Levels).Select(level => level.Model);

    internal static void Paint(IEnumerable<Model> models)
    {
        var textures = models
            .SelectMany(model => model.Flatten())
            .Select(part => part.Material.Texture)
            .OfType<Texture>()
            .Distinct();
        Parallel.ForEach(textures, texture => _ = texture.Pixels);
    }

    private static Template Tree(TreeKind kind, float radius, float height) => new(kind.ToString(), tree =>
    {
        tree.Add(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0) });
        Gatherables.Tree(tree, kind, radius, height);
    });

    private static Template Reachable(string name, float radius, Action<Entity> gather) => new(name, bush =>
    {
        bush.Add(new SphereCollider { Radius = radius, Center = new Vector3(0, radius * 0.6f, 0), IsTrigger = true });
        gather(bush);
    });

    private static Template Block(string name, Vector3 size, string label, float health, Template debris, bool ore) =>
        new(name, block =>
        {
            block.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y * 0.35f, 0) });
            Gatherables.Node(block, label, health, debris, ore);
        });
}
