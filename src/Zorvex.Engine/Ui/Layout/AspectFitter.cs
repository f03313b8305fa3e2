namespace Zorvex.Engine.Ui;

/// <summary>Gives a node the largest rectangle of a shape that fits in its parent, or the smallest that covers it.</summary>
public sealed class AspectFitter : Fitter
{
    /// <summary>Width over height.</summary>
    public float Ratio = 1;
    public ImageFit Mode = ImageFit.Contain;

    internal override void Fit()
    {
        Rect.Stretch();
        Rect.Size = Mode.Place(new(Ratio, 1), Rect.Box).Size;
    }
}
