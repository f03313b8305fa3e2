namespace Zorvex.Game.Bikes;

/// <summary>A child of the bike that faces along the path and never pitches: what the camera follows.</summary>
public sealed class Level : Component
{
    // A replay bike tracks the path from its smoothed pose, so it is the steadier of the two while they agree.
    private const float AgreementDegrees = 5;

    private BikeController? _controller;
    private IGhostBike? _ghost;

    /// <summary>Looks again for whom it belongs to, after a ghost has become a replay's bike or ceased to be.</summary>
    public void ForceUpdateGhost()
    {
        (_controller, _ghost) = (Node.InParents<BikeController>(), Node.InParents<IGhostBike>());
        FaceAlongPath();
    }

    protected override void Started() => ForceUpdateGhost();

    protected override void FrameStep() => FaceAlongPath();

    private void FaceAlongPath()
    {
        float heading = (_controller.OrNull()?.YRotation, _ghost?.YRotation) switch
        {
            ({ } bike, { } ghost) => MathF.Abs(bike - ghost) < AgreementDegrees ? bike : ghost,
            var (bike, ghost) => bike ?? ghost ?? 0,
        };
        Node.Rotation = Quaternion.FromEuler(0, heading, 0);
    }
}
