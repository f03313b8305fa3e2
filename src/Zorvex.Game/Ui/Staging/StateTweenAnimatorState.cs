namespace Zorvex.Game.Ui;

/// <summary>One step of a <see cref="StateTweenAnimatorSequence"/>: one value, or one for each axis, eased by curves.</summary>
public sealed class StateTweenAnimatorState
{
    private static readonly FloatCurve Straight = FloatCurve.Linear((0, 0), (1, 1));

    public FloatCurve CurveX = Straight;
    public FloatCurve CurveY = Straight;
    public FloatCurve CurveZ = Straight;
    public bool SeperateAxises;
    public Vector3 StartVector;
    public Vector3 EndVector;
    public float SingleValueStart;
    public float SingleValueEnd;
    public float AnimationTime;

    internal Vector3 At(float share) =>
        SeperateAxises
            ? Vector3.Lerp(
                StartVector,
                EndVector,
                new Vector3(CurveX.Evaluate(share), CurveY.Evaluate(share), CurveZ.Evaluate(share))
            )
            : new(float.Lerp(SingleValueStart, SingleValueEnd, CurveX.Evaluate(share)));
}
