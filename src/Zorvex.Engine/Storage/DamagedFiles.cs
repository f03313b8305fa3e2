namespace Zorvex.Engine.Storage;

/// <summary>
/// The guarded files that this game found damaged with no good copy beside them, and so started afresh. What was
/// found is kept aside, under the name with ".damaged-" and a number added.
/// </summary>
public sealed class DamagedFiles : Service<DamagedFiles>
{
    private readonly List<string> _names = [];

    public IReadOnlyList<string> Names => _names;

    internal void Add(string name)
    {
        if (!_names.Contains(name))
            _names.Add(name);
    }
}
