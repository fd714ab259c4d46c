namespace Greywild.Engine.Ui;

/// <summary>What widgets paint with: it turns canvas units into pixels and keeps the clip rectangles.</summary>
public sealed class UiPaint
{
    private readonly List<UiDraw> draws = [];
    private readonly List<Rect> clips = [];
    private float scale = 1;
    private Vector2 origin;

    internal UiPaint(UiSystem system) => System = system;

    public UiSystem System { get; }

    /// <summary>Real seconds since the last frame, for transitions, which go on while the game is paused.</summary>
    public float Seconds { get; internal set; }

    /// <summary>The area that is drawn into now, in pixels.</summary>
    public Rect Clip => clips[^1];

    internal IReadOnlyList<UiDraw> Draws => draws;

    /// <summary>How opaque what is drawn now is, 0 to 1: the product of the opacities of the widgets above.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>Pixels per unit on the canvas that is being painted.</summary>
    public float Scale => scale;

    public Typeface Face(FontWeight weight) => System.Face(weight);

    public Rect ToScreen(Rect units) => new(origin + units.Position * scale, units.Size * scale);

    /// <param name="radius">In units, like the rectangle; it is kept within half the shorter side.</param>
    /// <param name="softness">In units; 0 gives a crisp, smoothed edge.</param>
    public void Box(Rect rect, Color color, float radius = 0, float softness = 0)
    {
        color = color.WithAlpha(color.A * Opacity);
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var pixels = ToScreen(rect);
        var corner = MathF.Min(radius * Scale, MathF.Min(pixels.Width, pixels.Height) / 2);
        draws.Add(new UiDraw(UiDrawKind.Box, pixels, color)
        {
            Radius = corner,
            Softness = MathF.Max(1, softness * Scale),
        });
    }

    /// <param name="radius">The corners' radius in units, as for a box.</param>
    public void Image(Rect rect, Texture texture, Rect uv, Color tint, float radius = 0)
    {
        tint = tint.WithAlpha(tint.A * Opacity);
        if (tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var pixels = ToScreen(rect);
        var corner = MathF.Min(radius * Scale, MathF.Min(pixels.Width, pixels.Height) / 2);
        draws.Add(new UiDraw(UiDrawKind.Image, pixels, tint) { Texture = texture, Uv = uv, Radius = corner });
    }

    /// <summary>Draws the lines of a text, each at its own place within a rectangle.</summary>
    public void Text(string text, IReadOnlyList<TextLine> lines, Rect rect, TextStyle style)
    {
        var color = style.Color.WithAlpha(style.Color.A * Opacity);
        if (color.A <= 0)
            return;

        var face = Face(style.Weight);
        var lineHeight = face.LineHeight * style.Size;
        var top = rect.Y + (rect.Height - lineHeight * lines.Count) * style.Alignment.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = rect.X + (rect.Width - line.Width) * style.Alignment.X;
            var at = ToScreen(new Rect(x, top + i * lineHeight, line.Width, lineHeight));
            draws.Add(new UiDraw(UiDrawKind.Text, at, color)
            {
                Text = text,
                TextStart = line.Start,
                TextLength = line.Length,
                TextSize = style.Size * Scale,
                Face = face,
            });
        }
    }

    /// <summary>Draws only within a rectangle, and within the clip already set, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        clips.Add(Intersect(Clip, ToScreen(rect)));
        draws.Add(new UiDraw(UiDrawKind.Clip, Clip, Color.Clear));
    }

    public void PopClip()
    {
        clips.RemoveAt(clips.Count - 1);
        draws.Add(new UiDraw(UiDrawKind.Clip, Clip, Color.Clear));
    }

    /// <summary>The part that two rectangles share, empty if none.</summary>
    internal static Rect Intersect(Rect a, Rect b)
    {
        var (left, top) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var (right, bottom) = (MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom));
        return new Rect(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));
    }

    internal void Begin(Vector2 screen, float seconds)
    {
        draws.Clear();
        clips.Clear();
        clips.Add(new Rect(Vector2.Zero, screen));
        Seconds = seconds;
        Opacity = 1;
        Use(1, Vector2.Zero);
    }

    internal void Use(float pixelsPerUnit, Vector2 topLeft) => (scale, origin) = (pixelsPerUnit, topLeft);
}
