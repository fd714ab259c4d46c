namespace Greywild.Engine.Ui;

public enum UiDrawKind
{
    /// <summary>A rounded rectangle of one colour, with edges <see cref="UiDraw.Softness"/> pixels soft.</summary>
    Box,

    /// <summary>A part of a texture, tinted by the colour.</summary>
    Image,

    /// <summary>One line of text, whose top left is the rectangle's position.</summary>
    Text,

    /// <summary>From here on, only the rectangle is drawn into.</summary>
    Clip,
}

/// <summary>
/// One thing for the renderer to draw, in pixels from the top left of the screen. The UI's whole picture is a list
/// of these, in order; the renderer needs nothing else but the typeface's file.
/// </summary>
public readonly record struct UiDraw(UiDrawKind Kind, Rect Rect, Color Color)
{
    /// <summary>The radius of the corners of a box or an image.</summary>
    public float Radius { get; init; }

    /// <summary>How wide a box's edge fades: about one pixel for a crisp edge, more for a shadow.</summary>
    public float Softness { get; init; } = 1;

    public Texture? Texture { get; init; }

    /// <summary>The part of the texture to draw, in uv from its top left.</summary>
    public Rect Uv { get; init; }

    /// <summary>The string that a text's line is a part of.</summary>
    public string? Text { get; init; }

    public int TextStart { get; init; }
    public int TextLength { get; init; }

    /// <summary>The size of the type in pixels: the em.</summary>
    public float TextSize { get; init; }

    public Typeface? Face { get; init; }

    public ReadOnlySpan<char> Line => Text.AsSpan(TextStart, TextLength);
}
