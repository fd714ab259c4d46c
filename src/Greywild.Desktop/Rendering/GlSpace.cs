namespace Greywild.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed world (x right, y up, z forward) meets OpenGL's clip space. World
/// positions stay as the engine has them all the way into the shaders; only these matrices turn them into clip space,
/// where the world's forward becomes depth and engine triangles wind clockwise on screen.
/// </summary>
public static class GlSpace
{
    /// <summary>From a camera's own space (z forward) to clip space; depth runs from -1 at near to 1 at far.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var focal = 1 / MathF.Tan(fieldOfViewDegrees * Scalar.ToRadians / 2);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>A box <paramref name="halfSize"/> either way across and from -depth to +depth along z, to clip space.
    /// </summary>
    public static Matrix4x4 Orthographic(float halfSize, float depth) => new(
        1 / halfSize, 0, 0, 0,
        0, 1 / halfSize, 0, 0,
        0, 0, 1 / depth, 0,
        0, 0, 0, 1);

    /// <summary>From the world into the space of something at <paramref name="eye"/>, turned by the rotation.</summary>
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>A world point in clip space, divided through: x right, y up, z depth, -1 to 1 on screen.</summary>
    public static Vector3 ToNdc(in Matrix4x4 viewProjection, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
