namespace Greywild.Engine.Ui;

/// <summary>
/// Shows its child "Content" through its own rectangle, moved up and down by the wheel, by dragging the content,
/// or by dragging the bar at its right, which it draws when the content is taller than the view.
/// </summary>
public sealed class ScrollView : Widget, IScroll, IBeginDrag, IDrag, IEndDrag
{
    public const string ContentName = "Content";

    /// <summary>The width of the bar and its gap from the edge, in units.</summary>
    public const float BarWidth = 6;
    public const float BarInset = 4;

    private const float MinimumThumb = 32;

    private UiRect? content;
    private float target;
    private bool draggingThumb;

    /// <summary>How far the content is scrolled, in units from its top.</summary>
    public float Scroll { get; private set; }

    /// <summary>How far the content can be scrolled: 0 when it fits.</summary>
    public float MaxScroll => MathF.Max(0, (Content?.Rect.Height ?? 0) - Rect.Rect.Height);

    public override bool TakesPointer { get; set; } = true;

    protected internal override bool ClipsChildren => true;

    private float Scale => Rect.Canvas?.Scale ?? 1;

    private UiRect? Content => content ??= Entity.FindChild(ContentName)?.Find<UiRect>();

    protected internal override Vector2 ChildOffset => new(0, -MathF.Round(Scroll));

    /// <summary>Scrolls to a place at once, or, with <paramref name="smooth"/>, eases there.</summary>
    public void ScrollTo(float units, bool smooth = false)
    {
        target = Math.Clamp(units, 0, MaxScroll);
        if (!smooth)
            Scroll = target;
    }

    public void OnScroll(PointerEvent pointer) =>
        target = Math.Clamp(target - pointer.Wheel * Theme.WheelStep, 0, MaxScroll);

    public void OnBeginDrag(PointerEvent pointer) =>
        draggingThumb = MaxScroll > 0
            && pointer.PressPosition.X >= Rect.ScreenRect.Right - (BarWidth + 2 * BarInset) * Scale;

    public void OnDrag(PointerEvent pointer)
    {
        var units = pointer.Delta.Y / Scale;
        var (_, thumb) = Thumb();
        var travel = Rect.Rect.Height - 2 * BarInset - thumb;
        var moved = draggingThumb ? units * MaxScroll / MathF.Max(1, travel) : -units;
        ScrollTo(Scroll + moved);
    }

    public void OnEndDrag(PointerEvent pointer) => draggingThumb = false;

    protected internal override void Animate(float seconds)
    {
        target = Math.Clamp(target, 0, MaxScroll);
        Scroll = MathF.Abs(target - Scroll) < 0.5f
            ? target
            : Scalar.Damp(Scroll, target, Theme.Sharpness / 1.5f, seconds);
    }

    protected internal override void PaintOver(UiPaint paint)
    {
        if (MaxScroll <= 0)
            return;

        var rect = Rect.Rect;
        var (top, height) = Thumb();
        var x = rect.Right - BarInset - BarWidth;
        paint.Box(new Rect(x, rect.Y + BarInset, BarWidth, rect.Height - 2 * BarInset), Theme.Track, BarWidth / 2);
        paint.Box(new Rect(x, top, BarWidth, height), Theme.TextDim.WithAlpha(0.8f), BarWidth / 2);
    }

    /// <summary>The top and the height of the bar's thumb, in units.</summary>
    private (float Top, float Height) Thumb()
    {
        var rect = Rect.Rect;
        var track = rect.Height - 2 * BarInset;
        var shown = rect.Height / MathF.Max(rect.Height, Content?.Rect.Height ?? 0);
        var height = MathF.Max(MinimumThumb, track * shown);
        var share = MaxScroll > 0 ? Scroll / MaxScroll : 0;
        return (rect.Y + BarInset + (track - height) * share, height);
    }
}
