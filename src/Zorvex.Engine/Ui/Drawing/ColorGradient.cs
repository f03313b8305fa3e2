namespace Zorvex.Engine.Ui;

/// <summary>A colour for each corner of an image or of a line of text, blended in between.</summary>
public readonly record struct ColorGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static ColorGradient Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    /// <summary>The colour at the given fractions from the lower left corner.</summary>
    public Color At(Vector2 fraction)
    {
        fraction = Vector2.Clamp(fraction, Vector2.Zero, Vector2.One);
        var bottom = Color.Lerp(BottomLeft, BottomRight, fraction.X);
        return Color.Lerp(bottom, Color.Lerp(TopLeft, TopRight, fraction.X), fraction.Y);
    }
}
