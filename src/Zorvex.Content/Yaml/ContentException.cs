namespace Zorvex.Content.Yaml;

/// <summary>Content that cannot be used, with the file and line of each fault.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(SourceLine line, string message)
        : this([new ContentProblem(line, message)]) { }

    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}
