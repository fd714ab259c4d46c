namespace Greywild.Game.World.Garage;

/// <summary>
/// The car's view from behind: it trails along the car's path rather than its nose, so it swings round late in a
/// slide and looks back along a reverse, widens its field of view as the speed rises and draws in a little, and
/// never ends up behind a wall. It moves the main camera while its entity is active and someone drives.
/// </summary>
public sealed class carCamera : Component
{
    /// <summary>Metres above the car's origin that the camera looks at and sits.</summary>
    public float height { get; init; } = 1.6f;

    /// <summary>How quickly the camera's direction follows the car's path.</summary>
    public float velocityDamping { get; init; } = 3;

    /// <summary>Km/h at which the view is widest and closest.</summary>
    public float FastSpeed { get; init; } = 60 * 3.6f;

    public Layers raycastLayers { get; init; } = Layers.Ground | Layers.Structure | Layers.Default;

    public required car car1 { get; init; }

    public required Entity MainCamera { get; init; }

    private Vector3 currentVelocity;

    protected override void OnEnabled() => currentVelocity = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!car1.Driven)
            return;

        var target = car1.Entity;
        var velocity = target.Find<RigidBody>()?.Velocity ?? Vector3.Zero;
        var flat = velocity.Flat();

        // Standing, or before the car has moved at all, the camera sits behind its nose.
        if (currentVelocity.LengthSquared() < 1e-4f)
            currentVelocity = target.Forward.Flat();
        if (flat.Length() > 0.5f)
            currentVelocity = Vector3.Lerp(currentVelocity, flat, Scalar.Saturate(velocityDamping * Clock.Delta));
        else
            currentVelocity = Vector3.Lerp(currentVelocity, target.Forward.Flat(), Scalar.Saturate(Clock.Delta));

        var t = MathF.Max(Scalar.Saturate(flat.Length() * 3.6f / FastSpeed), 0.01f);
        if (MainCamera.Find<Camera>() is { } camera)
            camera.FieldOfView = float.Lerp(48, 70, t);
        var distance = float.Lerp(7.5f, 6.5f, t);
        var look = target.Position + Vector3.UnitY * height;
        var back = currentVelocity.LengthSquared() > 1e-6f ? Vector3.Normalize(currentVelocity) : Vector3.UnitZ;
        var eye = look - back * distance + Vector3.UnitY * 0.9f;
        if (App.Physics.RayCast(new Ray(look, Vector3.Normalize(eye - look)), out var hit, distance, raycastLayers))
            eye = hit.Point + (look - hit.Point) * 0.1f;

        MainCamera.Position = eye;
        MainCamera.LookAt(look);
    }
}
