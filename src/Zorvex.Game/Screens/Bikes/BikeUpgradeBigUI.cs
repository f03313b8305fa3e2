using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>The label over an upgrade marker whose level brings a paintjob.</summary>
public sealed class BikeUpgradeBigUI : Component
{
    public Image[] ImagesToColor = [];
    public Label LevelText = null!;

    public void ColorImage(Color color)
    {
        foreach (var image in ImagesToColor)
            image.Color = color;
    }

    public void SetText(int level) => LevelText.Text = $"LVL {level}";
}
