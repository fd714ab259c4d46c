using Greywild.Kits.Shooter;

namespace Greywild.Kits.ThirdPerson;

/// <summary>
/// The camera behind a figure in third person: it hangs from this pivot, which rides at the figure's shoulders and
/// swings round it with the mouse (across without end, from a little below level to straight down), eased so that
/// the swing comes to rest where the mouse left it; the wheel brings it closer or takes it further. It comes in
/// short of the ground and anything solid behind the figure, so the view is never walled off. It holds the pointer
/// while no panel is open.
/// </summary>
public sealed class OrbitCamera : Component
{
    public required Entity Target { get; init; }

    /// <summary>The camera, a child of the pivot, drawn back along the pivot's -z.</summary>
    public required Entity Camera { get; init; }

    /// <summary>Metres above the figure's feet that the pivot rides.</summary>
    public float Height { get; set; } = 1.55f;

    /// <summary>Metres from the pivot to the camera, and the limits of the wheel.</summary>
    public float Distance { get; set; } = 4.2f;
    public float MinDistance { get; set; } = 1.8f;
    public float MaxDistance { get; set; } = 9;

    /// <summary>Degrees of swing per unit of mouse travel (a pixel is a twentieth of one).</summary>
    public float MouseSensitivity { get; set; } = 4;

    /// <summary>Metres per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 0.6f;

    public float OrbitDampening { get; set; } = 10;
    public float ScrollDampening { get; set; } = 6;

    public float LowestPitch { get; set; } = -30;
    public float HighestPitch { get; set; } = 85;

    /// <summary>The swing it eases towards: the turn about the upright and the pitch, in degrees.</summary>
    public float Yaw { get; set; }
    public float Pitch { get; set; } = 12;

    private const float PixelsPerUnit = 20;
    private const float Clearance = 0.25f;
    private float shown;

    protected override void OnStart()
    {
        shown = Distance;
        Entity.Position = Target.Position + new Vector3(0, Height, 0);
        Entity.Rotation = Rotations.Euler(Pitch, Yaw, 0);
    }

    protected override void OnFrame() => App.Input.WantsPointer = ModalPanel.Open(App).Count == 0;

    protected override void OnDisabled() => App.Input.WantsPointer = false;

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (App.Input.PointerCaptured && Clock.Scale > 0)
        {
            var look = App.Input.MouseDelta / PixelsPerUnit * MouseSensitivity;
            Yaw = Scalar.Wrap(Yaw + look.X, 360);
            Pitch = Math.Clamp(Pitch + look.Y, LowestPitch, HighestPitch);
            Distance = Math.Clamp(Distance - App.Input.Wheel * ScrollSensitivity, MinDistance, MaxDistance);
        }

        Entity.Position = Vector3.Lerp(Entity.Position, Target.Position + new Vector3(0, Height, 0),
            Scalar.Damping(25, seconds));
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Rotations.Euler(Pitch, Yaw, 0),
            Scalar.Damping(OrbitDampening, seconds));

        var back = -Entity.Forward;
        var reach = Distance;
        if (App.Physics.RayCast(new Ray(Entity.Position, back), out var hit, Distance + Clearance, Layers.Solid))
            reach = MathF.Max(hit.Distance - Clearance, 0.3f);
        shown = reach < shown ? reach : Scalar.Damp(shown, reach, ScrollDampening, seconds);
        Camera.LocalPosition = new Vector3(0, 0, -shown);
    }
}
