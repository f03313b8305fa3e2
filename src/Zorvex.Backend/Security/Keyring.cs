using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zorvex.Backend.Security;

/// <summary>Hashes and encrypts with the backend's one key, so that a copy of the database alone gives away no secret.</summary>
internal sealed class Keyring(string key)
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly byte[] _root = Encoding.UTF8.GetBytes(key);

    /// <summary>Tells keys apart without revealing them.</summary>
    public string Fingerprint => Hash("fingerprint", "");

    public string HashCustomId(string customId) => Hash("custom id", customId);

    /// <param name="purpose">Keeps a hash made for one use from being good for another.</param>
    public string Hash(string purpose, string text) => Base64Url.EncodeToString(Derive($"{purpose}\n{text}"));

    public string Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        byte[] box = new byte[NonceBytes + TagBytes + plain.Length];
        RandomNumberGenerator.Fill(Nonce(box));
        using var cipher = Cipher();
        cipher.Encrypt(Nonce(box), plain, Content(box), Tag(box));
        return Convert.ToBase64String(box);
    }

    public string Unseal(string sealedText)
    {
        byte[] box = Convert.FromBase64String(sealedText);
        byte[] plain = new byte[Content(box).Length];
        using var cipher = Cipher();
        cipher.Decrypt(Nonce(box), Content(box), Tag(box), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private AesGcm Cipher() => new(Derive("sealing"), TagBytes);

    private byte[] Derive(string text) => HMACSHA256.HashData(_root, Encoding.UTF8.GetBytes(text));

    private static Span<byte> Nonce(byte[] box) => box.AsSpan(0, NonceBytes);

    private static Span<byte> Tag(byte[] box) => box.AsSpan(NonceBytes, TagBytes);

    private static Span<byte> Content(byte[] box) => box.AsSpan(NonceBytes + TagBytes);
}
