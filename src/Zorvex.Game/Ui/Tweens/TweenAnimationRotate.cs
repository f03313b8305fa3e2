namespace Zorvex.Game.Ui;

/// <summary>Tweens a node's local angles as plain numbers, so it can make whole turns.</summary>
public sealed class TweenAnimationRotate(TweenAnimationData data, Node target)
    : TweenAnimationValue<Vector3>(data, target, "rotation")
{
    protected override Vector3 Value
    {
        get => Target.LocalEuler;
        set => Target.LocalEuler = value;
    }

    protected override FloatCurve Timing => Data.curveX;

    protected override Vector3 Between(float share) => Vector3.Lerp(Data.from3D, Data.to3D, share);

    protected override Vector3 OnCurves(float time) => Data.CurvesAt(time);
}
