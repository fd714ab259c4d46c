using Greywild.Art.Terrain;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Places;

/// <summary>
/// Where things grow on a hunting ground, chunk by chunk: what stands (trees, reeds, bushes, rocks) in chunks of the
/// ground's size, and what lies underfoot in chunks of half the size, since it is dense and drawn close by alone.
/// Each ground says what grows where; the grids, the noise and the shading of each plant are shared. Safe on any
/// thread.
/// </summary>
public abstract class GroundPlanting(TerrainData data, int seed)
{
    protected TerrainData Data { get; } = data;

    protected HeightField Heights { get; } = data.Field;

    /// <summary>The ground's own salt for every scatter and patch of noise.</summary>
    protected int Seed { get; } = seed;

    public ScatterGrid Grid => new(Data.ChunkCount, Data.ChunkSize, new Vector2(-Heights.Extent));

    public ScatterGrid UnderfootGrid => new(Data.ChunkCount * 2, Data.ChunkSize / 2, new Vector2(-Heights.Extent));

    /// <summary>What stands in chunk (x, z) of the <see cref="Grid"/>.</summary>
    public abstract IReadOnlyList<Planting> Growing(int x, int z);

    /// <summary>What lies underfoot in chunk (x, z) of the <see cref="UnderfootGrid"/>.</summary>
    public abstract IReadOnlyList<Planting> Underfoot(int x, int z);

    /// <summary>
    /// The spots of the underfoot chunk (x, z): scattered over the whole chunk of the <see cref="Grid"/> that holds
    /// it, so that neighbouring quarters join without a seam, and kept to the quarter's own square.
    /// </summary>
    protected IEnumerable<Spot> UnderfootSpots(int x, int z, float spacing, Func<Vector2, float> density, int salt)
    {
        var corner = UnderfootGrid.Corner(x, z);
        var size = UnderfootGrid.ChunkSize;
        foreach (var spot in Scatter.InChunk(Data, x / 2, z / 2, spacing, density, Seed + salt))
        {
            var offset = spot.Position.Xz() - corner;
            if (offset.X >= 0 && offset.Y >= 0 && offset.X < size && offset.Y < size)
                yield return spot;
        }
    }

    /// <summary>0 to 1: smooth noise with blobs about <paramref name="size"/> metres across.</summary>
    protected float Patches(Vector2 place, float size, int salt) =>
        Noise.Fractal(place / size, 2, Seed + salt) * 0.5f + 0.5f;

    protected static Planting Plant(int kind, Spot spot, Color tint) =>
        new(kind, spot.Position, spot.Yaw, spot.Scale, Look(spot), tint);

    /// <summary>A second pick, unrelated to the first, that chooses the look.</summary>
    protected static float Look(Spot spot) =>
        Noise.Hash((int)MathF.Round(spot.Position.X * 8), (int)MathF.Round(spot.Position.Z * 8), 29);

    /// <summary>A little lighter or darker, warmer or cooler, than the next one.</summary>
    protected static Color Shade(Spot spot, float reach)
    {
        var light = 1 + reach * (Noise.Hash((int)(spot.Yaw * 7), (int)(spot.Scale * 997), 31) * 2 - 1);
        var warm = reach * 0.5f * (Noise.Hash((int)(spot.Position.X * 5), (int)(spot.Position.Z * 5), 37) * 2 - 1);
        return new Color(light * (1 + warm), light, light * (1 - warm));
    }
}
