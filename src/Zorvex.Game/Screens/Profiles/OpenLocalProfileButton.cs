/*
 * Queues the profile popup on a click, first moving the menu to bike customization if it is
 * showing events or the shop.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>Makes the button on its node open the player's own profile.</summary>
public sealed class OpenLocalProfileButton : Component
{
    /// <summary>
    /// The button must sit on this same node.
    /// </summary>
    protected override void Created() => Node.Require<Button>().Clicked += Open;

    private static void Open()
    {
        if (MainMenuUI.Instance.State is MainMenuState.Events or MainMenuState.Shop)
            MainMenuUI.Instance.OpenBikeCustomization();
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.LocalProfile));
    }
}
