/*
 * Turns wheel contacts and pitch into counted flips, wheelies and stoppies, and raises the events
 * that report them. In each frame of a running level it first closes what is over, a jump or a run
 * on one wheel, and then carries on what is under way. Wheelies and stoppies share Continue and
 * End, which work on two reused run objects. Flips are a small state machine over the pitch, which
 * FollowFlip steps only while the bike is alive and off the ground and which Land resets.
 */
using Zorvex.Game.Play;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Bikes;

/// <summary>The tricks that score. The numbers are stored and the names are shown.</summary>
public enum TrickTypes
{
    FrontFlip,
    BackFlip,
    Wheelie,
    Stoppie,
    /// <summary>
    /// The members number themselves by position, so this is 4, and a trick inserted above it would
    /// shift the stored numbers. The type's default is FrontFlip, which is why _flipUnderWay is set
    /// to NONE by hand.
    /// </summary>
    NONE,
}

/// <summary>Watches the bike on its node for flips, wheelies and stoppies.</summary>
public sealed class TrickController : Component
{
    // Degrees of pitch. A flip counts before the turn is full, so that it is celebrated while there is time to land.
    private const float LevelWithin = 45;
    private const float BackFlipCountsEarlyBy = 75;
    private const float FrontFlipCountsEarlyBy = 55;

    private readonly OneWheelRun _wheelie = new(TrickTypes.Wheelie);
    private readonly OneWheelRun _stoppie = new(TrickTypes.Stoppie);
    private BikeController? _bike;
    private TrickTypes _flipUnderWay = TrickTypes.NONE;
    private float _previousPitch;
    private int _flipsInThisJump;
    private Vector3 _previousPosition;

    /// <summary>Whether it was a back flip, and how many flips this jump has had with it.</summary>
    public event Action<bool, int>? OnFlip;

    /// <summary>The landing of a jump with flips, and their number.</summary>
    public event Action<int>? OnJumpLanded;
    public event Action? OnWheelieStarted;
    public event Action? OnStoppieStarted;
    public event Action<float>? OnWheelieEnded;
    public event Action<float>? OnStoppieEnded;

    /// <summary>In every frame with both wheels down.</summary>
    public event Action? TrickEnded;

    /// <summary>For a flip, the flips of this jump so far; for a wheelie or stoppie, this frame's metres.</summary>
    public event Action<float, TrickTypes>? TrickDone;

    public int NumberOfBackFlips { get; private set; }
    public int NumberOfForwardFlips { get; private set; }
    public float TotalWheelieDistance => _wheelie.TotalMetres;
    public float CurrentWheelieDistance => _wheelie.Metres;
    public float CurrentStoppieDistance => _stoppie.Metres;
    public float WheelieTime => _wheelie.Seconds;
    public float StoppieTime => _stoppie.Seconds;

    protected override void Started()
    {
        _bike = Node.Get<BikeController>();
        IsEnabled = LevelController.InstanceOrNull is not null;
    }

    protected override void FrameStep()
    {
        if (!_bike.Exists() || LevelController.InstanceOrNull is not { GameState: GameState.Running })
            return;

        if (_bike.IsAnyWheelOnGround)
            Land();

        bool isWheelie = !_bike.IsFrontWheelOnGround && _bike.IsDoingWheelie;
        bool isStoppie = _bike.IsFrontWheelOnGround && !_bike.IsRearOnGround;
        // Both ends come before either start, so when a stoppie turns straight into a wheelie,
        // listeners hear the old run end before the new one begins.
        if (!isStoppie)
            End(_stoppie, OnStoppieEnded);
        if (!isWheelie)
            End(_wheelie, OnWheelieEnded);

        // With the rear wheel down, the front one up and IsDoingWheelie false, no branch applies
        // and the frame passes without an event.
        if (isWheelie)
            Continue(_wheelie, OnWheelieStarted);
        else if (isStoppie)
            Continue(_stoppie, OnStoppieStarted);
        else if (_bike.AreBothWheelsOnGround)
            TrickEnded?.Invoke();
        else if (!_bike.IsAnyWheelOnGround && _bike.IsAlive)
            FollowFlip(Pitch(_bike));
    }

