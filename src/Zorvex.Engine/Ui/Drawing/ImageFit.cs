namespace Zorvex.Engine.Ui;

/// <summary>How a picture goes into a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture shows, centred.</summary>
    Contain,

    /// <summary>The picture fills the rectangle and loses its edges.</summary>
    Cover,
}

internal static class ImageFitting
{
    /// <summary>Where the whole picture lies.</summary>
    public static Box2 Place(this ImageFit fit, Vector2 pictureSize, Box2 box)
    {
        if (fit == ImageFit.Stretch)
            return box;

        var scales = box.Size / pictureSize;
        float scale = fit == ImageFit.Contain ? MathF.Min(scales.X, scales.Y) : MathF.Max(scales.X, scales.Y);
        return Box2.Around(box.Centre, pictureSize * scale);
    }

    /// <summary>The part of the picture that lies inside the rectangle, in fractions of the picture.</summary>
    public static Box2 ShownPart(this ImageFit fit, Vector2 pictureSize, Box2 box) =>
        fit == ImageFit.Cover ? Box2.Around(new(0.5f), box.Size / fit.Place(pictureSize, box).Size) : Box2.Unit;
}
