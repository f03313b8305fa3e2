using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Slides a rectangle from one part of its parent to another.</summary>
public sealed class TweenAnimationMoveAnchors(TweenAnimationData data, Node target) : TweenAnimationBase(data, target)
{
    public override void Play(bool setInitialValue)
    {
        if (setInitialValue)
            Reset();
        Run(Tween.Progress(Data.duration, Place).Eased(Data.easeType ?? Easing.Linear));
    }

    public override void Reset() => Place(0);

    public override void SetToFinalState() => Place(1);

    private void Place(float share)
    {
        var (from, to, rect) = (Data.fromAnchors, Data.toAnchors, UiRect.Of(Target));
        var corners = Vector4.Lerp(
            new(from.MinX, from.MinY, from.MaxX, from.MaxY),
            new(to.MinX, to.MinY, to.MaxX, to.MaxY),
            share
        );
        rect.Stretch(corners.X, corners.Y, corners.Z, corners.W);
        if (Data.debug)
            Trace("anchors", $"{rect.AnchorMin}, {rect.AnchorMax}");
    }
}
