namespace Greywild.Engine.Ui;

/// <summary>One line of a laid out text: a slice of the string and its width at the text's size.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Breaks text into lines: at line breaks, and, when wrapping, at the last space that fits.</summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/>; a word longer than the width is broken between letters.</summary>
    public static void Break(string text, Typeface face, float size, float wrapWidth, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0)
                end = text.Length;
            BreakParagraph(text, start, end, face, size, wrapWidth, lines);
            start = end + 1;
        }
    }

    private static void BreakParagraph(
        string text, int start, int end, Typeface face, float size, float wrapWidth, List<TextLine> lines)
    {
        while (true)
        {
            var whole = face.Measure(text.AsSpan(start, end - start), size);
            if (whole <= wrapWidth || end - start <= 1)
            {
                lines.Add(new TextLine(start, end - start, whole));
                return;
            }

            var cut = LastFit(text, start, end, face, size, wrapWidth);
            var lineEnd = cut;
            while (lineEnd > start && text[lineEnd - 1] == ' ')
                lineEnd--;
            lines.Add(new TextLine(start, lineEnd - start, face.Measure(text.AsSpan(start, lineEnd - start), size)));
            start = cut;
            while (start < end && text[start] == ' ')
                start++;
            if (start == end)
                return;
        }
    }

    /// <summary>Where the line that starts at <paramref name="start"/> ends: after the last space that fits.</summary>
    private static int LastFit(string text, int start, int end, Typeface face, float size, float wrapWidth)
    {
        var width = 0f;
        var lastSpace = -1;
        var i = start;
        for (; i < end; i++)
        {
            width += (face.Advance(text[i]) + (i > start ? face.Kerning(text[i - 1], text[i]) : 0)) * size;
            if (width > wrapWidth && text[i] != ' ')
                break;
            if (text[i] == ' ')
                lastSpace = i;
        }

        return lastSpace > start ? lastSpace + 1 : Math.Max(i, start + 1);
    }
}
