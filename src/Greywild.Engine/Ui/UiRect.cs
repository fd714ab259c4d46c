namespace Greywild.Engine.Ui;

/// <summary>
/// Where a UI entity lies within its parent's rectangle, in canvas units: the pixels of the 1280×720 layout. The
/// anchors are points of the parent (0 to 1 from its top left); between them the rectangle stretches with the
/// parent, and <see cref="Size"/> is added to that span. <see cref="Position"/> moves the pivot from where the
/// anchors put it. An entity without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; }

    /// <summary>The point of this rectangle that <see cref="Position"/> places, 0 to 1 from its top left.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>Leaves the entity where its anchors put it, even inside a layout group.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Where it was laid out last, in canvas units from the canvas's top left.</summary>
    public Rect Rect { get; internal set; }

    /// <summary>Where it was laid out last, in pixels of the screen.</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>The part of <see cref="ScreenRect"/> that was not clipped away at the last layout.</summary>
    internal Rect VisibleRect { get; set; }

    /// <summary>The canvas that it was last laid out on, or null before the first layout.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The layout pass that placed it last; a rectangle that missed the last pass is not on screen.</summary>
    internal int Pass { get; set; }

    /// <summary>Set by a layout group, which places the rectangle itself.</summary>
    internal int ArrangedPass { get; set; }

    /// <summary>A rectangle of a given size at a point of the parent, by the same point of its own.</summary>
    public static UiRect Place(Vector2 anchor, Vector2 size, Vector2 position = default) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Size = size, Position = position };

    /// <summary>The parent's rectangle less a margin on each side.</summary>
    public static UiRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) => new()
    {
        AnchorMax = Vector2.One,
        Pivot = Vector2.Zero,
        Position = new Vector2(left, top),
        Size = new Vector2(-left - right, -top - bottom),
    };

    /// <summary>A band along the top of the parent, as wide as the parent, less a margin at each end.</summary>
    public static UiRect TopBand(float height, float top = 0, float sides = 0) => new()
    {
        AnchorMax = Anchors.TopRight,
        Pivot = Vector2.Zero,
        Position = new Vector2(sides, top),
        Size = new Vector2(-2 * sides, height),
    };

    /// <summary>A band along the bottom of the parent, as wide as the parent, less a margin at each end.</summary>
    public static UiRect BottomBand(float height, float bottom = 0, float sides = 0) => new()
    {
        AnchorMin = Anchors.BottomLeft,
        AnchorMax = Anchors.BottomRight,
        Pivot = Anchors.BottomLeft,
        Position = new Vector2(sides, -bottom),
        Size = new Vector2(-2 * sides, height),
    };

    /// <summary>Where this rectangle lies in a parent rectangle.</summary>
    public Rect Within(Rect parent)
    {
        var low = parent.Position + parent.Size * AnchorMin;
        var high = parent.Position + parent.Size * AnchorMax;
        var size = high - low + Size;
        var pivotAt = Vector2.Lerp(low, high, Pivot) + Position;
        return new Rect(pivotAt - size * Pivot, size);
    }
}
