/*
 * Checks the bytes that SaveRecordWriter produces, using the platform's NrbfDecoder as an
 * independent reader, and checks that SavedRecords gets the same values back. Decode returns the
 * root class record along with all records of the stream, so tests can look at the structure and
 * also at what is absent. AssertHeaderAndEnd covers the fixed parts around the records.
 * PaddedToCapacity edits the writer's output into the padded form, so both forms can be read and
 * compared in one test. No files are involved; everything happens in memory.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The save file read back with the safe NRBF decoder, as any other program would read it.</summary>
public sealed class SaveFileFormatTests
{
    /// <summary>
    /// The order matters: it is compared as a sequence with the member names in the stream, and the
    /// first five are the plain values, leaving the list as the last.
    /// </summary>
    private static readonly string[] RecordMembers =
        ["privacyPolicyAccepted", "firstLevelPlayed", "level", "coins", "levelStarts", "upgradeLevels"];

    [Fact]
    public void A_record_without_upgrade_levels_holds_the_header_the_record_and_a_null_list()
    {
        var bytes = SaveRecordWriter.Write(new SaveData { privacyPolicyAccepted = true, level = 7, coins = 250, levelStarts = 3 });

        AssertHeaderAndEnd(bytes);
        var root = Decode(bytes, out var records);
        Assert.Equal(SerializationRecordType.ClassWithMembersAndTypes, root.RecordType);
        Assert.Equal("Ropebreaker.Game.Core.SaveData", root.TypeName.FullName);
        Assert.Equal(RecordMembers, root.MemberNames);
        Assert.Equal<object?[]>(
            [true, false, 7, 250, 3],
            [.. RecordMembers[..5].Select(root.GetRawValue)]);
        Assert.Null(root.GetClassRecord("upgradeLevels"));
        // The null list must leave no trace: neither a list record nor an integer array may appear
        // anywhere in the stream.
        Assert.DoesNotContain(records.Values, r => r.RecordType is SerializationRecordType.SystemClassWithMembersAndTypes
            or SerializationRecordType.ArraySinglePrimitive);
    }

    [Fact]
    public void A_record_with_levels_3_and_1_holds_a_list_of_two_over_an_array_of_those_two()
    {
        // The capacity of 16 is far above the two items, so an array written at full capacity
        // would fail the comparison with [3, 1] below.
        var bytes = SaveRecordWriter.Write(new SaveData { upgradeLevels = new List<int>(16) { 3, 1 } });

        AssertHeaderAndEnd(bytes);
        var list = Decode(bytes, out _).GetClassRecord("upgradeLevels")!;
        Assert.Equal(SerializationRecordType.SystemClassWithMembersAndTypes, list.RecordType);
        Assert.True(list.TypeNameMatches(typeof(List<int>)));
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(2, list.GetInt32("_size"));
        // The list's version counts changes made at run time, so only its type is checked and not
        // its value.
        Assert.IsType<int>(list.GetRawValue("_version"));

        var items = Assert.IsAssignableFrom<SZArrayRecord<int>>(list.GetArrayRecord("_items"));
        Assert.Equal(SerializationRecordType.ArraySinglePrimitive, items.RecordType);
        Assert.Equal([3, 1], items.GetArray());
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(0, 2048)]
    [InlineData(0, 4096)]
    [InlineData(2, 16)]
    [InlineData(2, 2048)]
    [InlineData(2, 4096)]
    [InlineData(1000, 16)]
    [InlineData(1000, 2048)]
    [InlineData(1000, 4096)]
    public void An_upgrade_list_reads_back_whatever_its_capacity_and_so_does_the_older_padded_form(int count, int capacity)
    {
        var levels = new List<int>(capacity);
        levels.AddRange(Enumerable.Range(1, count));
        var bytes = SaveRecordWriter.Write(new SaveData { level = 3, upgradeLevels = levels });
        // Takes the list's real capacity and not the parameter: with 1000 items and a capacity of
        // 16 the list has had to grow. Where both are equal, nothing is padded.
        var padded = PaddedToCapacity(bytes, count, levels.Capacity);

        var items = Decode(bytes, out _).GetClassRecord("upgradeLevels")!.GetArrayRecord("_items")!;
        var read = SavedRecords.Read(bytes);
        var readPadded = SavedRecords.Read(padded);

        // The stored array is as long as the item count, so a list of 2 with capacity 4096 takes
        // no more room than one with capacity 16.
        Assert.Equal([count], items.Lengths.ToArray());
        Assert.Equal(levels, read.upgradeLevels);
        Assert.Equal(3, read.level);
        Assert.Equal(levels, readPadded.upgradeLevels);
        Assert.Equal(3, readPadded.level);
    }

    [Fact]
    public void A_list_longer_than_a_record_may_hold_is_not_written()
    {
        var levels = new List<int>(new int[SaveRecordFormat.MaxUpgradeLevels]);

        // A list of exactly the maximum length must still make the round trip; one more item makes
        // the writer throw.
        Assert.Equal(levels, SavedRecords.Read(SaveRecordWriter.Write(new SaveData { upgradeLevels = levels })).upgradeLevels);
        levels.Add(1);
        Assert.Throws<InvalidDataException>(() => SaveRecordWriter.Write(new SaveData { upgradeLevels = levels }));
    }

    /// <summary>
    /// Covers a null list, an empty one, which must not come back as null, and one with spare
    /// capacity, as well as the extreme and negative integers.
    /// </summary>
    public static TheoryData<SaveData> Records() =>
    [
        new SaveData(),
        new SaveData { privacyPolicyAccepted = true, firstLevelPlayed = true, level = 12, coins = 3400, levelStarts = 5, upgradeLevels = [3, 1] },
        new SaveData { level = int.MaxValue, coins = int.MinValue, levelStarts = -1, upgradeLevels = [] },
        new SaveData { upgradeLevels = new List<int>(16) { 9, 0, 4 } },
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void A_written_record_reads_back_with_every_member(SaveData record)
    {
        var read = SavedRecords.Read(SaveRecordWriter.Write(record));

        Assert.Equal(record.privacyPolicyAccepted, read.privacyPolicyAccepted);
        Assert.Equal(record.firstLevelPlayed, read.firstLevelPlayed);
        Assert.Equal(record.level, read.level);
        Assert.Equal(record.coins, read.coins);
        Assert.Equal(record.levelStarts, read.levelStarts);
        Assert.Equal(record.upgradeLevels, read.upgradeLevels);
    }

    private static ClassRecord Decode(byte[] bytes, out IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records)
    {
        using var stream = new MemoryStream(bytes);
        return Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(stream, out records));
    }

    /// <summary>The form earlier versions wrote: the item array as long as the list's capacity, zeros after the items.</summary>
    private static byte[] PaddedToCapacity(byte[] bytes, int count, int capacity)
    {
        // The items are the last data before the one-byte end record. In front of them stand the
        // array's 4-byte length and a 1-byte element type, hence the 5: with two items the length
        // starts 8 + 5 = 13 bytes before itemsEnd.
        var itemsEnd = bytes.Length - 1;
        var lengthAt = itemsEnd - (4 * count) - 5;
        // For 2 items and a capacity of 16 this puts 4 * 14 = 56 zero bytes after the items and
        // then restores the end byte. The length field must be raised to match, or the zeros would
        // be read as further records.
        var padded = bytes[..itemsEnd].Concat(new byte[4 * (capacity - count)]).Append(bytes[^1]).ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(padded.AsSpan(lengthAt), capacity);
        return padded;
    }

    private static void AssertHeaderAndEnd(byte[] bytes)
    {
        Assert.Equal((byte)SerializationRecordType.SerializedStreamHeader, bytes[0]);
        // Four little-endian integers follow the type byte, at offsets 1, 5, 9 and 13: the root
        // id, the header id, and the major and minor version. The next record therefore starts at
        // byte 17.
        int[] header = [.. Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + (4 * i))))];
        Assert.Equal([1, -1, 1, 0], header);
        Assert.Equal((byte)SerializationRecordType.BinaryLibrary, bytes[17]);
        Assert.Equal((byte)SerializationRecordType.MessageEnd, bytes[^1]);
    }
}
