namespace Zorvex.Engine.Animation.Constraints;

/// <summary>Points one axis of a node at a target, by the shortest turn from the rotation of the constraint's own node.</summary>
public sealed class AimConstraint : Constraint
{
    public Node Target = null!;
    public Vector3 Axis = Vector3.UnitY;

    public override void Apply()
    {
        if (!Target.Exists())
            return;

        var neutral = Node.Rotation;
        Constrained.Rotation = Quaternion.Between(neutral * Axis, Target.Position - Constrained.Position) * neutral;
    }
}
