using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Core.Utilities;

// Each of these cancels the caller's previous tween, and returns the new one to be handed in next time.
public static partial class Helpers
{
    public static Tween AnimateTransformScale(
        Node node,
        float minimumValue,
        float maximumValue,
        float time,
        Tween? previous = null,
        FloatCurve? curve = null,
        int repeat = 0
    )
    {
        previous?.Cancel();
        return Tween
            .Value(minimumValue, maximumValue, time, scale => node.LocalScale = new(scale))
            .Along(curve)
            .Repeated(repeat)
            .OwnedBy(node);
    }

    /// <summary>Scales a flat element between the values of the curve's end keys, for as long as the curve lasts.</summary>
    public static Tween AnimateTransformScalePurelyFromAnimationCurve(
        Node node,
        FloatCurve curve,
        Tween? previous = null,
        int repeat = 0,
        bool applyHorizontal = true,
        bool applyVertical = true
    )
    {
        previous?.Cancel();
        var (first, last) = (curve.Keys[0].Value, curve.Keys[^1].Value);
        return Tween
            .Value(MathF.Min(first, last), MathF.Max(first, last), curve.EndTime, Apply)
            .Along(curve)
            .Repeated(repeat)
            .OwnedBy(node);

        void Apply(float scale) => node.LocalScale = new(applyHorizontal ? scale : 1, applyVertical ? scale : 1, 0);
    }

    /// <summary>Scales a flat element by a curve over seconds.</summary>
    public static Tween AnimateCurveByEvaluate(
        Node node,
        FloatCurve curve,
        Tween? previous = null,
        bool loopForever = false
    )
    {
        previous?.Cancel();
        return Tween
            .Value(0, curve.EndTime, curve.EndTime, time => node.LocalScale = new(new Vector2(curve.Evaluate(time)), 0))
            .Repeated(loopForever ? Tween.Endless : 1)
            .OwnedBy(node);
    }

    public static (float Min, float Max, float Time) GetCurveMinAndMaxTime(FloatCurve curve) =>
        (curve.Keys.Min(key => key.Value), curve.Keys.Max(key => key.Value), curve.EndTime);
}
