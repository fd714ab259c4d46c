namespace Greywild.Game.Building;

/// <summary>
/// A door, gate leaf or shutter that swings about its hinge (its entity's local vertical axis) when the player uses
/// it: each use aims at the other of its two angles and eases there over a few frames; a use while it swings is
/// ignored.
/// </summary>
public sealed class DoorScript : Component
{
    /// <summary>Fraction of the way per second, times the frame time; above 0.</summary>
    public float DoorSpeed { get; init; } = 4;

    /// <summary>Degrees about the hinge when open and when shut.</summary>
    public float DoorOpenAngle { get; init; } = 95;
    public float DoorCloseAngle { get; init; }

    /// <summary>The axis that the leaf turns about, in its parent's space: up for a door, sideways for a flap.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public AudioSource? Source { get; init; }
    public AudioClip? DoorSound { get; init; }
    public AudioClip? ShutSound { get; init; }

    private Quaternion doorOpen = Quaternion.Identity;
    private Quaternion doorClose = Quaternion.Identity;

    public bool DoorStatus { get; private set; }

    public bool CanUse { get; private set; } = true;

    public void Interaction()
    {
        if (!CanUse)
            return;
        StartRoutine(MoveDoor(!DoorStatus), nameof(MoveDoor));
    }

    /// <summary>Swings it open or shut from wherever it stands, even in the middle of a swing; for a gate that
    /// opens as the player comes.</summary>
    public void SwingTo(bool open)
    {
        if (CanUse && DoorStatus == open)
            return;
        StopRoutine(nameof(MoveDoor));
        StartRoutine(MoveDoor(open), nameof(MoveDoor));
    }

    protected override void OnCreate()
    {
        doorOpen = Rotations.Around(Axis, DoorOpenAngle);
        doorClose = Rotations.Around(Axis, DoorCloseAngle);
    }

    private IEnumerable<Wait> MoveDoor(bool opening)
    {
        var target = opening ? doorOpen : doorClose;
        CanUse = false;
        if (Source is not null && (opening ? DoorSound : ShutSound ?? DoorSound) is { } clip)
            Source.PlayOneShot(clip);
        while (Angle(Entity.LocalRotation, target) > 1)
        {
            var fraction = MathF.Min(Clock.Delta * DoorSpeed, 1);
            Entity.LocalRotation = Quaternion.Slerp(Entity.LocalRotation, target, fraction);
            yield return Wait.NextFrame;
        }

        CanUse = true;
        DoorStatus = opening;
        yield return Wait.NextFrame;
    }

    private static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1);
        return 2 * MathF.Acos(dot) * Scalar.ToDegrees;
    }
}
