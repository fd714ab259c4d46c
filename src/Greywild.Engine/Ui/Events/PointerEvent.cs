namespace Greywild.Engine.Ui;

/// <summary>A pointer as an event sees it, in pixels of the screen. One instance per pointer is reused.</summary>
public sealed class PointerEvent
{
    /// <summary>-1 for the mouse, otherwise the finger's id.</summary>
    public int Id { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel, for a scroll event.</summary>
    public float Wheel { get; internal set; }

    public bool IsPressed { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The press ended without a release, as when the window lost the focus: a drag drops nothing.</summary>
    public bool Cancelled { get; internal set; }

    /// <summary>The topmost widget under the pointer, or null over the world.</summary>
    public Entity? Hovered { get; internal set; }

    /// <summary>The entity whose widget took the drag, during and at the end of it.</summary>
    public Entity? Dragged { get; internal set; }
}
