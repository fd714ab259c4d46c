using Greywild.Game.Core.Interaction;

namespace Greywild.Game.Building;

/// <summary>
/// A tent's zip door, thrown back or let down with the interact key while the player looks at the tent: it snaps
/// between the rotations of two markers at once, with the rasp of the zip each time. Closed, it shuts the mouth.
/// </summary>
public sealed class TentDoor : Component
{
    public const string OpenText = "Open Tent";
    public const string CloseText = "Close Tent";

    /// <summary>The door; its audio source rasps at each change.</summary>
    public required Entity TentZipDoor { get; init; }

    /// <summary>Markers whose world rotations are the door's open and closed rotations.</summary>
    public required Entity DoorOpenPos { get; init; }

    public required Entity DoorClosedPos { get; init; }

    /// <summary>The zip stands open.</summary>
    public bool open { get; private set; }

    public void openzip() => Zip(DoorOpenPos, true);

    public void closezip() => Zip(DoorClosedPos, false);

    /// <summary>What the raycasts call: the other of the two.</summary>
    public void Toggle()
    {
        if (open)
            closezip();
        else
            openzip();
    }

    protected override void OnStart() => Label();

    private void Zip(Entity marker, bool opened)
    {
        TentZipDoor.Rotation = marker.Rotation;
        TentZipDoor.Find<AudioSource>()?.Play();
        open = opened;
        Label();
    }

    private void Label() => Entity.Find<ObjectController>()?.objectName = open ? CloseText : OpenText;
}
