namespace Greywild.Game.Core.Hud;

/// <summary>
/// Lets a panel be moved by dragging it: the press keeps where the pointer holds it, and the panel follows the
/// pointer from there until the release. Its own buttons still take their clicks.
/// </summary>
public class DragPanels : Component, IBeginDrag, IDrag, IEndDrag
{
    private UiRect rect = null!;

    /// <summary>The panel's place less the pointer's, in canvas units, from the press.</summary>
    public float OffsetX { get; private set; }
    public float offsetY { get; private set; }

    public bool IsDragged { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // From where the press began, so that the panel does not lag behind by the distance that starts a drag.
        var at = InCanvas(pointer.PressPosition);
        OffsetX = rect.Position.X - at.X;
        offsetY = rect.Position.Y - at.Y;
        IsDragged = true;
        Lift(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var at = InCanvas(pointer.Position);
        rect.Position = new Vector2(at.X + OffsetX, at.Y + offsetY);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        Lift(false);
    }

    /// <summary>What a panel does as it is taken up and put down; a plain one does nothing.</summary>
    protected virtual void Lift(bool up)
    {
    }

    protected override void OnCreate() => rect = Entity.Get<UiRect>();

    private Vector2 InCanvas(Vector2 screen) =>
        rect.Canvas is { } canvas ? (screen - canvas.Origin) / canvas.Scale : screen;
}

/// <summary>A panel that grows a little while it is held, so that a player sees that it has been taken up.</summary>
public sealed class DragableUI : DragPanels
{
    private Vector2 restingSize;

    public bool dragable => IsDragged;

    /// <summary>How much larger it is while held.</summary>
    public float HeldScale { get; set; } = 1.1f;

    protected override void Lift(bool up)
    {
        var rect = Entity.Get<UiRect>();
        if (up)
            restingSize = rect.Size;
        rect.Size = up ? restingSize * HeldScale : restingSize;
    }
}
