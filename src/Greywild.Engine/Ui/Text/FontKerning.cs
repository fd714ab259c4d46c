using System.Buffers.Binary;

namespace Greywild.Engine.Ui;

/// <summary>
/// Reads the pair kerning of a font's positioning table (GPOS): the lookups of its "kern" feature, of pair
/// adjustment by glyph pairs or by glyph classes, some of them behind extension lookups. Only the advance of the
/// first glyph is read, which is what kerning in a line of text changes.
/// </summary>
internal sealed class FontKerning(byte[] file, int gpos)
{
    private const int PairAdjustment = 2;
    private const int Extension = 9;
    private const ushort XAdvance = 0x0004;

    private readonly Dictionary<int, Dictionary<ushort, int>> classesAt = [];

    /// <summary>Adds the kerning of every pair among the given glyphs, in em, to <paramref name="pairs"/>.</summary>
    public void Read(IReadOnlyList<ushort> glyphs, Dictionary<uint, float> pairs, float unitsPerEm)
    {
        var wanted = glyphs.ToHashSet();
        foreach (var lookup in Lookups())
        {
            // Within a lookup, the first subtable that holds a pair decides it.
            var decided = new HashSet<uint>();
            foreach (var table in lookup)
            {
                foreach (var (first, index) in Coverage(table + U16(table + 2), wanted))
                {
                    foreach (var (second, units) in Pairs(table, first, index, glyphs, wanted))
                    {
                        var key = (uint)first << 16 | second;
                        if (decided.Add(key) && units != 0)
                            pairs[key] = pairs.GetValueOrDefault(key) + units / unitsPerEm;
                    }
                }
            }
        }
    }

    /// <summary>The second glyphs that a subtable pairs with a covered first one, and the first one's change.</summary>
    private IEnumerable<(ushort Second, int Units)> Pairs(
        int table, ushort first, int index, IReadOnlyList<ushort> glyphs, HashSet<ushort> wanted)
    {
        var (format1, format2) = (U16(table + 4), U16(table + 6));
        var record = ValueSize(format1) + ValueSize(format2);
        if (U16(table) == 1)
        {
            var set = table + U16(table + 10 + index * 2);
            for (var i = 0; i < U16(set); i++)
            {
                var pair = set + 2 + i * (2 + record);
                if (wanted.Contains(U16(pair)))
                    yield return (U16(pair), Advance(pair + 2, format1));
            }

            yield break;
        }

        var firstClasses = Classes(table + U16(table + 8), wanted);
        var secondClasses = Classes(table + U16(table + 10), wanted);
        var (class1, class2Count) = (firstClasses.GetValueOrDefault(first), U16(table + 14));
        foreach (var second in glyphs)
        {
            var at = table + 16 + (class1 * class2Count + secondClasses.GetValueOrDefault(second)) * record;
            yield return (second, Advance(at, format1));
        }
    }

    /// <summary>The pair adjustment subtables of each lookup of the "kern" feature, in lookup order.</summary>
    private List<List<int>> Lookups()
    {
        var features = gpos + U16(gpos + 6);
        var lookups = gpos + U16(gpos + 8);
        var indices = new SortedSet<int>();
        for (var i = 0; i < U16(features); i++)
        {
            var record = features + 2 + i * 6;
            if (System.Text.Encoding.ASCII.GetString(file, record, 4) != "kern")
                continue;

            var feature = features + U16(record + 4);
            for (var j = 0; j < U16(feature + 2); j++)
                indices.Add(U16(feature + 4 + j * 2));
        }

        var found = new List<List<int>>();
        foreach (var index in indices)
        {
            var lookup = lookups + U16(lookups + 2 + index * 2);
            var tables = new List<int>();
            for (var j = 0; j < U16(lookup + 4); j++)
            {
                var table = lookup + U16(lookup + 6 + j * 2);
                var type = U16(lookup);
                if (type == Extension)
                    (type, table) = (U16(table + 2), table + (int)U32(table + 4));
                if (type == PairAdjustment)
                    tables.Add(table);
            }

            found.Add(tables);
        }

        return found;
    }

    /// <summary>The wanted glyphs that a coverage table holds, with their coverage index.</summary>
    private Dictionary<ushort, int> Coverage(int coverage, HashSet<ushort> wanted)
    {
        var covered = new Dictionary<ushort, int>();
        for (var i = 0; i < U16(coverage + 2); i++)
        {
            if (U16(coverage) == 1)
            {
                var glyph = U16(coverage + 4 + i * 2);
                if (wanted.Contains(glyph))
                    covered[glyph] = i;
                continue;
            }

            var range = coverage + 4 + i * 6;
            for (int glyph = U16(range), last = U16(range + 2); glyph <= last; glyph++)
            {
                if (wanted.Contains((ushort)glyph))
                    covered[(ushort)glyph] = U16(range + 4) + glyph - U16(range);
            }
        }

        return covered;
    }

    /// <summary>The class of each wanted glyph that a class definition names; the others are of class 0.</summary>
    private Dictionary<ushort, int> Classes(int classes, HashSet<ushort> wanted)
    {
        if (classesAt.TryGetValue(classes, out var known))
            return known;

        var found = classesAt[classes] = [];
        if (U16(classes) == 1)
        {
            var start = U16(classes + 2);
            for (var i = 0; i < U16(classes + 4); i++)
            {
                if (wanted.Contains((ushort)(start + i)))
                    found[(ushort)(start + i)] = U16(classes + 6 + i * 2);
            }

            return found;
        }

        for (var i = 0; i < U16(classes + 2); i++)
        {
            var range = classes + 4 + i * 6;
            for (int glyph = U16(range), last = U16(range + 2); glyph <= last; glyph++)
            {
                if (wanted.Contains((ushort)glyph))
                    found[(ushort)glyph] = U16(range + 4);
            }
        }

        return found;
    }

    /// <summary>The first glyph's change of advance in a value record, 0 if the record has none.</summary>
    private int Advance(int record, ushort format) =>
        (format & XAdvance) == 0 ? 0 : (short)U16(record + ValueSize((ushort)(format & (XAdvance - 1))));

    private static int ValueSize(ushort format) => 2 * System.Numerics.BitOperations.PopCount(format);

    private ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
}
