/*
 * Drives an enumerator of waits from one resume point to the next. RoutineSchedule calls
 * ResumeIfDue, which tests the current wait and, once it is over, runs the steps up to the next
 * one. Nested enumerators lie on a stack whose top is the one running. An exception or the end of
 * the last enumerator stops the routine.
 */
namespace Zorvex.Engine.Scenes;

/// <summary>Work spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // A wait of a whole number of frames' length must not run a frame over through rounding.
    private const double RoundingSlack = 1e-6;

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _dueAt;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        _owner.Routines?.Remove(this);
    }

    internal void ResumeIfDue(ResumePoint point, Timeline time)
    {
        try
        {
            if (point == ResumePoint.Start || IsDue(point, time))
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    /// <summary>
    /// EndOfFrame and PhysicsSteps waits have their own resume points; the others end only at
    /// Frame, and not in the frame in which they began. That test stands before the condition,
    /// which is thus not called too early.
    /// </summary>
    private bool IsDue(ResumePoint point, Timeline time) =>
        _wait.Kind switch
        {
            WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
            WaitKind.PhysicsSteps => point == ResumePoint.PhysicsStep && time.StepCount >= _dueAt,
            _ when point != ResumePoint.Frame || time.FrameCount == _waitingSinceFrame => false,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => Reading(time) + RoundingSlack >= _dueAt,
        };

    private double Reading(Timeline time) =>
        _wait.Kind switch
        {
            WaitKind.Seconds => time.Seconds,
            WaitKind.RealSeconds => time.RealSeconds,
            WaitKind.PhysicsSteps => time.StepCount,
            _ => time.FrameCount,
        };

    private void RunToNextWait(Timeline time)
    {
        // A nested enumerator starts at once, and its parent goes on in the same call when it
        // ends. A condition that already holds causes no wait.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
                _steps.Push(inner);
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                // Must be set before Reading, which picks the clock by its kind: 0.5 seconds begun
                // at 2.0 are due at 2.5.
                _wait = steps.Current;
                _dueAt = Reading(time) + _wait.Amount;
                _waitingSinceFrame = time.FrameCount;
                return;
            }
        }
        Stop();
    }
}
