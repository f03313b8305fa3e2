using System.Collections;

namespace Zorvex.Content.Yaml;

/// <summary>Gathers the faults found in content, so that one run reports all of them and not just the first.</summary>
public sealed class ContentProblems : IReadOnlyCollection<ContentProblem>
{
    private readonly List<ContentProblem> found = [];

    public int Count => found.Count;

    public void Add(SourceLine line, string message) => Add(new ContentProblem(line, message));

    /// <summary>Reports a broken rule, and tells whether it held.</summary>
    public bool Require(bool holds, SourceLine line, string message)
    {
        if (!holds)
            Add(line, message);
        return holds;
    }

    /// <summary>Runs a step that may refuse its content, and notes why it did.</summary>
    public bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (ContentException refusal)
        {
            foreach (var problem in refusal.Problems)
                Add(problem);
            return false;
        }
    }

    public void ThrowIfAny()
    {
        if (Count > 0)
            throw new ContentException([.. found]);
    }

    public IEnumerator<ContentProblem> GetEnumerator() => found.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Add(ContentProblem problem)
    {
        // A value behind an alias is read once for each use, but is one fault.
        if (!found.Contains(problem))
            found.Add(problem);
    }
}
