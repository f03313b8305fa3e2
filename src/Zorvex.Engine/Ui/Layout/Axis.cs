namespace Zorvex.Engine.Ui;

/// <summary>One of the screen's two directions. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
