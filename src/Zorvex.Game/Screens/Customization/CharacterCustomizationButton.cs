using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Customization;

/// <summary>Opens the rider's wardrobe from another screen, and puts away any popup that stands over it.</summary>
public sealed class CharacterCustomizationButton : Component
{
    public GenericButton button = null!;

    protected override void Started() => button.AddListener(OpenWardrobe);

    private static void OpenWardrobe()
    {
        PopupController.Instance.EnqueueRequest(new CloseAllRequest());
        MainMenuUI.Instance.OpenCharacterCustomization();
    }
}
