using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Keeps a rectangle as large as a label's text, within limits.</summary>
public class TextSizer : UiElement
{
    public Label? text;
    public Vector2 padding;
    public Vector2 maxSize = new(1000, float.PositiveInfinity);
    public Vector2 minSize;
    public Mode controlAxes = Mode.Both;

    private (string Text, Vector2 Size)? _last;

    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    protected virtual float MinX => controlAxes.HasFlag(Mode.Horizontal) ? minSize.X : Rect.Width - padding.X;
    protected virtual float MinY => controlAxes.HasFlag(Mode.Vertical) ? minSize.Y : Rect.Height - padding.Y;
    protected virtual float MaxX => controlAxes.HasFlag(Mode.Horizontal) ? maxSize.X : Rect.Width - padding.X;
    protected virtual float MaxY => controlAxes.HasFlag(Mode.Vertical) ? maxSize.Y : Rect.Height - padding.Y;

    public virtual void Refresh() => _last = null;

    protected override void FrameStep()
    {
        if (text is null || _last == (text.Text, Rect.Size))
            return;

        // On an axis that is not controlled both limits are the present size, which therefore stays.
        var preferred = text.PreferredSize(MaxX);
        Rect.Size = new Vector2(Scalar.Clamp(preferred.X, MinX, MaxX), Scalar.Clamp(preferred.Y, MinY, MaxY)) + padding;
        _last = (text.Text, Rect.Size);
    }
}
