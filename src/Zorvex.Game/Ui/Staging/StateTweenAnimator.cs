using static Zorvex.Game.Ui.StateTweenAnimatorSequenceState;

namespace Zorvex.Game.Ui;

public enum StateTweenAnimatorSequenceState
{
    Idle = 0,
    IdleHidden = 1,
    Appear = 2,
    Disappear = 3,
}

/// <summary>An element that appears and then idles, or disappears and then stays hidden, with sequences for each.</summary>
public sealed class StateTweenAnimator : Component
{
    public List<StateTweenAnimatorSequence> ListOfAnimationSequences = [];
    public List<StateTweenAnimatorSequence> ListOfHiddenAnimationSequences = [];
    public List<StateTweenAnimatorSequence> ListOfAppearAnimationSequences = [];
    public List<StateTweenAnimatorSequence> ListOfDisappeaAnimationSequences = [];

    /// <summary>Restarts the present state's sequences in the next frame.</summary>
    public bool reset;
    public bool StartsAtStart;

    public StateTweenAnimatorSequenceState CurrentState { get; private set; }

    public void ChangeAnimationStateTo(StateTweenAnimatorSequenceState state)
    {
        GetCorrectListToAnimateFrom(CurrentState).ForEach(sequence => sequence.ResetAnimatorIndex());
        CurrentState = state;
        Restart();
    }

    public void OnAnimatorStateFinished()
    {
        if (CurrentState is Appear or Disappear)
            ChangeAnimationStateTo(CurrentState == Appear ? Idle : IdleHidden);
    }

    public List<StateTweenAnimatorSequence> GetCorrectListToAnimateFrom(StateTweenAnimatorSequenceState state)
    {
        var sequences = state switch
        {
            Idle => ListOfAnimationSequences,
            IdleHidden => ListOfHiddenAnimationSequences,
            Appear => ListOfAppearAnimationSequences,
            Disappear => ListOfDisappeaAnimationSequences,
            _ => null,
        };
        if (sequences is null)
            Log.Error($"UNSUPPORTED TYPE: {state}");
        return sequences ?? [];
    }

    protected override void Created()
    {
        if (StartsAtStart && CurrentState == Idle)
            Restart();
    }

    protected override void FrameStep()
    {
        foreach (var sequence in GetCorrectListToAnimateFrom(CurrentState))
            sequence.AnimateOnUpdate();

        if (reset)
            Restart();
        reset = false;
    }

    private void Restart()
    {
        foreach (var sequence in GetCorrectListToAnimateFrom(CurrentState))
        {
            sequence.OwnAnimator = this;
            sequence.ResetAnimator();
        }
    }
}
