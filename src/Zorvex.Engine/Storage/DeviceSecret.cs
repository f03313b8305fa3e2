using System.Security.Cryptography;
using System.Text;

namespace Zorvex.Engine.Storage;

/// <summary>
/// The identifier of this installation. It opens the player's account, so it is random and says nothing about the machine.
/// </summary>
public static class DeviceSecret
{
    public const string FileName = "device-id";
    private const int HexDigits = 40;

    /// <summary>
    /// Reads the folder's identifier, making one the first time. While the file cannot be read, this game goes by one
    /// of its own that it does not store, and the stored one is kept for the next game.
    /// </summary>
    public static string LoadOrCreate(DataFolder folder)
    {
        var file = new GuardedFile(folder, FileName);
        if (file.Load(Decode) is { } stored)
            return stored;

        string secret = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        if (!file.IsHeld)
            file.Save(Encoding.ASCII.GetBytes(secret));
        return secret;
    }

    private static string Decode(byte[] content)
    {
        string text = Encoding.ASCII.GetString(content).Trim();
        return text.Length == HexDigits && text.All(char.IsAsciiHexDigit)
            ? text
            : throw new FormatException("It holds no device identifier.");
    }
}
