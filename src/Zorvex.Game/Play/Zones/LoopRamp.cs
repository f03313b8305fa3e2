using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Zones;

/// <summary>Marks a loop, and knows whether the bike is in it.</summary>
public sealed class LoopRamp : Component, ITriggerListener
{
    public Vector3 Origo;
    public float Radius;

    public bool IsPlayerInside { get; private set; }

    void ITriggerListener.TriggerEntered(Collider other) => IsPlayerInside |= Helpers.IsBike(other);

    void ITriggerListener.TriggerExited(Collider other) => IsPlayerInside &= !Helpers.IsBike(other);
}
