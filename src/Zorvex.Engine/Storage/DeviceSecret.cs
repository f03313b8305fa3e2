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

    /// <inheritdoc cref="LoadOrCreate(DataFolder, out bool)"/>
    public static string LoadOrCreate(DataFolder folder) => LoadOrCreate(folder, out _);

    /// <summary>
    /// Reads the folder's identifier, making one the first time. While the file cannot be read, this game goes by one
    /// of its own that it does not store, and the stored one is kept for the next game.
    /// </summary>
    /// <param name="isHeld">The stored identifier could not be read, so the one given is this game's alone.</param>
    public static string LoadOrCreate(DataFolder folder, out bool isHeld)
    {
        var file = new GuardedFile(folder, FileName);
        var stored = file.Load(Decode);
        isHeld = file.IsHeld;
        if (stored is not null)
        {
            // Nothing else ever writes it, so it would go on with its copy alone.
            if (file.IsFromCopy)
                file.Save(Encoding.ASCII.GetBytes(stored));
            return stored;
        }

        string secret = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        if (!isHeld)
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
