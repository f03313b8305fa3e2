namespace Zorvex.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them; animators may share one. The first state is the
/// one it starts in. A trigger that no rule mentions leads from anywhere to the state of its own name.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorRule> _rules = [];

    /// <summary>A graph with a state for each clip, named like it.</summary>
    public AnimatorGraph(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            State(clip);
    }

    /// <summary>How long every change of state takes, unless its rule says otherwise.</summary>
    public float FadeSeconds { get; init; }

    internal IReadOnlyList<AnimatorState> States => _states;
    internal IReadOnlyList<AnimatorRule> Rules => _rules;

    /// <summary>Adds a state named like its clip. At the clip's end it goes on to another state, or holds.</summary>
    public AnimatorGraph State(AnimationClip clip, string? then = null) => State(clip.Name, clip, then);

    /// <summary>Adds a state; one without a clip changes nothing until it is given an override.</summary>
    public AnimatorGraph State(string name, AnimationClip? clip = null, string? then = null)
    {
        _states.Add(new AnimatorState(name, clip, then));
        return this;
    }

    /// <summary>Lets a trigger lead to a state. When it is limited to leaving one state, the trigger waits for that.</summary>
    public AnimatorGraph On(
        string trigger,
        string to,
        string? from = null,
        float? fadeSeconds = null,
        Func<Animator, bool>? when = null
    )
    {
        _rules.Add(new AnimatorRule(trigger, when, from, to, fadeSeconds));
        return this;
    }

    /// <summary>Leads to a state as soon as a bool has a value.</summary>
    public AnimatorGraph When(string flag, bool value, string to, string? from = null, float? fadeSeconds = null)
    {
        _rules.Add(new AnimatorRule(null, animator => animator.GetBool(flag) == value, from, to, fadeSeconds));
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in _states)
            if (state.Name == name)
                return state;
        return null;
    }

    internal bool HasRuleFor(string trigger)
    {
        foreach (var rule in _rules)
            if (rule.Trigger == trigger)
                return true;
        return false;
    }
}

internal sealed record AnimatorState(string Name, AnimationClip? Clip, string? Then);

internal sealed record AnimatorRule(
    string? Trigger,
    Func<Animator, bool>? Condition,
    string? From,
    string To,
    float? FadeSeconds
);
