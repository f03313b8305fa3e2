namespace Zorvex.Game.Bikes.Parts;

/// <summary>Keeps its node at the offset from the visible front wheel that it was built with.</summary>
public sealed class FrontFork : WheelFollower
{
    private const float PositiveWithinDegrees = 45;

    public Wheel Wheel = null!;

    private float _upOffset;
    private float _forwardOffset;

    protected override Wheel? FindWheel() =>
        Node.InParents<IGhostBike>() is null && Node.InParents<BikeController>() is null ? null : Wheel;

    protected override void Created()
    {
        var offset = Node.Position - Wheel.VisualPosition;
        (_upOffset, _forwardOffset) = (Along(Wheel.Node.Up), Along(Wheel.Node.Forward));

        float Along(Vector3 axis) =>
            offset.Along(axis).Length() * (offset.AngleTo(axis) <= PositiveWithinDegrees ? 1 : -1);
    }

    // The wheel places its meshes in its frame step; any earlier, the fork would trail them by a frame.
    protected override void LateFrameStep() =>
        Node.Position = Wheel.VisualPosition + Wheel.Node.Up * _upOffset + Wheel.Node.Forward * _forwardOffset;
}
