/*
 * Converts text to and from a compact blob, with a limit on how far a blob may unpack. Unpack
 * reports bad input as a refusal, and UnpackObject goes on to parse the text as a payload.
 */
using System.IO.Compression;
using System.Text;
using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Pools;

/// <summary>Text packed as the game packs it: UTF-8, gzip, Base64.</summary>
public static class Blob
{
    public static string Pack(string text)
    {
        using var packed = new MemoryStream();
        // The inner using ends before the bytes are taken, because gzip writes its last block only
        // when it is closed. ToArray still works on the stream that this closes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Gives up at <paramref name="maxBytes"/>, since a few kilobytes can unpack to gigabytes.</summary>
    internal static string Unpack(string blob, string what, int maxBytes = Limits.Unpacked)
    {
        try
        {
            using var gzip = new GZipStream(
                new MemoryStream(Convert.FromBase64String(blob)),
                CompressionMode.Decompress
            );
            using var text = new MemoryStream();
            Span<byte> chunk = stackalloc byte[8192];
            for (int read; (read = gzip.Read(chunk)) > 0; )
            {
                // Tested before the chunk is kept, so the text never grows past the limit. Exactly
                // maxBytes is still accepted.
                if (text.Length + read > maxBytes)
                    throw RefusalException.TooLarge(what);
                text.Write(chunk[..read]);
            }
            // GetBuffer spares a copy but may be longer than the text, hence the explicit length.
            return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            // Covers bad Base64 and bad gzip data. The refusal for size is neither of these and
            // passes through unchanged.
            throw RefusalException.Malformed($"{what} is not a blob.");
        }
    }

    internal static Payload UnpackObject(string blob, string what, int maxBytes = Limits.Unpacked) =>
        Payload.Parse(Unpack(blob, what, maxBytes), what);
}
