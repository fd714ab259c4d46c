namespace Greywild.Art.Modelling;

/// <summary>
/// Rings swept along a spine: trunks, limbs, tails and necks, and turned about the y axis, pots, bottles and barrels.
/// A ring of no size becomes a single point, so a loft may end in a tip. The ends are closed.
/// </summary>
public static class Loft
{
    /// <summary>
    /// A tube through <paramref name="spine"/> whose cross-section is <paramref name="section"/>, a convex outline
    /// about 1 across, going round anticlockwise as seen from the spine's start; <paramref name="size"/> scales it
    /// across and to the side at each share of the way, 0 to 1.
    /// </summary>
    public static Shape Along(IReadOnlyList<Vector3> spine, IReadOnlyList<Vector2> section, Func<float, Vector2> size)
    {
        var sides = section.Count;
        var shape = new Shape();
        var rings = new List<int[]>();
        var (across, side) = StartFrame(spine[1] - spine[0]);
        for (var i = 0; i < spine.Count; i++)
        {
            var tangent = Tangent(spine, i);
            across = across.OnPlane(tangent).Normalized();
            side = Vector3.Cross(across, tangent);
            var t = i / (float)(spine.Count - 1);
            var half = size(t);
            if (half.X <= 0 || half.Y <= 0)
            {
                rings.Add([shape.AddPoint(spine[i])]);
                continue;
            }

            var ring = new int[sides];
            for (var k = 0; k < sides; k++)
                ring[k] = shape.AddPoint(spine[i] + across * (section[k].X * half.X) + side * (section[k].Y * half.Y));

            rings.Add(ring);
        }

        for (var i = 0; i + 1 < rings.Count; i++)
            Join(shape, rings[i], rings[i + 1], sides);
        if (rings[0].Length > 1)
            shape.AddFan(rings[0]);
        if (rings[^1].Length > 1)
            shape.AddFan([.. rings[^1].Reverse()]);
        return shape;
    }

    /// <summary>
    /// A tube of <paramref name="sides"/> sides; <paramref name="size"/> gives its half-widths at each share of the
    /// way, so that it may flatten, as a tail or a neck does.
    /// </summary>
    public static Shape Along(IReadOnlyList<Vector3> spine, Func<float, Vector2> size, int sides = 6) =>
        Along(spine, Circle(sides), size);

    /// <summary>A round tube whose radius goes by the share of the way along the spine.</summary>
    public static Shape Along(IReadOnlyList<Vector3> spine, Func<float, float> radius, int sides = 6) =>
        Along(spine, t => new Vector2(radius(t)), sides);

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the y axis.</summary>
    public static Shape Lathe(int sides, params ReadOnlySpan<Vector2> profile)
    {
        var spine = new Vector3[profile.Length];
        var radii = new float[profile.Length];
        for (var i = 0; i < profile.Length; i++)
            (spine[i], radii[i]) = (new Vector3(0, profile[i].Y, 0), profile[i].X);
        return Along(spine, t => new Vector2(radii[(int)MathF.Round(t * (radii.Length - 1))]), sides);
    }

    /// <summary>Stands on y = 0. A top radius of 0 makes a cone.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(sides, new Vector2(radius, 0), new Vector2(topRadius ?? radius, height));

    public static Shape Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, 0);

    /// <summary>A round ball of <paramref name="rings"/> bands from pole to pole, centred on the origin.</summary>
    public static Shape Ball(float radius, int sides = 6, int rings = 4)
    {
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rings);
            profile[i] = new Vector2(i == 0 || i == rings ? 0 : sin * radius, -cos * radius);
        }

        return Lathe(sides, profile);
    }

    /// <summary>A cross-section of <paramref name="sides"/> corners on a circle of radius 1.</summary>
    public static Vector2[] Circle(int sides)
    {
        var circle = new Vector2[sides];
        for (var k = 0; k < sides; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / sides);
            circle[k] = new Vector2(cos, sin);
        }

        return circle;
    }

    private static void Join(Shape shape, int[] below, int[] above, int sides)
    {
        for (var k = 0; k < sides; k++)
        {
            var next = (k + 1) % sides;
            if (below.Length == 1)
                shape.AddTriangle(below[0], above[k], above[next]);
            else if (above.Length == 1)
                shape.AddTriangle(below[k], above[0], below[next]);
            else
                shape.AddQuad(below[k], above[k], above[next], below[next]);
        }
    }

    private static Vector3 Tangent(IReadOnlyList<Vector3> spine, int i)
    {
        var from = spine[Math.Max(i - 1, 0)];
        var to = spine[Math.Min(i + 1, spine.Count - 1)];
        return (to - from).Normalized();
    }

    private static (Vector3 Across, Vector3 Side) StartFrame(Vector3 tangent)
    {
        tangent = tangent.Normalized();
        var across = MathF.Abs(tangent.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        across = across.OnPlane(tangent).Normalized();
        return (across, Vector3.Cross(across, tangent));
    }
}
