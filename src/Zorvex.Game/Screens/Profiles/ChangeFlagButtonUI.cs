/*
 * Opens the flag popup on a click and listens to its FlagChanged event to repaint its own image.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>A button that wears the player's flag, and opens the choice of another.</summary>
public sealed class ChangeFlagButtonUI : Component
{
    public Button flagButton = null!;
    public Image flagImage = null!;

    protected override void Created() => flagButton.Clicked += Open;

    protected override void Activated()
    {
        // Without GameData the image keeps the sprite it has.
        if (GameData.InstanceOrNull is { } data)
            flagImage.Sprite = data.GetFlagSprite(BackendManager.CountryCode);
    }

    private void Open()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        // The handler is attached to the chooser itself, so the image changes with the choice and
        // need not wait for the next Activated.
        PopupController.Instance.Open<ChangeFlagContentUI>(
            CustomContentType.ChangeFlag,
            chooser => chooser.FlagChanged += flag => flagImage.Sprite = flag
        );
    }
}
