using System.Security.Cryptography;
using System.Text;

namespace Zorvex.Engine.Storage;

/// <summary>
/// A digest of a file's whole content, carried as its last line, so that a changed byte is found even when the rest
/// still reads well. The save container's readers stop at its end record and JSON readers skip a comment, so a file
/// with a seal reads where one without it did.
/// </summary>
public static class FileSeal
{
    private const int DigestDigits = 2 * SHA256.HashSizeInBytes;

    private static readonly byte[] Mark = "\n// sha256 "u8.ToArray();

    /// <summary>The seal's length in bytes.</summary>
    public static int Length { get; } = Mark.Length + DigestDigits + 1;

    public static byte[] Close(ReadOnlySpan<byte> content) =>
        [.. content, .. Mark, .. Encoding.ASCII.GetBytes(Digest(content)), (byte)'\n'];

    /// <summary>Gives the content without its seal, and whether there was one (files made before seals have none).</summary>
    /// <exception cref="FormatException">The content has changed since its seal was made.</exception>
    public static byte[] Open(byte[] file, out bool wasSealed)
    {
        wasSealed = file.Length >= Length && file.AsSpan(file.Length - Length).StartsWith(Mark) && file[^1] == '\n';
        if (!wasSealed)
            return file;

        byte[] content = file[..^Length];
        string digest = Encoding.ASCII.GetString(file, file.Length - DigestDigits - 1, DigestDigits);
        return digest == Digest(content)
            ? content
            : throw new FormatException("Its content has changed since it was written.");
    }

    private static string Digest(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));
}
