using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Ui;

/// <summary>Jitters a node about its place, and puts it back there.</summary>
public sealed class TweenAnimationShake(TweenAnimationData data, Node target) : TweenAnimationBase(data, target)
{
    private Vector3 _initialPosition;

    public override void Play(bool setInitialValue)
    {
        _initialPosition = Target.LocalPosition;
        Run(Tween.Value(0, Data.duration, Data.duration, Shake).Eased(Data.easeType ?? Easing.Linear));
    }

    public override void OnComplete()
    {
        Reset();
        base.OnComplete();
    }

    public override void Reset() => Target.LocalPosition = _initialPosition;

    public override void SetToFinalState() => Reset();

    private void Shake(float seconds)
    {
        float phase = MathF.Tau * Data.frequency * seconds;
        var offset = new Vector3(Noise.Perlin(0, phase) - 0.5f, Noise.Perlin(1, phase) - 0.5f, 0);
        Target.LocalPosition = _initialPosition + offset * Data.amount;
    }
}
