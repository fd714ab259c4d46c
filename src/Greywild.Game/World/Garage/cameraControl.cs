using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>The car's orbiting view: the mouse swings it round the car and up or down, the wheel draws it in or out.</summary>
public sealed class cameraControl : Component
{
    /// <summary>Degrees for each unit of the mouse's axes.</summary>
    public float xSpeed { get; init; } = 6;

    public float ySpeed { get; init; } = 4;

    /// <summary>Metres for each notch of the wheel.</summary>
    public float zoomSpeed { get; init; } = 0.6f;

    public float minValueY { get; init; } = -20;

    public float maxValueY { get; init; } = 80;

    public float smoothTime { get; init; } = 0.1f;

    public required car car1 { get; init; }

    public required Entity MainCamera { get; init; }

    public float distance { get; private set; } = 6;

    private OrbitAngles angles = new(0, 15);
    private TouchRig? rig;

    protected override void OnStart() => rig = Scene.All<TouchRig>().FirstOrDefault();

    protected override void OnEnabled() => angles.Face(Rotations.YawOf(car1.Entity.Forward));

    protected override void OnLateFrame()
    {
        if (!car1.Driven)
            return;

        angles.Turn((rig?.Axis(RigAxes.MouseX) ?? 0) * xSpeed, -(rig?.Axis(RigAxes.MouseY) ?? 0) * ySpeed, minValueY, maxValueY);
        distance = Math.Clamp(distance - App.Input.Wheel * zoomSpeed, 3, 14);
        var rotation = angles.Follow(smoothTime, Clock.Delta);
        MainCamera.Position = OrbitAngles.Eye(car1.Entity.Position + Vector3.UnitY, rotation, distance);
        MainCamera.Rotation = rotation;
    }
}
