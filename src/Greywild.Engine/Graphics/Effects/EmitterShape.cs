namespace Greywild.Engine.Graphics;

public enum EmitterShapeKind
{
    /// <summary>From one point, in every direction.</summary>
    Point,

    /// <summary>From a disc across the forward axis, within an angle of forward.</summary>
    Cone,

    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>From within a box, along forward, within an angle of it.</summary>
    Box,
}

/// <summary>Where particles are born and which way they set off, in the emitting entity's own space.</summary>
/// <param name="Angle">For a cone or a box, the greatest angle from forward in degrees; 90 gives a half ball.</param>
/// <param name="Radius">Metres: of a cone's disc, or of a sphere.</param>
/// <param name="Size">Metres: a box's size along each axis.</param>
public readonly record struct EmitterShape(
    EmitterShapeKind Kind, float Angle = 0, float Radius = 0, Vector3 Size = default)
{
    public static EmitterShape Point => new(EmitterShapeKind.Point);

    public static EmitterShape Cone(float angle, float radius = 0) => new(EmitterShapeKind.Cone, angle, radius);

    public static EmitterShape Sphere(float radius) => new(EmitterShapeKind.Sphere, Radius: radius);

    public static EmitterShape Box(Vector3 size, float angle = 0) => new(EmitterShapeKind.Box, angle, Size: size);

    /// <summary>A place of birth and a unit direction.</summary>
    internal (Vector3 Position, Vector3 Direction) Pick(Rng random)
    {
        switch (Kind)
        {
            case EmitterShapeKind.Cone:
                return (new Vector3(random.InCircle(Radius), 0), WithinAngle(random));
            case EmitterShapeKind.Sphere:
                var direction = random.Direction();
                return (direction * MathF.Cbrt(random.Value()) * Radius, direction);
            case EmitterShapeKind.Box:
                var place = new Vector3(random.Spread(0.5f), random.Spread(0.5f), random.Spread(0.5f)) * Size;
                return (place, WithinAngle(random));
            default:
                return (Vector3.Zero, random.Direction());
        }
    }

    // Even over the cap of the unit ball around forward.
    private Vector3 WithinAngle(Rng random)
    {
        var cosine = float.Lerp(1, MathF.Cos(Angle * Scalar.ToRadians), random.Value());
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var across = MathF.Sqrt(1 - cosine * cosine);
        return new Vector3(cos * across, sin * across, cosine);
    }
}
