namespace Greywild.Engine.Ui;

/// <summary>
/// The UI of one application. Early in each frame it sends the pointers' events to the widgets; late in it, it
/// lays out the running canvases and paints them, then the overlay, into <see cref="DrawList"/>, which the host's
/// renderer draws over the world.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Points per side of the grid that <see cref="ClickPoint"/> tries; odd, so the middle is one.</summary>
    private const int ClickGrid = 7;

    private readonly Typeface?[] faces = new Typeface?[Enum.GetValues<FontWeight>().Length];
    private readonly UiPaint paint;
    private readonly PointerRouter pointers;

    internal UiSystem(App app)
    {
        App = app;
        paint = new UiPaint(this);
        Layout = new UiLayout(this);
        Overlay = new ImmediateUi(this);
        pointers = new PointerRouter(this);
    }

    public App App { get; }

    /// <summary>Whether the mouse or a finger is over the UI, or holds a press that began on it.</summary>
    public bool PointerOverUi => pointers.IsOverUi;

    /// <summary>The mouse as the widgets see it.</summary>
    public PointerEvent Mouse => pointers.Mouse.Event;

    /// <summary>Labels, boxes and buttons for a debug overlay, drawn for one frame over all canvases.</summary>
    public ImmediateUi Overlay { get; }

    /// <summary>What to draw this frame, in order, in pixels.</summary>
    public IReadOnlyList<UiDraw> DrawList => paint.Draws;

    internal Roster<Canvas> Canvases { get; } = new();
    internal UiLayout Layout { get; }
    internal PointerRouter Pointers => pointers;

    /// <summary>A cut of the UI's typeface.</summary>
    public Typeface Face(FontWeight weight) => faces[(int)weight] ??= Typeface.Of(App.Assets, weight);

    /// <summary>The topmost widget that takes the pointer at a pixel, as laid out last, or null.</summary>
    public Entity? HitTest(Vector2 pixel)
    {
        if (Overlay.Covers(pixel))
            return null;

        var hits = Layout.Hits;
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Area.Contains(pixel) && hits[i].Entity.IsActiveInScene)
                return hits[i].Entity;
        }

        return null;
    }

    /// <summary>Where a UI entity was laid out last, in pixels.</summary>
    public Rect ScreenRect(Entity entity) => entity.Get<UiRect>().ScreenRect;

    /// <summary>Whether a UI entity was on screen at the last layout, with some of it not clipped away.</summary>
    public bool IsVisible(Entity entity) =>
        entity.IsActiveInScene && entity.Find<UiRect>() is { } rect && rect.Pass == Layout.Pass
        && rect.VisibleRect is { Width: > 0, Height: > 0 };

    /// <summary>
    /// Whether a press at a pixel would reach this entity, visible and not covered: the widget hit is the entity,
    /// lies within it, or holds it, as a button holds the label that the pointer passes through.
    /// </summary>
    public bool IsReachable(Entity entity, Vector2 pixel) =>
        IsVisible(entity) && HitTest(pixel) is { } hit && (hit.IsWithin(entity) || entity.IsWithin(hit));

    /// <summary>
    /// A pixel where a press would reach the entity: the middle of its visible part, or, if that is covered, the
    /// nearest uncovered point of a grid over it. Null if it is hidden or wholly covered.
    /// </summary>
    public Vector2? ClickPoint(Entity entity)
    {
        if (!IsVisible(entity))
            return null;

        var area = entity.Get<UiRect>().VisibleRect;
        Vector2? best = null;
        for (var row = 0; row < ClickGrid; row++)
        {
            for (var column = 0; column < ClickGrid; column++)
            {
                var point = area.Position + area.Size * new Vector2(column + 0.5f, row + 0.5f) / ClickGrid;
                var distance = Vector2.Distance(point, area.Center);
                if ((best is null || distance < Vector2.Distance(best.Value, area.Center)) && IsReachable(entity, point))
                    best = point;
            }
        }

        return best;
    }

    internal void HandleInput() => pointers.Update();

    internal void LayOut()
    {
        Layout.Run(paint, App.Input.ScreenSize, App.Clock.RealDelta);
        Overlay.Paint(paint);
    }
}
