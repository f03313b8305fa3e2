namespace Zorvex.Engine.Ui;

/// <summary>Makes a node as large as its own label or layout asks for, unless it prefers a size.</summary>
public sealed class ContentFitter : Fitter
{
    public bool FitsWidth;
    public bool FitsHeight;

    internal override void Fit()
    {
        if (Layout.MeasureOf(Rect) is not { } content)
            return;

        if (FitsWidth && Rect.PreferredWidth is null)
            Rect.Width = MathF.Max(Rect.MinWidth, content.MeasureWidth());
        if (FitsHeight && Rect.PreferredHeight is null)
            Rect.Height = content.MeasureHeight(Rect.Width);
    }
}
