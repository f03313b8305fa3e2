namespace Zorvex.Content.Yaml;

/// <summary>A parsed value that remembers its line. A record's member of this type keeps the value unread.</summary>
public abstract class YamlNode(SourceLine line)
{
    public SourceLine Line { get; } = line;

    /// <summary>The text of a single value; a list or a map is refused.</summary>
    public string Text => this is YamlScalar scalar ? scalar.Value : throw Refuse("expected a single value");

    /// <summary>The items of a list; an empty value counts as an empty list.</summary>
    public IReadOnlyList<YamlNode> Items =>
        this switch
        {
            YamlList list => list.Values,
            YamlScalar { Value: "" } => [],
            _ => throw Refuse("expected a list"),
        };

    /// <summary>The fields of a map in written order; an empty value counts as an empty map.</summary>
    public IReadOnlyList<YamlField> Fields =>
        this switch
        {
            YamlMap map => map.Values,
            YamlScalar { Value: "" } => [],
            _ => throw Refuse("expected fields, written as 'name: value'"),
        };

    /// <summary>The exception to throw when this value will not do.</summary>
    public ContentException Refuse(string message) => new(Line, message);
}

/// <summary>A single value, as it was written.</summary>
public sealed class YamlScalar(SourceLine line, string value) : YamlNode(line)
{
    public string Value { get; } = value;
}

/// <summary>A list of values.</summary>
public sealed class YamlList(SourceLine line, IReadOnlyList<YamlNode> values) : YamlNode(line)
{
    public IReadOnlyList<YamlNode> Values { get; } = values;
}

/// <summary>Named values, no two with the same name.</summary>
public sealed class YamlMap(SourceLine line, IReadOnlyList<YamlField> values) : YamlNode(line)
{
    public IReadOnlyList<YamlField> Values { get; } = values;
}

/// <summary>One "key: value" of a map.</summary>
public sealed record YamlField(YamlScalar Key, YamlNode Value)
{
    public string Name => Key.Value;
}
