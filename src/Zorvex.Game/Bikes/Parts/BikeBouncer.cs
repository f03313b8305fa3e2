/*
 * Measures each late frame step how far BounceTarget is from this node, and puts every listed node
 * at its rest position plus the local Y share of that offset; starting from rest each time keeps
 * the rises from adding up.
 */
using Zorvex.Engine.Animation.Constraints;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>Raises and lowers some nodes, and the rider's hips, with a target that bounces.</summary>
public sealed class BikeBouncer : Component
{
    public Node BounceTarget = null!;
    public Node[] ObjectsToBounce = [];

    private Vector3[] _restPositions = [];
    private int _driverIndex = -1;

    protected override void Created()
    {
        var rig = Node.InChildren<Rig>();
        _restPositions = [.. ObjectsToBounce.Select(node => rig is null ? Vector3.Zero : node.LocalPosition)];
        // Stays -1 when the rig's node is not in the list, and the hips then get no offset.
        _driverIndex = Array.IndexOf(ObjectsToBounce, rig?.Node);
    }

    protected override void LateFrameStep()
    {
        var offset = BounceTarget.Position - Node.Position;
        for (int i = 0; i < ObjectsToBounce.Length; i++)
        {
            float rise = ObjectsToBounce[i].DirectionToLocal(offset).Y;
            ObjectsToBounce[i].LocalPosition = _restPositions[i] + Vector3.Up * rise;
            if (i == _driverIndex)
                Node.Get<DriverAnimations>()?.SetHipOffset(rise);
        }
    }
}
