/*
 * Takes each frame's seconds off the time left while running, and ends the timer once nothing
 * remains.
 */
namespace Zorvex.Game.Core.Timers;

/// <summary>A timer that runs down to zero and ends there.</summary>
public sealed class CountdownTimer(TimeSpan time, TimeSpan? updateInterval = null, ITimerFormatter? formatter = null)
    : Timer(time, updateInterval, formatter)
{
    public bool IsFinished => Time <= TimeSpan.Zero;

    public void Reset() => Time = InitialTime;

    public void Reset(TimeSpan newTime) => Time = InitialTime = newTime;

    public override void Tick(float deltaTime)
    {
        if (IsRunning && !IsFinished)
            Time -= deltaTime.ToTimeSpan();
        // Tested after the subtraction, so the tick that reaches zero also ends the timer.
        if (IsRunning && IsFinished)
            OnTimerEnd();
        base.Tick(deltaTime);
    }
}
