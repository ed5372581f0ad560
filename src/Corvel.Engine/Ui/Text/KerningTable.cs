/*
 * Reads pair kerning straight from the bytes of a font's GPOS table. The constructor walks the
 * lookup list and keeps the offsets of the pair subtables whose layout Find can read. Between then
 * asks them in order, turns the first answer into a factor of the font size and remembers it.
 * Offsets in the table are relative to the structure that holds them, so each helper takes an
 * absolute position and adds to it.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Corvel.Engine;

/// <summary>The pair adjustments in an OpenType face's GPOS table, which Skia does not read.</summary>
internal sealed class KerningTable
{
    private const uint Tag = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] data;
    private readonly float unitsPerSize;
    private readonly List<int> subtables = [];
    private readonly Dictionary<(ushort, ushort), float> known = [];

    public KerningTable(SKTypeface typeface)
    {
        (data, unitsPerSize) = (typeface.GetTableData(Tag), typeface.UnitsPerEm);
        // The header holds the offset of the lookup list at byte 8; the list starts with its
        // count.
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++) AddSubtable(Word(lookup), lookup + Word(lookup + 6 + 2 * j));
        }
    }

    /// <summary>As a factor of the font size.</summary>
    public float Between(ushort first, ushort second)
    {
        if (known.TryGetValue((first, second), out float kerning)) return kerning;
        short? units = null;
        // The first subtable with an answer ends the search, even if that answer is zero. A pair
        // without one is remembered as zero.
        for (int i = 0; units is null && i < subtables.Count; i++) units = Find(subtables[i], first, second);
        return known[(first, second)] = (units ?? 0) / unitsPerSize;
    }

    /// <summary>
    /// An extension only wraps a subtable of another type behind a 32-bit offset, so it is
    /// unwrapped by a second call. The format check keeps records at one value each, on which the
    /// strides in Find depend.
    /// </summary>
    private void AddSubtable(int type, int at)
    {
        if (type == ExtensionLookup) AddSubtable(Word(at + 2), at + (Word(at + 4) << 16 | Word(at + 6)));
        else if (type == PairLookup && Word(at + 4) == AdvanceOnly && Word(at + 6) == 0) subtables.Add(at);
    }

    /// <summary>A subtable lists single pairs (format 1), or a value for each two classes of glyphs.</summary>
    private short? Find(int table, int first, int second)
    {
        if (CoverageIndex(table + Word(table + 2), first) is not { } index) return null;
        if (Word(table) != 1)
        {
            int row = ClassOf(table + Word(table + 8), first);
            int column = ClassOf(table + Word(table + 10), second);
            // The matrix is stored row by row: with 5 columns, row 2 and column 3 give entry 13,
            // at byte 42.
            return (short)Word(table + 16 + 2 * (row * Word(table + 14) + column));
        }

        int pairs = table + Word(table + 10 + 2 * index);
        for (int i = 0; i < Word(pairs); i++)
        {
            if (Word(pairs + 2 + 4 * i) == second) return (short)Word(pairs + 4 + 4 * i);
        }
        return null;
    }

    private int? CoverageIndex(int table, int glyph)
    {
        // A range from glyph 10 to 20 whose first index is 4 gives glyph 12 the index 6.
        if (Word(table) != 1)
            return RangeWith(table, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
        for (int i = 0; i < Word(table + 2); i++)
        {
            if (Word(table + 4 + 2 * i) == glyph) return i;
        }
        return null;
    }

    private int ClassOf(int table, int glyph)
    {
        // A glyph that is listed nowhere belongs to class 0, whereas one without coverage ends the
        // lookup.
        if (Word(table) != 1) return RangeWith(table, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(table + 2);
        return index >= 0 && index < Word(table + 4) ? Word(table + 6 + 2 * index) : 0;
    }

    /// <summary>The place of the record (first glyph, last glyph, value) that holds the glyph.</summary>
    private int? RangeWith(int table, int glyph)
    {
        for (int i = 0, range = table + 4; i < Word(table + 2); i++, range += 6)
        {
            if (glyph >= Word(range) && glyph <= Word(range + 2)) return range;
        }
        return null;
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
}
