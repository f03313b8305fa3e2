namespace Zorvex.Engine.Storage;

/// <summary>
/// A file that the player must never lose: it keeps a last good copy, and whatever cannot be read is moved aside
/// instead of being overwritten.
/// </summary>
public sealed class GuardedFile(DataFolder folder, string name)
{
    private readonly string _copyName = name + ".copy";
    private readonly HashSet<string> _stillToMoveAside = [];

    /// <summary>Reads the file, or else its last good copy. Gives null when there is nothing to read.</summary>
    /// <param name="decode">Throws <see cref="FormatException"/> for content that is damaged or not ours.</param>
    public T? Load<T>(Func<byte[], T> decode)
        where T : class
    {
        if (folder.Exists(name))
        {
            if (TryLoad(name, decode) is { } content)
                return content;
        }
        else if (!folder.Exists(AsideName(name, 1)))
        {
            // Never written, or deleted on purpose to start afresh.
            return null;
        }

        var copy = folder.Exists(_copyName) ? TryLoad(_copyName, decode) : null;
        Log.Warning(copy == null ? $"There is no good copy of {name}." : $"Using the last good copy of {name}.");
        return copy;
    }

    /// <summary>Stores the content. A failure is logged and leaves what was stored before.</summary>
    public bool Save(byte[] content)
    {
        try
        {
            foreach (string damaged in _stillToMoveAside.ToArray())
                MoveAside(damaged);

            folder.Write(name, content);
            // The copy is kept just as new, so that it neither costs progress nor retains what was erased.
            folder.Write(_copyName, content);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not write {name}: {error.Message}");
            return false;
        }
    }

    private T? TryLoad<T>(string file, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return decode(folder.Read(file));
        }
        catch (Exception error) when (error is FormatException || DataFolder.IsFileError(error))
        {
            Log.Warning($"Could not read {file}: {error.Message}");
            TryMoveAside(file);
            return null;
        }
    }

    private void TryMoveAside(string file)
    {
        try
        {
            MoveAside(file);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"Could not move {file} aside: {error.Message}");
            _stillToMoveAside.Add(file);
        }
    }

    private void MoveAside(string file)
    {
        int number = 1;
        while (folder.Exists(AsideName(file, number)))
            number++;

        folder.Move(file, AsideName(file, number));
        _stillToMoveAside.Remove(file);
        Log.Warning($"Kept {file} as {AsideName(file, number)}.");
    }

    private static string AsideName(string file, int number) => $"{file}.damaged-{number}";
}
