/*
 * Turns a save record into bytes in memory, which SaveFile then puts on disk. Write calls the
 * parts in stream order, and object ids tie them together: the record points to the list by
 * ListId, the list to its array by ItemsId. Names and member order must stay in step with
 * SaveRecordReader, which rejects any other member list.
 */
using System.Text;
using static Ropebreaker.Game.Core.SaveRecordFormat;

namespace Ropebreaker.Game.Core;

/// <summary>
/// Writes a <see cref="SaveData"/> as one MS-NRBF object graph: header, library, the record, its upgrade list and
/// the list's item array, then the end marker. Little-endian integers, length-prefixed UTF-8 strings.
/// </summary>
internal static class SaveRecordWriter
{
    /// <summary>
    /// The markers are typed as byte so that BinaryWriter.Write picks its one-byte overload; as int
    /// each would take four bytes and shift everything after it.
    /// </summary>
    private const byte SerializedStreamHeader = 0;
    private const byte SystemClassWithMembersAndTypes = 4;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;

    private const byte PrimitiveKind = 0;
    private const byte SystemClassKind = 3;
    private const byte PrimitiveArrayKind = 7;

    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    /// <exception cref="InvalidDataException">The upgrade list is longer than a save record may hold.</exception>
    public static byte[] Write(SaveData record)
    {
        // A null list makes this comparison false and passes. 1024 items pass and 1025 throw, the
        // same limit the reader applies.
        if (record.upgradeLevels?.Count > MaxUpgradeLevels)
        {
            throw TooManyUpgradeLevels(record.upgradeLevels.Count);
        }

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            WriteHeader(writer);
            WriteLibrary(writer);
            WriteRecord(writer, record);
            if (record.upgradeLevels is { } levels)
            {
                WriteList(writer, levels);
                WriteItems(writer, levels);
            }

            writer.Write(MessageEnd);
        }

        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        writer.Write(SerializedStreamHeader);
        writer.Write(RootId);
        // Header id, then format version 1 and 0; with the marker and root id the header takes 17
        // bytes.
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
    }

    private static void WriteLibrary(BinaryWriter writer)
    {
        writer.Write(BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);
    }

    private static void WriteRecord(BinaryWriter writer, SaveData record)
    {
        writer.Write(ClassWithMembersAndTypes);
        WriteClassInfo(writer, RootId, RecordClassName, RecordMembers);
        // One kind per entry of RecordMembers, in that order. The next line has only five types
        // because the sixth member, the list, is described by its class name and library id
        // instead.
        writer.Write([PrimitiveKind, PrimitiveKind, PrimitiveKind, PrimitiveKind, PrimitiveKind, SystemClassKind]);
        writer.Write([BooleanType, BooleanType, Int32Type, Int32Type, Int32Type]);
        writer.Write(ListClassName);
        writer.Write(LibraryId);

        // Values carry no names, so they must follow the order of RecordMembers: two one-byte
        // booleans and three four-byte integers, 14 bytes before the list member.
        writer.Write(record.privacyPolicyAccepted);
        writer.Write(record.firstLevelPlayed);
        writer.Write(record.level);
        writer.Write(record.coins);
        writer.Write(record.levelStarts);
        if (record.upgradeLevels is null)
        {
            writer.Write(ObjectNull);
        }
        else
        {
            // Only a five-byte reference goes here; WriteList later writes the object that carries
            // this id.
            writer.Write(MemberReference);
            writer.Write(ListId);
        }
    }

    private static void WriteList(BinaryWriter writer, List<int> levels)
    {
        writer.Write(SystemClassWithMembersAndTypes);
        WriteClassInfo(writer, ListId, ListClassName, ListMembers);
        writer.Write([PrimitiveArrayKind, PrimitiveKind, PrimitiveKind]);
        writer.Write([Int32Type, Int32Type, Int32Type]);

        writer.Write(MemberReference);
        writer.Write(ItemsId);
        // The same count as the array length in WriteItems, so the reader's check of size against
        // length holds.
        writer.Write(levels.Count);

        // The list's modification counter means nothing to the game.
        writer.Write(0);
    }

    private static void WriteItems(BinaryWriter writer, List<int> levels)
    {
        writer.Write(ArraySinglePrimitive);
        writer.Write(ItemsId);
        // The items only: the list's spare capacity would be read back as padding and can outgrow the file.
        writer.Write(levels.Count);
        writer.Write(Int32Type);
        foreach (var level in levels)
        {
            writer.Write(level);
        }
    }

    private static void WriteClassInfo(BinaryWriter writer, int objectId, string className, string[] members)
    {
        writer.Write(objectId);
        writer.Write(className);
        writer.Write(members.Length);
        foreach (var member in members)
        {
            writer.Write(member);
        }
    }
}
