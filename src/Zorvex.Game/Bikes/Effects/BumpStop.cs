namespace Zorvex.Game.Bikes.Effects;

/// <summary>
/// Lifts and tips the visible bike when a wheel would otherwise come up through it. Every model has the same long
/// suspension to ride on, but a low one has not the room to show it.
/// </summary>
public sealed class BumpStop : Component
{
    public Wheel Front = null!;
    public Wheel Rear = null!;

    /// <summary>The highest that an axle may be seen, in this node's space, in metres.</summary>
    public float HighestAxle;

    private Vector3 _restPosition;

    protected override void Created() => _restPosition = Node.LocalPosition;

    protected override void Started() => Front.OnWheelDestroyed += () => IsEnabled = false;

    protected override void LateFrameStep()
    {
        var (front, rear) = (LiftAt(Front), LiftAt(Rear));
        Node.LocalPosition = _restPosition + Vector3.Up * (front.Y + rear.Y) / 2;
        Node.LocalEuler = Vector3.Right * Scalar.Atan2Degrees(rear.Y - front.Y, front.Z - rear.Z);
    }

    private Vector3 LiftAt(Wheel wheel)
    {
        var axle = Node.Parent!.PointToLocal(wheel.VisualPosition) - _restPosition;
        return axle with { Y = MathF.Max(axle.Y - HighestAxle, 0) };
    }
}
