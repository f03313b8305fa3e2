namespace Zorvex.Game.Core;

/// <summary>Hosts routines that must outlive whatever started them, across scene changes too.</summary>
public static class CoroutineRunner
{
    public static Routine Run(IEnumerator<Wait> routine) => Host.StartRoutine(routine);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static Routine StopAndRun(Routine? old, IEnumerator<Wait> routine)
    {
        Stop(old);
        return Run(routine);
    }

    public static void WaitOneFrame(Action? action) => WaitFrames(action, 1);

    /// <summary>Calls the action that many frames from now, or at once when the count is not positive.</summary>
    public static void WaitFrames(Action? action, int count) => Run(CallLater(action, count));

    private static Runner Host
    {
        get
        {
            ref var host = ref Runtime.Current.Slot<Runner>();
            return host =
                host.OrNull() ?? Runtime.Current.Scenes.Persistent.Add(new Node("~CoroutineRunner")).Add(new Runner());
        }
    }

    private static IEnumerator<Wait> CallLater(Action? action, int frames)
    {
        if (frames > 0)
            yield return Wait.Frames(frames);
        action?.Invoke();
    }

    private sealed class Runner : Component;
}
