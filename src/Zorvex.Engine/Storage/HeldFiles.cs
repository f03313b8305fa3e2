namespace Zorvex.Engine.Storage;

/// <summary>The guarded files that this game could not read, and so does not write over until it starts again.</summary>
public sealed class HeldFiles : Service<HeldFiles>
{
    private readonly List<string> _names = [];

    public IReadOnlyList<string> Names => _names;

    public bool IsAnyHeld => _names.Count > 0;

    internal void Add(string name)
    {
        if (!_names.Contains(name))
            _names.Add(name);
    }
}
