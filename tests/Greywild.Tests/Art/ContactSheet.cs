/*
 * Copies equally large square pictures into one texture, row by row from the top left, blending
 * them over a background so that transparent parts show it.
 */
namespace Greywild.Tests.Art;

/// <summary>Pictures of one size laid out in rows on a background, for looking the art over at a glance.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// Each picture must hold size times size pixels, row after row, and columns must be above
    /// zero.
    /// </summary>
    public static Texture Of(IReadOnlyList<Pixel[]> pictures, int size, Color background, int columns = 11)
    {
        // Rounds up so that a part-filled row gets its space: 12 pictures in 11 columns need 2
        // rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var (width, height) = (columns * (size + 4), rows * (size + 4));
        var sheet = new Pixel[width * height];
        Array.Fill(sheet, (Pixel)background);
        for (var i = 0; i < pictures.Count; i++)
        {
            // Cells are 4 pixels larger than the picture, which leaves 2 on every side. Picture 12
            // at size 64 in 11 columns goes to column 1, row 1, so left and top are 70.
            var (left, top) = (i % columns * (size + 4) + 2, i / columns * (size + 4) + 2);
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    var pixel = pictures[i][y * size + x].ToColor();
                    var at = (top + y) * width + left + x;
                    // The pixel's alpha serves as the mixing weight and its own alpha is set to 1,
                    // so an opaque background stays opaque.
                    sheet[at] = sheet[at].ToColor().Mix(pixel with { A = 1 }, pixel.A);
                }
            }
        }

        return new Texture(width, height, sheet);
    }
}
