using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>A button of the shield popup, with the shield's duration written on it.</summary>
public sealed class ShieldButtonUI : Component
{
    public GenericButton button = null!;
    public Label durationText = null!;
    public Node waitingIndicator = null!;
    public int ownIndex;

    private Action<int>? onClick;

    public void SetButton(Action<int> callback, string text)
    {
        onClick = callback;
        durationText.Text = text;
        waitingIndicator.IsActive = false;
    }

    protected override void Created() => button.AddListener(() => onClick?.Invoke(ownIndex));
}
