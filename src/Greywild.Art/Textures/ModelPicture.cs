namespace Greywild.Art.Textures;

/// <summary>
/// Paints a model as seen from far off, without a window: flat facets under a sun and a sky, with a depth buffer.
/// Cards for distant trees are painted this way, and so are pictures for looking the art over.
/// </summary>
public sealed class ModelPicture
{
    public required Model Model { get; init; }

    /// <summary>Samples across and down each pixel, to smooth the edges: 2 for cards, more for small pictures.</summary>
    public int Oversample { get; init; } = 2;

    /// <summary>Degrees; yaw 0 and pitch 0 look along +z, positive pitch looks down.</summary>
    public float Yaw { get; init; }

    public float Pitch { get; init; }

    /// <summary>Towards the sun.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.6f));

    public Color SunLight { get; init; } = new(0.7f, 0.62f, 0.48f);
    public Color SkyLight { get; init; } = new(0.55f, 0.6f, 0.7f);
    public Color GroundLight { get; init; } = new(0.4f, 0.38f, 0.34f);
    public Color Background { get; init; } = Color.Clear;

    /// <summary>
    /// What a picture of this shape, width over height, shows: metres across and up the view from its lower left,
    /// the model filling it in one direction and centred in the other.
    /// </summary>
    public Rect Frame(float aspect) => Framing(Triangles(), aspect);

    public Pixel[] Paint(int width, int height)
    {
        var triangles = Triangles();
        var frame = Framing(triangles, width / (float)height);

        var (wide, high) = (width * Oversample, height * Oversample);
        var colors = new Color[wide * high];
        Array.Fill(colors, Background);
        var depth = new float[wide * high];
        Array.Fill(depth, float.MaxValue);
        var scale = wide / frame.Width;
        Span<Vector3> screen = stackalloc Vector3[3];
        foreach (var triangle in triangles)
        {
            for (var k = 0; k < 3; k++)
            {
                var p = triangle.Points[k];
                screen[k] = new Vector3((p.X - frame.X) * scale, (frame.Bottom - p.Y) * scale, p.Z);
            }

            Fill(screen, triangle, colors, depth, wide, high);
        }

        return Downsample(colors, width, height);
    }

    /// <summary>Every triangle that faces the view, in view space: across, up and away, in metres.</summary>
    private List<Triangle> Triangles()
    {
        var view = Rotations.Euler(Pitch, Yaw, 0);
        var (right, up, forward) = (view.Rotate(Vector3.UnitX), view.Rotate(Vector3.UnitY), view.Rotate(Vector3.UnitZ));
        var triangles = new List<Triangle>();
        foreach (var (mesh, material, pose) in Model.Flatten())
        {
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                var corners = new Vertex[3];
                for (var k = 0; k < 3; k++)
                    corners[k] = mesh.Vertices[mesh.Indices[i + k]];
                var world = corners.Select(corner => Vector3.Transform(corner.Position, pose)).ToArray();
                var normal = Vector3.Cross(world[1] - world[0], world[2] - world[0]).Normalized();
                if (Vector3.Dot(normal, forward) > 0)
                {
                    if (!material.DoubleSided)
                        continue;
                    normal = -normal;
                }

                var light = Light(normal, -forward);
                var points = world.Select(p =>
                    new Vector3(Vector3.Dot(p, right), Vector3.Dot(p, up), Vector3.Dot(p, forward)));
                var colors = corners.Select(corner => Lit(corner, material, light)).ToArray();
                triangles.Add(new Triangle([.. points], colors));
            }
        }

