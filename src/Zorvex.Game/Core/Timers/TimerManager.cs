namespace Zorvex.Game.Core.Timers;

/// <summary>Ticks the running timers once a frame, before any component's frame step.</summary>
public sealed class TimerManager : Service<TimerManager>
{
    private readonly List<Timer> _timers = [];

    /// <summary>This frame's timers, apart from the list because their handlers may start and stop timers.</summary>
    private readonly List<Timer> _ticking = [];

    public TimerManager() => InsertTimerSystemIntoPlayerLoop();

    public void RegisterTimer(Timer timer) => _timers.Add(timer);

    public void DeregisterTimer(Timer timer) => _timers.Remove(timer);

    public void UpdateTimers()
    {
        _ticking.Clear();
        _ticking.AddRange(_timers);
        foreach (var timer in _ticking)
            timer.Tick(Clock.FrameSeconds);
    }

    private void InsertTimerSystemIntoPlayerLoop() => Runtime.On(FramePhase.Timers, UpdateTimers);
}
