namespace Zorvex.Engine.Ui;

/// <summary>A component whose content has a size of its own. Widths are settled first, since text wraps.</summary>
internal interface IMeasured
{
    float MeasureWidth();
    float MeasureHeight(float width);
}
