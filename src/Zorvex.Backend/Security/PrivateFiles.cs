using System.Security.Cryptography;
using System.Text;
using Zorvex.Engine.Storage;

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

        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            Write(draft, text);
        }
        catch
        {
            // A draft whose storing failed never takes the name.
            File.Delete(draft);
            throw;
        }

        try
        {
            File.Move(draft, path, overwrite: false);
            if (!OperatingSystem.IsWindows())
                UnixFiles.SyncFolder(folder);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }
    }

    private static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
        {
            using var stream = new FileStream(path, options);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
            return;
        }

        options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var file = new FileStream(path, options);
        try
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush();
        }
        catch
        {
            file.Dispose();
            throw;
        }
        // The stream's own flush to disk and close say nothing of a failure.
        UnixFiles.SyncAndClose(file);
    }
}
