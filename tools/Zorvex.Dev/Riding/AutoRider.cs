using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects;
using Zorvex.Engine.Scenes;
using Zorvex.Game.Play;

namespace Zorvex.Dev.Riding;

/// <summary>
/// Rides the player's bike with the player's keys: flat out unless a hint says otherwise, level for every landing, and
/// with the tricks that the missions want. Call <see cref="Steer"/> before each frame.
/// </summary>
public sealed class AutoRider
{
    // A hint for a jump is meant for the take-off, wherever exactly the wheels leave the ground.
    private const float TakeOffSlackMetres = 6;

    // Just after the lip the view of the landing still changes, and with it the choice of trick.
    private const float ChoosesWithinSeconds = 0.15f;
    private const float UnseenLandingSeconds = 2;

    // A sign this near the start is read before the bike moves, as the level's lesson rather than a place to jump.
    private const float StartSignMetres = 10;

    // A pitch held for a hint is given up in time to straighten for the landing.
    private const float StraightenSeconds = 0.45f;

    private readonly Course _course;
    private readonly Hint[] _hints;
    private readonly float[] _jumpSigns;
    private readonly float _pace;
    private readonly int _round;
    private readonly HashSet<Hint> _jumpsMade = [];
    private Balance _balance = null!;
    private Pacing? _pacing;
    private Showmanship _showmanship = null!;
    private (float Distance, float Clock)? _takeOff;
    private float? _flipToPitch;
    private int _jumpSignsPassed;
    private float _mountedAt;

    /// <param name="learned">Hints beside the level's own, over which they win.</param>
    /// <param name="pace">The share of its top speed that the bike cruises at between the jumps.</param>
    public AutoRider(CompiledLevel level, int round = 1, IEnumerable<Hint>? learned = null, float pace = 1)
    {
        (_course, _hints, _pace, _round) = (level.Course, [.. Hint.Of(level, round), .. learned ?? []], pace, round);
        _jumpSigns =
        [
            .. level
                .Placings.Where(placing =>
                    placing is { Object: Sign { Shows: Sign.Topic.Jump }, Distance: > StartSignMetres }
                )
                .Select(placing => placing.Distance)
                .Order(),
        ];
    }

    /// <summary>Only holds the gas, as a player who has just found the game might.</summary>
    public bool IsGasOnly { get; init; }

    /// <summary>Holds the gas and presses the jump key once as the bike passes each jump sign, and does nothing else.</summary>
    public bool IsSignReader { get; init; }

    /// <summary>
    /// Holds nothing for this long on each new bike, at the start and after a fall, as a player does who finds the
    /// keys a moment late; the bike has then settled differently on its wheels when the gas comes.
    /// </summary>
    public float LateSeconds { get; init; }

    public bool IsWaiting => _pacing is { IsWaiting: true };

    internal Senses? Senses { get; private set; }

    public void Steer()
    {
        if (LevelController.Instance is not { PlayerBike: { IsAlive: true } bike, IsGoalReached: false } run)
        {
            Handlebar.Hold(0, 0, jump: false);
            return;
        }

        if (Senses?.Bike != bike)
            Mount(new Senses(bike, _course));
        Senses!.Look();

        if (Clock.Seconds - _mountedAt < LateSeconds)
            Handlebar.Hold(0, 0, jump: false);
        else if (IsSignReader && run.IsGameRunning)
            Handlebar.Hold(1, 0, jump: IsPassingJumpSign(Senses));
        else if (IsGasOnly || IsSignReader || !run.IsGameRunning)
            Handlebar.Hold(1, 0, jump: false);
        else
            Handlebar.Hold(
                _pacing!.Throttle(),
                Senses.IsAirborne ? LeanInAir(Senses, run.GameTime) : LeanOnGround(Senses),
                ShouldJump(Senses)
            );
    }

    /// <summary>True once for each jump sign, in the frame in which the bike draws level with it.</summary>
    private bool IsPassingJumpSign(Senses senses)
    {
        int passed = _jumpSigns.Count(distance => distance <= senses.Distance);
        bool isNew = passed > _jumpSignsPassed;
        _jumpSignsPassed = passed;
        return isNew;
    }

    private void Mount(Senses senses)
    {
        (Senses, _balance, _takeOff, _mountedAt) = (senses, new Balance(senses), null, Clock.Seconds);
        _pacing = new Pacing(senses, _course, _hints, _pace);
        _showmanship = new Showmanship(senses, _course, hasMissions: _round == 2);
        _jumpsMade.Clear();
        _jumpSignsPassed = _jumpSigns.Count(distance => distance <= senses.Distance);
    }

    private int LeanOnGround(Senses senses)
    {
        (_takeOff, _flipToPitch) = (null, null);
        if (Advice(hint => hint.Pitch, senses.Distance) is { } pitch)
            return _balance.HoldLift(pitch - senses.GroundSlope);

        bool isWheelie = Advice(hint => hint.Wheelie, senses.Distance) ?? _showmanship.WantsWheelie();
        return isWheelie && !IsWaiting ? _balance.HoldWheelie() : _balance.StayDown();
    }

    private int LeanInAir(Senses senses, float clock)
    {
        var takeOff = _takeOff ??= (senses.Distance, clock);
        var landing = senses.ForeseeLanding() ?? new Touchdown(UnseenLandingSeconds, senses.Distance, 0);
        if (clock - takeOff.Clock < ChoosesWithinSeconds)
            _flipToPitch = ChooseFlips(senses, landing, takeOff.Distance);

        float pitch = _balance.NearestLanding(landing.Slope);
        if (_flipToPitch is { } flipped)
            pitch = flipped + Scalar.AngleBetween(flipped, pitch);
        else if (landing.Seconds > StraightenSeconds && Advice(hint => hint.Pitch, senses.Distance) is { } held)
            return _balance.TurnTo(senses.Pitch + Scalar.AngleBetween(senses.Pitch, held), StraightenSeconds);
        return _balance.TurnTo(pitch, landing.Seconds);
    }

    /// <summary>The pitch at which this jump's flips will end, if it is to have any.</summary>
    private float? ChooseFlips(Senses senses, Touchdown landing, float takeOff)
    {
        float upright = 360 * MathF.Round(senses.Pitch / 360) + landing.Slope;
        foreach (
            int flips in Advice(hint => hint.Flips, takeOff, TakeOffSlackMetres) is { } hinted
                ? [hinted]
                : _showmanship.WantedFlips()
        )
            if (flips != 0 && _balance.CanReach(upright + 360 * flips, landing.Seconds))
                return upright + 360 * flips;
        return null;
    }

    /// <summary>Presses early by the rider's crouch, so that the push comes at the hinted place.</summary>
    private bool ShouldJump(Senses senses)
    {
        float pushesAt = senses.Distance + senses.Speed * senses.Bike.Force.JumpDelay;
        foreach (var hint in _hints)
            if (
                hint.Jump
                && !senses.IsAirborne
                && pushesAt >= hint.From
                && senses.Distance <= hint.To + 1
                && _jumpsMade.Add(hint)
            )
                return true;
        return false;
    }

    private T? Advice<T>(Func<Hint, T?> read, float distance, float slack = 0)
        where T : struct
    {
        for (int i = _hints.Length - 1; i >= 0; i--)
            if (_hints[i].Covers(distance, slack) && read(_hints[i]) is { } advice)
                return advice;
        return null;
    }
}
