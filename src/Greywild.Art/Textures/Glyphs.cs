namespace Greywild.Art.Textures;

/// <summary>
/// How the HUD's small flat pictures are painted: each is layers of shapes given as distances to their outlines
/// (negative inside) across a picture from -1 to 1, y down, and these are the shapes and the painter.
/// </summary>
internal static class Glyphs
{
    /// <summary>Pixels across a picture.</summary>
    public const int Size = 64;

    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>A stroke with round ends from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var along = b - a;
        var share = Scalar.Saturate(Vector2.Dot(p - a, along) / along.LengthSquared());
        return Vector2.Distance(p, a + along * share) - radius;
    }

    /// <summary>Strokes through several points, joined round.</summary>
    public static float Strokes(Vector2 p, float radius, params ReadOnlySpan<Vector2> points)
    {
        var shape = float.MaxValue;
        for (var i = 0; i + 1 < points.Length; i++)
            shape = MathF.Min(shape, Capsule(p, points[i], points[i + 1], radius));
        return shape;
    }

    /// <summary>A box of half-size <paramref name="half"/> with corners rounded by <paramref name="radius"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>A band <paramref name="thickness"/> wide along a circle.</summary>
    public static float Ring(Vector2 p, Vector2 centre, float radius, float thickness) =>
        MathF.Abs(Circle(p, centre, radius)) - thickness / 2;

    /// <summary>Any simple polygon, either way round.</summary>
    public static float Polygon(Vector2 p, params ReadOnlySpan<Vector2> corners)
    {
        var distance = Vector2.DistanceSquared(p, corners[0]);
        var sign = 1f;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i, i++)
        {
            var (edge, from) = (corners[j] - corners[i], p - corners[i]);
            var nearest = from - edge * Scalar.Saturate(Vector2.Dot(from, edge) / edge.LengthSquared());
            distance = MathF.Min(distance, nearest.LengthSquared());

            // Counting crossings of a ray along +x tells inside from outside.
            var (above, below) = (p.Y >= corners[i].Y, p.Y < corners[j].Y);
            var left = edge.X * from.Y > edge.Y * from.X;
            if ((above && below && left) || (!above && !below && !left))
                sign = -sign;
        }

        return sign * MathF.Sqrt(distance);
    }

    /// <summary>
    /// A circle drawn out to a point at <paramref name="tip"/>, its sides running straight and tangent: a drop, or
    /// one half of a heart.
    /// </summary>
    public static float Teardrop(Vector2 p, Vector2 tip, Vector2 centre, float radius)
    {
        var toCentre = centre - tip;
        var distance = toCentre.Length();
        var reach = MathF.Sqrt(MathF.Max(distance * distance - radius * radius, 0));
        var angle = MathF.Asin(Math.Clamp(radius / distance, 0, 1));
        var way = toCentre / distance;
        var left = tip + Turn(way, angle) * reach;
        var right = tip + Turn(way, -angle) * reach;
        return MathF.Min(Circle(p, centre, radius), Polygon(p, tip, left, centre, right));
    }

    /// <summary>What lies inside the first shape and outside the second.</summary>
    public static float Cut(float shape, float hole) => MathF.Max(shape, -hole);

    public static (float Distance, Color Color) Layer(float distance, Color color) => (distance, color);

    /// <summary>
    /// Paints layers over one another, each with an edge a pixel soft; each layer is cut out of those below by a thin
    /// gap, as flat icons are.
    /// </summary>
    public static Texture Paint(params Func<Vector2, (float Distance, Color Color)>[] layers) =>
        new(Size, Size, () =>
        {
            const float pixel = 2f / Size;
            var pixels = new Pixel[Size * Size];
            for (var row = 0; row < Size; row++)
            {
                for (var column = 0; column < Size; column++)
                {
                    var p = new Vector2((column + 0.5f) / Size * 2 - 1, (row + 0.5f) / Size * 2 - 1);
                    var (colour, alpha) = (Vector3.Zero, 0f);
                    foreach (var layer in layers)
                    {
                        var (distance, tint) = layer(p);
                        var gap = Scalar.Saturate(0.5f - (distance - 0.07f) / pixel);
                        alpha *= 1 - gap;
                        var cover = Scalar.Saturate(0.5f - distance / pixel);
                        var under = alpha * (1 - cover);
                        alpha = cover + under;
                        colour = alpha > 0 ? (tint.Rgb * cover + colour * under) / alpha : colour;
                    }

                    pixels[row * Size + column] = new Color(colour.X, colour.Y, colour.Z, alpha);
                }
            }

            return pixels;
        });

    private static Vector2 Turn(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
