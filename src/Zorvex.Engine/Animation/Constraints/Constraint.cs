namespace Zorvex.Engine.Animation.Constraints;

/// <summary>A rule that poses a node from other nodes. It does nothing unless a <see cref="Rig"/> lists it.</summary>
public abstract class Constraint : Component
{
    public Node Constrained = null!;

    public abstract void Apply();
}
