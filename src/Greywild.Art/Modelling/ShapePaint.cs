namespace Greywild.Art.Modelling;

/// <summary>Colours and traits: what a surface looks like rather than where it is.</summary>
public sealed partial class Shape
{
    private Color paint = Color.White;
    private Traits traits;

    /// <summary>Colours every face, and the faces added after it.</summary>
    public Shape Paint(Color color)
    {
        paint = color;
        for (var i = 0; i < faces.Count; i++)
            faces[i] = faces[i] with { Color = color };
        return this;
    }

    /// <summary>Colours one face, by its place in the order the faces were made.</summary>
    public Shape PaintFace(int face, Color color)
    {
        faces[face] = faces[face] with { Color = color };
        return this;
    }

    /// <summary>Colours the faces that <paramref name="where"/> picks by their centre and outward direction.</summary>
    public Shape Paint(Color color, Func<Vector3, Vector3, bool> where)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            var (center, normal) = CenterAndNormal(faces[i]);
            if (where(center, normal))
                faces[i] = faces[i] with { Color = color };
        }

        return this;
    }

    /// <summary>Takes a share of the season's colour: 1 for leaves, less for bark or dry grass.</summary>
    public Shape Foliage(float share = 1) => SetTraits(traits with { Foliage = Pixel.Pack(share) });

    public Shape Glow(float share) => SetTraits(traits with { Glow = Pixel.Pack(share) });

    public Shape Shine(float share) => SetTraits(traits with { Shine = Pixel.Pack(share) });

    /// <summary>
    /// Lets the wind move the shape by height above the ground: nothing at y = 0, growing to <paramref name="atTop"/>
    /// (1 is the most, about 0.4 m) at <paramref name="height"/> and above.
    /// </summary>
    public Shape Sway(float height, float atTop)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var t = Scalar.Saturate(points[i].Y / height);
            sway[i] = Scalar.Saturate(t * MathF.Sqrt(t) * atTop);
        }

        return this;
    }

    /// <summary>Lets the wind move every corner alike, as for a leaf that hangs loose.</summary>
    public Shape Sway(float share)
    {
        for (var i = 0; i < sway.Count; i++)
            sway[i] = Scalar.Saturate(share);
        return this;
    }

    /// <summary>
    /// Darkens the corners near <paramref name="center"/>, by up to <paramref name="amount"/> there and fading out
    /// at <paramref name="radius"/>: the shade inside a crown or a bush, where clumps meet and light does not reach.
    /// </summary>
    public Shape ShadeInside(Vector3 center, float radius, float amount)
    {
        for (var i = 0; i < points.Count; i++)
            shade[i] *= 1 - amount * (1 - Scalar.SmoothStep(0, radius, Vector3.Distance(points[i], center)));
        return this;
    }

    private Shape SetTraits(Traits value)
    {
        traits = value;
        for (var i = 0; i < faces.Count; i++)
            faces[i] = faces[i] with { Traits = value };
        return this;
    }

    private (Vector3 Center, Vector3 Normal) CenterAndNormal(Face face)
    {
        var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
        return ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized());
    }
}
