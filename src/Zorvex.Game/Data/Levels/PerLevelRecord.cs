namespace Zorvex.Game.Data.Levels;

/// <summary>One round's stored value for each level id. It is read once, since every read of the save parses JSON.</summary>
internal sealed class PerLevelRecord<T>(Func<T[]?> read, Action<T[]> write, T unset)
{
    private T[]? _values;

    public IReadOnlyList<T> Values => Loaded;

    private T[] Loaded => _values ??= read() ?? [];

    public T this[int index]
    {
        get => index >= 0 && index < Loaded.Length ? Loaded[index] : unset;
        set
        {
            if (index >= Loaded.Length)
                _values = [.. Loaded, .. Enumerable.Repeat(unset, index + 1 - Loaded.Length)];
            Loaded[index] = value;
            write(Loaded);
        }
    }

    /// <summary>Makes the next use read the save again.</summary>
    public void Forget() => _values = null;
}
