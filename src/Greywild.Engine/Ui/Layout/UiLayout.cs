namespace Greywild.Engine.Ui;

/// <summary>
/// Once a frame, places every rectangle of the running canvases, lowest sort order first, and lets the widgets
/// paint into the draw list. It also notes, in drawing order, where each widget that takes the pointer can be hit.
/// </summary>
internal sealed class UiLayout(UiSystem system)
{
    /// <summary>World canvases below screen ones; then by sort order, the farthest first, the oldest first.</summary>
    /// <summary>A comparison, not a comparer: sorting a list by a comparer makes a delegate on every call.</summary>
    private static readonly Comparison<Canvas> DrawingOrder = static (a, b) => Key(a).CompareTo(Key(b));

    private readonly List<Canvas> order = [];
    private readonly List<Hit> hits = [];
    private readonly Stack<List<UiRect>> spareLists = new();

    /// <summary>A widget that takes the pointer, and the part of the screen where it can be hit.</summary>
    internal readonly record struct Hit(Entity Entity, Rect Area);

    public int Pass { get; private set; }

    public IReadOnlyList<Hit> Hits => hits;

    public void Run(UiPaint paint, Vector2 screen, float seconds)
    {
        Pass++;
        hits.Clear();
        paint.Begin(screen, seconds);
        order.Clear();
        foreach (var canvas in system.Canvases.Members)
        {
            canvas.Place(screen);
            order.Add(canvas);
        }

        order.Sort(DrawingOrder);
        foreach (var canvas in order)
        {
            if (!canvas.IsShown)
                continue;

            paint.Use(canvas.Scale, canvas.Origin);
            var root = new Rect(Vector2.Zero, canvas.Size);
            var children = canvas.Entity.Children;
            for (var i = 0; i < children.Count; i++)
                Walk(children[i], root, Vector2.Zero, canvas, paint);
        }
    }

    /// <summary>A rectangle's size for a layout group: its own, or its content's where it fits the content.</summary>
    public Vector2 SizeOf(UiRect rect, float width)
    {
        var size = rect.Size;
        if (rect.Entity.Find<FitContent>() is not { } fit)
            return size;

        var wanted = Preferred(rect.Entity, fit.Horizontal ? float.PositiveInfinity : width) ?? size;
        return new Vector2(fit.Horizontal ? wanted.X : size.X, fit.Vertical ? wanted.Y : size.Y);
    }

    public Vector2 Need(LayoutGroup group, float width)
    {
        var children = Children(group.Entity);
        var need = group.Need(children, width, this);
        spareLists.Push(children);
        return need;
    }

    private static (int, int, float, long) Key(Canvas canvas) =>
        (canvas.InWorld ? 0 : 1, canvas.SortOrder, -canvas.Distance, canvas.Order);

    private static Vector2? Preferred(Entity entity, float width)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget && widget.Preferred(width) is { } size)
                return size;
        }

        return null;
    }

    private static Rect Fit(UiRect rect, Rect placed)
    {
        if (rect.Entity.Find<FitContent>() is not { } fit)
            return placed;

        var wanted = Preferred(rect.Entity, fit.Horizontal ? float.PositiveInfinity : placed.Width) ?? placed.Size;
        var size = new Vector2(fit.Horizontal ? wanted.X : placed.Width, fit.Vertical ? wanted.Y : placed.Height);
        var pivotAt = placed.Position + placed.Size * rect.Pivot;
        return new Rect(pivotAt - size * rect.Pivot, size);
    }

    private void Walk(Entity entity, Rect parent, Vector2 offset, Canvas canvas, UiPaint paint)
    {
        // A canvas within another is laid out on its own.
        if (!entity.IsActiveInScene || entity.Find<Canvas>() is not null)
            return;

        var ui = entity.Find<UiRect>();
        var rect = parent;
        if (ui is not null)
        {
            rect = ui.ArrangedPass == Pass ? ui.Rect : Fit(ui, ui.Within(parent));
            rect = rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };
            (ui.Rect, ui.ScreenRect, ui.Canvas, ui.Pass) = (rect, canvas.ToScreen(rect), canvas, Pass);
            ui.VisibleRect = UiPaint.Intersect(ui.ScreenRect, paint.Clip);
        }

        var visible = ui is null || ui.VisibleRect.Width > 0 && ui.VisibleRect.Height > 0;
        var (clips, childOffset, opacity) = (false, Vector2.Zero, paint.Opacity);
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget)
                continue;

            widget.Animate(paint.Seconds);
            paint.Opacity *= widget.Opacity;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget)
                continue;

            if (visible)
                widget.Paint(paint);
            if (visible && widget.TakesPointer && ui is not null)
                hits.Add(new Hit(entity, ui.VisibleRect));
            if (widget is LayoutGroup group)
                Arrange(group, rect);
            clips |= widget.ClipsChildren;
            childOffset += widget.ChildOffset;
        }

        if (clips)
            paint.PushClip(rect);
        var children = entity.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i], rect, childOffset, canvas, paint);
        for (var i = 0; i < components.Count; i++)
        {
            if (visible && components[i] is Widget { IsRunning: true } widget)
                widget.PaintOver(paint);
        }

        if (clips)
            paint.PopClip();
        paint.Opacity = opacity;
    }

    private void Arrange(LayoutGroup group, Rect rect)
    {
        var children = Children(group.Entity);
        group.Arrange(rect, children, this);
        foreach (var child in children)
            child.ArrangedPass = Pass;
        spareLists.Push(children);
    }

    /// <summary>The rectangles of the active children that a layout group places, in a list to hand back.</summary>
    private List<UiRect> Children(Entity entity)
    {
        var list = spareLists.Count > 0 ? spareLists.Pop() : [];
        list.Clear();
        var children = entity.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene && children[i].Find<UiRect>() is { IgnoreLayout: false } rect)
                list.Add(rect);
        }

        return list;
    }
}
