using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.WeeklyEvents;

/// <summary>One icon of an <see cref="EventLivesUI"/>: a life of the weekly event, or a chance of a chest.</summary>
public sealed class EventLifeUI : Component
{
    public Image lifeImage = null!;

    /// <summary>What shows while the life is there.</summary>
    public Node scaleParent = null!;

    /// <summary>What grows in its place once it is lost, if anything.</summary>
    public Node? scaleParentDeactive;

    public FloatCurve lifeLostCurve = FloatCurve.Constant(1);
    public FloatCurve lifeLostCurveGameobject = FloatCurve.Linear((0, 1), (0.3f, 0));
    public FloatCurve lifeLostUpscaleCurve = FloatCurve.Linear((0, 0), (0.3f, 1));

    public bool animating;

    private Tween? _loss;

    public void SetStatusGameobject(bool isActive)
    {
        if (animating)
            return;

        if (isActive)
            ShowFull();
        else if (scaleParent.LocalScale.X != 0)
            Lose();
    }

    /// <summary>The variant that greys the icon instead of swapping it.</summary>
    public void SetStatusMaterial(bool isActive)
    {
        lifeImage.IsGreyscale = false;
        if (!isActive)
            SetLostMaterial();
    }

    public void SetLostMaterial()
    {
        Helpers.AnimateCurveByEvaluate(Node, lifeLostCurve);
        Tween.Delay(lifeLostCurve.EndTime / 2, () => lifeImage.IsGreyscale = true).OwnedBy(this);
    }

    private void ShowFull()
    {
        _loss?.Cancel();
        scaleParent.LocalScale = new(1, 1, 0);
        scaleParentDeactive?.LocalScale = Vector3.Zero;
    }

    private void Lose()
    {
        var lost = scaleParentDeactive;
        if (lost is null)
            animating = true;

        _loss?.Cancel();
        _loss = ScaleAlong(scaleParent, lifeLostCurveGameobject)
            .OnComplete(() =>
            {
                if (lost is null)
                    animating = false;
                else
                    _loss = ScaleAlong(lost, lifeLostUpscaleCurve);
            });
    }

    private Tween ScaleAlong(Node target, FloatCurve curve) =>
        Tween
            .Value(
                0,
                curve.EndTime,
                curve.EndTime,
                time => target.LocalScale = new(new Vector2(curve.Evaluate(time)), 0)
            )
            .OwnedBy(this);
}
