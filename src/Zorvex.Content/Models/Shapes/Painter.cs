using SkiaSharp;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Shapes;

/// <summary>
/// Paints a texture in its own coordinates, 0..1 from the bottom left unless <see cref="Frame"/> chooses others.
/// Colours are 0xRRGGBB. Whatever it lacks can be drawn on <see cref="Canvas"/> directly.
/// </summary>
public sealed class Painter
{
    private readonly SKPaint _paint;
    private bool _isSeenFromBehind;

    private Painter(SKCanvas canvas, SKPaint paint) => (Canvas, _paint) = (canvas, paint);

    public SKCanvas Canvas { get; }

    /// <summary>How strongly the following strokes cover what is under them.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A texture that is painted when it is first drawn.</summary>
    public static Texture Texture(string name, int width, int height, Action<Painter> paint, bool repeats = true) =>
        new(name, width, height, () => Pixels(width, height, paint)) { Repeats = repeats };

    /// <summary>From here on, the whole picture spans these coordinates.</summary>
    public void Frame(float left, float bottom, float right, float top)
    {
        Canvas.Scale(1 / (right - left), 1 / (top - bottom));
        Canvas.Translate(-left, -bottom);
    }

    /// <summary>Paints something moved, turned and scaled.</summary>
    public void At(float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        paint();
        Canvas.Restore();
    }

    /// <summary>Paints something that may not leave an outline.</summary>
    public void Within(IReadOnlyList<Vector2> outline, Action paint)
    {
        using var path = PathOf(outline, isClosed: true);
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        paint();
        Canvas.Restore();
    }

    /// <summary>Paints something that will be seen mirrored, turning its lettering round to make up for that.</summary>
    public void SeenFromBehind(Action paint)
    {
        _isSeenFromBehind = true;
        paint();
        _isSeenFromBehind = false;
    }

    public void Fill(uint rgb) => Canvas.DrawPaint(Ink(rgb));

    /// <summary>Fills everything with colours that follow each other from one point to another.</summary>
    public void Fade(Vector2 from, Vector2 to, params uint[] colors)
    {
        var stops = Array.ConvertAll(colors, ColorOf);
        using var shader = SKShader.CreateLinearGradient(Point(from), Point(to), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawPaint(paint);
    }

    public void Rectangle(uint rgb, float left, float bottom, float right, float top, float rounding = 0) =>
        Canvas.DrawRoundRect(new SKRect(left, bottom, right, top).Standardized, rounding, rounding, Ink(rgb));

    public void Circle(uint rgb, float x, float y, float radius) => Oval(rgb, x, y, radius, radius);

    public void Oval(uint rgb, float x, float y, float radiusX, float radiusY) =>
        Canvas.DrawOval(x, y, radiusX, radiusY, Ink(rgb));

    /// <summary>A filled polygon from a plain list of coordinates: x, y, x, y and so on.</summary>
    public void Polygon(uint rgb, params ReadOnlySpan<float> coordinates) => Polygon(rgb, Outline.Of(coordinates));

    /// <summary>A filled polygon written "x y, x y, …", its corners rounded from a distance.</summary>
    public void Polygon(uint rgb, string outline, float rounding = 0) =>
        Polygon(rgb, rounding > 0 ? Outline.Rounded(Sketch.Points(outline), rounding, 6) : Sketch.Points(outline));

    public void Polygon(uint rgb, IReadOnlyList<Vector2> outline)
    {
        using var path = PathOf(outline, isClosed: true);
        Canvas.DrawPath(path, Ink(rgb));
    }

    /// <summary>A line with round ends from a plain list of coordinates: x, y, x, y and so on.</summary>
    public void Line(uint rgb, float width, params ReadOnlySpan<float> coordinates) =>
        Line(rgb, width, Outline.Of(coordinates));

    /// <summary>A line through points written "x y, x y, …".</summary>
    public void Line(uint rgb, float width, string points) => Line(rgb, width, Sketch.Points(points));

    /// <summary>A smooth line through points written "x y, x y, …".</summary>
    public void Curve(uint rgb, float width, string points) => Line(rgb, width, Paths.Spline(Sketch.Points(points), 8));

    public void Line(uint rgb, float width, IReadOnlyList<Vector2> points)
    {
        using var path = PathOf(points, isClosed: false);
        Canvas.DrawPath(path, Ink(rgb, width));
    }

    /// <summary>Lettering in the game's display face, centred on a point; the height is that of its capitals.</summary>
    /// <param name="widest">Text that would be wider is made smaller.</param>
    public void Text(uint rgb, string text, float x, float y, float height, float widest = float.MaxValue)
    {
        const float Em = 64;
        using var font = new SKFont(Fonts.Display.Typeface, Em) { Hinting = SKFontHinting.None };
        float capitals = Fonts.Display.CapHeight * Em;
        using var letters = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, capitals / 2));
        letters.Transform(SKMatrix.CreateScale(_isSeenFromBehind ? -1 : 1, -1));
        At(
            x,
            y,
            () => Canvas.DrawPath(letters, Ink(rgb)),
            scale: MathF.Min(height / capitals, widest / font.MeasureText(text))
        );
    }

    private static byte[] Pixels(int width, int height, Action<Painter> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale(width, -height);
        paint(new Painter(canvas, ink));
        return bitmap.Bytes;
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private static SKPath PathOf(IReadOnlyList<Vector2> points, bool isClosed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(Point).ToArray(), isClosed);
        return builder.Detach();
    }

    private SKColor ColorOf(uint rgb) => new SKColor(rgb).WithAlpha((byte)(Opacity * 255));

    private SKPaint Ink(uint rgb, float lineWidth = 0)
    {
        (_paint.Color, _paint.IsStroke, _paint.StrokeWidth) = (ColorOf(rgb), lineWidth > 0, lineWidth);
        return _paint;
    }
}
