/*
 * Checks in which frame a routine resumes after each kind of wait, and what ends it. Routines are
 * iterators of waits, started on a bare Host component; Steps notes the frame count after each
 * wait, and Once wraps a single wait.
 */
namespace Zorvex.Tests.Engine.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRuntime _game = new();
    private readonly Host _host;

    public RoutineTests() => _host = _game.Add(new Host());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_wait_ends_in_the_frame_that_it_names()
    {
        Clock.TimeScale = 0.5f;
        List<int> frames = [];

        _host.StartRoutine(Steps());
        _game.RunSeconds(3);

        // The end of the frame and a condition that already holds both resume within frame 1. Half
        // a game second at half speed takes 60 frames (to 61), half a real second 30 (to 91), the
        // nested routine 3 (to 94).
        Assert.Equal([0, 1, 1, 1, 61, 91, 94], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.NextFrame,
                Wait.EndOfFrame,
                Wait.Until(() => true),
                Wait.Seconds(0.5f),
                Wait.RealSeconds(0.5f),
                Wait.For(Once(Wait.Frames(3))),
            ];
            frames.Add(Clock.FrameCount);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.FrameCount);
            }
        }
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_node()
    {
        var routine = _host.StartRoutine(Once(Wait.Seconds(10)));

        _host.IsEnabled = false;
        _game.RunFrames();
        Assert.True(routine.IsRunning);

        _host.Node.IsActive = false;
        _host.Node.IsActive = true;
        // Switching the node off ends the routine at once, without a frame in between, and
        // switching it on does not revive it.
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_over()
    {
        var routine = _host.StartRoutine(
            Once(Wait.Until(() => Clock.FrameCount > 0 ? throw new FormatException("oops") : false))
        );
        _game.RunFrames(3);

        // One error in three frames: the routine is not resumed after its throw.
        Assert.Equal(1, _game.ExpectError("oops"));
        Assert.False(routine.IsRunning);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Host : Component;
}
