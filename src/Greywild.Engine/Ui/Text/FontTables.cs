/*
 * Reads numbers straight out of a TrueType file kept as one byte array. The constructor records
 * where each table starts, and the other methods add positions to those starts. Typeface calls
 * MapCharacters before ReadKerning, because the glyphs it asks kerning for come from the character
 * map. Distances are divided by the font's units per em, so callers receive em.
 */
using System.Buffers.Binary;

namespace Greywild.Engine.Ui;

/// <summary>The few TrueType tables that measuring text needs: head, hhea, maxp, hmtx, cmap, and GPOS or kern.</summary>
internal sealed class FontTables
{
    private readonly byte[] file;
    private readonly Dictionary<string, int> offsets = [];

    public FontTables(byte[] file)
    {
        this.file = file;
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            // The directory follows a 12-byte header in records of 16 bytes: the tag comes first
            // and the table's offset from the start of the file at byte 8. Record 2 is thus at 44.
            var record = 12 + i * 16;
            offsets[System.Text.Encoding.ASCII.GetString(file, record, 4)] = (int)U32(record + 8);
        }
    }

    /// <summary>
    /// Throws KeyNotFoundException when the font lacks the table.
    /// </summary>
    public ushort U16(string table, int at) => U16(offsets[table] + at);

    public short I16(string table, int at) => (short)U16(offsets[table] + at);

    /// <summary>The advance of every glyph, in em. Glyphs past the last metric share its advance.</summary>
    public float[] Advances(float unitsPerEm)
    {
        var glyphs = U16("maxp", 4);
        var metrics = U16("hhea", 34);
        var hmtx = offsets["hmtx"];
        var advances = new float[glyphs];
        // An entry is 4 bytes, the advance first. With 3 metrics and 5 glyphs, glyphs 2, 3 and 4
        // all read entry 2.
        for (var glyph = 0; glyph < glyphs; glyph++)
            advances[glyph] = U16(hmtx + Math.Min(glyph, metrics - 1) * 4) / unitsPerEm;
        return advances;
    }

    /// <summary>Fills in the glyph of each character from the Unicode subtable of format 4.</summary>
    public void MapCharacters(ushort[] glyphOfChar)
    {
        var cmap = offsets["cmap"];
        var subtables = U16(cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + i * 8;
            var (platform, encoding) = (U16(record), U16(record + 2));
            var table = cmap + (int)U32(record + 4);
            if (U16(table) == 4 && (platform, encoding) is (3, 1) or (0, 3))
            {
                MapFormat4(table, glyphOfChar);
                return;
            }
        }

        throw new InvalidDataException("The font has no Unicode character map of format 4.");
    }

    /// <summary>
    /// Reads the kerning of pairs among the given glyphs: from the positioning table, or else from a kern table of
    /// format 0, if the font has either.
    /// </summary>
    public void ReadKerning(Dictionary<uint, float> pairs, float unitsPerEm, IReadOnlyList<ushort> glyphs)
    {
        // A font with GPOS never has its kern table read, even if GPOS yields no pairs.
        if (offsets.TryGetValue("GPOS", out var gpos))
        {
            new FontKerning(file, gpos).Read(glyphs, pairs, unitsPerEm);
            return;
        }

        if (!offsets.TryGetValue("kern", out var kern) || U16(kern) != 0)
            return;

        var at = kern + 4;
        for (var table = U16(kern + 2); table > 0; table--)
        {
            var (length, coverage) = (U16(at + 2), U16(at + 4));
            // The high byte is the subtable's format and bit 0 marks horizontal kerning; others
            // are stepped over by their length.
            if (coverage >> 8 == 0 && (coverage & 1) == 1)
            {
                var count = U16(at + 6);
                for (var i = 0; i < count; i++)
                {
                    var pair = at + 14 + i * 6;
                    // The four bytes are the left glyph, then the right, which is the key that
                    // Typeface.Kerning builds.
                    pairs[U32(pair)] = (short)U16(pair + 4) / unitsPerEm;
                }
            }

            at += length;
        }
    }

    private void MapFormat4(int table, ushort[] glyphOfChar)
    {
        var segments = U16(table + 6) / 2;
        var ends = table + 14;
        // The extra 2 skips a padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            var (start, end, delta) = (U16(starts + s * 2), U16(ends + s * 2), U16(deltas + s * 2));
            var rangeOffset = U16(rangeOffsets + s * 2);
            // Stopping at 0xFFFF also keeps the 16-bit counter from wrapping to 0 and looping
            // forever.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A nonzero range offset counts bytes from its own entry to a glyph number, where
                // 0 stays the missing glyph. The cast below wraps sums modulo 65536: character 65
                // with delta 65507 gives 65572, so glyph 36.
                var glyph = rangeOffset == 0
                    ? c + delta
                    : U16(rangeOffsets + s * 2 + rangeOffset + (c - start) * 2) is var raw and not 0 ? raw + delta : 0;
                glyphOfChar[c] = (ushort)glyph;
            }
        }
    }

    private ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
}
