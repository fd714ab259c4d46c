namespace Greywild.Art.Terrain;

/// <summary>One variant of an island, raised and ready to be meshed, painted and planted.</summary>
public sealed class TerrainData
{
    /// <summary>Cells along each side of a chunk of the finest mesh.</summary>
    public const int ChunkCells = 32;

    public TerrainData(IslandLayout layout, int variant)
    {
        Layout = layout;
        Variant = variant;
        Field = IslandGenerator.Generate(layout, variant);
        Forest = new ForestMap(Field, layout, variant);
    }

    public IslandLayout Layout { get; }
    public int Variant { get; }
    public HeightField Field { get; }
    public ForestMap Forest { get; }

    /// <summary>Chunks along each side of the map.</summary>
    public int ChunkCount => (Field.Size - 1 + ChunkCells - 1) / ChunkCells;

    /// <summary>Metres along each side of a chunk.</summary>
    public float ChunkSize => ChunkCells * Field.Spacing;

    /// <summary>The south-west corner of a chunk, on the map.</summary>
    public Vector2 ChunkCorner(int chunkX, int chunkZ) =>
        new Vector2(chunkX, chunkZ) * ChunkSize - new Vector2(Field.Extent);

    /// <summary>The box that a chunk's ground lies in, its skirts included.</summary>
    public Bounds ChunkBounds(int chunkX, int chunkZ)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        var (column, row) = (chunkX * ChunkCells, chunkZ * ChunkCells);
        for (var z = row; z <= row + ChunkCells; z++)
        {
            for (var x = column; x <= column + ChunkCells; x++)
            {
                var height = Field[x, z];
                (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
            }
        }

        var corner = ChunkCorner(chunkX, chunkZ);
        return new Bounds(
            corner.AtHeight(low - TerrainMesher.SkirtDepth),
            (corner + new Vector2(ChunkSize)).AtHeight(high));
    }
}
