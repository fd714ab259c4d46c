namespace Greywild.Engine.Ui;

/// <summary>
/// Calls for a debug overlay, made anew each frame from any frame step: what they ask for is drawn once, over
/// every canvas. Rectangles are in units of a screen canvas. Boxes and buttons keep the pointer from the world.
/// </summary>
public sealed class ImmediateUi(UiSystem system)
{
    private readonly List<Item> items = [];
    private readonly List<Rect> covering = [];
    private readonly List<List<TextLine>> lines = [];

    /// <summary>What an item of the frame's list draws.</summary>
    private enum Kind
    {
        Label,
        Box,
        Button,
    }

    private static float Scale(Vector2 screen) =>
        MathF.Min(screen.X / Canvas.ReferenceSize.X, screen.Y / Canvas.ReferenceSize.Y);

    public void Label(Rect rect, string text, float size = Theme.SmallTextSize) =>
        items.Add(new Item(Kind.Label, rect, text, size));

    /// <summary>A panel, with a title at its top if one is given.</summary>
    public void Box(Rect rect, string? title = null) =>
        items.Add(new Item(Kind.Box, rect, title ?? "", Theme.SmallTextSize));

    /// <summary>Whether the button was clicked: pressed and let go over it, ending in this frame.</summary>
    public bool Button(Rect rect, string text)
    {
        items.Add(new Item(Kind.Button, rect, text, Theme.SmallTextSize));
        var mouse = system.Pointers.Mouse;
        var pixels = ToScreen(rect);
        return mouse.Released && pixels.Contains(mouse.Event.Position) && pixels.Contains(mouse.Event.PressPosition);
    }

    /// <summary>Whether a box or a button drawn last frame lies under a pixel.</summary>
    internal bool Covers(Vector2 pixel)
    {
        foreach (var rect in covering)
        {
            if (rect.Contains(pixel))
                return true;
        }

        return false;
    }

    internal void Paint(UiPaint paint)
    {
        paint.Use(Scale(system.App.Input.ScreenSize), Vector2.Zero);
        covering.Clear();
        var mouse = system.Mouse.Position;
        for (var i = 0; i < items.Count; i++)
        {
            var (kind, rect, text, size) = items[i];
            var pixels = paint.ToScreen(rect);
            if (kind != Kind.Label)
                covering.Add(pixels);
            var hovered = kind == Kind.Button && pixels.Contains(mouse);
            if (kind == Kind.Box)
                paint.Box(rect, Theme.Panel, Theme.SmallRadius);
            if (kind == Kind.Button)
                paint.Box(rect, hovered ? Theme.Button.Hover : Theme.Button.Normal, Theme.SmallRadius);

            var inner = kind == Kind.Box ? rect with { X = rect.X + 8, Height = size * 2 } : rect;
            var alignment = kind == Kind.Button ? Anchors.Center : Anchors.Left;
            var style = new TextStyle(size, FontWeight.Medium, Theme.Text, alignment);
            paint.Text(text, Lines(i, text, paint.Face(style.Weight), size), inner, style);
        }

        items.Clear();
    }

    private Rect ToScreen(Rect rect)
    {
        var scale = Scale(system.App.Input.ScreenSize);
        return new Rect(rect.Position * scale, rect.Size * scale);
    }

    private List<TextLine> Lines(int index, string text, Typeface face, float size)
    {
        while (lines.Count <= index)
            lines.Add([]);
        TextLayout.Break(text, face, size, float.PositiveInfinity, lines[index]);
        return lines[index];
    }

    /// <summary>One thing drawn this frame, where, and with what text.</summary>
    private readonly record struct Item(Kind Kind, Rect Rect, string Text, float Size);
}
