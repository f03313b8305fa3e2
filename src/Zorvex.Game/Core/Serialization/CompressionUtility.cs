using System.Buffers.Binary;
using System.IO.Compression;

namespace Zorvex.Game.Core.Serialization;

/// <summary>Gzip in memory.</summary>
public static class CompressionUtility
{
    /// <summary>Blobs come from other players, and a few kilobytes of gzip can unpack to gigabytes.</summary>
    public const int MaxDecompressedBytes = 16 << 20;

    /// <summary>A header, one empty final block and a trailer: the library writes nothing at all for no input.</summary>
    private static ReadOnlySpan<byte> EmptyMember =>
        [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(byte[] data)
    {
        if (data.Length == 0)
            return EmptyMember.ToArray();

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(data);
        return packed.ToArray();
    }

    /// <exception cref="FormatException">The bytes are not one whole gzip member, or unpack to too much.</exception>
    public static byte[] Decompress(byte[] data)
    {
        try
        {
            byte[] content = Unpack(data);
            return EndsWithLength(data, content.Length) ? content : throw new FormatException("The data is cut short.");
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new FormatException("The data is not gzip: " + error.Message, error);
        }
    }

    private static byte[] Unpack(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var content = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        for (int count; (count = gzip.Read(chunk)) > 0; )
        {
            if (content.Length + count > MaxDecompressedBytes)
                throw new FormatException($"The data unpacks to more than {MaxDecompressedBytes} bytes.");
            content.Write(chunk[..count]);
        }
        return content.ToArray();
    }

    /// <summary>The library takes a stream that just stops for a complete one, so the trailer is checked here.</summary>
    private static bool EndsWithLength(ReadOnlySpan<byte> data, int length) =>
        data.Length >= EmptyMember.Length && BinaryPrimitives.ReadInt32LittleEndian(data[^4..]) == length;
}
