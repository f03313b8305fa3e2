namespace Zorvex.Engine.Animation.Constraints;

/// <summary>
/// Bends a limb of two bones so that its end, the constrained node, takes the pose of the constraint's own node. A goal
/// out of reach leaves the limb straight and pointing at it.
/// </summary>
public sealed class ReachConstraint : Constraint
{
    /// <summary>Which way the middle joint sticks out, in the bones' own axes: forward for a knee.</summary>
    public Vector3 Bend = Vector3.UnitZ;

    /// <summary>The middle joint points as nearly at this as it can.</summary>
    public Node Hint = null!;

    public override void Apply()
    {
        if (Constrained.Parent is not { Parent: { } upper } lower)
            return;

        var root = upper.Position;
        float upperLength = Vector3.Distance(root, lower.Position);
        float lowerLength = Vector3.Distance(lower.Position, Constrained.Position);
        var toGoal = Node.Position - root;
        var hinge = Vector3.Cross(toGoal.Normalized, (Hint.Position - root).Normalized);

        float opening = Scalar.AngleBetweenSides(upperLength, toGoal.Length(), lowerLength);
        Point(upper, lower, Quaternion.About(hinge, opening) * toGoal, hinge);
        Point(lower, Constrained, Node.Position - lower.Position, hinge);
        Constrained.Rotation = Node.Rotation;
    }

    private void Point(Node bone, Node tip, Vector3 direction, Vector3 hinge)
    {
        var atRest = Quaternion.Facing(tip.LocalPosition, Vector3.Cross(tip.LocalPosition, Bend));
        bone.Rotation = Quaternion.Facing(direction, hinge) * atRest.Inverted;
    }
}
