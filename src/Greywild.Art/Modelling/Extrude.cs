/*
 * Builds a solid slab from a 2D outline: the corners are put in anticlockwise order, laid down
 * twice as front and back points, capped with triangles, and walled round the rim. Caps and walls
 * share the same points, so the solid stays closed when it is bent. The winding set at the start
 * decides which way the faces point and which corners can be clipped.
 */
namespace Greywild.Art.Modelling;

/// <summary>Flat outlines given thickness: planks, blades, gun frames, leaves.</summary>
public static class Extrude
{
    /// <summary>
    /// Extrudes an outline in the xy plane (any simple polygon, either way round) <paramref name="depth"/> metres along
    /// z, centred on z = 0.
    /// </summary>
    public static Shape Outline(float depth, params ReadOnlySpan<Vector2> outline)
    {
        // Copied so that reversing leaves the caller's outline as it was.
        var corners = outline.ToArray();
        if (SignedArea(corners) < 0)
            Array.Reverse(corners);

        var shape = new Shape();
        var front = new int[corners.Length];
        var back = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            front[i] = shape.AddPoint(new Vector3(corners[i], depth / 2));
            back[i] = shape.AddPoint(new Vector3(corners[i], -depth / 2));
        }

        foreach (var (a, b, c) in Triangulate(corners))
        {
            shape.AddTriangle(front[a], front[b], front[c]);
            // Two corners swapped, so that the back faces -z.
            shape.AddTriangle(back[a], back[c], back[b]);
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            // With anticlockwise corners, this order turns each wall outward.
            shape.AddQuad(front[i], back[i], back[next], front[next]);
        }

        return shape;
    }

    /// <summary>Cuts an anticlockwise simple polygon into triangles by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var triangles = new List<(int, int, int)>();
        // Bounds the search, so that an outline with no ear left cannot loop forever.
        var guard = polygon.Count * polygon.Count;
        for (var i = 0; left.Count > 3 && guard-- > 0; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            if (!IsEar(polygon, left, a, b, c))
                continue;
            triangles.Add((a, b, c));
            // A square clips (0, 1, 2), drops 1, and leaves (0, 2, 3) for the last triangle.
            left.Remove(b);
        }

        if (left.Count >= 3)
            triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> left, int a, int b, int c)
    {
        var (pa, pb, pc) = (polygon[a], polygon[b], polygon[c]);
        // A reflex or straight corner is no ear.
        if (Cross(pb - pa, pc - pa) <= 0)
            return false;
        foreach (var other in left)
        {
            if (other != a && other != b && other != c && Inside(polygon[other], pa, pb, pc))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Needs a, b, c anticlockwise; a point on an edge counts as inside.
    /// </summary>
    private static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// Positive when anticlockwise: the unit square's cross products sum to 2, giving 1.
    /// </summary>
    private static float SignedArea(Vector2[] polygon)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++)
            area += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        return area / 2;
    }
}
