namespace Zorvex.Engine.Animation;

/// <summary>The build of a body: where named joints sit on their parents. It lets one set of clips fit several bodies.</summary>
public sealed class Avatar(IReadOnlyDictionary<string, Vector3> jointPositions)
{
    internal void Fit(Node skeleton)
    {
        foreach (var (name, position) in jointPositions)
            skeleton.Find(name)?.LocalPosition = position;
    }
}
