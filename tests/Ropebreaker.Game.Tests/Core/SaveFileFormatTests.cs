using System.Buffers.Binary;
using System.Formats.Nrbf;
using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The save file read back with the safe NRBF decoder, as any other program would read it.</summary>
public sealed class SaveFileFormatTests
{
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
        Assert.DoesNotContain(records.Values, r => r.RecordType is SerializationRecordType.SystemClassWithMembersAndTypes
            or SerializationRecordType.ArraySinglePrimitive);
    }

    [Fact]
    public void A_record_with_levels_3_and_1_holds_a_list_of_two_over_an_array_padded_with_zeros()
    {
        var bytes = SaveRecordWriter.Write(new SaveData { upgradeLevels = [3, 1] });

        AssertHeaderAndEnd(bytes);
        var list = Decode(bytes, out _).GetClassRecord("upgradeLevels")!;
        Assert.Equal(SerializationRecordType.SystemClassWithMembersAndTypes, list.RecordType);
        Assert.True(list.TypeNameMatches(typeof(List<int>)));
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(2, list.GetInt32("_size"));
        Assert.IsType<int>(list.GetRawValue("_version"));

        var items = Assert.IsAssignableFrom<SZArrayRecord<int>>(list.GetArrayRecord("_items"));
        Assert.Equal(SerializationRecordType.ArraySinglePrimitive, items.RecordType);
        var values = items.GetArray();
        Assert.True(values.Length >= 2);
        Assert.Equal([3, 1], values[..2]);
        Assert.All(values[2..], v => Assert.Equal(0, v));
    }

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
        var read = SaveRecordReader.Read(SaveRecordWriter.Write(record));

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

    private static void AssertHeaderAndEnd(byte[] bytes)
    {
        Assert.Equal((byte)SerializationRecordType.SerializedStreamHeader, bytes[0]);
        int[] header = [.. Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + (4 * i))))];
        Assert.Equal([1, -1, 1, 0], header);
        Assert.Equal((byte)SerializationRecordType.BinaryLibrary, bytes[17]);
        Assert.Equal((byte)SerializationRecordType.MessageEnd, bytes[^1]);
    }
}
