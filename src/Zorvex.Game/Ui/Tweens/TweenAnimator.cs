using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Ui;

/// <summary>Named sequences of tweens on any nodes, of which one plays at a time.</summary>
public sealed class TweenAnimator : Component
{
    public List<Sequence> sequences = [];

    private readonly List<Tween> _chainedCalls = [];
    private List<TweenAnimationBase> _currentTweens = [];

    public enum Type
    {
        None = 0,
        Appear = 1,
        Idle = 2,
        Hide = 3,
        Win = 4,
        Lose = 5,
        Click = 6,
        Custom = 999,
    }

    /// <summary>Plays a sequence. One that an earlier sequence has chained still follows, unless stopped.</summary>
    public void Play(Type type, string? customType = null)
    {
        _currentTweens.ForEach(tween => tween.Stop(setToFinalState: false));
        var sequence = sequences.Find(found =>
            type == Type.Custom ? found.customType == customType : found.type == type
        );
        if (sequence is null)
        {
            Log.Warning($"No sequence found for type {type}");
            return;
        }

        _currentTweens = sequence.Play();
        _chainedCalls.RemoveAll(call => !call.IsRunning);
        if (sequence.playOnComplete != Type.None)
            _chainedCalls.Add(Tween.Delay(sequence.GetDuration(), PlayChained).OwnedBy(this));

        void PlayChained() => Play(sequence.playOnComplete, sequence.playOnCompleteCustomType);
    }

    public void Stop(bool setToFinalState)
    {
        _chainedCalls.ForEach(call => call.Cancel());

        // A tween's end may call back into this animator.
        var stopping = _currentTweens;
        _currentTweens = [];
        stopping.ForEach(tween => tween.Stop(setToFinalState));
    }

    protected override void Activated()
    {
        if (sequences.Find(sequence => sequence.playOnEnable) is { } first)
            Play(first.type, first.customType);
    }

    protected override void Deactivated() => Stop(setToFinalState: true);

    public sealed class TweenAnimationStep : ICopiedWithOwner
    {
        public Node? target;
        public TweenAnimationData data = new();

        public TweenAnimationBase? GetTweenAnimationBase() => target.Exists() ? data.GetTweenAnimation(target) : null;
    }

    public sealed class Sequence : ICopiedWithOwner
    {
        public bool playOnEnable;
        public Type type;
        public string? customType;
        public List<TweenAnimationStep> steps = [];
        public Type playOnComplete;
        public string? playOnCompleteCustomType;

        /// <summary>Starts all steps. Only the first on each node jumps to its start value.</summary>
        public List<TweenAnimationBase> Play()
        {
            List<TweenAnimationBase> started = [];
            HashSet<Node> targets = [];
            foreach (var step in steps)
            {
                if (step.GetTweenAnimationBase() is not { } tween)
                    continue;

                tween.Play(setInitialValue: targets.Add(step.target!));
                started.Add(tween);
            }
            return started;
        }

        public float GetDuration() => steps.Select(step => EndOf(step.data)).Append(0).Max();

        private static float EndOf(TweenAnimationData data)
        {
            int passes = data.loopingType == TweenAnimationData.LoopingType.PingPong ? 2 : 1;
            return data.delayedStart + data.duration * passes * Math.Max(data.loops, 1);
        }
    }
}
