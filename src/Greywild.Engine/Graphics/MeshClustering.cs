namespace Greywild.Engine.Graphics;

/// <summary>
/// A coarser copy of a mesh for when it is seen from far off: corners that fall in one cell of a grid become one
/// corner where they lie on average, and the triangles that this leaves with no area go. A cell of a few centimetres
/// takes the small bevels and creases out of a creature, which no one sees from twenty metres, and keeps its shape.
/// </summary>
public static class MeshClustering
{
    /// <summary>
    /// The mesh with corners within <paramref name="cell"/> metres of each other merged, or null if that would keep
    /// more than <paramref name="worthIt"/> of its triangles, or none. Faceted triangles get the normals of their new
    /// faces; a triangle that would turn to face the other way goes, since from its side it could only show as a hole.
    /// </summary>
    public static Mesh? Simplified(Mesh mesh, float cell, float worthIt = 0.75f)
    {
        var source = mesh.Vertices;
        var indices = mesh.Indices;
        if (indices.Length < 3 || cell <= 0)
            return null;

        var (corners, places) = Cluster(source, mesh.Bounds.Min, cell);
        var kept = new List<Vertex>(indices.Length / 2);
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            var (ca, cb, cc) = (corners[a], corners[b], corners[c]);
            if (ca == cb || cb == cc || ca == cc)
                continue;

            var (pa, pb, pc) = (places[ca], places[cb], places[cc]);
            var facing = Vector3.Cross(pb - pa, pc - pa);
            var was = Vector3.Cross(source[b].Position - source[a].Position, source[c].Position - source[a].Position);
            if (facing.LengthSquared() < 1e-12f || Vector3.Dot(facing, was) <= 0)
                continue;

            var faceted = source[a].Normal == source[b].Normal && source[b].Normal == source[c].Normal;
            var normal = Vector3.Normalize(facing);
            kept.Add(Moved(source[a], pa, faceted, normal));
            kept.Add(Moved(source[b], pb, faceted, normal));
            kept.Add(Moved(source[c], pc, faceted, normal));
        }

        if (kept.Count == 0 || kept.Count > indices.Length * worthIt)
            return null;

        return new Mesh([.. kept], [.. Enumerable.Range(0, kept.Count)]);
    }

    /// <summary>Which cell each vertex falls in, and where each cell's corner lies: the mean of what fell in it.</summary>
    private static (int[] Corners, Vector3[] Places) Cluster(Vertex[] vertices, Vector3 origin, float cell)
    {
        var cells = new Dictionary<(int, int, int), int>();
        var corners = new int[vertices.Length];
        var sums = new List<Vector3>();
        var counts = new List<int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var grid = (vertices[i].Position - origin) / cell;
            var key = ((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y), (int)MathF.Floor(grid.Z));
            if (!cells.TryGetValue(key, out var corner))
            {
                cells[key] = corner = sums.Count;
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }

            corners[i] = corner;
            sums[corner] += vertices[i].Position;
            counts[corner]++;
        }

        var places = new Vector3[sums.Count];
        for (var i = 0; i < places.Length; i++)
            places[i] = sums[i] / counts[i];
        return (corners, places);
    }

    private static Vertex Moved(Vertex vertex, Vector3 place, bool faceted, Vector3 normal) =>
        vertex with { Position = place, Normal = faceted ? normal : vertex.Normal };
}
