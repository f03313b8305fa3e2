namespace Zorvex.Game.Core.Timers;

/// <summary>A clock for the screen, which announces its value whenever that has moved by more than an interval.</summary>
public abstract class Timer(TimeSpan duration, TimeSpan? updateInterval, ITimerFormatter? formatter)
{
    private readonly TimeSpan _updateInterval = updateInterval ?? TimeSpan.FromSeconds(1);
    private readonly ITimerFormatter _formatter = formatter ?? new TimerFormatter_DynamicDdHhMmSs();
    private TimeSpan _lastUpdate;

    public event Action? TimerStart;
    public event Action? TimerStop;
    public event Action? TimerEnd;
    public event Action<TimeSpan>? TimerUpdate;
    public event Action<string>? TimerUpdateString;

    public TimeSpan Time { get; protected set; }
    public bool IsRunning { get; private set; }

    /// <summary>For a countdown, 1 at the start and 0 at the end.</summary>
    public float Progress => (float)(Time.TotalSeconds / InitialTime.TotalSeconds);

    protected TimeSpan InitialTime { get; set; } = duration;

    /// <summary>Starts from the initial time; a running timer only goes back to it.</summary>
    public void Start()
    {
        Time = InitialTime;
        if (IsRunning)
            return;

        IsRunning = true;
        TimerManager.Instance.RegisterTimer(this);
        TimerStart?.Invoke();
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        TimerManager.Instance.DeregisterTimer(this);
        TimerStop?.Invoke();
    }

    public void Pause() => IsRunning = false;

    public void Resume() => IsRunning = true;

    public void RemoveAllListeners()
    {
        TimerStart = TimerStop = TimerEnd = null;
        TimerUpdate = null;
        TimerUpdateString = null;
    }

    public void OnTimerEnd()
    {
        TimerEnd?.Invoke();
        Stop();
    }

    public virtual void Tick(float deltaTime)
    {
        if (_updateInterval <= TimeSpan.Zero || (_lastUpdate - Time).Duration() <= _updateInterval)
            return;

        TimerUpdate?.Invoke(Time);
        TimerUpdateString?.Invoke(_formatter.Format(Time));
        _lastUpdate = Time;
    }
}
