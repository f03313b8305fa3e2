namespace Zorvex.Engine.Ui;

/// <summary>Makes a node as large as its own label or layout asks for.</summary>
public sealed class ContentFitter : Fitter
{
    public bool FitsWidth;
    public bool FitsHeight;

    internal override void Fit()
    {
        if (Layout.MeasureOf(Rect) is not { } content)
            return;

        if (FitsWidth)
            Rect.Width = content.MeasureWidth();
        if (FitsHeight)
            Rect.Height = content.MeasureHeight(Rect.Width);
    }
}
