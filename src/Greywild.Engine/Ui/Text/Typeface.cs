namespace Greywild.Engine.Ui;

/// <summary>
/// One cut of the UI's typeface, read from its TrueType tables: which glyph each character has, how far each one
/// advances and how pairs are kerned. Layout needs nothing more, so text is measured exactly without a window.
/// Sizes are in em: multiply by the size of the type.
/// </summary>
public sealed class Typeface
{
    private static readonly (char First, char Last)[] KernedRanges = [('\u0020', '\u017F'), ('\u2010', '\u203A')];

    private readonly ushort[] glyphOfChar = new ushort[char.MaxValue + 1];
    private readonly float[] advanceOfGlyph;
    private readonly Dictionary<uint, float> kerning = [];

    private Typeface(FontWeight weight, byte[] file)
    {
        Weight = weight;
        File = file;
        var tables = new FontTables(file);
        var unitsPerEm = (float)tables.U16("head", 18);
        Ascent = tables.I16("hhea", 4) / unitsPerEm;
        Descent = -tables.I16("hhea", 6) / unitsPerEm;
        LineHeight = Ascent + Descent + tables.I16("hhea", 8) / unitsPerEm;
        advanceOfGlyph = tables.Advances(unitsPerEm);
        tables.MapCharacters(glyphOfChar);
        tables.ReadKerning(kerning, unitsPerEm, KernedGlyphs());
    }

    public FontWeight Weight { get; }

    /// <summary>The TrueType file, for a renderer to rasterise.</summary>
    public byte[] File { get; }

    /// <summary>From the baseline up to the top of the tallest letters, in em.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down, in em, positive.</summary>
    public float Descent { get; }

    /// <summary>From one baseline to the next, in em.</summary>
    public float LineHeight { get; }

    /// <summary>The cut of the game's typeface, read once per asset cache.</summary>
    public static Typeface Of(AssetCache assets, FontWeight weight) => assets.Get(Load, weight);

    public bool HasGlyph(char character) => glyphOfChar[character] != 0;

    /// <summary>How far the pen moves after a character, in em. A missing one advances as its replacement box.</summary>
    public float Advance(char character) => advanceOfGlyph[glyphOfChar[character]];

    /// <summary>The change of spacing between two characters, in em; usually 0.</summary>
    public float Kerning(char left, char right) =>
        kerning.Count > 0 && kerning.TryGetValue((uint)glyphOfChar[left] << 16 | glyphOfChar[right], out var em)
            ? em
            : 0;

    /// <summary>The width of a line of text at a size.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var em = 0f;
        for (var i = 0; i < text.Length; i++)
            em += Advance(text[i]) + (i > 0 ? Kerning(text[i - 1], text[i]) : 0);
        return em * size;
    }

    /// <summary>The glyphs of Latin letters and punctuation: the pairs among them are kerned.</summary>
    private List<ushort> KernedGlyphs()
    {
        var glyphs = new SortedSet<ushort>();
        foreach (var (first, last) in KernedRanges)
        {
            for (var character = first; character <= last; character++)
            {
                if (glyphOfChar[character] != 0)
                    glyphs.Add(glyphOfChar[character]);
            }
        }

        return [.. glyphs];
    }

    private static Typeface Load(FontWeight weight) => new(weight, FontPackage.Read($"Inter-{weight}.ttf"));
}
