namespace Greywild.Art.Models.Plants;

public enum TreeKind
{
    /// <summary>Leafy, round-crowned: the woods and meadows.</summary>
    Broadleaf,

    /// <summary>Dark, tiered and pointed: the slopes and the ridge.</summary>
    Pine,

    /// <summary>A curved trunk under a spray of fronds: the beaches.</summary>
    Palm,

    /// <summary>Slim, white-barked and light: the lake shore and forest edges.</summary>
    Birch,
}

/// <summary>
/// The island's trees, each kind in many sizes and shapes from a seed, at three levels of detail: the near tree, a
/// far tree of a few dozen triangles, and a card. The three of one seed have the same size and colours.
/// </summary>
public static class Trees
{
    public static Model Near(TreeKind kind, int seed) => kind switch
    {
        TreeKind.Broadleaf => Broadleaf.Near(seed),
        TreeKind.Pine => Pine.Near(seed),
        TreeKind.Palm => Palm.Near(seed),
        _ => Birch.Near(seed),
    };

    public static Model Far(TreeKind kind, int seed) => kind switch
    {
        TreeKind.Broadleaf => Broadleaf.Far(seed),
        TreeKind.Pine => Pine.Far(seed),
        TreeKind.Palm => Palm.Far(seed),
        _ => Birch.Far(seed),
    };

    /// <summary>Metres: the trunk's radius a little above the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(TreeKind kind, int seed) => kind switch
    {
        TreeKind.Broadleaf => Broadleaf.Bole(seed),
        TreeKind.Pine => Pine.Bole(seed),
        TreeKind.Palm => Palm.Bole(seed),
        _ => Birch.Bole(seed),
    };

    /// <summary>Two crossed pictures of the near tree, for far away: four triangles.</summary>
    public static Model Card(TreeKind kind, int seed) => Cards.Of(Near(kind, seed));
}
