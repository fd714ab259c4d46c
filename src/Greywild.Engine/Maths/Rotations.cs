namespace Greywild.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw: positive yaw turns
/// right and positive pitch looks down.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.ToRadians);

    /// <summary>The rotation that points +z along <paramref name="forward"/>, with +y as upright as it can be.</summary>
    public static Quaternion Facing(Vector3 forward) => Euler(PitchOf(forward), YawOf(forward), 0);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return Facing(forward);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.99999f
            ? Around(Facing(from).Rotate(Vector3.UnitY), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    /// <summary>The compass heading of a direction: 0 along +z, 90 along +x.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    public static float PitchOf(Vector3 direction) =>
        MathF.Atan2(-direction.Y, direction.Flat().Length()) * Scalar.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>(pitch, yaw, roll), each between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = rotation.Rotate(Vector3.UnitX);
        if (MathF.Abs(forward.Y) > 0.99999f)
            return new Vector3(PitchOf(forward), MathF.Atan2(-right.Z, right.X) * Scalar.ToDegrees, 0);

        var roll = MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y) * Scalar.ToDegrees;
        return new Vector3(PitchOf(forward), YawOf(forward), roll);
    }
}
