namespace Greywild.Art.Modelling;

/// <summary>
/// Geometry being modelled: corners shared between triangles, so that bending and displacing keep it closed, and
/// triangles that each carry a colour. Every operation changes the shape and returns it, so that calls chain; a
/// finished shape becomes a faceted mesh with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly List<Vector3> points = [];
    private readonly List<float> sway = [];
    private readonly List<float> shade = [];
    private readonly List<Face> faces = [];

    public IReadOnlyList<Vector3> Points => points;
    public IReadOnlyList<Face> Faces => faces;
    public int TriangleCount => faces.Count;

    /// <summary>How much the colour of one face differs from the next, 0 to about 0.2.</summary>
    public float Variation { get; set; } = 0.06f;

    /// <summary>Seeds the variation from face to face.</summary>
    public int Seed { get; set; }

    public int AddPoint(Vector3 position)
    {
        points.Add(position);
        sway.Add(0);
        shade.Add(1);
        return points.Count - 1;
    }

    /// <summary>Adds a triangle, facing along Cross(b - a, c - a), in the colour of the shape's last paint.</summary>
    public Shape AddTriangle(int a, int b, int c)
    {
        faces.Add(new Face(a, b, c, paint, traits));
        return this;
    }

    /// <summary>Adds two triangles; the corners go round anticlockwise as seen from the side they face.</summary>
    public Shape AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Adds a fan over a convex outline of corners, anticlockwise as seen from the side it faces.</summary>
    public Shape AddFan(ReadOnlySpan<int> outline)
    {
        for (var i = 1; i + 1 < outline.Length; i++)
            AddTriangle(outline[0], outline[i], outline[i + 1]);
        return this;
    }

    /// <summary>Appends another shape, faces, colours, sway and shade included.</summary>
    public Shape Add(Shape other)
    {
        var offset = points.Count;
        points.AddRange(other.points);
        sway.AddRange(other.sway);
        shade.AddRange(other.shade);
        foreach (var face in other.faces)
            faces.Add(face with { A = face.A + offset, B = face.B + offset, C = face.C + offset });
        return this;
    }

    public Shape Copy() => new Shape
    {
        Variation = Variation,
        Seed = Seed,
        GroundShade = GroundShade,
        GroundFade = GroundFade,
        Ground = Ground,
        CreaseShade = CreaseShade,
        UvScale = UvScale,
        paint = paint,
        traits = traits,
    }.Add(this);

    /// <summary>Merges shapes into one, keeping each one's colours.</summary>
    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var merged = new Shape();
        foreach (var shape in shapes)
            merged.Add(shape);
        return merged;
    }

    public Bounds Bounds => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
}

/// <summary>One triangle of a <see cref="Shape"/>: three corner indices, its colour and its traits.</summary>
public readonly record struct Face(int A, int B, int C, Color Color, Traits Traits);
