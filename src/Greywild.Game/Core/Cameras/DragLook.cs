namespace Greywild.Game.Core.Cameras;

/// <summary>
/// Turns a camera, or the pivot it hangs from, by the pointer's drag: across without end, up and down within
/// <see cref="LowestPitch"/> to <see cref="HighestPitch"/> degrees, easing after the drag until it comes to rest
/// where the drag left it. The two lines below are the two uses.
/// </summary>
public abstract class DragLook : Component
{
    /// <summary>Pixels of pointer movement to a unit of drag.</summary>
    protected const float PixelsPerUnit = 20;

    private Vector2 look;

    /// <summary>Degrees of turn for each unit of drag (a pixel is a twentieth of one).</summary>
    public float Sensitivity { get; set; } = 4;

    /// <summary>How fast the turn catches up with the drag, per second.</summary>
    public float Dampening { get; set; } = 10;

    public float LowestPitch { get; set; } = -60;
    public float HighestPitch { get; set; } = 60;

    /// <summary>The turn about the upright and the pitch, in degrees, that it eases towards.</summary>
    public float Yaw { get; private set; }
    public float Pitch { get; private set; }

    /// <summary>What turns.</summary>
    protected abstract Entity Turned { get; }

    /// <summary>Adds a drag in look units, turned by this frame.</summary>
    public void Drag(Vector2 units) => look += units;

    /// <summary>Facing the way its parent faces again, at once.</summary>
    public void Recentre()
    {
        (Yaw, Pitch) = (0, 0);
        Turned.LocalRotation = Quaternion.Identity;
    }

    // Each time it is taken up it starts square with its parent.
    protected override void OnEnabled() => Recentre();

    /// <summary>An angle brought within one turn either way, then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnLateFrame()
    {
        Yaw += look.X * Sensitivity;
        Pitch = ClampAngle(Pitch - look.Y * Sensitivity, LowestPitch, HighestPitch);
        look = Vector2.Zero;
        var share = Scalar.Saturate(Clock.RealDelta * Dampening);
        Turned.LocalRotation = Quaternion.Slerp(Turned.LocalRotation, Rotations.Euler(Pitch, Yaw, 0), share);
    }
}

/// <summary>
/// Swings the camera round what it looks at, by turning the pivot that it hangs from, as the pointer drags over the
/// widget that carries it.
/// </summary>
public sealed class CameraOrbit : DragLook, IDrag
{
    public required Entity _XForm_Parent { get; init; }

    protected override Entity Turned => _XForm_Parent;

    public void OnDrag(PointerEvent pointer) => Drag(pointer.Delta / PixelsPerUnit);
}

/// <summary>Lets the camera look about from where it stands, while the right mouse button is held.</summary>
public sealed class MouseLookOrbit : DragLook
{
    protected override Entity Turned => Entity;

    protected override void OnFrame()
    {
        if (App.Input.IsHeld(Key.MouseRight))
            Drag(App.Input.MouseDelta / PixelsPerUnit);
    }
}
