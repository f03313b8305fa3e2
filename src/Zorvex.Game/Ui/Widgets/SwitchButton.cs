using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>The look of a switch with two halves, of which the chosen one is lit.</summary>
public sealed class SwitchButton : Component
{
    public Image LeftImage = null!;
    public Image RightImage = null!;
    public Color ActiveColor;
    public Color DeactiveColor;

    public void ToggleButtonTo(bool rightActive) =>
        (LeftImage.Color, RightImage.Color) = rightActive ? (DeactiveColor, ActiveColor) : (ActiveColor, DeactiveColor);
}
