using Raylib_cs;
using RaylibFont = Raylib_cs.Font;

namespace Greywild.Desktop.Ui;

/// <summary>
/// The typeface rasterised at each pixel size that the UI asks for, so that text is sharp at any scale. Each atlas
/// holds the printable Latin characters and the few symbols that the game's texts use.
/// </summary>
internal sealed class UiFonts : IDisposable
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x17F), (0x2013, 0x2014), (0x2018, 0x201D), (0x2022, 0x2022), (0x2026, 0x2026),
        (0x2190, 0x2193), (0x2212, 0x2212), (0x20AC, 0x20AC), (0x2122, 0x2122), (0x2713, 0x2715),
    ];

    private readonly Dictionary<(Typeface Face, int Size), RaylibFont> atlases = [];

    public RaylibFont Get(Typeface face, int size)
    {
        if (atlases.TryGetValue((face, size), out var font))
            return font;

        var codepoints = Codepoints(face);
        font = Raylib.LoadFontFromMemory(".ttf", face.File, size, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        atlases[(face, size)] = font;
        return font;
    }

    public void Dispose()
    {
        foreach (var font in atlases.Values)
            Raylib.UnloadFont(font);
        atlases.Clear();
    }

    private static int[] Codepoints(Typeface face)
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var codepoint = first; codepoint <= last; codepoint++)
            {
                if (face.HasGlyph((char)codepoint))
                    list.Add(codepoint);
            }
        }

        return [.. list];
    }
}
