using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Play.Ghosts;

/// <summary>
/// Rides a drive again: the player's best as a see-through ghost, an opponent's as a solid rival, or a replay's.
/// The bike is steered by its velocities, so that wheels, suspension and rider move as they do for the player.
/// </summary>
public sealed partial class GhostBikeController : Component, IGhostBike
{
    private const float FastestCatchUpSpeed = 150;
    private const float RewindSeconds = 0.01f;
    private const float StandstillSpeed = 0.001f;
    private const float SideOffsetMetres = 0.5f;
    private const float SideOffsetFadeMetres = 8;

    private TrackData _trackData = null!;
    private TrackDataPoint _controls;
    private bool _isInitialized;
    private bool _isVersus;
    private bool _reset;
    private float _prevTime;
    private int _nextIsAliveIndex;
    private int _pathPositionIndex;
    private bool _wasFipForwardDown;
    private bool _wasFlipBackwardDown;
    private int _frameNumberWhenFlipForwardDown = -1;
    private int _frameNumberWhenFlipBackwardDown = -1;

    public event Action? OnJumpPressed;

    /// <summary>The bike is about to go, for a respawn or with the ghost itself.</summary>
    public event Action? OnBikeDestroyed;
    public event Action<BikeController.DeathParameters>? OnGhostDied;

    public bool IsAlive { get; private set; } = true;
    public float PercentageOnPath { get; private set; }

    /// <summary>The path's heading where the ghost is.</summary>
    public float YRotation { get; private set; }

    public bool IsGasDown => _controls.Gas;
    public bool IsBrakeDown => _controls.Brake;
    public bool IsFlipForwardDown => _controls.FlipF;
    public bool IsFlipBackwardDown => _controls.FlipB;
    public bool IsJumpDown => _controls.Jump;
    public bool IsFlipDown => IsFlipForwardDown || IsFlipBackwardDown;
    public bool WasFlipForwardDownedThisFrame =>
        IsFlipForwardDown && _frameNumberWhenFlipForwardDown == Clock.FrameCount;
    public bool WasFlipBackwardDownedThisFrame =>
        IsFlipBackwardDown && _frameNumberWhenFlipBackwardDown == Clock.FrameCount;

    public Body Rigidbody { get; private set; } = null!;

    Body IGhostBike.Body => Rigidbody;
    public Wheel FrontWheel => _wheels[0];
    public Wheel RearWheel => _wheels[1];

    /// <summary>The node of the bike's body.</summary>
    public Node Transform => Rigidbody.Node;

    public Vector3 Position => Transform.Position;
    public Vector3 Velocity => Rigidbody.Velocity;
    public Vector3 LevelForward => Quaternion.About(Vector3.Up, YRotation).Forward;
    public bool IsAnyWheelOnGround => FrontWheel.IsOnGround || RearWheel.IsOnGround;
    public bool IsGoingForward => Velocity.Length() < StandstillSpeed || Vector3.Dot(Velocity, Transform.Forward) > 0;

    public string PlayerName => _trackData.Profile.Name ?? "";
    public float DataFinishTime => _trackData.Time;
    public float GameTime => Run.GhostGameTime;

    private static LevelController Run => LevelController.Instance;
    private static LevelPath Path => LevelPath.Instance!;

    protected override void FrameStep()
    {
        if (IsFlipForwardDown && !_wasFipForwardDown)
            _frameNumberWhenFlipForwardDown = Clock.FrameCount;
        if (IsFlipBackwardDown && !_wasFlipBackwardDown)
            _frameNumberWhenFlipBackwardDown = Clock.FrameCount;
        (_wasFipForwardDown, _wasFlipBackwardDown) = (IsFlipForwardDown, IsFlipBackwardDown);
    }

