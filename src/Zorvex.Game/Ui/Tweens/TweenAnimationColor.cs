using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Runs the colour of a node's image or text along a gradient.</summary>
public sealed class TweenAnimationColor(TweenAnimationData data, Node target)
    : TweenAnimationValue<Color>(data, target, "color")
{
    protected override Color Value
    {
        get => Target.Get<Visual>()?.Color ?? Color.White;
        set => Target.Get<Visual>()?.Color = value;
    }

    protected override Color Between(float share)
    {
        var colors = Data.gradient;
        float place = Scalar.Clamp01(share) * (colors.Length - 1);
        return Color.Lerp(colors[(int)place], colors[Scalar.CeilToInt(place)], place % 1);
    }

    protected override Color OnCurves(float time) => Between(Data.curve.Evaluate(time));
}
