using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Shows a text in which every bare sprite tag stands for one icon.</summary>
public sealed class TextWithIcon : Component
{
    public string text = "";
    public IconNames iconName;

    /// <summary>The label on the same node, unless another is given.</summary>
    public Label? label;

    public void SetText()
    {
        label ??= Node.Require<Label>();
        label.IsRichText = true;
        label.Text = text.Replace("<sprite>", Helpers.GetIconString(iconName), StringComparison.Ordinal);
    }

    protected override void Activated() => SetText();
}
