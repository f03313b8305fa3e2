using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Bikes.Parts;

namespace Zorvex.Game.Bikes.Dressing;

/// <summary>The points of a bike that a paintjob's parts hang on.</summary>
public enum ItemEquipmentParentSlotBike
{
    MoveWithBody,
    MoveWithBackWheel,
    MoveWithFrontWheel,
    PhysicsParent,
}

/// <summary>A part that comes with a paintjob; with a joint, it swings as the bike moves.</summary>
public sealed class BikeSlotItem : Component
{
    public ItemEquipmentParentSlotBike ItemEquipmentParentSlotBike;
    public Joint? ItemJoint;

    /// <summary>Swings the part against whatever its joint hangs from.</summary>
    public WobbleStuff? Wobble;
    public bool AutoConfigureAnchors = true;

    /// <summary>Where on the bike the joint holds, when it is not simply where the part stands.</summary>
    public Vector3 JointAnchors;

    internal void HangFrom(Body bike)
    {
        if (ItemJoint is null)
            return;

        ItemJoint.ConnectedBody = bike;
        ItemJoint.ConnectedAnchor = AutoConfigureAnchors ? null : JointAnchors;
    }
}
