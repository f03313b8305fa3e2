/*
 * Steps components from one shared list per phase. Activation lists a component, and the first
 * request for a list hooks its run into the runtime. Each run steps the running members, then
 * drops the others until they are activated again.
 */
namespace Zorvex.Engine.Animation;

/// <summary>A component that works in one of the frame's animation phases instead of a frame hook.</summary>
public abstract class PhasedComponent : Component
{
    /// <summary>
    /// Keeps a component switched off and on between two runs from being listed, and stepped,
    /// twice.
    /// </summary>
    private bool _isScheduled;

    private protected PhasedComponent() { }

    private protected abstract FramePhase Phase { get; }

    internal abstract void Step();

    protected sealed override void Activated()
    {
        if (!_isScheduled)
            Schedule.Instance.MembersOf(Phase).Add(this);
        _isScheduled = true;
    }

    private sealed class Schedule : Service<Schedule>
    {
        private readonly Dictionary<FramePhase, List<PhasedComponent>> _members = [];

        public List<PhasedComponent> MembersOf(FramePhase phase)
        {
            if (_members.TryGetValue(phase, out var known))
                return known;

            var members = _members[phase] = [];
            Runtime.On(phase, () => Run(members));
            return members;
        }

        private static void Run(List<PhasedComponent> members)
        {
            // Indexed because a step may activate another component of this phase, which grows the
            // list during the loop.
            for (int i = 0; i < members.Count; i++)
            {
                var member = members[i];
                try
                {
                    if (member.IsRunning)
                        member.Step();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, member);
                }
            }
            // The flag is cleared along with the entry, or Activated would not list the component
            // again.
            members.RemoveAll(static member => !(member._isScheduled = member.IsRunning));
        }
    }
}
