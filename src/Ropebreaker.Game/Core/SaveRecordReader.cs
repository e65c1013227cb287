using System.Formats.Nrbf;
using static Ropebreaker.Game.Core.SaveRecordFormat;

namespace Ropebreaker.Game.Core;

/// <summary>
/// Reads a save file with the safe NRBF decoder, which builds no objects of the types a file names. Anything that
/// is not exactly a save record throws <see cref="InvalidDataException"/> with the reason.
/// </summary>
internal static class SaveRecordReader
{
    /// <summary>Reads at most one byte past the largest save record, so a huge or endless stream is never read whole.</summary>
    public static SaveData Read(Stream stream)
    {
        var bytes = new byte[MaxFileBytes + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxFileBytes)
        {
            throw new InvalidDataException($"the file holds more than {MaxFileBytes} bytes, more than a save record can be");
        }

        try
        {
            using var payload = new MemoryStream(bytes, 0, length, writable: false);
            return ReadRecord(NrbfDecoder.Decode(payload));
        }
        catch (Exception e) when (IsMalformedPayload(e))
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static SaveData ReadRecord(SerializationRecord root)
    {
        if (root is not ClassRecord record || !record.TypeNameMatches(typeof(SaveData)))
        {
            throw new InvalidDataException($"the root object is {root.TypeName.FullName}, not a save record");
        }

        ExpectMembers(record, RecordMembers);
        return new SaveData
        {
            privacyPolicyAccepted = record.GetBoolean("privacyPolicyAccepted"),
            firstLevelPlayed = record.GetBoolean("firstLevelPlayed"),
            level = record.GetInt32("level"),
            coins = record.GetInt32("coins"),
            levelStarts = record.GetInt32("levelStarts"),
            upgradeLevels = ReadList(record.GetClassRecord("upgradeLevels")),
        };
    }

    private static List<int>? ReadList(ClassRecord? list)
    {
        if (list is null)
        {
            return null;
        }

        if (!list.TypeNameMatches(typeof(List<int>)))
        {
            throw new InvalidDataException($"upgradeLevels is a {list.TypeName.FullName}, not a list of Int32");
        }

        ExpectMembers(list, ListMembers);
        if (list.GetArrayRecord("_items") is not SZArrayRecord<int> items)
        {
            throw new InvalidDataException("upgradeLevels does not hold an array of Int32");
        }

        // Older files padded the array to the list's capacity; only the first _size items are the list.
        var size = list.GetInt32("_size");
        if (size < 0 || size > items.Length)
        {
            throw new InvalidDataException($"upgradeLevels claims {size} items in an array of {items.Length}");
        }

        if (size > MaxUpgradeLevels)
        {
            throw TooManyUpgradeLevels(size);
        }

        var values = items.GetArray();
        var levels = new List<int>(size);
        for (var i = 0; i < size; i++)
        {
            levels.Add(values[i]);
        }

        return levels;
    }

    private static void ExpectMembers(ClassRecord record, string[] expected)
    {
        if (!record.MemberNames.SequenceEqual(expected))
        {
            throw new InvalidDataException(
                $"{record.TypeName.Name} has the members [{string.Join(", ", record.MemberNames)}], not [{string.Join(", ", expected)}]");
        }
    }

    /// <summary>What the decoder and the member getters throw on a payload that is not what they were asked for.</summary>
    private static bool IsMalformedPayload(Exception e) => e is System.Runtime.Serialization.SerializationException
        or NotSupportedException
        or IOException
        or ArgumentException
        or KeyNotFoundException
        or InvalidOperationException
        or InvalidCastException
        or OverflowException
        or FormatException;
}
