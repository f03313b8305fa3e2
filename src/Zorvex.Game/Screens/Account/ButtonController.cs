using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Account;

/// <summary>Shows a button as ready or as not yet ready to be pressed.</summary>
public sealed class ButtonController : Component
{
    public Node? enabledGO;
    public Node? disabledGO;
    public GenericButton buttonScript = null!;

    public void SetButtonIsEnabled(bool isEnabled)
    {
        buttonScript.IsInteractable = isEnabled;
        enabledGO?.IsActive = isEnabled;
        disabledGO?.IsActive = !isEnabled;
    }

    protected override void Activated() => SetButtonIsEnabled(true);
}
