namespace Greywild.Kits.Shooter;

/// <summary>
/// Where the right hand's grip is before the eyes, in the camera's own frame (metres, x right, y up, z ahead), and
/// how what it holds is turned there, as (pitch, yaw, roll) in degrees. What a held model points along, +z, is where
/// the tool's head is.
/// </summary>
public readonly record struct HeldPose(Vector3 Position, Vector3 Euler)
{
    /// <summary>A tool at rest in the right hand: low at the right, its head up and a little ahead and inwards.</summary>
    public static HeldPose Tool { get; } = new(new Vector3(0.2f, -0.25f, 0.42f), new Vector3(-58, -10, -14));

    public HeldPose Offset(Vector3 position, Vector3 euler) => new(Position + position, Euler + euler);
}
