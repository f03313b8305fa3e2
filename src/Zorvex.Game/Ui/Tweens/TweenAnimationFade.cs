using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Tweens the opacity of a node's group, or else of its image or text.</summary>
public sealed class TweenAnimationFade(TweenAnimationData data, Node target)
    : TweenAnimationValue<float>(data, target, "alpha")
{
    protected override float Value
    {
        get => Target.Get<OpacityGroup>()?.Alpha ?? Target.Get<Visual>()?.Alpha ?? 1;
        set
        {
            if (Target.Get<OpacityGroup>() is { } group)
                group.Alpha = value;
            else
                Target.Get<Visual>()?.Alpha = value;
        }
    }

    protected override float Between(float share) => float.Lerp(Data.from, Data.to, share);

    protected override float OnCurves(float time) => Data.curve.Evaluate(time);
}
