namespace Greywild.Kits.TouchRig;

/// <summary>
/// An on-screen control that a finger holds: it keeps the pointer that pressed it until that pointer lets go, so
/// that several fingers each work their own control. The mouse counts as a finger here, and only here.
/// </summary>
public abstract class TouchControl : Widget, IPointerDown, IPointerUp
{
    /// <summary>The pointer that holds the control, or null.</summary>
    protected PointerEvent? Holder { get; private set; }

    protected TouchRig Rig { get; private set; } = null!;

    public override bool TakesPointer { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Holder is not null)
            return;

        Holder = pointer;
        Pressed(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer != Holder)
            return;

        Holder = null;
        Let();
    }

    protected override void OnCreate() =>
        Rig = Entity.FindAbove<TouchRig>() ?? Scene.All<TouchRig>().First();

    protected override void OnFrame()
    {
        if (Holder is { IsPressed: true } pointer)
            Held(pointer.Position);
    }

    protected override void OnDisabled()
    {
        if (Holder is null)
            return;

        Holder = null;
        Let();
    }

    /// <summary>The holding pointer came down, at this pixel.</summary>
    protected abstract void Pressed(Vector2 pixel);

    /// <summary>Every frame while held, with the pointer's pixel.</summary>
    protected abstract void Held(Vector2 pixel);

    /// <summary>The holding pointer let go, or the control was hidden under it.</summary>
    protected abstract void Let();
}
