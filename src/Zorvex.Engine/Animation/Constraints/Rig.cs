namespace Zorvex.Engine.Animation.Constraints;

/// <summary>Applies constraints in order, every frame after the clips have been played.</summary>
public sealed class Rig : PhasedComponent
{
    public Constraint[] Constraints = [];

    private protected override FramePhase Phase => FramePhase.Constraints;

    /// <summary>Poses the tree now; a template calls this so that it is in shape before its first frame.</summary>
    public void Solve()
    {
        foreach (var constraint in Constraints)
            if (constraint.IsEnabled && constraint.Exists() && constraint.Constrained.Exists())
                constraint.Apply();
    }

    internal override void Step() => Solve();
}
