namespace Zorvex.Engine.Ui;

/// <summary>Sets the size of its own node, before the node's children are laid out.</summary>
public abstract class Fitter : UiElement
{
    internal abstract void Fit();
}
