namespace Zorvex.Game.Bikes.Dressing;

/// <summary>Turns an attachment point by a share of a bone's turn, for parts that should follow a joint halfway.</summary>
public sealed class RotateEquipmentSlotParent : Component
{
    public Vector3 RotationModifier;

    /// <summary>The bone's angles at which the point is not turned.</summary>
    public Vector3 DefaultRotation;

    /// <summary>The bone; without one, the point's parent.</summary>
    public Node? ComparisonParent;

    protected override void FrameStep() =>
        Node.LocalEuler = ((ComparisonParent ?? Node.Parent!).LocalEuler - DefaultRotation) * RotationModifier;
}
