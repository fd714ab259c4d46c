namespace Greywild.Engine.Ui;

/// <summary>
/// One pointer's press, hover and drag, turned into events for widgets. A press that moves further than the
/// theme's threshold becomes a drag if something above the pressed widget takes drags; then it is no click. The
/// drag lasts until the release, however long the pointer rests.
/// </summary>
internal sealed class Pointer(App app, int id)
{
    private Component? hovered;
    private Component? pressedDown;
    private Component? clickable;
    private Component? dragged;
    private Entity? pressedOn;

    public PointerEvent Event { get; } = new() { Id = id };

    /// <summary>Whether the pointer is over the UI, or holds a press that began there.</summary>
    public bool IsOverUi => Event.Hovered is not null || pressedOn is not null;

    /// <summary>Whether a press began in this frame on the UI.</summary>
    public bool PressedUi { get; private set; }

    /// <summary>Whether the pointer was let go in this frame, and where it was first pressed.</summary>
    public bool Released { get; private set; }

    public void Update(Vector2 position, bool pressed, float wheel, Entity? hit)
    {
        var wasPressed = Event.IsPressed;
        (Event.Delta, Event.Position, Event.Hovered) = (position - Event.Position, position, hit);
        PressedUi = Released = false;
        Hover(hit);
        if (pressed && !wasPressed)
            Press(hit);
        else if (pressed)
            Hold();
        else if (wasPressed)
            Release(hit, cancel: false);

        if (wheel != 0)
        {
            Event.Wheel = wheel;
            Send(Find<IScroll>(hit), static (handler, pointer) => handler.OnScroll(pointer));
            Event.Wheel = 0;
        }
    }

    /// <summary>Ends a press without a click and leaves the hovered widget, as when the pointer is captured.</summary>
    public void Leave()
    {
        if (Event.IsPressed)
            Release(null, cancel: true);
        Hover(null);
        Event.Hovered = null;
    }

    private static T? Find<T>(Entity? entity)
        where T : class
    {
        for (; entity is not null; entity = entity.Parent)
        {
            var components = entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler and Component { IsRunning: true })
                    return handler;
            }
        }

        return null;
    }

    private void Hover(Entity? hit)
    {
        var next = Find<IPointerEnter>(hit) as Component ?? Find<IPointerExit>(hit) as Component;
        if (next == hovered)
            return;

        Send(hovered as IPointerExit, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = next;
        Send(hovered as IPointerEnter, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(Entity? hit)
    {
        (Event.IsPressed, Event.PressPosition, pressedOn, PressedUi) = (true, Event.Position, hit, hit is not null);
        var down = Find<IPointerDown>(hit);
        pressedDown = down as Component ?? Find<IPointerUp>(hit) as Component;
        clickable = Find<IPointerClick>(hit) as Component;
        Send(down, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Hold()
    {
        if (dragged is null && pressedOn is not null
            && Vector2.Distance(Event.Position, Event.PressPosition) > Theme.DragThreshold)
        {
            dragged = Find<IDrag>(pressedOn) as Component ?? Find<IBeginDrag>(pressedOn) as Component;
            if (dragged is null)
                return;

            (Event.IsDragging, Event.Dragged, clickable) = (true, dragged.Entity, null);
            Send(dragged as IBeginDrag, static (handler, pointer) => handler.OnBeginDrag(pointer));
            Event.Delta = Event.Position - Event.PressPosition;
        }

        if (dragged is not null && Event.Delta != Vector2.Zero)
            Send(dragged as IDrag, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(Entity? hit, bool cancel)
    {
        (Event.IsPressed, Event.Cancelled) = (false, cancel);
        Released = !cancel;
        Send(pressedDown as IPointerUp, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (dragged is not null)
        {
            if (!cancel)
                Send(Find<IDrop>(hit), static (handler, pointer) => handler.OnDrop(pointer));
            Send(dragged as IEndDrag, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (!cancel && clickable is not null && Find<IPointerClick>(hit) == clickable)
        {
            Send(clickable as IPointerClick, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        (pressedDown, clickable, dragged, pressedOn) = (null, null, null, null);
        (Event.IsDragging, Event.Dragged, Event.Cancelled) = (false, null, false);
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is Component { IsDestroyed: false } component)
            app.Guard(component, (handler, Event, call), static state => state.call(state.handler, state.Event));
    }
}
