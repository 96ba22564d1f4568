using System.Buffers.Binary;

namespace Karvelo.Engine;

/// <summary>
/// Reads how much closer a pair of glyphs should stand from a font's OpenType "GPOS" table. It knows the two forms of
/// pair adjustment with a change of the first glyph's advance only, which is all that the built-in fonts use.
/// </summary>
internal sealed class Kerning(byte[] table)
{
    private const int LookupListField = 8;
    private const int PairAdjustment = 2;
    private const int AdvanceOnly = 4;
    private const int Listed = 1;

    /// <summary>In the font's own units; negative is closer.</summary>
    public int Between(int first, int second)
    {
        int lookups = Word(LookupListField);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + 2 * i);
            for (int k = 0; Word(lookup) == PairAdjustment && k < Word(lookup + 4); k++)
            {
                if (Find(lookup + Word(lookup + 6 + 2 * k), first, second) is { } adjustment)
                {
                    return adjustment;
                }
            }
        }

        return 0;
    }

    /// <summary>A subtable lists its pairs either one by one, or as a grid of classes of glyphs.</summary>
    private int? Find(int subtable, int first, int second)
    {
        bool isKnownForm = Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0;
        if (!isKnownForm || CoverageIndex(subtable + Word(subtable + 2), first) is not { } index)
        {
            return null;
        }

        if (Word(subtable) == Listed)
        {
            int pairs = subtable + Word(subtable + 10 + 2 * index);
            return RecordOf(second, pairs, recordSize: 4) is { } pair ? (short)Word(pair + 2) : null;
        }

        int row = ClassOf(subtable + Word(subtable + 8), first);
        int column = ClassOf(subtable + Word(subtable + 10), second);
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph) => Word(coverage) == Listed
        ? (RecordOf(glyph, coverage + 2, recordSize: 2) - coverage - 4) / 2
        : RangeOf(glyph, coverage + 2) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == Listed)
        {
            int index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
        }

        return RangeOf(glyph, classes + 2) is { } range ? Word(range + 4) : 0;
    }

    /// <summary>Where a glyph's record is, in a counted list of records that each begin with their glyph.</summary>
    private int? RecordOf(int glyph, int list, int recordSize) => Search(glyph, list, recordSize, lastGlyphField: 0);

    /// <summary>The same for records of a first glyph, a last glyph and a value.</summary>
    private int? RangeOf(int glyph, int list) => Search(glyph, list, recordSize: 6, lastGlyphField: 2);

    private int? Search(int glyph, int list, int recordSize, int lastGlyphField)
    {
        for (int i = 0, record = list + 2; i < Word(list); i++, record += recordSize)
        {
            if (glyph >= Word(record) && glyph <= Word(record + lastGlyphField))
            {
                return record;
            }
        }

        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
