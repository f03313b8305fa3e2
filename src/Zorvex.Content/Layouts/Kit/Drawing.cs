using SkiaSharp;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The strokes that our own sprites are drawn with. Outlines are SVG path data, with y down.</summary>
public static class Drawing
{
    extension(SKCanvas canvas)
    {
        public void Shape(string outline, Ink ink)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = ink.Over(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        public void Line(string outline, float width, Ink ink)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = ink.Over(path.TightBounds);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A shape with a rim of another ink round it, which also rounds its corners.</summary>
        public void Rimmed(string outline, Ink ink, Ink rim, float rimWidth = 4)
        {
            canvas.Line(outline, rimWidth * 2, rim);
            canvas.Shape(outline, ink);
        }

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
        {
            var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = ink.Over(bounds);
            canvas.DrawOval(bounds, paint);
        }

        public void Disc(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        public void Slab(float left, float top, float width, float height, float radius, Ink ink)
        {
            var bounds = SKRect.Create(left, top, width, height);
            using var paint = ink.Over(bounds);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }

        /// <summary>Draws another sprite about a centre, at a width and turned clockwise.</summary>
        public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(width / sprite.Size.X);
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
            sprite.Drawing!(canvas);
        }
    }
}

/// <summary>A colour, or a blend of two from top to bottom or from the middle outwards. Write it as a number or a pair.</summary>
public readonly record struct Ink(Color From, Color To, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(int rgb) => Color.Hex((uint)rgb);

    public static implicit operator Ink((Color Top, Color Bottom) colors) => new(colors.Top, colors.Bottom);

    public static implicit operator Ink((int Top, int Bottom) rgb) =>
        new(Color.Hex((uint)rgb.Top), Color.Hex((uint)rgb.Bottom));

    /// <summary>A highlight: white at this opacity.</summary>
    public static Color Shine(float alpha) => Color.White.WithAlpha(alpha);

    internal SKPaint Over(SKRect bounds)
    {
        var paint = new SKPaint { IsAntialias = true };
        SKColorF[] colors = [new(From.R, From.G, From.B, From.A), new(To.R, To.G, To.B, To.A)];
        if (From == To)
        {
            paint.ColorF = colors[0];
            return paint;
        }

        using var blend = IsRadial
            ? SKShader.CreateRadialGradient(
                new(bounds.MidX, bounds.MidY),
                bounds.Width / 2,
                colors,
                null,
                SKShaderTileMode.Clamp
            )
            : SKShader.CreateLinearGradient(
                new(0, bounds.Top),
                new(0, bounds.Bottom),
                colors,
                null,
                SKShaderTileMode.Clamp
            );
        paint.Shader = blend;
        return paint;
    }
}
