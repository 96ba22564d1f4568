/*
 * Builds the save file's bytes in the form that Read accepts. Write emits the header, the
 * dictionary, its comparer, the pair list and then the pairs. The helpers append at the writer's
 * current position, so the order of the calls is the layout of the file. Records refer to each
 * other by id, and the ids must agree across the helpers.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Karvelo.Game;

public static partial class SaveFileFormat
{
    /// <summary>
    /// The dictionary refers to the comparer and the list by these ids before either is written, so
    /// the later records must carry the same ones.
    /// </summary>
    private const int TableId = 1;
    private const int ComparerId = 2;
    private const int PairListId = 3;
    private const int FirstPairId = 4;
    private const int NoHeaderId = -1;
    private const int SmallestHashSize = 3;

    /// <summary>
    /// Bytes, because BinaryWriter takes the width from the type: an int would write four bytes and
    /// shift all that follows.
    /// </summary>
    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte SystemClassMember = 3;
    private const byte Int32Primitive = 8;
    private const byte SingleArray = 0;

    public static byte[] Write(OrderedDictionary<string, string> table)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);

        WriteHeader(writer);
        WriteTable(writer, table.Count);
        WriteClass(writer, ComparerId, ComparerClass);
        WritePairList(writer, table.Count);

        // Each pair uses up three numbers: the first has id -4 and strings 5 and 6, the second -7
        // and strings 8 and 9. No id repeats.
        int id = FirstPairId;
        foreach ((string key, string value) in table)
        {
            WritePair(writer, id++);
            WriteString(writer, id++, key);
            WriteString(writer, id++, value);
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        const int MajorVersion = 1;
        const int MinorVersion = 0;

        WriteRecord(writer, SerializationRecordType.SerializedStreamHeader, TableId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
    }

    private static void WriteTable(BinaryWriter writer, int count)
    {
        WriteClass(writer, TableId, DictionaryClass, VersionMember, ComparerMember, HashSizeMember, PairsMember);
        // The kinds of all four members come first, then one detail for each in the same order: a
        // primitive's type or a class's name.
        writer.Write([PrimitiveMember, SystemClassMember, PrimitiveMember, SystemClassMember]);
        writer.Write(Int32Primitive);
        writer.Write(ComparerClass);
        writer.Write(Int32Primitive);
        writer.Write($"{PairClass}[]");

        // The version counts changes, and readers ignore it.
        writer.Write(count);
        WriteRecord(writer, SerializationRecordType.MemberReference, ComparerId);
        // Never 0, because Read takes a hash size of 0 for an empty table and skips the pairs. An
        // empty table writes 3 here and a list of length 0.
        writer.Write(Math.Max(count, SmallestHashSize));
        WriteRecord(writer, SerializationRecordType.MemberReference, PairListId);
    }

    private static void WritePairList(BinaryWriter writer, int count)
    {
        const int Rank = 1;

        WriteRecord(writer, SerializationRecordType.BinaryArray, PairListId);
        writer.Write(SingleArray);
        writer.Write(Rank);
        writer.Write(count);
        writer.Write(SystemClassMember);
        writer.Write(PairClass);
    }

    /// <summary>The first pair describes the class and the others refer to it. Values have negative ids.</summary>
    private static void WritePair(BinaryWriter writer, int id)
    {
        if (id == FirstPairId)
        {
            WriteClass(writer, -id, PairClass, KeyMember, ValueMember);
            writer.Write([StringMember, StringMember]);
        }
        else
        {
            WriteRecord(writer, SerializationRecordType.ClassWithId, -id);
            writer.Write(-FirstPairId);
        }
    }

    /// <summary>
    /// Writes no member types, so a caller that passes members must add them next. The comparer has
    /// none and is complete at once.
    /// </summary>
    private static void WriteClass(BinaryWriter writer, int id, string name, params string[] members)
    {
        WriteRecord(writer, SerializationRecordType.SystemClassWithMembersAndTypes, id);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (string member in members)
        {
            writer.Write(member);
        }
    }

    private static void WriteString(BinaryWriter writer, int id, string text)
    {
        WriteRecord(writer, SerializationRecordType.BinaryObjectString, id);
        writer.Write(text);
    }

    private static void WriteRecord(BinaryWriter writer, SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
    }
}
