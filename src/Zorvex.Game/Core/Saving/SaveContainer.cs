/*
 * Turns the keys and values of the save into bytes and back for LocalDataManager, which writes
 * through Write and hands Read to its GuardedFile for loading. Write puts out a header, a root
 * record that refers to two arrays by id, the arrays themselves and an end mark, in that order.
 * Read leaves the decoding to NrbfDecoder and checks what comes out. A key and its value are tied
 * by index alone, so both arrays must keep the same order and length.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Zorvex.Game.Core.Saving;

/// <summary>The save file's format: an MS-NRBF stream of one record with the string arrays Keys and Values.</summary>
public static class SaveContainer
{
    private const string KeysMember = nameof(LocalDataManager.SerializableData.Keys);
    private const string ValuesMember = nameof(LocalDataManager.SerializableData.Values);
    /// <summary>
    /// Each object in the stream needs an id of its own, and references find their target by it.
    /// The texts count up from FirstStringId, so a new fixed id must not reach into their range.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int KeysId = 3;
    private const int ValuesId = 4;
    private const int FirstStringId = 5;
    private const byte StringArrayMember = 6;

    public static byte[] Write(LocalDataManager.SerializableData data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        WriteHeader(writer);
        WriteRoot(writer);
        WriteStrings(writer, KeysId, data.Keys, FirstStringId);
        // Continues after the keys' ids: with three keys, they take 5 to 7 and the values start at
        // 8.
        WriteStrings(writer, ValuesId, data.Values, FirstStringId + data.Keys.Length);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Reads records only, and never makes an object of a type that the file names.</summary>
    /// <exception cref="FormatException">The bytes are damaged or not a save.</exception>
    public static LocalDataManager.SerializableData Read(byte[] file)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
            // A null Keys member counts as an empty save, not as damage.
            if (ReadStrings(root, KeysMember, file.Length) is not { } keys)
                return new([], []);

            // Three keys with two values are refused here; pairing them by index would silently
            // drop the third key.
            return ReadStrings(root, ValuesMember, file.Length) is { } values && values.Length == keys.Length
                ? new(keys, values)
                : throw new FormatException("The keys and values do not match.");
        }
        catch (Exception error) when (error is not FormatException)
        {
            // The decoder has an exception type for nearly every way in which a stream can be wrong.
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>
    /// The length is checked before GetArray makes the array. A text takes more than one byte in
    /// the file, so a real save stays below the limit, while a 1,000-byte file that claims 2,000
    /// entries is refused.
    /// </summary>
    private static string[]? ReadStrings(ClassRecord root, string member, int fileLength)
    {
        if (root.GetArrayRecord(member) is not { } record)
            return null;

        // Five bytes can claim two thousand million empty entries.
        return record is SZArrayRecord<string> strings && strings.Length <= fileLength
            ? (string[])strings.GetArray(allowNulls: false)!
            : throw new FormatException($"{member} is not a list of texts.");
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        // The id in the stream header is not the header's own: it names the record to start from,
        // here the root.
        WriteRecord(writer, SerializationRecordType.SerializedStreamHeader, RootId);
        writer.Write(noHeaders);
        writer.Write(majorVersion);
        writer.Write(minorVersion);

        WriteRecord(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write("Zorvex.Game");
    }

    private static void WriteRoot(BinaryWriter writer)
    {
        const int memberCount = 2;
        WriteRecord(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write("LocalDataManager+SerializableData");
        writer.Write(memberCount);
        writer.Write(KeysMember);
        writer.Write(ValuesMember);
        // One type code for each member, in the order of the names above.
        writer.Write([StringArrayMember, StringArrayMember]);
        writer.Write(LibraryId);

        // These stand for the members' values, again in the order of the names. The arrays follow
        // later under the same ids.
        WriteRecord(writer, SerializationRecordType.MemberReference, KeysId);
        WriteRecord(writer, SerializationRecordType.MemberReference, ValuesId);
    }

    private static void WriteStrings(BinaryWriter writer, int arrayId, string[] strings, int nextStringId)
    {
        WriteRecord(writer, SerializationRecordType.ArraySingleString, arrayId);
        writer.Write(strings.Length);
        foreach (string text in strings)
        {
            WriteRecord(writer, SerializationRecordType.BinaryObjectString, nextStringId++);
            writer.Write(text);
        }
    }

    /// <summary>
    /// Writes five bytes, the record type and a four-byte id, the shared start of the records
    /// written here.
    /// </summary>
    private static void WriteRecord(BinaryWriter writer, SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
    }
}
