/*
 * Keeps the bike in the vertical plane of the level path and pins it in place before the run.
 * TrackPath asks LevelPath for the nearest point, heading and progress, and KeepOnPath then
 * corrects the pose, using that point and heading on curved levels. HoldStill also relies on the
 * path point, so StandOnPath or TrackPath must have set it first. Hold and ReleaseHold share the
 * saved freeze flags, which lets the bike get back the constraints it had before.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Bikes;

// The bike cannot steer: it is held to the upright plane of the path, and held still until the run starts.
public sealed partial class BikeController
{
    public const Freeze Upright = Freeze.RotationY | Freeze.RotationZ;

    /// <summary>
    /// Height stays free, so the suspension can still move while everything else is locked.
    /// </summary>
    private const Freeze Settled = Freeze.All & ~Freeze.PositionY;
    private const float GreatestStrayDegrees = 5;
    private const float RespawnAfterSeconds = 1;
    private const float ReleaseBeforeStartSeconds = 0.5f;
    private const float SettledCompressionRate = 5;

    private Vector3 _pathPoint;
    private int _pathPositionIndex;
    private bool _isHeld;
    private Freeze? _freezeBeforeHold;
    private (float Front, float Rear)? _compressionsAtRest;

    /// <summary>0 at the start, 1 at the goal.</summary>
    public float LevelProgress01 { get; private set; }

    /// <summary>The heading of the path at the bike, in degrees.</summary>
    public float YRotation { get; private set; }

    /// <summary>Where a search along a curved path should begin.</summary>
    public int PathPositionIndex => _pathPositionIndex;

    public Vector3 LevelForward => Quaternion.FromEuler(0, YRotation, 0).Forward;

    private Vector3 LevelRight => Vector3.Cross(Vector3.Up, LevelForward);

    /// <summary>Pins the bike at a position until the run starts.</summary>
    public void ForceHold(Vector3 position)
    {
        Node.Position = position;
        Hold(Freeze.All);
    }

    private void StandOnPath()
    {
        _pathPoint = Position;
        bool isInRun = LevelController.InstanceOrNull is { GameState: not GameState.Null };
        YRotation =
            isInRun && LevelPath.Instance is { IsInitialized: true, IsCurvedLevel: false } path
                ? path.GetLevelAngle
                : Node.Euler.Y;
    }

    private void ResumePathAtCheckpoint()
    {
        // In the first second of game time the index and progress are left as they are, so only a
        // later respawn jumps to the checkpoint.
        if (LevelController.InstanceOrNull is { GameTime: > RespawnAfterSeconds } && LevelPath.Instance is { } path)
            (_pathPositionIndex, LevelProgress01) = (path.CheckpointIndex, path.CheckpointPercentage);
    }

    private void TrackPath()
    {
        // The index goes in as the start of the search and comes back updated. A dead bike keeps
        // its last progress.
        if (IsAlive && LevelPath.Instance is { IsInitialized: true } path)
            (_pathPoint, YRotation, LevelProgress01) = path.GetPathPosition(Position, ref _pathPositionIndex);
    }

    private void KeepOnPath()
    {
        if (LevelPath.Instance is not { } path)
            return;

        // The plane's normal may point to either side, so angles near 0 and near 180 both count as
        // aligned: 3 or 177 is left alone, while 10 loses its local yaw and roll.
        if (path.IsCurvedLevel)
            TurnWithPath();
        else if (Node.Right.AngleTo(path.LevelPlane.Normal) is > GreatestStrayDegrees and < 180 - GreatestStrayDegrees)
            Node.LocalEuler = Vector3.Right * Node.LocalEuler.X;
    }

    private void TurnWithPath()
    {
        var right = LevelRight;
        float spin = Spin;
        // Read before SetPose changes Forward. Atan2 covers the full circle, so flips survive:
        // nose straight up gives -90, and a bike on its back facing backwards gives a half turn,
        // not 0.
        float pitch = Scalar.Atan2Degrees(-Forward.Y, Vector3.Dot(Forward, LevelForward));

        Node.SetPose(OnPathPlane(Position), Quaternion.FromEuler(pitch, YRotation, 0));
        Body.Velocity = Velocity.OnPlane(right);
        Body.AngularVelocity = right * spin;
    }

    /// <summary>
    /// Removes only the sideways part of the offset: a bike 2 m ahead, 1 m up and 0.3 m to the side
    /// of the path point loses just the 0.3.
    /// </summary>
    private Vector3 OnPathPlane(Vector3 point) => point - (point - _pathPoint).Along(LevelRight);

    private void HoldStill()
    {
        var run = LevelController.InstanceOrNull;
        if (!ShouldHoldStill || (_isHeld && (run?.CountdownLeftTime ?? 0) < ReleaseBeforeStartSeconds))
            ReleaseHold();
        else if (!_isHeld && run is { ShouldHoldAbsolutelyStillDuringCountdown: true })
            Hold(Freeze.All);
        else if (!_isHeld && HasSettled())
            Hold(Settled);

        // Applies whichever branch ran: X and Z are put back on the path point each time, while
        // height and speed along Up are left to the springs.
        Node.Position = _pathPoint with { Y = Position.Y };
        Body.Velocity = Velocity.Along(Up);
    }

    private bool HasSettled()
    {
        if (!AreBothWheelsOnGround)
            return false;

        if (_compressionsAtRest is { } rest)
            return IsSteady(rest.Front, FrontWheel) && IsSteady(rest.Rear, RearWheel);

        // The first reading with both wheels down only sets the reference; later calls compare
        // against it. With a step of 0.02 s, a difference of up to 0.1 would pass as steady.
        _compressionsAtRest = (FrontWheel.Compression, RearWheel.Compression);
        return false;

        static bool IsSteady(float atRest, Wheel wheel) =>
            MathF.Abs(atRest - wheel.Compression) / Clock.StepSeconds <= SettledCompressionRate;
    }

    private void Hold(Freeze freeze)
    {
        _isHeld = true;
        // Only the first hold saves the flags, so a second hold cannot store the frozen state as
        // the one to restore.
        _freezeBeforeHold ??= Body.Freeze;
        Body.Freeze = freeze;
    }

    private void ReleaseHold()
    {
        Body.Freeze = _freezeBeforeHold ?? Body.Freeze;
        (_isHeld, _freezeBeforeHold) = (false, null);
        Body.Halt();
    }
}
