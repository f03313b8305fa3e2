namespace Zorvex.Engine.Storage;

/// <summary>A data folder on disk. Its files are for their owner only, as they hold the account's secret.</summary>
public sealed class DiskFolder(string path) : DataFolder
{
    private const string LockName = "running.lock";

    public override string Location { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    /// <summary>The place where this platform keeps a user's application data.</summary>
    public static string StandardPath(string gameName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            gameName
        );

    /// <summary>
    /// Claims the folder until the result is disposed or the process ends, however it ends.
    /// Gives null when another copy of the game holds it.
    /// </summary>
    public IDisposable? TryLock()
    {
        Directory.CreateDirectory(Location);
        try
        {
            return OpenOwnerOnly(PathOf(LockName), FileMode.OpenOrCreate);
        }
        catch (IOException) when (Exists(LockName))
        {
            return null;
        }
    }

    public override bool Exists(string name)
    {
        // File.Exists answers false to every error, which would make a file that could not be reached look deleted.
        try
        {
            File.GetAttributes(PathOf(name));
            return true;
        }
        catch (Exception error) when (IsMissing(error))
        {
            return false;
        }
    }

    public override byte[] Read(string name)
    {
        using var file = File.OpenRead(PathOf(name));
        if (file.Length > MaxFileBytes)
            throw new IOException($"'{name}' is too large.");

        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>Returns once the new name is safely stored in its folder too.</summary>
    public override void Move(string name, string newName)
    {
        string target = PathOf(newName);
        File.Move(PathOf(name), target, overwrite: true);
        if (!OperatingSystem.IsWindows())
            UnixFiles.SyncFolder(Path.GetDirectoryName(target)!);
    }

    protected override void WriteInPlace(string name, ReadOnlySpan<byte> content)
    {
        string target = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var file = OpenOwnerOnly(target, FileMode.Create);
        if (OperatingSystem.IsWindows())
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            return;
        }

        // The stream passes over a failure of its flush to disk and of its close, so the file is synced and closed here.
        try
        {
            file.Write(content);
            file.Flush();
        }
        catch
        {
            file.Dispose();
            throw;
        }
        UnixFiles.SyncAndClose(file);
    }

    private static FileStream OpenOwnerOnly(string path, FileMode mode)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        // On Windows the user's profile folder is private already.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    private string PathOf(string name)
    {
        string full = Path.GetFullPath(Path.Join(Location, name));
        return full.StartsWith(Location, StringComparison.Ordinal) && !name.Split('/', '\\').Contains("..")
            ? full
            : throw new IOException($"'{name}' lies outside the data folder.");
    }
}
