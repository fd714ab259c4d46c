namespace Greywild.Art.Textures;

/// <summary>
/// The textures of what is built, one look to a material so that each can be told from the others at a glance. They
/// are in full colour, for meshes with white vertices, 256 pixels square, and repeat about once a metre.
/// </summary>
public static class BuildingTextures
{
    private const int Size = 256;

    /// <summary>Four boards across, each with its own tone, joints staggered from board to board, and grain.</summary>
    public static Texture Planks() => Tiling.Paint(Size, uv =>
    {
        var (row, across) = Bands(uv.Y, 4);
        var shifted = Scalar.Wrap(uv.X + Noise.Hash(row, 0, 3), 1);
        var grain = Tiling.Fractal(uv, 2, 24, 3, 11 + row);
        var streak = MathF.Sin((across * 6 + grain * 3 + row) * MathF.PI) * 0.5f + 0.5f;
        var tone = 0.84f + 0.24f * Noise.Hash(row, 1, 5) - 0.16f * streak * streak;
        var gap = Edge(across, 0.04f) * Edge(shifted, 0.008f);
        return Palette.Wood * tone * float.Lerp(0.45f, 1, gap);
    });

    /// <summary>Round logs lying one above another, with bark streaks and dark gaps between them.</summary>
    public static Texture Logs() => Tiling.Paint(Size, uv =>
    {
        var (row, across) = Bands(uv.Y, 4);
        var round = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across * 2 - 1, 2)));
        var bark = Tiling.Fractal(uv, 4, 64, 3, 21 + row) * 0.5f + 0.5f;
        var tone = 0.9f + 0.15f * Noise.Hash(row, 1, 7);
        return Palette.Log * tone * (0.45f + 0.6f * round) * (0.8f + 0.3f * bark);
    });

    /// <summary>Upright canes side by side, each shaded round, with raised joints at staggered heights.</summary>
    public static Texture Bamboo() => Tiling.Paint(Size, uv =>
    {
        var (column, across) = Bands(uv.X, 8);
        var round = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across * 2 - 1, 2)));
        var along = Scalar.Wrap(uv.Y * 2 + Noise.Hash(column, 2, 9), 1);
        var joint = MathF.Min(along, 1 - along);
        var color = Palette.Bamboo.Mix(Palette.Thatch, Noise.Hash(column, 3, 9) * 0.5f);
        if (joint < 0.025f)
            color = Palette.BambooNode;
        else if (joint < 0.045f)
            color *= 1.12f;
        var streak = Tiling.Smooth(uv, 32, 4, 13) * 0.04f;
        return color * ((0.5f + 0.55f * round) * (1 + streak));
    });

    /// <summary>Thatch of leaves and straw in overlapping rows, each in the shade of the row above.</summary>
    public static Texture Thatch() => Tiling.Paint(Size, uv =>
    {
        var ragged = Tiling.Smooth(uv, 24, 1, 31) * 0.04f;
        var (row, across) = Bands(uv.Y + ragged, 5);
        var strands = Tiling.Fractal(uv + new Vector2(row * 0.37f, 0), 48, 3, 2, 33) * 0.5f + 0.5f;
        var color = Palette.Thatch.Mix(Palette.DryGrass * 0.8f, Tiling.Smooth(uv, 6, 3, 35) * 0.5f + 0.5f);
        return color * (0.55f + 0.45f * Scalar.SmoothStep(0, 0.6f, across)) * (0.8f + 0.35f * strands);
    });

    /// <summary>Bricks in a running bond, each its own shade of clay, in pale mortar.</summary>
    public static Texture Brick() => Tiling.Paint(Size, uv =>
    {
        var (row, down) = Bands(uv.Y, 8);
        var (brick, across) = Bands(uv.X + (row % 2) * 0.125f, 4);
        if (down < 0.1f || across < 0.035f)
            return Palette.Mortar * (0.9f + 0.1f * Tiling.Grain(uv, Size, 41));
        var tone = 0.85f + 0.25f * Noise.Hash(brick, row, 43);
        var surface = 0.93f + 0.1f * Tiling.Fractal(uv, 16, 2, 45);
        return Palette.Brick.Mix(Palette.Rust, Noise.Hash(brick, row, 47) * 0.3f) * (tone * surface);
    });

    /// <summary>Irregular stones set in mortar, each rounded off at its edges.</summary>
    public static Texture Stone() => Tiling.Paint(Size, uv =>
    {
        var (nearest, second, cell) = Tiling.Cells(uv, 5, 51);
        var edge = second - nearest;
        if (edge < 0.06f)
            return Palette.Mortar * 0.75f;
        var tone = 0.8f + 0.3f * Noise.Hash(cell, 0, 53);
        var color = Palette.Stone.Mix(Palette.Sand, Noise.Hash(cell, 1, 53) * 0.3f);
        var surface = 0.9f + 0.12f * Tiling.Fractal(uv, 12, 3, 55);
        return color * (tone * surface * float.Lerp(0.7f, 1, Scalar.SmoothStep(0.06f, 0.3f, edge)));
    });

    /// <summary>Curved clay roof tiles in overlapping rows, their round lower ends over the row below.</summary>
    public static Texture Tile() => Tiling.Paint(Size, uv =>
    {
        var (row, down) = Bands(uv.Y, 8);
        var (tile, across) = Bands(uv.X + (row % 2) * 0.0625f, 8);
        var curve = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across * 2 - 1, 2)));
        var color = Palette.RoofTile.Mix(Palette.Brick, Noise.Hash(tile, row, 61) * 0.5f);
        if (down > 0.72f + 0.25f * curve)
            return color * 0.45f;
        return color * ((0.6f + 0.45f * curve) * (0.75f + 0.3f * Scalar.SmoothStep(0, 0.4f, down)));
    });

    /// <summary>Large white slabs with grey veins that wander across them, and fine joints.</summary>
    public static Texture Marble() => Tiling.Paint(Size, uv =>
    {
        var (_, acrossSlab) = Bands(uv.X, 2);
        var (_, downSlab) = Bands(uv.Y, 2);
        if (acrossSlab < 0.008f || downSlab < 0.008f)
            return Palette.MarbleVein * 0.9f;
        var vein = MathF.Abs(Tiling.Fractal(uv, 3, 4, 71));
        var fine = MathF.Abs(Tiling.Fractal(uv, 5, 3, 75));
        var cloud = Tiling.Fractal(uv, 5, 3, 73) * 0.5f + 0.5f;
        var color = Palette.Marble * (0.9f + 0.1f * cloud);
        color = color.Mix(Palette.MarbleVein, (1 - Scalar.SmoothStep(0, 0.025f, vein)) * 0.85f);
        return color.Mix(Palette.MarbleVein, (1 - Scalar.SmoothStep(0, 0.012f, fine)) * 0.4f);
    });

    /// <summary>Which of <paramref name="count"/> bands along a line a place is in, and where in it, 0 to 1.</summary>
    internal static (int Band, float Within) Bands(float place, int count)
    {
        var scaled = Scalar.Wrap(place, 1) * count;
        var band = (int)MathF.Floor(scaled);
        return (Math.Min(band, count - 1), scaled - band);
    }

    /// <summary>0 in a margin at either end of 0 to 1, 1 in between.</summary>
    private static float Edge(float within, float margin) => within < margin || within > 1 - margin ? 0 : 1;
}
