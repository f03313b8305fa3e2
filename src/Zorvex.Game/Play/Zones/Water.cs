using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Zones;

/// <summary>A volume in which wheels splash.</summary>
public sealed class Water : Component, ITriggerListener
{
    void ITriggerListener.TriggerStayed(Collider other) => other.Node.Get<Wheel>()?.OnWater();
}
