using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Items;

/// <summary>
/// The few shapes that items are made of, placed where they go: rods between two points, blocks by their centre,
/// outlines seen from the side (z forward, y up) or lying flat, and profiles turned about an axis.
/// </summary>
internal static class ItemShapes
{
    /// <summary>Swaps x and z, so that an outline drawn in the xy plane is seen from the side.</summary>
    private static readonly Matrix4x4 SideOn = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    /// <summary>Swaps y and z, so that an outline drawn in the xy plane lies on the ground.</summary>
    private static readonly Matrix4x4 Flat = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Loft.Along([from, to], _ => radius, sides);

    public static Shape Rod(Vector3 from, Vector3 to, float startRadius, float endRadius, int sides) =>
        Loft.Along([from, to], t => float.Lerp(startRadius, endRadius, t), sides);

    /// <summary>A round tube through several points, its radius going by the share of the way.</summary>
    public static Shape Bent(Func<float, float> radius, int sides, params Vector3[] spine) =>
        Loft.Along(spine, radius, sides);

    public static Shape Block(Vector3 center, Vector3 size, float bevel = 0) => Solids.Box(size, bevel).Move(center);

    /// <summary>An outline of (z, y) points, <paramref name="thickness"/> metres across x, centred on x = 0.</summary>
    public static Shape Side(float thickness, params ReadOnlySpan<Vector2> outline) =>
        Extrude.Outline(thickness, outline).Transform(SideOn);

    /// <summary>An outline of (x, z) points lying <paramref name="thickness"/> metres thick on y = 0.</summary>
    public static Shape Lying(float thickness, params ReadOnlySpan<Vector2> outline) =>
        Extrude.Outline(thickness, outline).Transform(Flat).Move(0, thickness / 2, 0);

    /// <summary>Turns a profile of (radius, distance) points about an axis from <paramref name="start"/>.</summary>
    public static Shape Turned(Vector3 start, Vector3 axis, int sides, params ReadOnlySpan<Vector2> profile)
    {
        axis = axis.Normalized();
        var spine = new Vector3[profile.Length];
        var radii = new float[profile.Length];
        for (var i = 0; i < profile.Length; i++)
            (spine[i], radii[i]) = (start + axis * profile[i].Y, profile[i].X);
        return Loft.Along(spine, t => new Vector2(radii[(int)MathF.Round(t * (radii.Length - 1))]), sides);
    }

    /// <summary>A ring of tube about the y axis: a coil of rope, a pin's loop, a hoop.</summary>
    public static Shape Hoop(float radius, float thickness, int sides = 5, int steps = 12)
    {
        // The loft's ends meet a little short of closing, each capped, so the ring stays a closed solid.
        var spine = Enumerable.Range(0, steps + 1)
            .Select(i => MathF.Tau * 0.97f * i / steps)
            .Select(angle => new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius))
            .ToArray();
        return Loft.Along(spine, _ => thickness, sides);
    }

    /// <summary>Points along an arc in the plane of <paramref name="across"/> and <paramref name="along"/>.</summary>
    public static Vector3[] Arc(
        Vector3 center, Vector3 across, Vector3 along, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromDegrees, toDegrees, i / (float)steps) * Scalar.ToRadians);
            points[i] = center + (across * cos + along * sin) * radius;
        }

        return points;
    }

    /// <summary>
    /// Makes the shape a part of an item. Items are lit as they are, not darkened towards a ground that a held tool
    /// never stands on; metal and glass take a highlight of <paramref name="shine"/>.
    /// </summary>
    public static Model As(this Shape shape, string name, float shine = 0)
    {
        shape.GroundShade = 0;
        shape.CreaseShade = 0.2f;
        shape.Variation = 0.04f;
        if (shine > 0)
            shape.Shine(shine);
        return shape.Part(name);
    }

    /// <summary>The part with its origin moved to <paramref name="at"/>, so that it turns or slides from there.</summary>
    public static Model At(this Model part, Vector3 at) => part with { Position = at };

    /// <summary>A point with no mesh that a game reads: a muzzle, a sight, a hand.</summary>
    public static Model Marker(string name, Vector3 at) => new(name) { Position = at };
}
