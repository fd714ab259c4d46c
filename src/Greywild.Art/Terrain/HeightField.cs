namespace Greywild.Art.Terrain;

/// <summary>
/// Heights on a square grid around the centre of the map, with the masks that paint the ground. Read it anywhere
/// between samples; outside the grid it gives the open sea bed.
/// </summary>
public sealed class HeightField
{
    public HeightField(float extent, float spacing, float outside)
    {
        Spacing = spacing;
        Extent = extent;
        Outside = outside;
        Size = (int)MathF.Round(2 * extent / spacing) + 1;
        Heights = new float[Size * Size];
        Road = new byte[Size * Size];
        Level = new byte[Size * Size];
    }

    /// <summary>Metres between neighbouring samples.</summary>
    public float Spacing { get; }

    public float Extent { get; }

    /// <summary>Samples along each side.</summary>
    public int Size { get; }

    /// <summary>The height beyond the grid.</summary>
    public float Outside { get; }

    /// <summary>Row by row from the south-west corner (−x, −z).</summary>
    public float[] Heights { get; }

    /// <summary>0 to 255: how much of a road lies at each sample.</summary>
    public byte[] Road { get; }

    /// <summary>0 to 255: how much a site has levelled each sample: trodden ground, not forest.</summary>
    public byte[] Level { get; }

    public float this[int column, int row] =>
        column < 0 || row < 0 || column >= Size || row >= Size ? Outside : Heights[row * Size + column];

    /// <summary>The grid column and row of a place, as fractions.</summary>
    public Vector2 ToGrid(Vector2 place) => (place + new Vector2(Extent)) / Spacing;

    public Vector2 ToPlace(int column, int row) => new Vector2(column, row) * Spacing - new Vector2(Extent);

    /// <summary>The ground's height at a place, between samples on the same triangles that the mesh draws.</summary>
    public float HeightAt(Vector2 place)
    {
        var grid = ToGrid(place);
        var (column, row) = ((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y));
        var (u, v) = (grid.X - column, grid.Y - row);
        var (a, b, c, d) = (this[column, row], this[column + 1, row], this[column, row + 1], this[column + 1, row + 1]);

        // Each cell is cut from (0, 0) to (1, 1), as the mesher cuts it.
        return u >= v ? a + (b - a) * u + (d - b) * v : a + (d - c) * u + (c - a) * v;
    }

    public Vector3 NormalAt(Vector2 place)
    {
        var step = Spacing;
        var dx = HeightAt(place + new Vector2(step, 0)) - HeightAt(place - new Vector2(step, 0));
        var dz = HeightAt(place + new Vector2(0, step)) - HeightAt(place - new Vector2(0, step));
        return Vector3.Normalize(new Vector3(-dx, 2 * step, -dz));
    }

    /// <summary>How much of a mask lies at a place, 0 to 1, from its nearest sample.</summary>
    public float MaskAt(byte[] mask, Vector2 place)
    {
        var grid = ToGrid(place);
        var (column, row) = ((int)MathF.Round(grid.X), (int)MathF.Round(grid.Y));
        return column < 0 || row < 0 || column >= Size || row >= Size ? 0 : mask[row * Size + column] / 255f;
    }
}
