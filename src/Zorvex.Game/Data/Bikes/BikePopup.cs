using Zorvex.Game.Ui;

namespace Zorvex.Game.Data.Bikes;

/// <summary>The popup that presents a bike which the player has been given or lent.</summary>
internal static class BikePopup
{
    public static void Show(BikeDataSO bike, string title, string description, string button) =>
        new Confirmable.Builder()
            .SetTitleAndDescr(title, description)
            .SetImage(bike.BikeSprite)
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new Confirmable.ButtonArgs(button))
            .BuildAndOpen();
}
