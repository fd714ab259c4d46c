/*
 * Turns the pointer's horizontal position into a value and paints it as a filled track with a
 * knob. Presses and drags go through Follow, which assigns Value, and so runs Constrain, before it
 * reports a change. Paint reads the value back as Share. Set the bounds and WholeNumbers before
 * Value, because a value is constrained only when it is assigned.
 */
namespace Greywild.Engine.Ui;

/// <summary>A value between two bounds, set by clicking or dragging along a track that fills up to it.</summary>
public sealed class Slider : Widget, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IBeginDrag, IDrag
{
    private const float TrackHeight = 6;
    private const float KnobRadius = 10;

    private float value;
    /// <summary>
    /// Eases towards 0 at rest, 0.5 hovered and 1 pressed; Paint adds twice this to the knob's
    /// radius, taking it from 10 to 12 units.
    /// </summary>
    private float grow;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Kept within the bounds. Setting it calls nobody; the player's changes call Changed.</summary>
    public float Value
    {
        get => value;
        set => this.value = Constrain(value);
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Share => Max > Min ? (value - Min) / (Max - Min) : 0;

    public Action<float>? Changed { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public override bool TakesPointer { get; set; } = true;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Interactable;
        Follow(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void Animate(float seconds) =>
        grow = Scalar.Damp(grow, IsPressed ? 1 : IsHovered && Interactable ? 0.5f : 0, Theme.Sharpness, seconds);

    protected internal override void Paint(UiPaint paint)
    {
        var rect = Rect.Rect;
        var fade = Interactable ? 1 : 0.4f;
        // Inset by the knob's radius at both ends, so the resting knob stays inside the rectangle:
        // a width of 200 leaves a track of 180.
        var track = new Rect(
            rect.X + KnobRadius, rect.Center.Y - TrackHeight / 2, rect.Width - 2 * KnobRadius, TrackHeight);
        paint.Box(track, Theme.Track.WithAlpha(Theme.Track.A * fade), TrackHeight / 2);
        var x = track.X + track.Width * Share;
        paint.Box(track with { Width = x - track.X }, Theme.Accent.WithAlpha(fade), TrackHeight / 2);

        var radius = KnobRadius + grow * 2;
        var knob = new Rect(x - radius, rect.Center.Y - radius, radius * 2, radius * 2);
        paint.Box(knob with { Y = knob.Y + 1.5f }, Theme.Shadow, radius, 4);
        paint.Box(knob, Theme.Knob.WithAlpha(fade), radius);
    }

    private void Follow(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var screen = Rect.ScreenRect;
        // Scaled because the pointer is in screen space; it must match the inset in Paint, or the
        // knob would drift from the pointer.
        var inset = KnobRadius * (Rect.Canvas?.Scale ?? 1);
        var share = Scalar.Ramp(screen.X + inset, screen.Right - inset, pointer.Position.X);
        var before = value;
        Value = float.Lerp(Min, Max, share);
        // Compared after constraining: with whole numbers from 0 to 10, shares 0.26 and 0.31 both
        // give 3, so the second calls nobody.
        if (value != before)
            Changed?.Invoke(value);
    }

    private float Constrain(float wanted)
    {
        // Math.Clamp throws when its lower bound exceeds its upper, so reversed bounds are put in
        // order first.
        var clamped = Math.Clamp(wanted, MathF.Min(Min, Max), MathF.Max(Min, Max));
        return WholeNumbers ? MathF.Round(clamped) : clamped;
    }
}
