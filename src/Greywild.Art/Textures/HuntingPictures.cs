using Greywild.Art.Models.Creatures;
using static Greywild.Art.Textures.Glyphs;

namespace Greywild.Art.Textures;

/// <summary>How far a hunter has come with a kind of game.</summary>
public enum BadgeTier
{
    /// <summary>Not yet won: a grey medal.</summary>
    None,

    /// <summary>Ten kills: a bronze medal with one star.</summary>
    Bronze,

    /// <summary>Fifty kills: a gold medal with a ring of points and a great star.</summary>
    Gold,

    /// <summary>Three hundred kills of all kinds: a gold cup.</summary>
    Master,
}

/// <summary>
/// The pictures of the statistics: a portrait of each kind of game, painted from its own model side on, and the
/// medals of the badges. Fetch them through the app's assets so that each is painted once.
/// </summary>
public static class HuntingPictures
{
    public const int PortraitWidth = 200;
    public const int PortraitHeight = 130;

    public static Texture Portrait(Beast beast) => new(PortraitWidth, PortraitHeight, () => new ModelPicture
    {
        Model = Quadruped.Make(beast),
        Yaw = -62,
        Pitch = 6,
        Sun = Vector3.Normalize(new Vector3(-0.6f, 0.9f, -0.5f)),
        SunLight = new Color(0.8f, 0.7f, 0.55f),
        SkyLight = new Color(0.55f, 0.6f, 0.7f),
        GroundLight = new Color(0.36f, 0.34f, 0.31f),
        Oversample = 3,
    }.Paint(PortraitWidth, PortraitHeight));

    /// <summary>The picture of the marsh walked in third person, for the level select: the walker with the sword.</summary>
    public static Texture Walker()
    {
        var picture = new ModelPicture { Model = Models.Creatures.Wayfarer.Make(), Yaw = 205, Pitch = 4, Oversample = 2 };
        return new Texture(LoadingPictures.Size, LoadingPictures.Size,
            () => picture.Paint(LoadingPictures.Size, LoadingPictures.Size));
    }

    /// <summary>The marsh's picture for the level select: an acacia, its crown spread flat.</summary>
    public static Texture Acacia()
    {
        var picture = new ModelPicture
        {
            Model = Models.Plants.MarshPlants.AcaciaNear(2),
            Yaw = 20,
            Pitch = 8,
            Oversample = 2,
        };
        return new Texture(LoadingPictures.Size, LoadingPictures.Size,
            () => picture.Paint(LoadingPictures.Size, LoadingPictures.Size));
    }

    public static Texture Badge(BadgeTier tier) => tier switch
    {
        BadgeTier.Bronze => Medal(Palette.BadgeBronze, Palette.BadgeBronze * 0.7f, points: 0),
        BadgeTier.Gold => Medal(Palette.BadgeGold, Palette.GlyphGoldShade, points: 16),
        BadgeTier.Master => Cup(),
        _ => Medal(Palette.BadgeLocked, Palette.BadgeLocked * 0.8f, points: 0, star: false),
    };

    /// <summary>A round medal on a ribbon, with a star; with points, a serrated rim like a rosette.</summary>
    private static Texture Medal(Color face, Color rim, int points, bool star = true)
    {
        var centre = new Vector2(0, 0.12f);
        return Paint(
            p => Layer(Polygon(p, new(-0.42f, -0.95f), new(-0.08f, -0.95f), new(0.12f, -0.2f), new(-0.2f, -0.2f)),
                Palette.RibbonRed),
            p => Layer(Polygon(p, new(0.08f, -0.95f), new(0.42f, -0.95f), new(0.2f, -0.2f), new(-0.12f, -0.2f)),
                Palette.RibbonBlue),
            p => Layer(points > 0 ? Rosette(p, centre, 0.72f, 0.62f, points) : Circle(p, centre, 0.66f), rim),
            p => Layer(Circle(p, centre, 0.52f), face),
            p => Layer(star ? Star(p, centre, 0.36f, 0.15f) : Circle(p, centre, 0.14f), rim));
    }

    /// <summary>A two-handled cup on a foot, in gold.</summary>
    private static Texture Cup() => Paint(
        p => Layer(MathF.Min(Ring(p, new(-0.5f, -0.25f), 0.2f, 0.07f), Ring(p, new(0.5f, -0.25f), 0.2f, 0.07f)),
            Palette.GlyphGoldShade),
        p => Layer(Polygon(p, new(-0.55f, -0.7f), new(0.55f, -0.7f), new(0.35f, 0.15f), new(-0.35f, 0.15f)),
            Palette.BadgeGold),
        p => Layer(Box(p, new(0, 0.38f), new(0.09f, 0.24f)), Palette.GlyphGoldShade),
        p => Layer(Box(p, new(0, 0.72f), new(0.4f, 0.1f), 0.04f), Palette.BadgeGold),
        p => Layer(Star(p, new(0, -0.32f), 0.24f, 0.1f), Palette.GlyphGoldShade));

    private static float Star(Vector2 p, Vector2 centre, float outer, float inner) =>
        Polygon(p, Points(centre, outer, inner, 5));

    private static float Rosette(Vector2 p, Vector2 centre, float outer, float inner, int points) =>
        Polygon(p, Points(centre, outer, inner, points));

    /// <summary>A star's corners, alternately out and in, with one point straight up (y grows down the picture).</summary>
    private static Vector2[] Points(Vector2 centre, float outer, float inner, int points)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            corners[i] = centre + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }

        return corners;
    }
}
