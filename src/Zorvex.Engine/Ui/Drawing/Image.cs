namespace Zorvex.Engine.Ui;

/// <summary>Shows a sprite, or without one a plain rectangle, in a colour.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite;
    public ImageFit Fit;

    /// <summary>How much of the image shows, from its left edge or its bottom.</summary>
    public float FillAmount = 1;
    public Axis FillAxis = Axis.Horizontal;

    /// <summary>Above 1, the sprite's border is drawn thinner.</summary>
    public float BorderDensity = 1;

    /// <summary>
    /// Leaves out the middle of a sliced sprite while nothing fades it, for a surface whose middle a solid one drawn
    /// over it hides, such as a panel's shadow and rim under its face: a software renderer pays for every pixel that
    /// is blended, shown or not.
    /// </summary>
    public bool IsHollow;

    internal override void Paint(Painter painter, Box2 box)
    {
        float fill = Math.Clamp(FillAmount, 0, 1);
        var filled = new Box2(Vector2.Zero, FillAxis == Axis.Horizontal ? new(fill, 1) : new(1, fill));

        if (Sprite is null)
        {
            // An image that keeps its picture's shape has nothing to show while it has no picture.
            if (Fit == ImageFit.Stretch)
                painter.Fill(box with { Max = box.At(filled.Max) });
        }
        else if (Sprite.Border != default)
            painter.DrawSliced(Sprite, box with { Max = box.At(filled.Max) }, 1 / BorderDensity, IsHollow);
        else
            painter.Draw(Sprite, Fit.Place(Sprite.Size, box), filled.Intersect(Fit.ShownPart(Sprite.Size, box)));
    }
}
