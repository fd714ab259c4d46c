namespace Greywild.Engine.Ui;

/// <summary>A switch at the left of its rectangle, flipped by a click anywhere on it; its label is a child.</summary>
public sealed class Toggle : Widget, IPointerEnter, IPointerExit, IPointerClick
{
    /// <summary>The switch's size, in units.</summary>
    public static readonly Vector2 SwitchSize = new(46, 26);

    private float knob;
    private float hover;

    public bool IsOn { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Called with the new state when the player flips it; not when code sets <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsHovered { get; private set; }

    public override bool TakesPointer { get; set; } = true;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected internal override void OnCreate() => knob = IsOn ? 1 : 0;

    protected internal override void Animate(float seconds)
    {
        var share = Scalar.Damping(Theme.Sharpness, seconds);
        knob = float.Lerp(knob, IsOn ? 1 : 0, share);
        hover = float.Lerp(hover, IsHovered && Interactable ? 1 : 0, share);
    }

    protected internal override void Paint(UiPaint paint)
    {
        var rect = Rect.Rect;
        var track = new Rect(rect.X, rect.Center.Y - SwitchSize.Y / 2, SwitchSize.X, SwitchSize.Y);
        var off = Theme.Track.Mix(Theme.Button.Hover, hover * 0.5f);
        var fade = Interactable ? 1 : 0.4f;
        paint.Box(track, Color.Lerp(off, Theme.Accent, knob).WithAlpha(fade), SwitchSize.Y / 2);

        var diameter = SwitchSize.Y - 6;
        var x = float.Lerp(track.X + 3, track.Right - 3 - diameter, Easing.InOut(knob));
        var disc = new Rect(x, track.Y + 3, diameter, diameter);
        paint.Box(disc with { Y = disc.Y + 1 }, Theme.Shadow, diameter / 2, 3);
        paint.Box(disc, Theme.Knob.WithAlpha(fade), diameter / 2);
    }
}
