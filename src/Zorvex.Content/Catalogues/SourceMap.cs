using Zorvex.Content.Yaml;

namespace Zorvex.Content.Catalogues;

/// <summary>Remembers which line each of the game's records was made from, so that a broken rule can point at it.</summary>
public sealed class SourceMap
{
    private readonly Dictionary<object, SourceLine> _lines = new(ReferenceEqualityComparer.Instance);

    public SourceLine this[object record] => _lines[record];

    internal T Note<T>(SourceLine line, T record)
        where T : class
    {
        _lines[record] = line;
        return record;
    }
}
