namespace Zorvex.Content.Yaml;

/// <summary>One fault in a content file, worded for the person who has to mend it.</summary>
public sealed record ContentProblem(SourceLine Line, string Message)
{
    public override string ToString() => $"{Line}: {Message}";
}
