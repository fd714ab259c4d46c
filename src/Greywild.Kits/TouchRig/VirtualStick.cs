namespace Greywild.Kits.TouchRig;

/// <summary>
/// A thumbstick on the screen: the knob follows the finger within the ring and feeds the rig's move axes, -1 to 1.
/// Its child "Knob" is drawn where the finger holds it.
/// </summary>
public sealed class VirtualStick : TouchControl
{
    public const string KnobName = "Knob";

    private UiRect? knob;
    private Vector2 value;

    /// <summary>How far the knob travels from the middle, in canvas units.</summary>
    public float Reach { get; set; } = 70;

    /// <summary>A share of the reach within which the stick reads as centred.</summary>
    public float DeadZone { get; set; } = 0.12f;

    public string HorizontalAxis { get; set; } = RigAxes.Horizontal;
    public string VerticalAxis { get; set; } = RigAxes.Vertical;

    /// <summary>Where the stick is pushed, x right and y up, each -1 to 1.</summary>
    public Vector2 Value => value;

    protected override void OnCreate()
    {
        base.OnCreate();
        knob = Entity.FindChild(KnobName)?.Find<UiRect>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (value == Vector2.Zero)
            return;

        Rig.Feed(HorizontalAxis, value.X);
        Rig.Feed(VerticalAxis, value.Y);
    }

    protected override void Pressed(Vector2 pixel) => Held(pixel);

    protected override void Held(Vector2 pixel)
    {
        var area = Rect.ScreenRect;
        var scale = Rect.Canvas?.Scale ?? 1;
        var offset = (pixel - area.Center) / (Reach * scale);
        if (offset.LengthSquared() > 1)
            offset = Vector2.Normalize(offset);
        var length = offset.Length();
        var live = length <= DeadZone ? 0 : (length - DeadZone) / (1 - DeadZone);
        value = length > 0 ? new Vector2(offset.X, -offset.Y) / length * live : Vector2.Zero;
        knob?.Position = offset * Reach;
    }

    protected override void Let()
    {
        value = Vector2.Zero;
        knob?.Position = Vector2.Zero;
    }
}
