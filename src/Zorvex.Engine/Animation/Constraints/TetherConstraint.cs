namespace Zorvex.Engine.Animation.Constraints;

/// <summary>Turns a node just far enough to keep a tip below it within a distance of the constraint's own node.</summary>
public sealed class TetherConstraint : Constraint
{
    public Node Tip = null!;

    /// <summary>At the constrained node's scale.</summary>
    public float Length;

    public override void Apply()
    {
        var (toTip, toAnchor) = (Tip.Position - Constrained.Position, Node.Position - Constrained.Position);
        float allowed = Scalar.AngleBetweenSides(toTip.Length(), toAnchor.Length(), Length * Constrained.WorldScale.Y);
        float excess = toTip.AngleTo(toAnchor) - allowed;
        if (excess > 0)
            Constrained.Rotation = Quaternion.About(Vector3.Cross(toTip, toAnchor), excess) * Constrained.Rotation;
    }
}
