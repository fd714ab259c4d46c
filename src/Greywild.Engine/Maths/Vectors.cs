namespace Greywild.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks for a world with an up.</summary>
public static class Vectors
{
    /// <summary>The unit vector in the same direction; zero stays zero instead of turning into NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The place on the map: x and z.</summary>
    public static Vector2 Xz(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A place on the map lifted to a height.</summary>
    public static Vector3 AtHeight(this Vector2 place, float y) => new(place.X, y, place.Y);

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxStep) =>
        from + (target - from).Limited(maxStep);

    /// <summary>The part of a vector that lies in the plane with the given unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized(), to.Normalized()), -1, 1)) * Scalar.ToDegrees;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
