namespace Greywild.Art.Textures;

/// <summary>
/// The map's small pictures: the player's arrow at each of its headings, and the pin of a place. Each is drawn with
/// soft edges from distances, at four times the size at which it shows.
/// </summary>
public static class MapIcons
{
    /// <summary>How many headings the arrow is painted at, clockwise from north.</summary>
    public const int ArrowHeadings = 48;

    private const int Size = 64;

    private static readonly Color ArrowFill = Color.Hex(0xFFD166);
    private static readonly Color Outline = Color.Hex(0x1B1F24);
    private static readonly Color PinFill = Color.Hex(0xE9F1F7);
    private static readonly Color CreatureFill = Color.Hex(0xE8613C);
    private static readonly Color DropFill = Color.Hex(0x4FC3F7);

    /// <summary>The arrow turned clockwise by the heading's share of the circle.</summary>
    public static Texture Arrow(int heading)
    {
        var (sin, cos) = MathF.SinCos(heading * 2 * MathF.PI / ArrowHeadings);
        return Paint(point =>
        {
            // Turn the point back into the arrow's own frame, where it points up (towards -y).
            var local = new Vector2(point.X * cos + point.Y * sin, -point.X * sin + point.Y * cos);
            return ArrowDistance(local);
        }, ArrowFill);
    }

    /// <summary>A small red-orange dot with a dark rim, for a creature near the player.</summary>
    public static Texture Creature() => Paint(point => point.Length() - 0.5f, CreatureFill);

    /// <summary>A round pin with a dark rim, for a place on the map.</summary>
    public static Texture Pin() => Paint(point => point.Length() - 0.55f, PinFill);

    /// <summary>A rounded square in sky blue with a dark rim, for a supply crate that has come down.</summary>
    public static Texture Drop() =>
        Paint(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - 0.42f, DropFill);

    /// <summary>Signed distance to an arrowhead with a notch at the back, in a frame from -1 to 1.</summary>
    private static float ArrowDistance(Vector2 p)
    {
        Vector2 tip = new(0, -0.85f), left = new(-0.62f, 0.72f), notch = new(0, 0.38f), right = new(0.62f, 0.72f);
        var inside = InTriangle(p, tip, left, notch) || InTriangle(p, tip, notch, right);
        var edge = MathF.Min(MathF.Min(Segment(p, tip, left), Segment(p, left, notch)),
            MathF.Min(Segment(p, notch, right), Segment(p, right, tip)));
        return inside ? -edge : edge;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        var (d1, d2, d3) = (Cross(a, b, p), Cross(b, c, p), Cross(c, a, p));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Scalar.Saturate(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Fills where the distance is below zero, with a dark rim around it and a soft shadow edge.</summary>
    private static Texture Paint(Func<Vector2, float> distance, Color fill) => new(Size, Size, () =>
    {
        var pixels = new Pixel[Size * Size];
        const float rim = 0.12f;
        const float soft = 2.5f / Size;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var point = new Vector2((x + 0.5f) / Size * 2 - 1, (y + 0.5f) / Size * 2 - 1);
                var d = distance(point);
                var body = Scalar.Ramp(soft, -soft, d);
                var outline = Scalar.Ramp(rim + soft, rim - soft, d);
                var colour = Outline.Mix(fill, body);
                pixels[y * Size + x] = colour.WithAlpha(outline);
            }
        }

        return pixels;
    });
}
