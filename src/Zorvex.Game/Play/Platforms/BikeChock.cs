using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Platforms;

/// <summary>
/// Brings the bike to rest at a line on a deck for as long as it is inside this node's volume. Tyres have no grip to
/// hold it there, and a wall would throw the rider.
/// </summary>
public sealed class BikeChock : Component
{
    // In m/s²: from top speed within the length of a lift.
    private const float Braking = 80;

    // In m/s for each metre past the line; the gas would otherwise creep over it.
    private const float PushBackRate = 5;

    // A bike this far past the line has missed the deck, and is left to its fate.
    private const float MissedMetres = 1;

    /// <summary>Where the bike's middle comes to rest, across this node's forward axis.</summary>
    public Node StopLine = null!;

    private Collider Volume => field ??= Node.Require<Collider>();

    protected override void PhysicsStep()
    {
        if (
            LevelController.InstanceOrNull?.PlayerBike is not { IsAlive: true } bike
            || !Volume.IsPointInside(bike.Position)
        )
            return;

        float room = Vector3.Dot(StopLine.Position - bike.Position, StopLine.Forward);
        float allowed = room > 0 ? MathF.Sqrt(2 * Braking * room) : room * PushBackRate;
        float excess = Vector3.Dot(bike.Velocity, StopLine.Forward) - allowed;
        if (excess <= 0 || room < -MissedMetres)
            return;

        bike.Body.Velocity -= StopLine.Forward * excess;
        foreach (var wheel in bike.Wheels)
            wheel.Node.Get<Body>()?.Velocity -= StopLine.Forward * excess;
    }
}
