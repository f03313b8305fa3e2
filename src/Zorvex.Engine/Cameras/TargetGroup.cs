namespace Zorvex.Engine.Cameras;

/// <summary>Keeps its node amid several others, so that a camera that looks at it holds them all in view.</summary>
public sealed class TargetGroup : Component
{
    public List<Member> Members = [];

    protected override void Activated() => RunningCameras.Instance.Groups.Add(this);

    protected override void Deactivated() => RunningCameras.Instance.Groups.Remove(this);

    internal void MoveToCentre()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var member in Members)
        {
            if (!member.Node.Exists())
                continue;

            // A large member needs more of the picture, so it pulls harder.
            float pull = member.Weight * (1 + member.Radius);
            sum += member.Node.Position * pull;
            total += pull;
        }

        if (total > 0)
            Node.Position = sum / total;
    }

    public readonly record struct Member(Node Node, float Weight = 1, float Radius = 0);
}
