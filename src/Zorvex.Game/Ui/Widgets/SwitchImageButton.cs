using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>The look of a switch that shows one of two pictures.</summary>
public sealed class SwitchImageButton : Component
{
    public Image ImageToSwitch = null!;
    public Sprite PrimarySprite = null!;
    public Sprite SecondarySprite = null!;

    public void ToggleButtonTo(bool rightActive) =>
        ImageToSwitch.Sprite = rightActive ? SecondarySprite : PrimarySprite;
}
