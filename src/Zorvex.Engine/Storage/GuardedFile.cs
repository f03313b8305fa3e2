namespace Zorvex.Engine.Storage;

/// <summary>
/// A file that the player must never lose. It carries a seal of its whole content and keeps a last good copy; what is
/// proven damaged is moved aside instead of being overwritten, and what cannot be read right now is not written over.
/// </summary>
public sealed class GuardedFile(DataFolder folder, string name)
{
    /// <summary>The pauses between tries of a step that the file system refused: a passing error is not an answer.</summary>
    private static readonly TimeSpan[] Pauses =
    [
        TimeSpan.FromMilliseconds(20),
        TimeSpan.FromMilliseconds(80),
        TimeSpan.FromMilliseconds(250),
    ];

    private readonly string _copyName = name + ".copy";
    private readonly HashSet<string> _stillToMoveAside = [];
    private bool _hasWriteFailed;
    private bool _isHoldNoted;

    /// <summary>
    /// The file could not be read, for another reason than that it is missing: it is not written over until the game
    /// starts again, so that a passing fault of the disk costs nothing that was stored.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>What was read came from the last good copy, so the file itself is not there until the next save.</summary>
    public bool IsFromCopy { get; private set; }

    /// <summary>The file was damaged, and its copy too or there was none, so what it held is gone from this game.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Reads the file, or else its last good copy. Gives null when there is nothing to read, or nothing can be read now.</summary>
    /// <param name="decode">Throws <see cref="FormatException"/> for content that is damaged or not ours.</param>
    public T? Load<T>(Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return LoadOrThrow(decode);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            IsHeld = true;
            HeldFiles.Instance.Add(name);
            Log.Error(
                $"{name} cannot be read right now ({error.Message}), so nothing is written over it until the game starts again."
            );
            return null;
        }
    }

    /// <summary>Stores the content. A failure is logged and leaves what was stored before; the next save tries again.</summary>
    public bool Save(byte[] content)
    {
        if (IsHeld)
        {
            if (!_isHoldNoted)
                Log.Warning($"{name} is not written this time, so that what could not be read stays as it was.");
            _isHoldNoted = true;
            return false;
        }

        try
        {
            foreach (string damaged in _stillToMoveAside.ToArray())
                MoveAside(damaged);

            byte[] sealedContent = FileSeal.Close(content);
            folder.Write(name, sealedContent);
            // The copy is kept just as new, so that it neither costs progress nor retains what was erased.
            folder.Write(_copyName, sealedContent);
            if (_hasWriteFailed)
                Log.Info($"{name} is written again.");
            _hasWriteFailed = false;
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Once for a run of failures, which may be one a frame.
            if (!_hasWriteFailed)
                Log.Error($"Could not write {name}: {error.Message}");
            _hasWriteFailed = true;
            return false;
        }
    }

    private T? LoadOrThrow<T>(Func<byte[], T> decode)
        where T : class
    {
        var (state, content) = Examine(name, decode);
        if (state == Found.Sealed)
            return content;
        if (state == Found.Nothing && !Persistently(() => folder.Exists(AsideName(name, 1))))
        {
            // Never written, or deleted on purpose to start afresh.
            return null;
        }

        var (copyState, copy) = Examine(_copyName, decode);
        if (state == Found.Unsealed)
        {
            // Every write of this version seals both files, the file first, so a sealed copy beside an unsealed file
            // means that the file's seal was damaged.
            if (copyState != Found.Sealed)
                return content;
            Log.Warning($"{name} has lost its seal, so its last good copy is used.");
            IsFromCopy = true;
            return copy;
        }

        if (copy is not null)
        {
            Log.Warning($"Using the last good copy of {name}.");
            IsFromCopy = true;
            return copy;
        }

        Log.Warning($"There is no good copy of {name}, so it starts afresh.");
        IsLost = state == Found.Damaged || copyState == Found.Damaged;
        if (IsLost)
            DamagedFiles.Instance.Add(name);
        return null;
    }

    /// <exception cref="IOException">The file system keeps refusing to say what the file holds.</exception>
    private (Found, T?) Examine<T>(string file, Func<byte[], T> decode)
        where T : class
    {
        if (Persistently(() => ReadOrNull(file)) is not { } bytes)
            return (Found.Nothing, null);

        try
        {
            byte[] content = FileSeal.Open(bytes, out bool wasSealed);
            return (wasSealed ? Found.Sealed : Found.Unsealed, decode(content));
        }
        catch (FormatException error)
        {
            Log.Warning($"Could not read {file}: {error.Message}");
            TryMoveAside(file);
            return (Found.Damaged, null);
        }
    }

    private byte[]? ReadOrNull(string file)
    {
        try
        {
            return folder.Read(file);
        }
        catch (Exception error) when (DataFolder.IsMissing(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Tries a step again while the file system refuses it, and throws its last refusal. It blocks only after a refusal,
    /// for a third of a second at most, in the reading at the start of the game.
    /// </summary>
    private static TResult Persistently<TResult>(Func<TResult> step)
    {
        for (int tried = 0; ; tried++)
        {
            try
            {
                return step();
            }
            catch (Exception error) when (DataFolder.IsFileError(error) && tried < Pauses.Length)
            {
                System.Threading.Thread.Sleep(Pauses[tried]);
            }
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
        Log.Warning($"Kept the damaged {file} as {AsideName(file, number)}.");
    }

    private static string AsideName(string file, int number) => $"{file}.damaged-{number}";

    private enum Found
    {
        Nothing,
        Damaged,
        Unsealed,
        Sealed,
    }
}
