using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Debugging;

/// <summary>A cell that shows its own number.</summary>
public sealed class TestElementUI : OSVElement
{
    public Label text = null!;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        text.Text = $"element {index}";
    }
}
