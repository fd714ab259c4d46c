namespace Greywild.Engine.Ui;

/// <summary>
/// A text in the theme's typeface. Setting any property to the value that it has costs nothing; a change is laid
/// out again once, when the label is next drawn.
/// </summary>
public sealed class Label : Widget
{
    private const string Dots = "…";

    private readonly List<TextLine> lines = [];
    private readonly List<TextLine> shortened = [new TextLine(0, 0, 0)];
    private string text = "";
    private string shown = "";
    private float size = Theme.TextSize;
    private FontWeight weight = FontWeight.Regular;
    private bool wrap;
    private float brokenFor = float.NaN;
    private float shortenedFor = float.NaN;

    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    /// <summary>The size of the type in units: its em.</summary>
    public float Size
    {
        get => size;
        set => Change(ref size, value);
    }

    public FontWeight Weight
    {
        get => weight;
        set => Change(ref weight, value);
    }

    /// <summary>Breaks lines to fit the width; otherwise only line breaks in the text begin new lines.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Change(ref wrap, value);
    }

    /// <summary>Cuts a single line that is too wide for its rectangle short with an ellipsis.</summary>
    public bool Ellipsis { get; set; } = true;

    public Color Color { get; set; } = Theme.Text;

    /// <summary>Where the text sits in the rectangle, 0 to 1 from the top left.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Left;

    /// <summary>The lines as laid out last.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    public Typeface Face => App.Ui.Face(weight);

    /// <summary>The width and height of the text, unwrapped or wrapped to a width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        BreakFor(wrap ? width : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return new Vector2(widest, lines.Count * Face.LineHeight * size);
    }

    protected internal override Vector2? Preferred(float width) => Measure(width);

    protected internal override void Paint(UiPaint paint)
    {
        var rect = Rect.Rect;
        BreakFor(wrap ? rect.Width : float.PositiveInfinity);
        var style = new TextStyle(size, weight, Color, Alignment);
        if (Ellipsis && !wrap && lines.Count == 1 && lines[0].Width > rect.Width + 0.01f)
            paint.Text(Shortened(rect.Width), shortened, rect, style);
        else
            paint.Text(text, lines, rect, style);
    }

    /// <summary>The text cut after the last letter that leaves room for an ellipsis within the width.</summary>
    private string Shortened(float width)
    {
        if (width == shortenedFor)
            return shown;

        var face = Face;
        var room = width - face.Measure(Dots, size);
        var cut = text.Length;
        while (cut > 0 && face.Measure(text.AsSpan(0, cut), size) > room)
            cut--;
        shown = string.Concat(text.AsSpan(0, cut).TrimEnd(), Dots);
        shortened[0] = new TextLine(0, shown.Length, face.Measure(shown, size));
        shortenedFor = width;
        return shown;
    }

    private void BreakFor(float width)
    {
        if (width == brokenFor)
            return;

        TextLayout.Break(text, Face, size, width, lines);
        brokenFor = width;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        brokenFor = shortenedFor = float.NaN;
    }
}
