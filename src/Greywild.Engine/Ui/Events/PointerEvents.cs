namespace Greywild.Engine.Ui;

// The events of a pointer, a mouse or a finger. Each goes to the topmost widget under it, or to the nearest of
// its ancestors that takes that kind of event.

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to whoever had the press, wherever the pointer is let go.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same widget, without a drag in between.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Every frame of a drag in which the pointer moves. A drag goes on, resting, until the release.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A drag let go over this widget; <see cref="PointerEvent.Dragged"/> says what was dragged.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>The wheel turned over this widget.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
