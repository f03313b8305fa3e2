/*
 * Checks the values and completions of tweens at four frames a second, so that each frame is 0.25
 * s and the values can be worked out by hand. Record makes a tween from 0 to 10 that feeds _values
 * and _completions.
 */
using Zorvex.Engine.Tweening;

namespace Zorvex.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime _game = new() { FramesPerSecond = 4 };
    private readonly List<float> _values = [];
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_waits_out_its_delay_and_ends_exactly_on_its_target()
    {
        Record(seconds: 0.625f).After(0.5f);
        _game.RunSeconds(3);

        // The delay ends with the second frame, which gives 0. Then 0.25 / 0.625 gives 4, 0.5 /
        // 0.625 gives 8, and 0.75 s overshoots and is held to 10.
        Assert.Equal([0, 4, 8, 10], _values);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_round_trip_comes_back_and_an_endless_one_never_completes()
    {
        Record(seconds: 0.5f).PingPong(roundTrips: 1);
        var endless = Tween.Delay(0.1f, () => _completions++).Repeated(Tween.Endless);
        _game.RunSeconds(3);

        Assert.Equal([5, 10, 5, 0], _values);
        // The one completion is the round trip's, as the endless tween's callback never runs.
        Assert.Equal((1, true), (_completions, endless.IsRunning));
    }

    [Fact]
    public void Cancelling_and_losing_the_owner_skip_the_completion_and_a_pause_holds_only_game_time()
    {
        var owner = _game.Add(new Node());
        Record(seconds: 1).InRealTime().Cancel();
        Record(seconds: 1).InRealTime().OwnedBy(owner);
        Record(seconds: 1);
        Record(seconds: 0).InRealTime();
        owner.DestroyNow();

        Clock.TimeScale = 0;
        _game.RunSeconds(3);

        // The cancelled and the owned tween run in real time, so the pause cannot be what stops
        // them. The third is held by the pause, and only the last completes.
        Assert.Equal(1, _completions);
    }

    private Tween Record(float seconds) => Tween.Value(0, 10, seconds, _values.Add).OnComplete(() => _completions++);
}