    /// <summary>From 0 when level to 180 nose up and −180 nose down.</summary>
    private static float Pitch(BikeController bike)
    {
        var ahead = LevelPath.Instance switch
        {
            null => Vector3.Right,
            { IsCurvedLevel: true } => bike.LevelForward,
            var straight => straight.LevelForward,
        };
        // AngleTo has no sign, so the height of the nose supplies it. In a back flip the pitch
        // climbs to 180 and then jumps to about −180 as the nose drops below the horizontal.
        return ahead.AngleTo(bike.Forward) * (bike.Forward.Y > 0 ? 1 : -1);
    }

    /// <summary>
    /// Runs in every frame with a wheel down, not just at touchdown; clearing the count is what
    /// keeps OnJumpLanded to once a jump. The zeroed pitch lets a take-off at 60 degrees start a
    /// back flip at once, as it seems to come from level.
    /// </summary>
    private void Land()
    {
        (_flipUnderWay, _previousPitch) = (TrickTypes.NONE, 0);
        if (_flipsInThisJump > 0)
            OnJumpLanded?.Invoke(_flipsInThisJump);
        _flipsInThisJump = 0;
    }

    private void FollowFlip(float pitch)
    {
        switch (_flipUnderWay)
        {
            case TrickTypes.NONE when MathF.Abs(_previousPitch) <= LevelWithin && MathF.Abs(pitch) > LevelWithin:
                _flipUnderWay = pitch > 0 ? TrickTypes.BackFlip : TrickTypes.FrontFlip;
                break;
            // Turning through 90, 180 and −90, a back flip counts at −75, which is 285 degrees
            // round. A front flip counts at 55, after 305.
            case TrickTypes.BackFlip when pitch is >= -BackFlipCountsEarlyBy and <= 0:
                NumberOfBackFlips++;
                CountFlip();
                break;
            case TrickTypes.FrontFlip when pitch is >= 0 and <= FrontFlipCountsEarlyBy:
                NumberOfForwardFlips++;
                CountFlip();
                break;
            // Back near level without having gone round, such as 60 and then 40 in a back flip:
            // the attempt is dropped uncounted.
            case TrickTypes.BackFlip or TrickTypes.FrontFlip when MathF.Abs(pitch) <= LevelWithin:
                _flipUnderWay = TrickTypes.NONE;
                break;
        }
        _previousPitch = pitch;
    }

    private void CountFlip()
    {
        // Kept for the listeners, because the field is cleared at once; otherwise the next frame,
        // still within the counting range, would count the same turn again.
        var flip = _flipUnderWay;
        _flipUnderWay = TrickTypes.NONE;
        _flipsInThisJump++;
        TrickDone?.Invoke(_flipsInThisJump, flip);
        OnFlip?.Invoke(flip == TrickTypes.BackFlip, _flipsInThisJump);
        LevelController.Instance.SetFlip(flip == TrickTypes.BackFlip, _flipsInThisJump);
    }

    private void Continue(OneWheelRun run, Action? started)
    {
        // In the first frame of a run the old position dates from an earlier run, so the early
        // return discards this distance. Storing the new position before that return gives the
        // next frame its proper starting point.
        float metres = Vector3.Distance(_previousPosition, Node.Position);
        _previousPosition = Node.Position;
        if (!run.IsUnderWay)
        {
            run.IsUnderWay = true;
            started?.Invoke();
            return;
        }

        run.Seconds += Clock.FrameSeconds;
        run.Metres += metres;
        run.TotalMetres += metres;
        TrickDone?.Invoke(metres, run.Trick);
    }

    private static void End(OneWheelRun run, Action<float>? ended)
    {
        if (!run.IsUnderWay)
            return;

        run.IsUnderWay = false;
        // Raised before the figures are cleared, so that a listener can still read the distance
        // and time of the run.
        ended?.Invoke(run.Metres);
        (run.Metres, run.Seconds) = (0, 0);
    }

    /// <summary>
    /// The state of one kind of run, used again for each one: End clears Metres and Seconds, while
    /// TotalMetres keeps growing.
    /// </summary>
    private sealed class OneWheelRun(TrickTypes trick)
    {
        public bool IsUnderWay;
        public float Seconds;
        public float Metres;
        public float TotalMetres;

        public TrickTypes Trick => trick;
    }
}
