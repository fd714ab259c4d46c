namespace Greywild.Game.World.Garage;

/// <summary>
/// The showroom's camera. Outside, dragging with the left button swings it round the car and the right button's
/// drag draws it in or out; inside, it sits in the driver's seat, the left drag leans the head within the cabin, the
/// wheel moves it fore and aft and the right drag looks about. A drag that starts on a panel moves nothing.
/// </summary>
public sealed class cameraControl1 : Component
{
    /// <summary>Degrees for each pixel of drag.</summary>
    public float xSpeed { get; init; } = 0.3f;

    public float ySpeed { get; init; } = 0.25f;

    /// <summary>Metres for each pixel of a zooming drag.</summary>
    public float zoomSpeed { get; init; } = 0.02f;

    public float minValueY { get; init; } = -20;

    public float maxValueY { get; init; } = 80;

    public float smoothTime { get; init; } = 0.3f;

    /// <summary>Metres that the view is panned to the side, so that what it orbits stands clear of a panel.</summary>
    public float ScreenShift { get; init; }

    /// <summary>Degrees the eyes turn toward the middle of the cabin at rest, so that the dashboard stands clear of a panel.</summary>
    public float InsideTurn { get; init; }

    /// <summary>Metres the head may move from the seat: sideways, the lowest and highest eye, back and forward.</summary>
    public float maxInteriorX { get; init; } = 0.12f;

    public float minInteriorY { get; init; } = -0.1f;

    public float maxInteriorY { get; init; } = 0.1f;

    public float minInteriorZ { get; init; } = -0.12f;

    public float maxInteriorZ { get; init; } = 0.06f;

    /// <summary>Degrees the eyes may turn to either side, and up or down.</summary>
    public float maxAngleX { get; init; } = 90;

    public float maxAngleY { get; init; } = 50;

    /// <summary>What the camera orbits: the car, or the yard's test dummy.</summary>
    public required Entity target { get; set; }

    /// <summary>The driver's eyes at rest, a child of the car.</summary>
    public required Entity interiorCam { get; init; }

    public bool inside { get; private set; }

    public float distance { get; private set; } = 5.4f;

    private OrbitAngles angles = new(222, 14);
    private Vector3 seat;
    private Vector3 lean;
    private float xAngle;
    private float yAngle;
    private bool dragging;

    /// <summary>Something else has the pointer's drag (a slider, a ball held): the camera keeps still.</summary>
    public bool SliderPulled { get; private set; }

    public void PullSlider(bool value) => SliderPulled = value;

    public void SetInside(bool value)
    {
        inside = value;
        lean = Vector3.Zero;
        xAngle = yAngle = 0;
    }

    protected override void OnStart()
    {
        seat = interiorCam.LocalPosition;
    }

    protected override void OnEnabled() => dragging = false;

    protected override void OnLateFrame()
    {
        var input = App.Input;
        if (input.WasPressed(Key.MouseLeft) || input.WasPressed(Key.MouseRight))
            dragging = !App.Ui.PointerOverUi;
        if (!input.IsHeld(Key.MouseLeft) && !input.IsHeld(Key.MouseRight))
            dragging = false;
        var delta = dragging && !SliderPulled ? input.MouseDelta : Vector2.Zero;
        if (inside)
            Inside(delta, input);
        else
            Outside(delta, input);
    }

    private void Outside(Vector2 delta, InputState input)
    {
        if (input.IsHeld(Key.MouseLeft))
            angles.Turn(delta.X * xSpeed, delta.Y * ySpeed, minValueY, maxValueY);
        if (input.IsHeld(Key.MouseRight))
            distance = Math.Clamp(distance + delta.Y * zoomSpeed, 3.5f, 14);
        if (!App.Ui.PointerOverUi)
            distance = Math.Clamp(distance - input.Wheel * 0.5f, 3.5f, 14);

        var centre = target.Position + Vector3.UnitY * 0.7f;
        var eye = OrbitAngles.Eye(centre, angles.Follow(smoothTime, Clock.Delta), distance);
        eye.Y = MathF.Max(eye.Y, target.Position.Y - 0.2f);

        // Within the garage's walls the camera stops short of them rather than looking through.
        var outward = eye - centre;
        if (App.Physics.RayCast(new Ray(centre, Vector3.Normalize(outward)), out var wall, outward.Length() + 0.3f, Layers.Structure))
            eye = centre + Vector3.Normalize(outward) * MathF.Max(wall.Distance - 0.3f, 1);
        var pan = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, centre - eye)) * ScreenShift;
        Entity.Position = eye + pan;
        Entity.LookAt(centre + pan);
    }

    private void Inside(Vector2 delta, InputState input)
    {
        if (input.IsHeld(Key.MouseLeft))
            lean += new Vector3(delta.X, -delta.Y, 0) / -50 * 0.1f;
        if (!App.Ui.PointerOverUi)
            lean.Z += input.Wheel * 0.02f;
        lean = new Vector3(
            Math.Clamp(lean.X, -maxInteriorX, maxInteriorX),
            Math.Clamp(lean.Y, minInteriorY, maxInteriorY),
            Math.Clamp(lean.Z, minInteriorZ, maxInteriorZ));
        if (input.IsHeld(Key.MouseRight))
        {
            xAngle = Math.Clamp(xAngle + delta.X * xSpeed, -maxAngleX, maxAngleX);
            yAngle = Math.Clamp(yAngle + delta.Y * ySpeed, -maxAngleY, maxAngleY);
        }

        interiorCam.LocalPosition = seat + lean;
        interiorCam.LocalRotation = Rotations.Euler(yAngle + 11, xAngle + InsideTurn, 0);
        Entity.Position = interiorCam.Position;
        Entity.Rotation = interiorCam.Rotation;
    }
}
