using System.Text;

namespace Zorvex.Engine.Storage;

/// <summary>Where a game keeps its files, named by relative paths with forward slashes.</summary>
public abstract class DataFolder
{
    /// <summary>Nothing that the game writes comes near this, so a larger file is not ours.</summary>
    public const int MaxFileBytes = 32 << 20;

    /// <summary>The running game's folder. It is in memory unless the host sets another before the game boots.</summary>
    public static DataFolder Current
    {
        get => Runtime.Current.Slot<DataFolder>() ??= new MemoryFolder();
        set => Runtime.Current.Slot<DataFolder>() = value;
    }

    /// <summary>The folder as it is shown to the player and in the log.</summary>
    public abstract string Location { get; }

    /// <exception cref="IOException">The file system cannot tell now: an error is not an answer.</exception>
    public abstract bool Exists(string name);

    /// <exception cref="IOException">The file is missing, unreadable or larger than <see cref="MaxFileBytes"/>.</exception>
    public abstract byte[] Read(string name);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    public abstract void Move(string name, string newName);

    public string ReadText(string name) => Encoding.UTF8.GetString(Read(name));

    /// <summary>
    /// Replaces a file so that a kill, a full disk or a failed step leaves either its old or its new content: the new
    /// content takes the name only once it is safely stored.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        string draft = name + ".tmp";
        WriteInPlace(draft, content);
        Move(draft, name);
    }

    /// <inheritdoc cref="Write"/>
    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an exception is the file system saying no, rather than a mistake of ours.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether an exception says that there is no such file, the one file error that is an answer.</summary>
    public static bool IsMissing(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>
    /// Creates or truncates a file, with its folders, and returns once the content is safely stored. It throws when any
    /// step fails, closing the file included.
    /// </summary>
    protected abstract void WriteInPlace(string name, ReadOnlySpan<byte> content);
}
