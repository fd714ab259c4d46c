namespace Greywild.Kits.TouchRig;

/// <summary>A stretch of the screen where a dragged finger turns the view, as the mouse does.</summary>
public sealed class LookPad : TouchControl
{
    private Vector2 last;

    /// <summary>Look-axis units per pixel of drag; the player's look sensitivity multiplies them.</summary>
    public float UnitsPerPixel { get; set; } = 0.08f;

    protected override void Pressed(Vector2 pixel) => last = pixel;

    protected override void Held(Vector2 pixel)
    {
        var moved = pixel - last;
        last = pixel;
        if (moved == Vector2.Zero)
            return;

        // Per pixel of the screen as laid out at 1280×720, so that a swipe turns as far on any window.
        var scale = Rect.Canvas?.Scale ?? 1;
        Rig.Feed(RigAxes.MouseX, moved.X / scale * UnitsPerPixel);
        Rig.Feed(RigAxes.MouseY, -moved.Y / scale * UnitsPerPixel);
    }

    protected override void Let()
    {
    }
}
