using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Rocks;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Templates;

/// <summary>What grows or lies on the marsh, by the index that its plantings use.</summary>
public enum MarshGrowth
{
    Acacia,
    Reeds,
    LeafBush,
    Rock,
}

/// <summary>What grows close to the player on the marsh.</summary>
public enum MarshUnderfoot
{
    Grass,
    Tussock,
    Stone,
}

/// <summary>
/// The kinds of the marsh's two scatter fields. The bushes and rocks are the island's own, to gather the same way;
/// the acacias are trees one bumps into, and the reeds one walks through.
/// </summary>
public static class MarshCover
{
    private const int Looks = 4;

    /// <summary>Metres: the near acacia, the far one, then a card out to the view distance.</summary>
    private const float NearTree = 30;

    private const float FarTree = 110;

    private const float TreeReach = 30;

    private const float ReedCardLight = 1.2f;

    public static Template Acacia { get; } = new("Acacia", tree =>
    {
        const float radius = 0.26f;
        const float height = 3.5f;
        tree.Add(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0) });
    });

    public static IEnumerable<Action> Preparations(App app) =>
    [
        () => GroundCover.Paint(GroundCover.Models(app.Assets.Get(Kinds, app.Assets))),
        () => GroundCover.Paint(GroundCover.Models(app.Assets.Get(UnderfootKinds, app.Assets))),
    ];

    /// <summary>In the order of <see cref="MarshGrowth"/>.</summary>
    public static IReadOnlyList<ScatterKind> Kinds(AssetCache assets) =>
    [
        AcaciaKind(assets),
        GroundCover.Carded("reeds", assets, MarshPlants.Reeds, (20, 90, ReedCardLight), null, 0),
        GroundCover.Carded("leaf bush", assets, Bushes.LongLeaf, (45, 120, 1.45f), GroundCover.LeafBush, 12),
        GroundCover.Solid("rock", assets, Rocks.Rock, 90, GroundCover.Rock, 20),
    ];

    /// <summary>In the order of <see cref="MarshUnderfoot"/>.</summary>
    public static IReadOnlyList<ScatterKind> UnderfootKinds(AssetCache assets) =>
    [
        GroundCover.Small("grass", assets, Undergrowth.GrassTuft, 32),
        GroundCover.Small("tussock", assets, MarshPlants.DryTussock, 36),
        GroundCover.Small("stone", assets, Rocks.Stone, 26),
    ];

    private static ScatterKind AcaciaKind(AssetCache assets)
    {
        var looks = Enumerable.Range(0, Looks).Select(seed => new ScatterLook(
            new ScatterLevel(assets.Get(MarshPlants.AcaciaNear, seed), NearTree),
            new ScatterLevel(assets.Get(MarshPlants.AcaciaFar, seed), FarTree),
            new ScatterLevel(assets.Get(MarshPlants.AcaciaCard, seed), float.PositiveInfinity, castsShadow: false)));
        return new ScatterKind("acacia", [.. looks]) { Template = Acacia, PromoteRadius = TreeReach };
    }
}
