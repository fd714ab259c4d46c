namespace Greywild.Art.Modelling;

/// <summary>Moving, turning, scaling, bending and mirroring a shape.</summary>
public sealed partial class Shape
{
    public Shape Transform(in Matrix4x4 matrix)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] = Vector3.Transform(points[i], matrix);

        // A matrix that turns the shape inside out (a mirror) would leave every face facing in.
        if (matrix.GetDeterminant() < 0)
            FlipFaces();
        return this;
    }

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns by Euler angles in degrees: pitch about x, yaw about y, roll about z.</summary>
    public Shape Turn(float pitch, float yaw, float roll = 0) => Turn(Rotations.Euler(pitch, yaw, roll));

    public Shape Scale(float factor) => Scale(new Vector3(factor));

    public Shape Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public Shape Scale(float x, float y, float z) => Scale(new Vector3(x, y, z));

    /// <summary>Moves every corner by a function of where it is.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] = move(points[i]);
        return this;
    }

    /// <summary>Adds a mirror image across the plane x = 0: a left limb for a right one.</summary>
    public Shape Mirrored() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>Turns every face to look the other way.</summary>
    public Shape FlipFaces()
    {
        for (var i = 0; i < faces.Count; i++)
            faces[i] = faces[i] with { B = faces[i].C, C = faces[i].B };
        return this;
    }

    /// <summary>Adds a copy of every face that looks the other way, for a thin leaf seen from both sides.</summary>
    public Shape TwoSided() => Add(Copy().FlipFaces());

    /// <summary>
    /// Pushes each corner along its outward direction by smooth noise, up to <paramref name="amount"/> metres, with
    /// features about <paramref name="size"/> metres across. Corners that share a place move together.
    /// </summary>
    public Shape Displace(float amount, float size, int seed)
    {
        var center = Bounds.Center;
        for (var i = 0; i < points.Count; i++)
        {
            var outward = (points[i] - center).Normalized();
            var place = points[i] / size;
            var noise = Noise.Smooth(place, seed) * 0.7f + Noise.Smooth(place * 2.3f, seed + 7) * 0.3f;
            points[i] += outward * noise * amount;
        }

        return this;
    }

    /// <summary>
    /// Slices the shape flat with a plane: corners beyond it, along <paramref name="normal"/> more than
    /// <paramref name="distance"/> metres from the origin, are pushed back onto it. Rocks get their facets so.
    /// </summary>
    public Shape Cut(Vector3 normal, float distance)
    {
        normal = normal.Normalized();
        return Warp(point => point - normal * MathF.Max(0, Vector3.Dot(point, normal) - distance));
    }

    /// <summary>Squashes everything below y = <paramref name="floor"/> onto it, as a rock sits on the ground.</summary>
    public Shape FlattenBelow(float floor) => Warp(point => point with { Y = MathF.Max(point.Y, floor) });
}
