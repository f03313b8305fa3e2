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

    public abstract bool Exists(string name);

    /// <exception cref="IOException">The file is missing, unreadable or larger than <see cref="MaxFileBytes"/>.</exception>
    public abstract byte[] Read(string name);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    public abstract void Move(string name, string newName);

    public string ReadText(string name) => Encoding.UTF8.GetString(Read(name));

    /// <summary>Replaces a file so that a kill or a full disk leaves either its old or its new content.</summary>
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

    /// <summary>Creates or truncates a file, with its folders, and returns once the content is safely stored.</summary>
    protected abstract void WriteInPlace(string name, ReadOnlySpan<byte> content);
}
