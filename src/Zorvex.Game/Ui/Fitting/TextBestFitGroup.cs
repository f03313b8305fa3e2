using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Gives a group of labels one font size: the largest at which all of them fit.</summary>
public sealed class TextBestFitGroup : Component
{
    /// <summary>Fitted at once, at any size.</summary>
    public List<Label> texts = [];

    /// <summary>Fitted once the frame's layout is done, each within its own limits.</summary>
    public List<Label> textsPro = [];
    public bool RunOnEnable;
    public float modifierForMaxSize = 1;

    private const float LargestSize = 1000;

    public void SetBiggestFittingFontSizePro() => StartRoutine(FitAfterLayout());

    protected override void Activated()
    {
        if (RunOnEnable)
            Fit();
    }

    protected override void Started() => Fit();

    private void Fit()
    {
        ShareSmallest(texts, label => label.BestFit(0, LargestSize));
        SetBiggestFittingFontSizePro();
    }

    private IEnumerator<Wait> FitAfterLayout()
    {
        foreach (var label in textsPro)
            (label.IsAutoSized, label.MaxFontSize) = (true, label.MaxFontSize ?? label.FontSize);
        yield return Wait.EndOfFrame;

        ShareSmallest(textsPro, label => label.FittedFontSize);
    }

    private void ShareSmallest(List<Label> labels, Func<Label, float> sizeOf)
    {
        float smallest = labels.Select(sizeOf).Append(LargestSize).Min();
        foreach (var label in labels)
            (label.IsAutoSized, label.FontSize) = (false, MathF.Max(1, MathF.Floor(smallest * modifierForMaxSize)));
    }
}
