namespace Zorvex.Engine.Ui;

/// <summary>Fades or greys a node and all below it as one, and decides whether the pointer reaches them.</summary>
public sealed class OpacityGroup : UiElement
{
    public float Alpha = 1;
    public bool IsGreyscale;

    /// <summary>Independent of <see cref="Alpha"/>: an unseen group can still be pressed.</summary>
    public bool TakesPointer = true;
}
