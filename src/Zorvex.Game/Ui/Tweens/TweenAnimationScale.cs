namespace Zorvex.Game.Ui;

/// <summary>Tweens a node's local scale.</summary>
public sealed class TweenAnimationScale(TweenAnimationData data, Node target)
    : TweenAnimationValue<Vector3>(data, target, "scale")
{
    protected override Vector3 Value
    {
        get => Target.LocalScale;
        set => Target.LocalScale = value;
    }

    protected override Vector3 Between(float share) =>
        Data.use3D ? Vector3.Lerp(Data.from3D, Data.to3D, share) : new(float.Lerp(Data.from, Data.to, share));

    protected override Vector3 OnCurves(float time) =>
        Data.use3D ? Data.CurvesAt(time) : new(Data.curve.Evaluate(time));
}
