namespace Greywild.Tests.Art;

/// <summary>What can be wrong with a mesh, found by looking at its triangles as the renderer will.</summary>
internal static class MeshFaults
{
    /// <summary>
    /// Edges, by the places of their ends, that are not matched by one edge running the other way: a hole, a flap or a
    /// face turned the wrong way. Corners closer than a tenth of a millimetre count as one.
    /// </summary>
    public static int OpenEdges(Mesh mesh, in Matrix4x4 pose)
    {
        var places = new Dictionary<(long, long, long), int>();
        int Place(Vector3 point)
        {
            var grid = point * 1e4f;
            var key = ((long)MathF.Round(grid.X), (long)MathF.Round(grid.Y), (long)MathF.Round(grid.Z));
            if (!places.TryGetValue(key, out var index))
                places[key] = index = places.Count;
            return index;
        }

        var edges = new Dictionary<(int, int), int>();
        foreach (var (a, b, c) in Triangles(mesh, pose))
        {
            var (ia, ib, ic) = (Place(a), Place(b), Place(c));
            if (ia == ib || ib == ic || ic == ia)
                continue;
            foreach (var edge in (ReadOnlySpan<(int, int)>)[(ia, ib), (ib, ic), (ic, ia)])
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }

        return edges.Count(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) != edge.Value);
    }

    /// <summary>Positive when the faces of a closed mesh look outwards; cubic metres.</summary>
    public static float Volume(Mesh mesh, in Matrix4x4 pose) =>
        Triangles(mesh, pose).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;

    /// <summary>
    /// Whether a point lies inside a closed mesh: a ray from it, slanted so that it meets no edge head on, crosses the
    /// surface an odd number of times.
    /// </summary>
    public static bool Contains(Mesh mesh, in Matrix4x4 pose, Vector3 point)
    {
        var ray = Vector3.Normalize(new Vector3(1, 0.0131f, 0.0077f));
        var crossings = 0;
        foreach (var (a, b, c) in Triangles(mesh, pose))
        {
            // Möller and Trumbore: where the ray meets the triangle's plane, in the triangle's own coordinates.
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(ray, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-12f)
                continue;
            var offset = point - a;
            var u = Vector3.Dot(offset, p) / determinant;
            var q = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(ray, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 1e-6f)
                crossings++;
        }

        return crossings % 2 == 1;
    }

    /// <summary>
    /// Triangles with corners apart but next to no area, a hundredth of a square millimetre: slivers that flicker and
    /// have no true normal.
    /// </summary>
    public static int Slivers(Mesh mesh) => Triangles(mesh, Matrix4x4.Identity).Count(t =>
        Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2 < 1e-8f
        && MathF.Max(Vector3.Distance(t.A, t.B), MathF.Max(Vector3.Distance(t.B, t.C), Vector3.Distance(t.C, t.A)))
        > 1e-4f);

    public static bool IsFinite(Mesh mesh) => mesh.Vertices.All(vertex =>
        vertex.Position.IsFinite() && vertex.Normal.IsFinite() && float.IsFinite(vertex.Uv.X + vertex.Uv.Y));

    /// <summary>Triangles whose stored normal disagrees with the way their corners go round.</summary>
    public static int WrongNormals(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount).Count(t =>
    {
        Vertex Corner(int k) => mesh.Vertices[mesh.Indices[t * 3 + k]];
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        return facing.LengthSquared() > 1e-12f && Vector3.Dot(facing, a.Normal) <= 0;
    });

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, Matrix4x4 pose)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            yield return (
                Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, pose),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, pose),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, pose));
        }
    }
}
