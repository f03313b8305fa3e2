using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Sets the margins of the label on its node as fractions of its size. A side without one keeps its margin.</summary>
public sealed class CustomTextMargin : UiElement
{
    public float? left;
    public float? top;
    public float? right;
    public float? bottom;

    protected override void Activated() => StartRoutine(ApplyAfterLayout());

    private IEnumerator<Wait> ApplyAfterLayout()
    {
        yield return Wait.NextFrame;

        var label = Node.Require<Label>();
        var (size, margin) = (Rect.Size, label.Margin);
        label.Margin = new(
            left * size.X ?? margin.Left,
            top * size.Y ?? margin.Top,
            right * size.X ?? margin.Right,
            bottom * size.Y ?? margin.Bottom
        );
    }
}
