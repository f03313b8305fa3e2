namespace Zorvex.Content.Yaml;

/// <summary>A place in a content file. A record's member of this type is filled with where the record stands.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    public override string ToString() => $"{File}:{Number}";
}
