/*
 * Chooses and runs the cell's looping animations. Animate reads the status and selection that
 * UpdateElement has just set, and starts or cancels the two scale loops and the gleam to match.
 * The running tweens and the routine are kept in fields, which lets a later refresh replace them
 * and StopAnimations end them on deactivation.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using static Zorvex.Game.Data.Ladders.RewardStepData;

namespace Zorvex.Game.Screens.Ladders;

// A claimable reward breathes and gleams; the player's own step breathes more gently; the rest stand still.
public sealed partial class RewardElement
{
    private void Animate()
    {
        // Stopped in every case, since a refresh of a claimable cell would otherwise run two gleam
        // routines side by side.
        gleamRoutine?.Stop();
        if (status == ElementStatus.Unclaimed)
        {
            // Unclaimed is tested before the selection, so a claimable step that is also the
            // player's own gets the stronger animation.
            gleamRect.Node.IsActive = true;
            LoopScale(ref cellScaleTween, scaleParent, claimableScaleCurve);
            LoopScale(ref itemScaleTween, itemImageParent, claimableItemScaleCurve);
            gleamRoutine = StartRoutine(Gleam());
        }
        else if (isSelected)
        {
            gleamRect.Node.IsActive = false;
            LoopScale(ref cellScaleTween, scaleParent, currentSelectedScaleCurve);
            LoopScale(ref itemScaleTween, itemImageParent, currentSelectedItemScaleCurve);
        }
        else
        {
            gleamRect.Node.IsActive = false;
            cellScaleTween?.Cancel();
            itemScaleTween?.Cancel();
            scaleParent.Node.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Plays the curve from zero to its end time over and over, using its value as a uniform scale.
    /// The field is passed by reference, so the old loop is cancelled and the new one kept in the
    /// same place.
    /// </summary>
    private void LoopScale(ref Tween? loop, UiRect part, FloatCurve curve)
    {
        loop?.Cancel();
        float length = curve.EndTime;
        loop = Tween
            .Value(0, length, length, t => part.Node.LocalScale = new Vector3(curve.Evaluate(t)))
            .Repeated(Tween.Endless)
            .OwnedBy(this);
    }

    private IEnumerator<Wait> Gleam()
    {
        while (true)
        {
            gleamTween?.Cancel();
            // The pair holds the left and right anchors. The gleam starts one width to the left of
            // the cell at (-1, 0), covers it at (0, 1) and leaves on the right at (1, 2).
            gleamTween = Tween
                .Value(new Vector2(-1, 0), new Vector2(1, 2), GleamSweepSeconds, SetGleamAnchors)
                .Eased(Easing.Linear)
                .OwnedBy(this);
            // Counted from the start of the sweep, so a gleam begins every 2.5 s.
            yield return Wait.Seconds(GleamSweepSeconds + GleamRestSeconds);
        }
    }

    private void SetGleamAnchors(Vector2 span)
    {
        (gleamRect.AnchorMin, gleamRect.AnchorMax) = (new Vector2(span.X, 0), new Vector2(span.Y, 1));
        // With no size of its own the gleam is exactly as large as its anchors span, one full
        // cell.
        gleamRect.SizeDelta = Vector2.Zero;
    }

    private void StopAnimations()
    {
        cellScaleTween?.Cancel();
        itemScaleTween?.Cancel();
        gleamTween?.Cancel();
        gleamRoutine?.Stop();
    }
}
