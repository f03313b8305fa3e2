using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Ui;

/// <summary>The kinds of tween that move one property, either between two values or along curves.</summary>
public abstract class TweenAnimationValue<T>(TweenAnimationData data, Node target, string property)
    : TweenAnimationBase(data, target)
    where T : struct
{
    private T _initial;

    protected abstract T Value { get; set; }

    /// <summary>The curve whose keys give the seconds to play, when there is no easing.</summary>
    protected virtual FloatCurve Timing => Data.curve;

    public override void Play(bool setInitialValue)
    {
        _initial = Value;
        if (setInitialValue)
            Value = Data.easeType is null ? OnCurves(Timing.StartTime) : Between(0);

        Run(
            Data.easeType is { } easing
                ? Tween.Progress(Data.duration, share => Show(Between(share))).Eased(easing)
                : Tween.Value(Timing.StartTime, Timing.EndTime, Timing.EndTime, time => Show(OnCurves(time)))
        );
    }

    public override void Reset() => Value = _initial;

    public override void SetToFinalState() => Value = Data.easeType is null ? OnCurves(Timing.EndTime) : Between(1);

    protected abstract T Between(float share);

    protected abstract T OnCurves(float time);

    private void Show(T value)
    {
        Value = value;
        Trace(property, value);
    }
}
