namespace Zorvex.Engine.Animation;

/// <summary>
/// Plays the clips of a graph on its node's tree, after the frame hooks and before the late ones. Disabling it pauses
/// it; when its node is switched off and on, it starts again in its first state. A finished clip writes no more, and
/// whatever a clip has no track for keeps its value.
/// </summary>
public sealed class Animator : PhasedComponent
{
    public AnimatorGraph Graph = new();
    public float Speed = 1;

    /// <summary>Keeps playing while the game is paused or slowed.</summary>
    public bool UsesRealTime;

    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _values = [];
    private readonly Dictionary<string, AnimationClip> _overrides = [];
    private AnimatorState? _state;
    private ClipPlayer? _player;

    public Animator() { }

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>An animator with a state for each clip, which starts with the first.</summary>
    public Animator(params IEnumerable<AnimationClip> clips) => Graph = new AnimatorGraph(clips);

    public string? CurrentState => _state?.Name;

    private protected override FramePhase Phase => FramePhase.Animation;

    private ClipPlayer Player => _player ??= new ClipPlayer(Node);

    /// <summary>Acts in the next animation step. A trigger that the graph does not know is dropped.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Remove(name);
        _triggers.Add(name);
    }

    public void SetBool(string name, bool value) => _values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    /// <summary>Has a state play another clip from the next time it is entered, on this animator only.</summary>
    public void Override(string state, AnimationClip clip) => _overrides[state] = clip;

    public void SetAvatar(Avatar? avatar) => avatar?.Fit(Node);

    public bool HasState(string name) => Graph.Find(name) is not null;

    /// <summary>The length in seconds of a state's clip; 0 when there is none.</summary>
    public float ClipLength(string state) => Graph.Find(state) is { } found ? ClipOf(found)?.Length ?? 0 : 0;

    /// <summary>Enters a state now and shows its pose at once.</summary>
    public void Play(string state, float fromSeconds = 0, float fadeSeconds = 0)
    {
        Enter(state, fadeSeconds, fromSeconds);
        Player.Show();
    }

    internal override void Step()
    {
        if (Graph.States.Count == 0)
            return;

        if (_state is null)
            Enter(Graph.States[0].Name, fadeSeconds: 0);
        FollowTriggers();
        Follow(RuleFor(trigger: null));

        Player.Advance((UsesRealTime ? Clock.RealFrameSeconds : Clock.FrameSeconds) * Speed);
        if (_state?.Then is { } next && Player.IsFinished)
            Enter(next, Graph.FadeSeconds);
    }

    protected override void Deactivated()
    {
        if (!Node.IsLive)
            Stop();
    }

    private void Stop()
    {
        _state = null;
        _triggers.Clear();
        _player?.Play(null, 0, 0);
    }

    private void FollowTriggers()
    {
        for (int i = 0; i < _triggers.Count; )
        {
            if (TryTrigger(_triggers[i]))
                _triggers.RemoveAt(i);
            else
                i++;
        }
    }

    private bool TryTrigger(string trigger)
    {
        if (Graph.HasRuleFor(trigger))
            return Follow(RuleFor(trigger));

        if (HasState(trigger))
            Enter(trigger, Graph.FadeSeconds);
        return true;
    }

    private AnimatorRule? RuleFor(string? trigger)
    {
        for (int i = 0; i < Graph.Rules.Count; i++)
        {
            var rule = Graph.Rules[i];
            bool leavesHere = rule.From is null
                ? trigger is not null || rule.To != CurrentState
                : rule.From == CurrentState;
            if (rule.Trigger == trigger && leavesHere && (rule.Condition?.Invoke(this) ?? true))
                return rule;
        }
        return null;
    }

    private bool Follow(AnimatorRule? rule)
    {
        if (rule is not null)
            Enter(rule.To, rule.FadeSeconds ?? Graph.FadeSeconds);
        return rule is not null;
    }

    private void Enter(string name, float fadeSeconds, float fromSeconds = 0)
    {
        if (Graph.Find(name) is not { } state)
        {
            Log.Error($"{this} has no state {name}.");
            return;
        }

        _state = state;
        Player.Play(ClipOf(state), fromSeconds, fadeSeconds);
    }

    private AnimationClip? ClipOf(AnimatorState state) => _overrides.GetValueOrDefault(state.Name) ?? state.Clip;
}
