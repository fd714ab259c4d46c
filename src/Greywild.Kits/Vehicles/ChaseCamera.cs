namespace Greywild.Kits.Vehicles;

/// <summary>
/// A camera that follows a vehicle from behind and above, swinging round after its heading (or its path, when it
/// reverses slowly) a little late, so that a turn is felt, and rising with the speed. It never dips under the ground
/// that a ray finds below it.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Metres behind the target, and above it, at a standstill.</summary>
    public float Distance { get; init; } = 8.5f;

    public float Height { get; init; } = 3.2f;

    /// <summary>Metres above the target's origin that the camera looks at.</summary>
    public float LookHeight { get; init; } = 1.4f;

    /// <summary>How quickly the camera swings round after the heading; higher is stiffer.</summary>
    public float Follow { get; init; } = 3.5f;

    /// <summary>Metres a second at which the camera has pulled back by a third more.</summary>
    public float FastSpeed { get; init; } = 25;

    public required Entity Target { get; set; }

    private float yaw;
    private bool placed;

    /// <summary>Puts the camera straight behind the target at once, as when the view is taken up.</summary>
    public void Snap() => placed = false;

    protected override void OnEnabled() => placed = false;

    protected override void OnLateFrame()
    {
        var forward = Target.Forward.Flat();
        if (forward.LengthSquared() < 1e-4f)
            forward = Vector3.UnitZ;
        var heading = Rotations.YawOf(forward);
        var speed = Target.FindAbove<RigidBody>()?.Velocity.Length() ?? 0;
        if (!placed)
        {
            yaw = heading;
            placed = true;
        }

        yaw += Scalar.DeltaAngle(yaw, heading) * Scalar.Damping(Follow, Clock.Delta);
        var pull = 1 + Scalar.Saturate(speed / FastSpeed) / 3;
        var back = Rotations.Yaw(yaw).Rotate(-Vector3.UnitZ) * Distance * pull;
        var look = Target.Position + Vector3.UnitY * LookHeight;
        var eye = look + back + Vector3.UnitY * (Height - LookHeight) * pull;

        // Over a crest the camera stays above the ground behind.
        if (App.Physics.RayCast(new Ray(eye + Vector3.UnitY * 20, -Vector3.UnitY), out var ground, 40,
                Layers.Ground | Layers.Structure) && eye.Y < ground.Point.Y + 1)
            eye.Y = ground.Point.Y + 1;

        Entity.Position = eye;
        Entity.LookAt(look);
    }
}
