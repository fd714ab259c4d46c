namespace Greywild.Art.Modelling;

/// <summary>Turning a shape into a faceted mesh: flat normals, shaded colours and the wind's sway per corner.</summary>
public sealed partial class Shape
{
    /// <summary>How much darker a corner on the ground is than one well above it, 0 to 1.</summary>
    public float GroundShade { get; set; } = 0.3f;

    /// <summary>Metres above the ground over which the darkening towards it fades out.</summary>
    public float GroundFade { get; set; } = 0.7f;

    /// <summary>
    /// Where the ground is, as a height in the shape's own space: 0 for a thing that stands on it, less for a part
    /// whose origin is a joint above it, such as a creature's hip.
    /// </summary>
    public float Ground { get; set; }

    /// <summary>How much darker the deepest creases are, 0 to 1.</summary>
    public float CreaseShade { get; set; } = 0.35f;

    /// <summary>Texture repeats per metre, for uvs projected from the side a face looks to.</summary>
    public float UvScale { get; set; } = 1;

    /// <summary>Each triangle gets corners of its own with the face's normal, so that the facets show.</summary>
    public Mesh ToMesh()
    {
        var creases = Creases();
        var vertices = new Vertex[faces.Count * 3];
        for (var f = 0; f < faces.Count; f++)
        {
            var face = faces[f];
            var (center, normal) = CenterAndNormal(face);
            var color = Varied(face.Color, center);
            Span<int> corners = [face.A, face.B, face.C];
            for (var k = 0; k < 3; k++)
            {
                var point = points[corners[k]];
                var lift = Scalar.SmoothStep(0, GroundFade, point.Y - Ground);
                var light = (1 - GroundShade * (1 - lift)) * creases[corners[k]] * shade[corners[k]];
                var traits = face.Traits with { Sway = Pixel.Pack(sway[corners[k]]) };
                vertices[f * 3 + k] = new Vertex(point, normal, ProjectedUv(point, normal), color * light, traits);
            }
        }

        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>Shifts a face's colour by a hash of where it is, so that copies of a shape still differ.</summary>
    private Color Varied(Color color, Vector3 center)
    {
        var grid = center * 200;
        var place = (int)grid.X ^ (int)grid.Y * 31 ^ (int)grid.Z * 977;
        var brightness = 1 + (Noise.Hash(place, 0, Seed) * 2 - 1) * Variation;
        var warmth = (Noise.Hash(place, 1, Seed) * 2 - 1) * Variation * 0.5f;
        return new Color(
            color.R * (brightness + warmth), color.G * brightness, color.B * (brightness - warmth), color.A);
    }

    private Vector2 ProjectedUv(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var uv = size.Y >= size.X && size.Y >= size.Z ? new Vector2(point.X, point.Z)
            : size.X >= size.Z ? new Vector2(point.Z, -point.Y)
            : new Vector2(point.X, -point.Y);
        return uv * UvScale;
    }

    /// <summary>
    /// A brightness per corner, below 1 where the faces round it fold inwards: the centres of the neighbouring faces
    /// then lie above the plane through the corner.
    /// </summary>
    private float[] Creases()
    {
        var normals = new Vector3[points.Count];
        var centers = new Vector3[points.Count];
        var reach = new float[points.Count];
        var counts = new int[points.Count];
        foreach (var face in faces)
        {
            var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
            var areaNormal = Vector3.Cross(b - a, c - a);
            var center = (a + b + c) / 3;
            foreach (var corner in (ReadOnlySpan<int>)[face.A, face.B, face.C])
            {
                normals[corner] += areaNormal;
                centers[corner] += center;
                reach[corner] += Vector3.Distance(center, points[corner]);
                counts[corner]++;
            }
        }

        var shades = new float[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            if (counts[i] == 0)
                continue;
            var rise = Vector3.Dot(centers[i] / counts[i] - points[i], normals[i].Normalized());
            var depth = Scalar.Saturate(rise / (reach[i] / counts[i] + 1e-6f) * 2.5f);
            shades[i] = 1 - CreaseShade * depth;
        }

        return shades;
    }
}