    protected override void PhysicsStep()
    {
        // A level is unloaded a frame after its run was reset, and the clock's jump to 0 is no rewind.
        if (Run.GameState == GameState.Null)
            return;

        // A reset takes the bike of a followed ghost away a frame before its level goes.
        if (!_isInitialized || !Rigidbody.Exists())
            return;

        if (IsFinished)
        {
            Coast();
            return;
        }

        CheckTime();
        UpdateIsAlive();
        if (IsAlive)
            UpdateBike();
        UpdateInput();
    }

    protected override void Destroyed() => OnBikeDestroyed?.Invoke();

    private void CheckTime()
    {
        if (_prevTime - GameTime > RewindSeconds)
        {
            ResetLevelForReplay();
            CheckShouldBeAlive();
        }
        _prevTime = GameTime;
    }

    /// <summary>Finds its place in the death list after the clock went back.</summary>
    private void CheckShouldBeAlive()
    {
        int passed = _trackData.DeathEntriesBy(GameTime);
        bool isStillDown = !IsAlive && int.IsOddInteger(passed);

        // A ghost that is riding but should be down falls again at the next step.
        _nextIsAliveIndex = isStillDown ? passed : passed - passed % 2;
        if (!IsAlive && !isStillDown)
            Revive();
    }

    private void UpdateIsAlive()
    {
        if (_nextIsAliveIndex >= _trackData.DeathEntriesBy(GameTime))
            return;

        _nextIsAliveIndex++;
        if (IsAlive)
            Die();
        else
            Revive();
    }

    private void Die()
    {
        IsAlive = false;
        if (!_hasFallen)
            Fall();
    }

    private void Revive()
    {
        IsAlive = _reset = true;
        ResetLevelForReplay();
    }

    private void UpdateBike()
    {
        if (_trackData.Data[^1].Time < GameTime)
        {
            FinishAtLastSample();
            return;
        }

        var sample = _trackData.PoseAt(GameTime + Clock.StepSeconds);
        var position = PlaceOnPath(sample);
        var rotation = TrackRotation(pitch: -sample.AngleX);
        var velocity = (position - Position) / Clock.StepSeconds;
        if (_reset || velocity.Length() > FastestCatchUpSpeed)
        {
            _reset = false;
            ResetOnCheckpoint(position, rotation);
            return;
        }

        var turn = (rotation * Transform.Rotation.Inverted).ToRotationVector();
        Rigidbody.Velocity = velocity;
        Rigidbody.AngularVelocity = turn * (Scalar.DegreesToRadians / Clock.StepSeconds);
    }

    private void UpdateInput()
    {
        bool wasJumpDown = IsJumpDown;
        _controls = _trackData.ControlsAt(GameTime);
        if (IsJumpDown && !wasJumpDown)
            OnJumpPressed?.Invoke();
    }

    /// <summary>Moves the ghost's place on the path to a sample's, and returns where in the world that is.</summary>
    private Vector3 PlaceOnPath(TrackDataPoint sample)
    {
        var place = Path.GetPathPosition(sample.Z, ref _pathPositionIndex);
        (PercentageOnPath, YRotation) = (place.Percentage01, place.Angle);
        return (place.Position with { Y = sample.Y }) - Quaternion.About(Vector3.Up, YRotation).Right * SideOffset();
    }

    private Quaternion TrackRotation(float pitch) => Quaternion.FromEuler(pitch, Path.IsCurvedLevel ? YRotation : 0, 0);

    /// <summary>How far to the left of its line a rival rides: it makes room as the player comes close.</summary>
    private float SideOffset()
    {
        if (!_isVersus || _isOriginalReplayBike)
            return 0;

        float age = Scalar.Clamp01(GameTime);
        float full = IsFinished ? float.Lerp(2 * SideOffsetMetres, SideOffsetMetres, age) : SideOffsetMetres;
        if (Run.IsReplay)
            return full;

        float apart = Run.PlayerBike is { } player
            ? Vector3.Distance(Position, player.Position) / SideOffsetFadeMetres
            : 1;
        return full * (1 - Scalar.Clamp01(IsFinished ? MathF.Min(apart, age) : apart));
    }
}