        return triangles;
    }

    /// <summary>The light on a face: sky and ground by how it leans, the sun, and the sun's highlight towards the eye.</summary>
    private (Color Diffuse, Color Highlight) Light(Vector3 normal, Vector3 toEye)
    {
        var ambient = GroundLight.Mix(SkyLight, normal.Y * 0.5f + 0.5f);
        var sun = SunLight * MathF.Max(0, Vector3.Dot(normal, Sun));
        var half = (Sun + toEye).Normalized();
        var highlight = SunLight * (MathF.Pow(MathF.Max(0, Vector3.Dot(normal, half)), 10) * 1.4f);
        return (new Color(ambient.R + sun.R, ambient.G + sun.G, ambient.B + sun.B), highlight);
    }

    /// <summary>A corner's colour under the light: glowing surfaces show their own colour, shiny ones a highlight.</summary>
    private static Color Lit(Vertex corner, Material material, (Color Diffuse, Color Highlight) light)
    {
        var color = corner.Color.ToColor() * material.Tint;
        var lit = color * light.Diffuse;
        var shine = corner.Traits.Shine / 255f;
        lit = new Color(
            lit.R + light.Highlight.R * shine, lit.G + light.Highlight.G * shine, lit.B + light.Highlight.B * shine, lit.A);
        return lit.Mix(color, corner.Traits.Glow / 255f);
    }

    /// <summary>The smallest frame of the picture's shape around every point, with a little room.</summary>
    private static Rect Framing(List<Triangle> triangles, float aspect)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in triangles.SelectMany(triangle => triangle.Points))
        {
            var flat = new Vector2(point.X, point.Y);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }
        if (min.X > max.X)
            return new Rect(-1, -1, 2, 2);

        var size = (max - min) * 1.04f + new Vector2(0.01f);
        size = size.X / size.Y > aspect ? size with { Y = size.X / aspect } : size with { X = size.Y * aspect };
        var center = (min + max) / 2;
        return new Rect(center - size / 2, size);
    }

    private static void Fill(Span<Vector3> p, Triangle triangle, Color[] colors, float[] depth, int wide, int high)
    {
        var area = Edge(p[0], p[1], p[2]);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].X, MathF.Min(p[1].X, p[2].X))));
        var maxX = Math.Min(wide - 1, (int)MathF.Ceiling(MathF.Max(p[0].X, MathF.Max(p[1].X, p[2].X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].Y, MathF.Min(p[1].Y, p[2].Y))));
        var maxY = Math.Min(high - 1, (int)MathF.Ceiling(MathF.Max(p[0].Y, MathF.Max(p[1].Y, p[2].Y))));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                var w0 = Edge(p[1], p[2], pixel) / area;
                var w1 = Edge(p[2], p[0], pixel) / area;
                var w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0)
                    continue;
                var z = w0 * p[0].Z + w1 * p[1].Z + w2 * p[2].Z;
                var at = y * wide + x;
                if (z >= depth[at])
                    continue;
                depth[at] = z;
                var c = triangle.Colors;
                colors[at] = new Color(
                    w0 * c[0].R + w1 * c[1].R + w2 * c[2].R,
                    w0 * c[0].G + w1 * c[1].G + w2 * c[2].G,
                    w0 * c[0].B + w1 * c[1].B + w2 * c[2].B);
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    /// <summary>Averages each block of samples. Clear samples take no part in the colour, only in the alpha.</summary>
    private Pixel[] Downsample(Color[] colors, int width, int height)
    {
        var pixels = new Pixel[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (sum, alpha) = (Vector3.Zero, 0f);
                for (var dy = 0; dy < Oversample; dy++)
                {
                    for (var dx = 0; dx < Oversample; dx++)
                    {
                        var sample = colors[(y * Oversample + dy) * width * Oversample + x * Oversample + dx];
                        (sum, alpha) = (sum + sample.Rgb * sample.A, alpha + sample.A);
                    }
                }

                var rgb = alpha > 0 ? sum / alpha : Vector3.Zero;
                pixels[y * width + x] = new Color(rgb.X, rgb.Y, rgb.Z, alpha / (Oversample * Oversample));
            }
        }

        return pixels;
    }

    /// <summary>A face of the model as the picture sees it: its corners on the picture and their colours.</summary>
    private sealed record Triangle(Vector3[] Points, Color[] Colors);
}
