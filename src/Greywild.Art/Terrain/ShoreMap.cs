namespace Greywild.Art.Terrain;

/// <summary>
/// How far the sea is from every place of a map, and which way: on a coarse grid, each cell remembers its nearest
/// cell of open sea. Lakes lie above the sea and do not count. Made once per terrain variant, in a few milliseconds.
/// </summary>
public sealed class ShoreMap
{
    /// <summary>Metres along each side of a cell.</summary>
    public const float Cell = 12;

    private readonly int size;
    private readonly float extent;
    private readonly int[] nearest;

    public ShoreMap(HeightField field, float seaLevel)
    {
        extent = field.Extent;
        size = (int)MathF.Ceiling(2 * extent / Cell) + 1;
        nearest = new int[size * size];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                var index = row * size + column;
                var isSea = field.HeightAt(CellCentre(column, row)) < seaLevel;
                nearest[index] = isSea ? index : -1;
            }
        }

        Propagate();
    }

    /// <summary>Metres to the nearest open sea, and the way to it along the ground (zero over the sea).</summary>
    public (float Distance, Vector2 Direction) At(Vector2 place)
    {
        var column = Math.Clamp((int)MathF.Round((place.X + extent) / Cell), 0, size - 1);
        var row = Math.Clamp((int)MathF.Round((place.Y + extent) / Cell), 0, size - 1);
        var seed = nearest[row * size + column];
        if (seed < 0)
            return (float.PositiveInfinity, Vector2.Zero);

        var offset = CellCentre(seed % size, seed / size) - place;
        var distance = offset.Length();
        return distance < Cell ? (0, Vector2.Zero) : (distance, offset / distance);
    }

    private Vector2 CellCentre(int column, int row) => new Vector2(column, row) * Cell - new Vector2(extent);

    /// <summary>
    /// Two sweeps, forwards and back, in which each cell takes its neighbours' nearest sea if that is nearer: within
    /// a cell or so of the true nearest everywhere, which is all that a sound needs.
    /// </summary>
    private void Propagate()
    {
        ReadOnlySpan<(int X, int Y)> before = [(-1, 0), (-1, -1), (0, -1), (1, -1)];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
                Improve(column, row, before, 1);
        }

        for (var row = size - 1; row >= 0; row--)
        {
            for (var column = size - 1; column >= 0; column--)
                Improve(column, row, before, -1);
        }
    }

    private void Improve(int column, int row, ReadOnlySpan<(int X, int Y)> neighbours, int way)
    {
        var index = row * size + column;
        var best = nearest[index];
        var bestDistance = best < 0 ? long.MaxValue : Squared(index, best);
        foreach (var (dx, dy) in neighbours)
        {
            var (x, y) = (column + dx * way, row + dy * way);
            if (x < 0 || y < 0 || x >= size || y >= size || nearest[y * size + x] is var seed && seed < 0)
                continue;

            var distance = Squared(index, seed);
            if (distance < bestDistance)
                (best, bestDistance) = (seed, distance);
        }

        nearest[index] = best;
    }

    private long Squared(int a, int b)
    {
        long dx = a % size - b % size;
        long dy = a / size - b / size;
        return dx * dx + dy * dy;
    }
}
