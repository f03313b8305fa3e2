/*
 * Keeps the started routines in one list, runs each at once to its first wait, and offers it the
 * later resume points.
 */
namespace Zorvex.Engine.Scenes;

internal enum ResumePoint
{
    Start,
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes a game's routines in the order in which they were started.</summary>
internal sealed class RoutineSchedule
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.ResumeIfDue(ResumePoint.Start, Runtime.Current.Timeline);
    }

    public void Resume(ResumePoint point)
    {
        var time = Runtime.Current.Timeline;
        // The count is taken beforehand, so routines started during this pass, which have already
        // run to their first wait, are left for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].IsRunning)
                _routines[i].ResumeIfDue(point, time);

        if (point == ResumePoint.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
