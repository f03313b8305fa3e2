using Zorvex.Engine.Physics;

namespace Zorvex.Game.Track.Ramps;

/// <summary>A trigger that swaps the halves of a loop when the player's bike comes through.</summary>
public sealed class LoopGate : Component, ITriggerListener
{
    public LoopSwitch Loop = null!;
    public bool OpensWayOut;

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Layer == Layers.Bike)
            Loop.Open(OpensWayOut);
    }
}
