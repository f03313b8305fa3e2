/*
 * Shows a flag with its code and reports to the popup that its data refers to: selecting the cell
 * only highlights the flag, and clicking it stores the choice.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>One flag to choose.</summary>
public sealed class ChangeFlagElementUI : OSVElement
{
    public Image flagImage = null!;

    /// <summary>The country's code, since several flags look alike.</summary>
    public Label codeText = null!;

    private Data _data = null!;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        // The data must be the Data record that the popup's factory builds. The invariant upper
        // case keeps codes the same in every culture, so "it" becomes "IT" under Turkish settings
        // too.
        _data = (Data)data!;
        (flagImage.Sprite, codeText.Text) = (_data.flag, _data.flag.Name.ToUpperInvariant());
    }

    public override void OnSelected()
    {
        base.OnSelected();
        _data.reference.Highlight(_data.flag);
    }

    public override void OnClick()
    {
        base.OnClick();
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        _data.reference.OnFlagPressed(_data.flag);
    }

    public sealed record Data(Sprite flag, ChangeFlagContentUI reference);
}
