using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Ghosts;

// After its drive a ghost is an ordinary body that rolls out in the plane of the track.
public sealed partial class GhostBikeController
{
    private const float WildSpeed = 100;
    private const float RestSpeed = 0.5f;
    private const float BrakingMetresPerSecondSquared = 20;
    private const float PullToTrack = 0.5f;

    private bool _isFrozen;
    private bool _hasFallen;

    public bool IsFinished { get; private set; }

    /// <summary>
    /// The ghost's time over the line: the time its drive states, which is the moment on the run's clock at which the
    /// ghost gets there, as the drive's samples are kept on that clock.
    /// </summary>
    public float FinishTime { get; private set; }

    public void SetGoalReached() => SetFinished();

    /// <summary>Finishes the ghost as its clock reaches the time over the line that its drive states.</summary>
    public void FinishIfDue()
    {
        if (IsAlive && DataFinishTime > 0 && GameTime >= DataFinishTime)
            SetFinished();
    }

    /// <summary>A part of the ghost's rider has touched something.</summary>
    public void SetBodyCollision(Collider collider)
    {
        if (IsAlive && collider.Node.Layer is not (Layers.Bike or Layers.Ghost or Layers.Harmless))
            SetDeathAfterFinished();
    }

    /// <summary>A rival can crash while rolling out; until then only its drive decides.</summary>
    public void SetDeathAfterFinished()
    {
        if (!IsFinished || !_isVersus || _hasFallen)
            return;

        Rigidbody.Freeze = Freeze.None;
        Fall();
    }

    private void Fall()
    {
        _hasFallen = true;
        OnGhostDied?.Invoke(new BikeController.DeathParameters());
    }

    private void SetFinished()
    {
        if (IsFinished || !_isInitialized)
            return;

        (IsFinished, FinishTime) = (true, DataFinishTime > 0 ? DataFinishTime : GameTime);
        if (IsReplayGhost)
            Path.Goal?.ToggleGhostGoal(enabled: true);

        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Material = null;
        foreach (var wheel in _wheels)
            wheel.UnGhostWheel();
        Rigidbody.Freeze = Freeze.RotationY | Freeze.RotationZ;
    }

    private void FinishAtLastSample()
    {
        SetFinished();
        Transform.Position = PlaceOnPath(_trackData.Data[^1]);
        if (Velocity.Length() > WildSpeed)
            Rigidbody.Velocity = Vector3.Zero;
    }

    private void Coast()
    {
        if (_isFrozen)
            return;

        if (FrontWheel.IsOnGround && RearWheel.IsOnGround && Velocity.Length() < RestSpeed)
        {
            (_isFrozen, Rigidbody.Freeze) = (true, Freeze.All);
            return;
        }

        ForceBikeToCurvedPath();
        if (IsAnyWheelOnGround)
            Rigidbody.Velocity = Velocity.MovedTowards(Vector3.Zero, BrakingMetresPerSecondSquared * Clock.StepSeconds);
    }

    private void ForceBikeToCurvedPath()
    {
        var (onTrack, forward) = TrackLine();
        var right = Vector3.Cross(Vector3.Up, forward).Normalized;
        YRotation = Vector3.Forward.SignedAngleTo(forward, Vector3.Up);

        var position = Position - (Position - onTrack).Along(right) - right * SideOffset();
        var rotation = TrackRotation(pitch: forward.SignedAngleTo(Transform.Forward, right));
        Transform.SetPose(
            Vector3.Lerp(Position, position, PullToTrack),
            Quaternion.Slerp(Transform.Rotation, rotation, PullToTrack)
        );
    }

    private (Vector3 Point, Vector3 Forward) TrackLine()
    {
        if (!Path.IsCurvedLevel)
            return (Path.GoalPosition, Path.LevelForward);
        if (Vector3.Dot(Position - Path.GoalPosition, Path.GoalForward) > 0)
            return (Path.GoalPosition, Path.GoalForward.Horizontal);

        var place = Path.GetPathPosition(Position, ref _pathPositionIndex);
        return (place.Position, Quaternion.About(Vector3.Up, place.Angle).Forward);
    }
}
