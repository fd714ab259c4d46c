namespace Greywild.Engine.Physics;

/// <summary>
/// The ground as heights on a square grid, in metres, with column along x and row along z from the grid's corner.
/// Each cell is two triangles, split along the diagonal from its (column, row) corner: the surface that is walked on,
/// rolled on and hit.
/// </summary>
public sealed class HeightGrid
{
    public HeightGrid(int columns, int rows, float spacing, float[] heights)
    {
        if (columns < 2 || rows < 2 || heights.Length != columns * rows || spacing <= 0)
            throw new ArgumentException($"A height grid of {columns} by {rows} needs that many heights.");

        (Columns, Rows, Spacing, Heights) = (columns, rows, spacing, heights);
        (Lowest, Highest) = (heights.Min(), heights.Max());
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The distance between neighbouring heights, in metres.</summary>
    public float Spacing { get; }

    /// <summary>Row by row: the height at (column, row) is at index row × Columns + column.</summary>
    public float[] Heights { get; }

    public float Lowest { get; }
    public float Highest { get; }
    public float Width => (Columns - 1) * Spacing;
    public float Depth => (Rows - 1) * Spacing;

    public float At(int column, int row) =>
        Heights[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    /// <summary>The corner of a cell in the grid's own space.</summary>
    public Vector3 Corner(int column, int row) => new(column * Spacing, At(column, row), row * Spacing);

    /// <summary>The height of the surface at a place in the grid's space, or NaN beyond its edges.</summary>
    public float HeightAt(float x, float z)
    {
        var (u, v) = (x / Spacing, z / Spacing);
        if (u < 0 || v < 0 || u > Columns - 1 || v > Rows - 1)
            return float.NaN;

        var (column, row) = (Math.Min((int)u, Columns - 2), Math.Min((int)v, Rows - 2));
        var (across, along) = (u - column, v - row);
        var (h00, h11) = (At(column, row), At(column + 1, row + 1));
        return along > across
            ? h00 + across * (h11 - At(column, row + 1)) + along * (At(column, row + 1) - h00)
            : h00 + across * (At(column + 1, row) - h00) + along * (h11 - At(column + 1, row));
    }
}
