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

    private float x;
    private float y = 15;
    private float tempX;
    private float tempY;
    private TouchRig? rig;

    protected override void OnStart() => rig = Scene.All<TouchRig>().FirstOrDefault();

    protected override void OnEnabled()
    {
        x = tempX = Rotations.YawOf(car1.Entity.Forward);
        tempY = y;
    }

    protected override void OnLateFrame()
    {
        if (!car1.Driven)
            return;

        x += (rig?.Axis(RigAxes.MouseX) ?? 0) * xSpeed;
        y -= (rig?.Axis(RigAxes.MouseY) ?? 0) * ySpeed;
        distance = Math.Clamp(distance - App.Input.Wheel * zoomSpeed, 3, 14);
        y = Math.Clamp(Scalar.Wrap(y + 360, 720) - 360, minValueY, maxValueY);
        var follow = Scalar.Damping(1 / MathF.Max(smoothTime, 0.01f), Clock.Delta);
        tempX += Scalar.DeltaAngle(tempX, x) * follow;
        tempY += (y - tempY) * follow;
        var rotation = Rotations.Euler(tempY, tempX, 0);
        var target = car1.Entity.Position + Vector3.UnitY;
        MainCamera.Position = target + rotation.Rotate(new Vector3(0, 0, -distance));
        MainCamera.Rotation = rotation;
    }
}
