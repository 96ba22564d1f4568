/*
 * Pins down the binary format of the save file, a .NET binary serialization stream of a dictionary
 * from string to string. Written tables are compared with bytes spelled out by hand, and reading
 * is tested with whole, cut, altered and foreign streams. Bytes, Replace and Splice build these
 * streams, and IsAccepted reads them while limiting both the kind of exception and the memory
 * used. The fixed offsets hold only for this exact layout, so a change to the format moves them.
 */
using System.Text;
using Table = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Karvelo.Game.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// These names are part of the stream itself, so every character counts, including the assembly
    /// version.
    /// </summary>
    private const string S =
        "System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string DictionaryClass = $"System.Collections.Generic.Dictionary`2[[{S}],[{S}]]";
    private const string ComparerClass = "System.Collections.Generic.InternalStringComparer";
    private const string PairClass = $"System.Collections.Generic.KeyValuePair`2[[{S}],[{S}]]";

    /// <summary>
    /// Position of the four-byte length of the pair array, which follows the comparer's record.
    /// </summary>
    private const int PairCountOffset = 669;
    /// <summary>
    /// Position of the length byte of the first key, TS; the key's two letters follow it.
    /// </summary>
    private const int FirstKeyLengthOffset = 1160;

    private static readonly Table Progress = new() { ["TS"] = "1700000000", ["Money"] = "12345", ["S_NAME"] = "Zoë" };

    /// <summary>
    /// The swapped names have the same length as the real ones, so length prefixes stay right and
    /// only the name is at fault. 00FFFF7F is 2,147,483,392 with the low byte first, and FFFFFFFF07
    /// is a text length of 2,147,483,647 in groups of seven bits. Offset 904 is where the first
    /// pair's record begins.
    /// </summary>
    public static TheoryData<string, byte[]> ForeignStreams => new()
    {
        { "a string as the root", Bytes("00 01000000 FFFFFFFF 01000000 00000000 06 01000000 02", "'hi", "0B") },
        { "another class", Replace(SaveFileFormat.Write(Progress), "Dictionary`2", "Dictionarx`2") },
        { "no hash size", Replace(SaveFileFormat.Write(Progress), "HashSize", "HashSizz") },
        { "a repeated key", Replace(SaveFileFormat.Write(new Table { ["K1"] = "", ["K2"] = "" }), "K2", "K1") },
        { "two billion pairs", Splice(PairCountOffset, 4, "00FFFF7F") },
        { "two billion null pairs", [.. Splice(PairCountOffset, 4, "00FFFF7F")[..904], .. Bytes("0E 00FFFF7F 0B")] },
        { "a key of two gigabytes", Splice(FirstKeyLengthOffset, 1, "FFFFFFFF07") },
        { "a value of 17 megabytes", SaveFileFormat.Write(new Table { ["Long"] = new string('x', 17 << 20) }) },
    };

    [Fact]
    public void A_table_is_written_byte_for_byte_as_existing_saves_are()
    {
        // Each text follows its length, written in groups of seven bits with the lowest first:
        // E201 is 0x62 + 1 × 128 = 226, the length of the dictionary's class name.
        byte[] expected = Bytes(
            "00 01000000 FFFFFFFF 01000000 00000000",
            "04 01000000 E201", $"'{DictionaryClass}", "04000000",
            "07", "'Version", "08", "'Comparer", "08", "'HashSize", "0D", "'KeyValuePairs",
            "00030003 08 31", $"'{ComparerClass}", "08 E601", $"'{PairClass}[]",
            "01000000 09 02000000 03000000 09 03000000",
            "04 02000000 31", $"'{ComparerClass}", "00000000",
            "07 03000000 00 01000000 01000000 03 E401", $"'{PairClass}",
            "04 FCFFFFFF E401", $"'{PairClass}", "02000000 03", "'key", "05", "'value", "0101",
            "06 05000000 02", "'TS", "06 06000000 0A", "'1700000000", "0B");

        Assert.Equal(1180, expected.Length);
        Assert.Equal(expected, SaveFileFormat.Write(new Table { ["TS"] = "1700000000" }));
        // Index 1179 held the end mark 0B when there was one pair. The second pair begins there
        // and refers back to the first pair's class by its id, FCFFFFFF or -4, instead of
        // repeating the names.
        Assert.Equal(
            Bytes("01 F9FFFFFF FCFFFFFF 06 08000000 05", "'Money", "06 09000000 05", "'12345", "0B"),
            SaveFileFormat.Write(new Table { ["TS"] = "1700000000", ["Money"] = "12345" })[1179..]);
    }

    [Fact]
    public void A_table_reads_back_in_order_with_empty_long_and_referred_texts()
    {
        // Again is last and empty, so its value takes six bytes: a tag, a four-byte id and a zero
        // length. With the end mark, that makes the seven bytes cut off below.
        Table table = new(Progress) { ["Empty"] = "", ["Long"] = new string('x', 20000), ["Again"] = "" };
        byte[] written = SaveFileFormat.Write(table);
        Assert.Equal(table.ToList(), Read(written).ToList());

        // The last value becomes a reference to the string with id 9, which is the money.
        byte[] referring = [.. written[..^7], .. Bytes("09 09000000 0B")];
        Assert.Equal("12345", Read(referring)["Again"]);
    }

    /// <summary>
    /// Such a stream lists three members instead of four, since KeyValuePairs is absent, and its
    /// hash size is 0.
    /// </summary>
    [Fact]
    public void A_table_that_never_held_a_pair_reads_as_empty() => Assert.Empty(Read(Bytes(
        "00 01000000 FFFFFFFF 01000000 00000000 04 01000000 E201", $"'{DictionaryClass}", "03000000",
        "07", "'Version", "08", "'Comparer", "08", "'HashSize", "000300 08 31", $"'{ComparerClass}",
        "08 00000000 09 02000000 00000000 04 02000000 31", $"'{ComparerClass}", "00000000 0B")));

    [Theory]
    [MemberData(nameof(ForeignStreams))]
    public void A_foreign_or_boastful_stream_is_rejected_cheaply(string fault, byte[] stream) =>
        Assert.False(IsAccepted(stream), fault);

    [Fact]
    public void A_file_cut_anywhere_is_rejected_and_no_flipped_byte_or_huge_number_does_harm()
    {
        byte[] whole = SaveFileFormat.Write(Progress);
        for (int i = 0; i < whole.Length; i++)
        {
            // Every proper prefix must be refused, even one that lacks only the end mark.
            Assert.False(IsAccepted(whole[..i]), $"Cut at {i}");
            foreach (byte flip in (byte[])[0x01, 0x7F, 0xFF])
            {
                byte[] flipped = [.. whole];
                flipped[i] ^= flip;
                // The result is ignored, because a flipped byte inside a text may still give a
                // readable table; only the checks within IsAccepted matter.
                IsAccepted(flipped);
            }

            // The largest text length, and the largest count, wherever one might be read.
            IsAccepted([.. whole[..i], .. Bytes("FFFFFFFF07"), .. whole[(i + 1)..]]);
            // The minimum keeps the range valid at the last three positions, where fewer than four
            // bytes remain to be replaced.
            IsAccepted([.. whole[..i], .. Bytes("FFFFFF7F"), .. whole[Math.Min(i + 4, whole.Length)..]]);
        }
    }

    /// <summary>Fails on any exception but the one that the store expects, and on greed for memory.</summary>
    private static bool IsAccepted(byte[] stream)
    {
        // One megabyte, far below what the lengths claimed in the streams would need, so a reader
        // that allocates on the strength of a claim fails here.
        const int MostBytes = 1 << 20;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception? failure = Record.Exception(() => Read(stream));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytes);
        Assert.True(failure is null or InvalidDataException, failure?.ToString());
        return failure is null;
    }

    private static Table Read(byte[] bytes) => SaveFileFormat.Read(new MemoryStream(bytes));

    /// <summary>Each piece is hexadecimal, or text after an apostrophe.</summary>
    private static byte[] Bytes(params string[] pieces) =>
    [
        .. pieces.SelectMany(piece =>
            piece.StartsWith('\'')
                ? Encoding.UTF8.GetBytes(piece[1..])
                : Convert.FromHexString(piece.Replace(" ", ""))),
    ];

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes that are not text survive the
    /// round trip.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string text, string by) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(text, by));

    /// <summary>
    /// Replaces count bytes at the offset with the given ones, which may be more or fewer, so
    /// whatever follows can shift.
    /// </summary>
    private static byte[] Splice(int offset, int count, string hex)
    {
        byte[] whole = SaveFileFormat.Write(Progress);
        return [.. whole[..offset], .. Bytes(hex), .. whole[(offset + count)..]];
    }
}
