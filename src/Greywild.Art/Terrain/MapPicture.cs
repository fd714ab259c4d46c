namespace Greywild.Art.Terrain;

/// <summary>
/// The island seen from above as a map: the ground's own paint, shaded by the light of the north-west so that
/// hills and cliffs stand out, the sea and lakes tinted by depth, and a pale line along every coast.
/// Row 0 is the north edge (largest z), column 0 the west (smallest x).
/// </summary>
public static class MapPicture
{
    /// <summary>Metres of height difference across a pixel that shade a slope fully.</summary>
    private const float Relief = 6;

    public static Pixel[] Paint(TerrainData terrain, int size)
    {
        var layout = terrain.Layout;
        var field = terrain.Field;
        var pixels = new Pixel[size * size];
        var metres = 2 * layout.Extent / size;
        var light = Vector2.Normalize(new Vector2(-1, 1));
        Parallel.For(0, size, row =>
        {
            for (var column = 0; column < size; column++)
            {
                var place = PlaceOf(layout, size, column, row);
                var height = field.HeightAt(place);
                var colour = Water(layout, place, height) ?? TerrainPaint.At(terrain.Forest, layout, place);
                if (height > layout.SeaLevel)
                {
                    var slope = (field.HeightAt(place + light * metres) - height) / Relief;
                    colour *= 1 + Math.Clamp(slope, -0.35f, 0.25f);
                    var shore = Scalar.Ramp(layout.SeaLevel + 1.2f, layout.SeaLevel, height);
                    colour = colour.Mix(Palette.Paper, shore * 0.55f);
                }

                pixels[row * size + column] = colour.WithAlpha(1);
            }
        });
        return pixels;
    }

    /// <summary>The world place (x, z) at the centre of a pixel.</summary>
    public static Vector2 PlaceOf(IslandLayout layout, int size, int column, int row)
    {
        var metres = 2 * layout.Extent / size;
        return new Vector2(-layout.Extent + (column + 0.5f) * metres, layout.Extent - (row + 0.5f) * metres);
    }

    private static Color? Water(IslandLayout layout, Vector2 place, float height)
    {
        foreach (var lake in layout.Lakes)
        {
            if (height < lake.Level && Vector2.Distance(place, lake.Center) < lake.Radius * 1.3f)
                return Palette.ShallowWater.Mix(Palette.DeepWater, Scalar.Ramp(0, lake.Depth, lake.Level - height));
        }

        if (height >= layout.SeaLevel)
            return null;

        var depth = layout.SeaLevel - height;
        return Palette.ShallowWater.Mix(Palette.DeepWater, Scalar.Ramp(0.5f, 14, depth));
    }
}
