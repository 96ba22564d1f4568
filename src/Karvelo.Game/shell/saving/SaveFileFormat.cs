using System.Formats.Nrbf;

namespace Karvelo.Game;

/// <summary>The save file's form: a dictionary of strings as an MS-NRBF stream.</summary>
public static partial class SaveFileFormat
{
    private const string StringClass =
        "System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string TwoStrings = $"`2[[{StringClass}],[{StringClass}]]";
    private const string DictionaryClass = $"System.Collections.Generic.Dictionary{TwoStrings}";
    private const string ComparerClass = "System.Collections.Generic.InternalStringComparer";
    private const string PairClass = $"System.Collections.Generic.KeyValuePair{TwoStrings}";

    private const string VersionMember = "Version";
    private const string ComparerMember = "Comparer";
    private const string HashSizeMember = "HashSize";
    private const string PairsMember = "KeyValuePairs";
    private const string KeyMember = "key";
    private const string ValueMember = "value";

    /// <summary>
    /// Hundreds of times what the game writes, so that only a damaged or foreign file is refused for it.
    /// </summary>
    public const long MostBytes = 16 << 20;

    /// <summary>Reads a table, or rejects the stream as a whole. No type named in the stream is ever made.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged, or holds something else.</exception>
    public static OrderedDictionary<string, string> Read(Stream stream)
    {
        Require(stream.Length <= MostBytes, "The file is larger than any that the game writes.");
        try
        {
            return ReadTable(NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true), stream.Length);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has a different exception for almost every kind of damage.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static OrderedDictionary<string, string> ReadTable(ClassRecord root, long streamBytes)
    {
        Require(root.TypeName.FullName == DictionaryClass, "The root is not a dictionary of strings.");
        Require(root.HasMember(VersionMember) && root.HasMember(ComparerMember), "The dictionary is incomplete.");

        var table = new OrderedDictionary<string, string>();
        if (root.GetInt32(HashSizeMember) == 0)
        {
            return table;
        }

        // A run of nulls lets a few bytes claim billions of pairs, so the claim is checked before it is believed.
        var pairs = root.GetArrayRecord(PairsMember) as SZArrayRecord<SerializationRecord>;
        Require(pairs?.Length <= streamBytes, "The pairs are missing, or more than the file could hold.");

        foreach (SerializationRecord? record in pairs!.GetArray(allowNulls: false))
        {
            var pair = record as ClassRecord;
            string? key = pair?.GetString(KeyMember);
            string? value = pair?.GetString(ValueMember);
            Require(key is not null && value is not null && table.TryAdd(key, value), "A pair is broken or repeated.");
        }

        return table;
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidDataException(complaint);
        }
    }
}
