namespace Greywild.Art.Terrain;

/// <summary>A place where something grows or lies, with its turn, its size and a number that picks its kind.</summary>
/// <param name="Yaw">Degrees.</param>
/// <param name="Scale">About 1.</param>
/// <param name="Pick">0 to 1, unrelated to the rest: what chooses among kinds.</param>
public readonly record struct Spot(Vector3 Position, float Yaw, float Scale, float Pick);

/// <summary>
/// Spreads things over the ground of a chunk: one chance in each cell of a jittered grid, taken where the density
/// says. The same chunk and seed always give the same spots, so a chunk can be forgotten and made again.
/// </summary>
public static class Scatter
{
    /// <param name="spacing">Metres between neighbours where the density is 1.</param>
    /// <param name="density">0 to 1 at a place on the map.</param>
    public static List<Spot> InChunk(
        TerrainData data, int chunkX, int chunkZ, float spacing, Func<Vector2, float> density, int seed)
    {
        var spots = new List<Spot>();
        var corner = data.ChunkCorner(chunkX, chunkZ);
        var cells = (int)MathF.Max(1, MathF.Round(data.ChunkSize / spacing));
        var cell = data.ChunkSize / cells;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var (x, z) = (chunkX * cells + column, chunkZ * cells + row);
                var jitter = new Vector2(Noise.Hash(x, z, seed), Noise.Hash(x, z, seed + 1)) * 0.8f + new Vector2(0.1f);
                var place = corner + (new Vector2(column, row) + jitter) * cell;
                if (Noise.Hash(x, z, seed + 2) >= density(place))
                    continue;

                spots.Add(new Spot(
                    place.AtHeight(data.Field.HeightAt(place)),
                    Noise.Hash(x, z, seed + 3) * 360,
                    0.75f + 0.5f * Noise.Hash(x, z, seed + 4),
                    Noise.Hash(x, z, seed + 5)));
            }
        }

        return spots;
    }
}
