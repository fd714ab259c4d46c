/*
 * Builds the well as one static model from primitive solids, with heights measured up from the
 * ground at y = 0. Make shapes and paints each piece in place, then assembles them as named parts.
 * The dimensions are shared, so changing PostHeight moves beam, roof, rope and bucket together,
 * while the stonework and water stay put.
 */
using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A stone well: a ring of rough stone about a dark pool, two posts holding a windlass with its rope and bucket,
/// under a little tiled roof. Its foot is at the origin; the water lies <see cref="WaterHeight"/> up.
/// </summary>
public static class VillageWell
{
    public const float Radius = 0.85f;
    public const float WaterHeight = 0.55f;

    private const float Wall = 0.2f;
    private const float Rim = 0.85f;
    private const float PostHeight = 2.1f;

    public static Model Make()
    {
        var inner = Radius - Wall;
        // The profile climbs the outside from 0.1 below ground, crosses the rim and descends
        // inside to the water.
        var ring = Loft.Lathe(12,
                new Vector2(Radius + 0.06f, -0.1f),
                new Vector2(Radius, Rim - 0.08f),
                new Vector2(Radius + 0.04f, Rim),
                new Vector2(inner - 0.03f, Rim),
                new Vector2(inner, WaterHeight))
            .Displace(0.03f, 0.25f, 5)
            .Paint(Palette.Stone)
            .ShadeInside(new Vector3(0, WaterHeight, 0), inner * 1.3f, 0.55f);
        // Slightly wider than the bore (0.67 against 0.65), so its edge runs into the stone.
        var water = Loft.Cylinder(inner + 0.02f, 0.02f, 12).Move(0, WaterHeight - 0.02f, 0)
            .Paint(Palette.DeepWater).Shine(0.8f);

        var posts = new Shape();
        foreach (var side in new[] { -1f, 1f })
            posts.Add(Solids.Box(0.14f, PostHeight, 0.14f, 0.02f).Move(side * (Radius - 0.02f), PostHeight / 2, 0));
        // Shifting by half the length, 0.95, centres the turned cylinder across the posts.
        var beam = Loft.Cylinder(0.06f, 2 * Radius + 0.2f, 8).Turn(0, 0, 90).Move(Radius + 0.1f, PostHeight - 0.4f, 0);
        var wood = Shape.Merge(posts, beam).Paint(Palette.DarkWood);

        var roof = new Shape();
        foreach (var side in new[] { -1f, 1f })
        {
            // Tilted 32 degrees, each slab reaches about 0.32 along z, so an offset of 0.31 closes
            // the ridge.
            roof.Add(Solids.Box(2 * Radius + 0.5f, 0.06f, 0.75f, 0.01f)
                .Turn(side * -32, 0)
                .Move(0, PostHeight + 0.2f, side * 0.31f));
        }

        // Runs from 0.8 up to the beam at 1.7; the bucket's top also lies at 0.8.
        var rope = Loft.Cylinder(0.012f, 0.9f, 4).Move(0, PostHeight - 1.3f, 0).Paint(Palette.Rope);
        var bucket = Loft.Cylinder(0.16f, 0.26f, 8, topRadius: 0.19f).Move(0, PostHeight - 1.56f, 0)
            .Paint(Palette.Wood);
        return Parts.Assemble(
            "well",
            ring.Part("stonework"),
            water.Part("water"),
            wood.Part("frame"),
            roof.Paint(Palette.RoofTile).Part("roof"),
            Shape.Merge(rope, bucket).Part("bucket"));
    }
}
