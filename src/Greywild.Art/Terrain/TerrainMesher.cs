namespace Greywild.Art.Terrain;

/// <summary>
/// Turns a chunk of the height field into faceted triangles: each its own flat colour, a little varied from face to
/// face. Coarser levels skip samples; a skirt around the edge hides the cracks where two levels meet.
/// </summary>
public static class TerrainMesher
{
    /// <summary>Metres that the skirt hangs below the edge.</summary>
    public const float SkirtDepth = 4;

    /// <summary>Metres of ground across one repeat of the detail texture.</summary>
    private const float TextureSize = 6;

    /// <param name="level">0 for every sample; each level up takes every second one of the level below.</param>
    /// <param name="skirts">The sides with a skirt: only those that may meet a chunk at another level need one.</param>
    public static Mesh Chunk(TerrainData data, int chunkX, int chunkZ, int level, ChunkEdges skirts = ChunkEdges.All)
    {
        var step = 1 << level;
        var cells = TerrainData.ChunkCells / step;
        var field = data.Field;
        var (column0, row0) = (chunkX * TerrainData.ChunkCells, chunkZ * TerrainData.ChunkCells);

        var corners = new Vector3[(cells + 1) * (cells + 1)];
        var paint = new Color[corners.Length];
        var grass = new float[corners.Length];
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var (column, row) = (column0 + x * step, row0 + z * step);
                var place = field.ToPlace(column, row);
                var index = z * (cells + 1) + x;
                corners[index] = place.AtHeight(field[column, row]);
                paint[index] = TerrainPaint.At(data.Forest, data.Layout, place);
                grass[index] = TerrainPaint.Grassiness(data.Forest, data.Layout, place);
            }
        }

        var builder = new FacetBuilder(cells * cells * 2 + cells * 8);
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                var (a, b) = (z * (cells + 1) + x, z * (cells + 1) + x + 1);
                var (c, d) = (a + cells + 1, b + cells + 1);

                // Cut from a to d, as the height field reads between samples.
                builder.Face(corners, paint, grass, a, d, b);
                builder.Face(corners, paint, grass, a, c, d);
            }
        }

        for (var i = 0; i < cells; i++)
        {
            if (skirts.HasFlag(ChunkEdges.South))
                builder.Skirt(corners, paint, i + 1, i);
            if (skirts.HasFlag(ChunkEdges.North))
                builder.Skirt(corners, paint, cells * (cells + 1) + i, cells * (cells + 1) + i + 1);
            if (skirts.HasFlag(ChunkEdges.West))
                builder.Skirt(corners, paint, i * (cells + 1), (i + 1) * (cells + 1));
            if (skirts.HasFlag(ChunkEdges.East))
                builder.Skirt(corners, paint, (i + 1) * (cells + 1) + cells, i * (cells + 1) + cells);
        }

        return builder.ToMesh();
    }

    /// <summary>Collects flat-shaded triangles.</summary>
    private sealed class FacetBuilder(int triangles)
    {
        private readonly List<Vertex> vertices = new(triangles * 3);

        public void Face(Vector3[] corners, Color[] paint, float[] grass, int a, int b, int c)
        {
            var (pa, pb, pc) = (corners[a], corners[b], corners[c]);
            var normal = Vector3.Normalize(Vector3.Cross(pb - pa, pc - pa));
            var centre = (pa + pb + pc) / 3;
            var shade = 0.94f + 0.08f * Noise.Hash((int)(centre.X * 7), (int)(centre.Z * 7), 3);
            var colour = Average(paint[a], paint[b], paint[c]) * shade;
            var traits = new Traits(Foliage: Pixel.Pack((grass[a] + grass[b] + grass[c]) / 3 * 0.7f));
            Add(pa, normal, colour, traits);
            Add(pb, normal, colour, traits);
            Add(pc, normal, colour, traits);
        }

        /// <summary>A strip hanging down from the edge from a to b, facing out of the chunk.</summary>
        public void Skirt(Vector3[] corners, Color[] paint, int a, int b)
        {
            var (top0, top1) = (corners[a], corners[b]);
            var (low0, low1) = (top0 - Vector3.UnitY * SkirtDepth, top1 - Vector3.UnitY * SkirtDepth);
            var normal = Vector3.Cross(top1 - top0, Vector3.UnitY).Normalized();
            var colour = Average(paint[a], paint[b], paint[b]) * 0.8f;
            foreach (var corner in (ReadOnlySpan<Vector3>)[top0, low1, top1, top0, low0, low1])
                Add(corner, normal, colour, default);
        }

        public Mesh ToMesh()
        {
            var indices = new int[vertices.Count];
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i;
            return new Mesh([.. vertices], indices);
        }

        private static Color Average(Color a, Color b, Color c) =>
            new((a.R + b.R + c.R) / 3, (a.G + b.G + c.G) / 3, (a.B + b.B + c.B) / 3);

        private void Add(Vector3 position, Vector3 normal, Color colour, Traits traits) =>
            vertices.Add(new Vertex(position, normal, position.Xz() / TextureSize, colour, traits));
    }
}
