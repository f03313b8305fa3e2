namespace Zorvex.Engine.Ui;

/// <summary>The track of a scroll view's thumb: a press or a drag brings the thumb under the pointer.</summary>
public sealed class ScrollBar : Interactive
{
    public ScrollView View = null!;

    internal override bool TakesDrags => true;

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        if (happened is not (PointerEvent.Press or PointerEvent.Drag) || Rect.FromCanvas(canvasPoint) is not { } point)
            return;

        int axis = View.Vertical ? 1 : 0;
        float reach = View.Thumb!.Size[axis] / 2;
        var position = View.NormalizedPosition;
        position[axis] = Scalar.InverseLerp(Rect.Box.Min[axis] + reach, Rect.Box.Max[axis] - reach, point[axis]);
        View.StopMovement();
        View.NormalizedPosition = position;
    }
}
