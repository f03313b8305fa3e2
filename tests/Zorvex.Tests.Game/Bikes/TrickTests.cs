/*
 * Drives a real bike on the proving ground and checks what its trick controller reports for flips
 * and for riding on one wheel. The flip test turns the frozen bike by hand, frame by frame, and
 * then lets it land. The one-wheel test rides with the lean keys and lets the physics do the rest.
 * Both subscribe to the controller's events before anything moves, and compare what these gathered
 * with the totals that the run or the controller keeps.
 */
using Zorvex.Game.Bikes;
using static Zorvex.Tests.Game.Bikes.ProvingGround;

namespace Zorvex.Tests.Game.Bikes;

public sealed class TrickTests : IDisposable
{
    private readonly ProvingGround _ground = new();

    public void Dispose() => _ground.Dispose();

    /// <summary>
    /// Pitches are in degrees, nose up positive, and are visited in turn. The pairs put the limits
    /// between 284 and 286 backwards and between 304 and 306 forwards. In the last case the amount
    /// runs on across directions, so the flip back is number 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 284 }, "")]
    [InlineData(new[] { 286 }, "BackFlip 1")]
    [InlineData(new[] { -304 }, "")]
    [InlineData(new[] { -306 }, "FrontFlip 1")]
    [InlineData(new[] { 170, -170, 0 }, "")]
    [InlineData(new[] { 720 }, "BackFlip 1, BackFlip 2")]
    [InlineData(new[] { 360, 0 }, "BackFlip 1, FrontFlip 2")]
    public void Flips_count_shortly_before_the_turn_is_full_and_not_when_the_bike_turns_back(
        int[] pitches,
        string expected
    )
    {
        var bike = _ground.PutDown(drop: 10);
        List<string> tricks = [];
        int landedWith = 0;
        bike.TrickController!.TrickDone += (amount, trick) => tricks.Add($"{trick} {amount}");
        bike.TrickController.OnJumpLanded += flips => landedWith += flips;

        bike.FreezePlayer();
        float pitch = 0;
        foreach (int target in pitches)
        {
            // MoveTowards stops exactly on the target, so the comparison of floats ends the loop.
            // Steps of 7 degrees show the controller the way round; one jump to 360 would look
            // like no turn.
            while (pitch != target)
            {
                pitch = Scalar.MoveTowards(pitch, target, 7);
                bike.Node.Parent!.Euler = Vector3.Left * pitch;
                _ground.Game.RunFrames();
            }
        }
        Assert.Equal(expected, string.Join(", ", tricks));
        Assert.Equal(tricks.Count, _ground.Game.Run.NumberOfBackflipsDone + _ground.Game.Run.NumberOfFrontflipsDone);

        // Taken before the landing, so that a trick reported on the way down cannot raise the
        // number expected.
        int flipped = tricks.Count;
        bike.Node.Parent!.SetPose(Vector3.Up, Quaternion.Identity);
        bike.FreezePlayer();
        _ground.Game.RunUntil(() => bike.IsAnyWheelOnGround);
        Assert.Equal(flipped, landedWith);
    }

    [Theory]
    [InlineData(TrickTypes.Wheelie)]
    [InlineData(TrickTypes.Stoppie)]
    public void A_ride_on_one_wheel_reports_its_metres_and_ends_when_both_are_down(TrickTypes trick)
    {
        var bike = _ground.PutDown(kmh: 36);
        var tricks = bike.TrickController!;
        (float Scored, float Reported, int Starts) seen = default;
        tricks.TrickDone += (metres, done) => seen.Scored += done == trick ? metres : 0;
        if (trick == TrickTypes.Wheelie)
        {
            tricks.OnWheelieStarted += () => seen.Starts++;
            tricks.OnWheelieEnded += metres => seen.Reported += metres;
        }
        else
        {
            tricks.OnStoppieStarted += () => seen.Starts++;
            tricks.OnStoppieEnded += metres => seen.Reported += metres;
        }

        _ground.Hold(trick == TrickTypes.Wheelie ? LeanBack : LeanForward);
        // The absolute value serves both tricks, as a stoppie has a negative pitch. Time also
        // fails the test if the rider crashes.
        _ground.Time(() => MathF.Abs(_ground.Pitch) > 30);
        _ground.Hold();
        _ground.Time(() => bike.AreBothWheelsOnGround);

        Assert.Equal(1, seen.Starts);
        // The bike started at 0 m, so its distance now is the most that one trick can have
        // covered.
        Assert.InRange(seen.Reported, 2, _ground.Distance);
        Assert.Equal(seen.Reported, seen.Scored, 0.01f);
        Assert.Equal(trick == TrickTypes.Wheelie ? seen.Reported : 0, tricks.TotalWheelieDistance, 0.01f);
    }
}
