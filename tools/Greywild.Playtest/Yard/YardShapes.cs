/*
 * Turns simple measurements into meshes with one flat normal per triangle. Each public method
 * starts an empty builder, adds faces through Quad or Triangle, and ends with Build, which copies
 * the gathered lists into a mesh. Triangle does the shared work: it settles the winding from the
 * hint point, then writes the normal, texture place, colour and sway. The hint must lie behind the
 * face, or the face is turned the wrong way.
 */
namespace Greywild.Playtest.Yard;

/// <summary>
/// Faceted test shapes for the render yard, built triangle by triangle with flat normals. Each triangle is turned
/// to face away from a hint point, which keeps convex shapes the right way out without counting windings.
/// </summary>
public sealed class YardShapes
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh Box(Vector3 size, Color color)
    {
        var shapes = new YardShapes();
        var half = size / 2;
        // Signs of -1 and 1 pick a corner. For Y they give 0 and the full height, so the box
        // stands on its origin.
        Vector3 Corner(int x, int y, int z) => new(x * half.X, half.Y + y * half.Y, z * half.Z);
        var center = new Vector3(0, half.Y, 0);
        int[][] faces =
        [
            [-1, -1, -1, -1, 1, -1, 1, 1, -1, 1, -1, -1], [-1, -1, 1, 1, -1, 1, 1, 1, 1, -1, 1, 1],
            [-1, -1, -1, -1, -1, 1, -1, 1, 1, -1, 1, -1], [1, -1, -1, 1, 1, -1, 1, 1, 1, 1, -1, 1],
            [-1, 1, -1, -1, 1, 1, 1, 1, 1, 1, 1, -1], [-1, -1, -1, 1, -1, -1, 1, -1, 1, -1, -1, 1],
        ];
        for (var f = 0; f < faces.Length; f++)
        {
            var c = faces[f];
            // The factors 0.92, 1 and 1.08 set the faces apart. Alpha is put back below, so that a
            // see-through colour is equally clear on each face.
            var shade = color * (0.92f + 0.08f * (f % 3));
            shapes.Quad(Corner(c[0], c[1], c[2]), Corner(c[3], c[4], c[5]), Corner(c[6], c[7], c[8]),
                Corner(c[9], c[10], c[11]), center, shade with { A = color.A });
        }

        return shapes.Build();
    }

    public static Mesh Cylinder(float radius, float height, int sides, Color color, float swayAtTop = 0)
    {
        var shapes = new YardShapes();
        var axis = new Vector3(0, height / 2, 0);
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Ring(radius, i, sides), Ring(radius, i + 1, sides));
            var up = new Vector3(0, height, 0);
            var shade = color * (0.85f + 0.15f * MathF.Cos(i * 2.4f));
            // Sway is given per metre, so dividing by the height makes it reach swayAtTop at the
            // upper rim: 25 / 1.8 * 1.8 = 25. The foot stays still.
            shapes.Quad(a, a + up, b + up, b, axis, shade, 0, swayAtTop / height);
            shapes.Triangle(up, a + up, b + up, axis, color, 0, swayAtTop / height);
        }

        return shapes.Build();
    }

    /// <summary>Stacked cones, each <c>(radius, height, base height)</c>, as for a fir's crown.</summary>
    public static Mesh Cones(
        ReadOnlySpan<(float Radius, float Height, float Base)> tiers, int sides, Color color, float sway)
    {
        var shapes = new YardShapes();
        // Sway is spread over the height of the whole stack, not of each tier, so that tiers move
        // alike where they overlap. Tiers ending at 3.2, 4.1 and 4.9 give 4.9, and only the
        // highest tip gets the full sway.
        var top = 0f;
        foreach (var tier in tiers)
            top = MathF.Max(top, tier.Base + tier.Height);

        for (var t = 0; t < tiers.Length; t++)
        {
            var (radius, height, floor) = tiers[t];
            var apex = new Vector3(0, floor + height, 0);
            var inside = new Vector3(0, floor + height * 0.3f, 0);
            for (var i = 0; i < sides; i++)
            {
                var twist = t * 0.5f;
                var a = Ring(radius, i + twist, sides) + new Vector3(0, floor, 0);
                var b = Ring(radius, i + 1 + twist, sides) + new Vector3(0, floor, 0);
                var shade = color * (0.78f + 0.1f * t + 0.12f * Noise.Hash(i, t));
                shapes.Triangle(a, apex, b, inside, shade, 255, sway / top);
                // Closes the cone from below. The hint is above the base, which turns this face
                // down, and the darker shade suits an underside.
                shapes.Triangle(new Vector3(0, floor, 0), a, b, inside + Vector3.UnitY * height, shade * 0.6f, 255,
                    sway / top);
            }
        }

        return shapes.Build();
    }

    /// <summary>A flat square grid facing up, <paramref name="cells"/> a side, for water.</summary>
    public static Mesh Sheet(Vector2 size, int cells, Color color)
    {
        var shapes = new YardShapes();
        var step = size / cells;
        for (var x = 0; x < cells; x++)
        {
            for (var z = 0; z < cells; z++)
            {
                var a = new Vector3(x * step.X - size.X / 2, 0, z * step.Y - size.Y / 2);
                shapes.Quad(a, a + new Vector3(0, 0, step.Y), a + new Vector3(step.X, 0, step.Y),
                    a + new Vector3(step.X, 0, 0), a - Vector3.UnitY, color);
            }
        }

        return shapes.Build();
    }

    /// <summary>Ground over a square, faceted, coloured by height and slope.</summary>
    public static Mesh Ground(float size, int cells, Func<float, float, float> height, Func<Vector3, Vector3, Color> paint)
    {
        var shapes = new YardShapes();
        var step = size / cells;
        Vector3 At(int x, int z)
        {
            var (px, pz) = (x * step - size / 2, z * step - size / 2);
            return new Vector3(px, height(px, pz), pz);
        }

        for (var x = 0; x < cells; x++)
        {
            for (var z = 0; z < cells; z++)
            {
                var (a, b, c, d) = (At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z));
                // The hint is straight below a corner of the triangle itself, so the side chosen
                // depends only on the normal's Y and the ground faces up however steep it is. The
                // height function must give the same answer each time, since neighbouring cells
                // ask again for shared corners.
                shapes.Triangle(a, b, c, a - Vector3.UnitY * 10, paint((a + b + c) / 3, Normal(a, b, c)));
                shapes.Triangle(a, c, d, a - Vector3.UnitY * 10, paint((a + c + d) / 3, Normal(a, c, d)));
            }
        }

        return shapes.Build();
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a).Normalized();
        return n.Y < 0 ? -n : n;
    }

    /// <summary>
    /// A step equal to sides is a full turn and closes the ring. Fractions are allowed, and Cones
    /// uses them to turn each tier by half a side.
    /// </summary>
    private static Vector3 Ring(float radius, float step, int sides)
    {
        var (sin, cos) = MathF.SinCos(step / sides * MathF.Tau);
        return new Vector3(cos * radius, 0, sin * radius);
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color color, byte foliage = 0,
        float swayPerMetre = 0)
    {
        Triangle(a, b, c, inside, color, foliage, swayPerMetre);
        Triangle(a, c, d, inside, color, foliage, swayPerMetre);
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color color, byte foliage = 0,
        float swayPerMetre = 0)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        // A negative result means that the normal points towards the hint. Swapping two corners
        // and negating the normal together keeps the winding and the lighting in agreement.
        if (Vector3.Dot(normal, (a + b + c) / 3 - inside) < 0)
            (b, c, normal) = (c, b, -normal);

        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            var sway = Pixel.Pack(MathF.Max(corner.Y, 0) * swayPerMetre);
            // Corners are not shared between triangles, since each needs its own flat normal and
            // colour, so the indices simply count up.
            indices.Add(vertices.Count);
            vertices.Add(new Vertex(corner, normal, Across(corner, normal), color, new Traits(sway, foliage)));
        }
    }

    private Mesh Build() => new([.. vertices], [.. indices]);

    // A texture lies flat on a face: metres along the two axes that the face is most open to, v downwards.
    private static Vector2 Across(Vector3 corner, Vector3 normal)
    {
        // Ties go to Y first and then to X. A face looking up takes X and Z, and one looking along
        // X takes Z and the negated Y.
        var (x, y, z) = (MathF.Abs(normal.X), MathF.Abs(normal.Y), MathF.Abs(normal.Z));
        if (y >= x && y >= z)
            return new Vector2(corner.X, corner.Z);
        return x >= z ? new Vector2(corner.Z, -corner.Y) : new Vector2(corner.X, -corner.Y);
    }
}
