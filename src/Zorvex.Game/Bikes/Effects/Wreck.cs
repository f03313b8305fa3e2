using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>
/// Gives a bike its true outline once its wheels have come off. A ridden bike has only a slim collider, so that it
/// clears the track, and would lie half buried on that.
/// </summary>
public sealed class Wreck : Component
{
    /// <summary>In radians a second: enough that a wreck does not stay balanced on its sump.</summary>
    private const float ToppleSpin = 3;

    public Wheel Wheel = null!;
    public Collider[] Outline = [];

    protected override void Started() => Wheel.OnWheelDestroyed += TakeShape;

    private void TakeShape()
    {
        foreach (var collider in Outline)
            collider.IsEnabled = true;
        Node.InParents<Body>()?.AngularVelocity += Node.Forward * ToppleSpin;
    }
}
