namespace Zorvex.Engine.Ui;

/// <summary>Something drawn in an interface node's rectangle.</summary>
public abstract class Visual : UiElement
{
    public Color Color = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public ColorGradient? Gradient;

    public bool IsGreyscale;

    /// <summary>Keeps the pointer from whatever lies behind, as a panel or a dimmed backdrop should.</summary>
    public bool BlocksPointer;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Paint(Painter painter, Box2 box);
}
