namespace Zorvex.Game.Core.Utilities;

/// <summary>One row of an array of arrays.</summary>
public sealed class NestedArray<T>
{
    public T[]? Array;
}

/// <summary>One row of an array of lists.</summary>
public sealed class NestedList<T>
{
    public List<T>? List;
}
