namespace Greywild.Kits.Scatter;

/// <summary>The square chunks that a scatter field is made in, on the map (x east, z north).</summary>
/// <param name="Count">Chunks along each side.</param>
/// <param name="ChunkSize">Metres along each side of a chunk.</param>
/// <param name="Origin">The south-west corner of chunk (0, 0).</param>
public readonly record struct ScatterGrid(int Count, float ChunkSize, Vector2 Origin)
{
    public Vector2 Corner(int chunkX, int chunkZ) => Origin + new Vector2(chunkX, chunkZ) * ChunkSize;

    /// <summary>Metres on the map from a point to the nearest point of a chunk.</summary>
    public float Distance(int chunkX, int chunkZ, Vector2 place)
    {
        var corner = Corner(chunkX, chunkZ);
        return Vector2.Distance(Vector2.Clamp(place, corner, corner + new Vector2(ChunkSize)), place);
    }

    /// <summary>The chunks that a circle on the map touches, as an inclusive range of columns and rows.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) Around(Vector2 place, float radius)
    {
        var low = (place - Origin - new Vector2(radius)) / ChunkSize;
        var high = (place - Origin + new Vector2(radius)) / ChunkSize;
        return (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0),
            Math.Min((int)MathF.Floor(high.X), Count - 1), Math.Min((int)MathF.Floor(high.Y), Count - 1));
    }
}
