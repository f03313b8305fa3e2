namespace Zorvex.Game.Core.Timers;

/// <summary>Delayed calls that are counted in physics steps, so that a chain of them keeps its pace at any frame rate.</summary>
internal sealed class StepAlarms : Service<StepAlarms>
{
    private readonly List<Alarm> _alarms = [];

    public StepAlarms() => Runtime.On(FramePhase.Simulation, RingDue);

    public Alarm Set(float seconds, Action action)
    {
        int steps = Math.Max(Scalar.RoundToInt(seconds / Clock.StepSeconds), 1);
        _alarms.Add(new Alarm { DueStep = Clock.StepCount + steps, Action = action });
        return _alarms[^1];
    }

    private void RingDue()
    {
        // A call may set further alarms.
        for (int i = 0; i < _alarms.Count; i++)
            if (_alarms[i].DueStep <= Clock.StepCount)
                Log.Guarded(_alarms[i].Action);
        _alarms.RemoveAll(static alarm => alarm.DueStep <= Clock.StepCount);
    }

    /// <summary>A call that waits. Taking its action away cancels it.</summary>
    public sealed class Alarm
    {
        public int DueStep { get; init; }

        public Action? Action { get; set; }
    }
}
