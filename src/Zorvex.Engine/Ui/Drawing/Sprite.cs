using SkiaSharp;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>
/// A picture for the interface. Most are drawings, which are only turned into pixels when they are shown and at the
/// size they are shown, so they cost nothing to declare and are sharp on any screen.
/// </summary>
public sealed class Sprite
{
    /// <param name="draw">Draws the picture from (0, 0) at its top left to (width, height).</param>
    public Sprite(string name, float width, float height, Action<SKCanvas> draw) =>
        (Name, Size, Drawing) = (name, new(width, height), draw);

    public Sprite(string name, Texture texture) =>
        (Name, Size, Texture) = (name, new(texture.Width, texture.Height), texture);

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture leans: units to the right for each unit up.</summary>
    public float Slant { get; init; }

    /// <summary>A white shape, which takes the colour of the text that it stands in.</summary>
    public bool IsMonochrome { get; init; }

    /// <summary>A glow or a blur: a few pixels are enough for it, however large it is shown.</summary>
    public bool IsSoft { get; init; }

    public Action<SKCanvas>? Drawing { get; }
    public Texture? Texture { get; }

    public override string ToString() => Name;
}
