namespace Greywild.Kits.Shooter;

/// <summary>
/// Where the right hand's grip is before the eyes, in the camera's own frame (metres, x right, y up, z ahead), and
/// which way what it holds points there: pitched (down positive) and turned (right positive) from straight ahead, then
/// leant about the line of sight, positive tipping its head to the left. A held model points along +z.
/// </summary>
public readonly record struct HeldPose(Vector3 Position, float Pitch, float Yaw, float Lean)
{
    /// <summary>A tool at rest in the right hand: low at the right, its head up, a little ahead and leant inwards.</summary>
    public static HeldPose Tool { get; } = new(new Vector3(0.19f, -0.17f, 0.42f), Pitch: -52, Yaw: -6, Lean: 14);

    public Quaternion Rotation => Rotations.Around(Vector3.UnitZ, Lean) * Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>The pose a share of the way from one to the other.</summary>
    public static HeldPose Lerp(HeldPose from, HeldPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        float.Lerp(from.Pitch, to.Pitch, share),
        float.Lerp(from.Yaw, to.Yaw, share),
        float.Lerp(from.Lean, to.Lean, share));

    public HeldPose Offset(Vector3 position, float pitch = 0, float yaw = 0, float lean = 0) =>
        new(Position + position, Pitch + pitch, Yaw + yaw, Lean + lean);
}
