namespace Greywild.Art.Modelling;

/// <summary>Boxes and balls, centred on the origin.</summary>
public static class Solids
{
    /// <summary>A box whose edges are cut <paramref name="bevel"/> metres deep, so that they catch the light.</summary>
    public static Shape Box(Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.99f);
        var shape = new Shape();
        var corner = new Dictionary<(int Axis, int Signs), int>();

        // Each corner of the box is three points, one on each of the faces that meet there.
        int Point(int axis, int signs)
        {
            // Without a bevel the three points are one.
            axis = bevel > 0 ? axis : 0;
            if (corner.TryGetValue((axis, signs), out var index))
                return index;
            var reach = half - new Vector3(bevel);
            reach[axis] = half[axis];
            var sign = new Vector3((signs & 1) == 0 ? -1 : 1, (signs & 2) == 0 ? -1 : 1, (signs & 4) == 0 ? -1 : 1);
            return corner[(axis, signs)] = shape.AddPoint(reach * sign);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (1 << (axis + 1) % 3, 1 << (axis + 2) % 3);
            foreach (var side in (ReadOnlySpan<int>)[0, 1 << axis])
            {
                var (a, b) = (Point(axis, side), Point(axis, side | u));
                AddOutward(shape, a, b, Point(axis, side | u | v), Point(axis, side | v));
            }
        }

        if (bevel <= 0)
            return shape;

        for (var along = 0; along < 3; along++)
        {
            var (i, j) = ((along + 1) % 3, (along + 2) % 3);
            for (var signs = 0; signs < 8; signs++)
            {
                if ((signs & 1 << along) != 0)
                    continue;
                var end = signs | 1 << along;
                AddOutward(shape, Point(i, signs), Point(i, end), Point(j, end), Point(j, signs));
            }
        }

        for (var signs = 0; signs < 8; signs++)
            AddOutward(shape, Point(0, signs), Point(1, signs), Point(2, signs));
        return shape;
    }

    public static Shape Box(float x, float y, float z, float bevel = 0) => Box(new Vector3(x, y, z), bevel);

    /// <summary>
    /// A round wall standing on y = 0, <paramref name="height"/> tall, between two radii: a well's shaft, a hoop, a
    /// collar. It is closed, its inner face looking in towards the axis.
    /// </summary>
    public static Shape Ring(float inner, float outer, float height, int sides = 12)
    {
        var shape = new Shape();
        var corners = new int[4, sides];
        for (var k = 0; k < sides; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / sides);
            var way = new Vector3(cos, 0, sin);
            corners[0, k] = shape.AddPoint(way * outer);
            corners[1, k] = shape.AddPoint(way * outer + new Vector3(0, height, 0));
            corners[2, k] = shape.AddPoint(way * inner + new Vector3(0, height, 0));
            corners[3, k] = shape.AddPoint(way * inner);
        }

        // Round the section: outside up, over the top, inside down and back under the bottom.
        for (var k = 0; k < sides; k++)
        {
            var next = (k + 1) % sides;
            for (var edge = 0; edge < 4; edge++)
            {
                var above = (edge + 1) % 4;
                shape.AddQuad(corners[edge, k], corners[above, k], corners[above, next], corners[edge, next]);
            }
        }

        return shape;
    }

    /// <summary>
    /// A ball of even facets: an icosahedron, split <paramref name="detail"/> times; 20, 80 or 320 triangles.
    /// </summary>
    public static Shape Sphere(float radius, int detail = 1)
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        List<Vector3> points =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        List<(int, int, int)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6),
            (7, 1, 8), (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10),
            (8, 6, 7), (9, 8, 1),
        ];
        for (var level = 0; level < detail; level++)
            faces = Split(points, faces);

        var shape = new Shape();
        foreach (var point in points)
            shape.AddPoint(point.Normalized() * radius);
        foreach (var (a, b, c) in faces)
            shape.AddTriangle(a, b, c);
        return shape;
    }

    private static List<(int, int, int)> Split(List<Vector3> points, List<(int, int, int)> faces)
    {
        var middles = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            if (!middles.TryGetValue(key, out var index))
            {
                points.Add((points[a].Normalized() + points[b].Normalized()) / 2);
                middles[key] = index = points.Count - 1;
            }

            return index;
        }

        var split = new List<(int, int, int)>(faces.Count * 4);
        foreach (var (a, b, c) in faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            split.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return split;
    }

    /// <summary>Adds a convex face around the origin so that it looks away from it.</summary>
    private static void AddOutward(Shape shape, params ReadOnlySpan<int> outline)
    {
        var (a, b, c) = (shape.Points[outline[0]], shape.Points[outline[1]], shape.Points[outline[2]]);
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) >= 0)
            shape.AddFan(outline);
        else
            shape.AddFan([.. outline.ToArray().Reverse()]);
    }
}
