using System.Security.Cryptography;
using System.Text;

namespace Zorvex.Backend.Security;

/// <summary>Files that only their owner can read: keys, databases and mail.</summary>
public static class PrivateFiles
{
    /// <summary>Reads the random secret in a file, making it first if need be.</summary>
    public static string ReadOrCreateSecret(string path)
    {
        CreateIfMissing(path, RandomNumberGenerator.GetHexString(64, lowercase: true));
        return File.ReadAllText(path).Trim();
    }

    /// <summary>The file appears whole or not at all, and of two programs making it at once the first one wins.</summary>
    public static void CreateIfMissing(string path, string text)
    {
        if (File.Exists(path))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Path.GetRandomFileName()}";
        Write(draft, text);
        try
        {
            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }
    }

    private static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }
}
