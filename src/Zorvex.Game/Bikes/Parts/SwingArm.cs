namespace Zorvex.Game.Bikes.Parts;

/// <summary>Pitches its node so that the node's up axis, turned by <see cref="DeltaAngle"/>, points at a wheel.</summary>
public sealed class SwingArm : WheelFollower
{
    public float DeltaAngle = -10;
    public bool UseFrontWheel;

    private Node _frame = null!;

    protected override Wheel? FindWheel()
    {
        if (Node.InParents<IGhostBike>() is { } ghost)
        {
            _frame = ghost.Body.Node;
            return UseFrontWheel ? ghost.FrontWheel : ghost.RearWheel;
        }

        var bike = Node.InParents<BikeController>();
        _frame = bike?.Node!;
        return UseFrontWheel ? bike?.FrontWheel : bike?.RearWheel;
    }

    protected override void LateFrameStep()
    {
        float toWheel = _frame.Up.SignedAngleTo(Followed.VisualPosition - Node.Position, -Node.Right);
        Node.LocalEuler = Vector3.Right * (DeltaAngle - toWheel);
    }
}
