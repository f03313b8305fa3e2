namespace Zorvex.Engine.Animation.Constraints;

/// <summary>Keeps a node at an offset from a source.</summary>
public sealed class PositionConstraint : Constraint
{
    public Node Source = null!;

    /// <summary>Measured along the axes of the constraint's own node.</summary>
    public Vector3 Offset;

    public override void Apply() => Constrained.Position = Source.Position + Node.Rotation * Offset;
}
