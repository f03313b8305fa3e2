/*
 * Turns the SVG files in the shipped flags folder into sprites of one size with rounded corners,
 * and finds them by country code. The folder is listed once, when the class is initialised, but a
 * flag's SVG is only loaded when its sprite is drawn. Of falls back to the chequered flag, which
 * is drawn in code.
 */
using SkiaSharp;
using Svg.Skia;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The flags of the world, each named by its country's two-letter code in lower case.</summary>
public static class Flags
{
    /// <summary>
    /// A file with this name is left out of All, so the code belongs to Unknown alone.
    /// </summary>
    private const string UnknownCode = "xx";
    private const float Width = 64;
    private const float Height = 48;

    /// <summary>
    /// Must stay above All, whose initialiser lists this folder: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly string Folder = Path.Combine(ContentFolder.Shipped.Root, "flags");

    /// <summary>A chequered flag, for riders whose country is not known.</summary>
    public static readonly Sprite Unknown = Framed(UnknownCode, DrawChequers);

    /// <summary><see cref="Unknown"/> first, then the countries by code.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Unknown,
        .. Directory
            .EnumerateFiles(Folder)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(code => code != UnknownCode)
            .Order(StringComparer.Ordinal)
            .Select(code => Framed(code, canvas => DrawCountry(canvas, code))),
    ];

    /// <summary>
    /// Case is ignored, so "FR" finds "fr". A null or unlisted code gives Unknown.
    /// </summary>
    public static Sprite Of(string? code) =>
        All.FirstOrDefault(flag => string.Equals(flag.Name, code, StringComparison.OrdinalIgnoreCase)) ?? Unknown;

    /// <summary>
    /// The clip comes before the drawing, since it only affects what is drawn after it.
    /// </summary>
    private static Sprite Framed(string code, Action<SKCanvas> draw) =>
        new(
            code,
            Width,
            Height,
            canvas =>
            {
                using var frame = new SKRoundRect(SKRect.Create(Width, Height), 5);
                canvas.ClipRoundRect(frame, antialias: true);
                draw(canvas);
            }
        );

    private static void DrawCountry(SKCanvas canvas, string code)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(Folder, $"{code}.svg"))!;
        // Each axis is scaled on its own, so a picture of other proportions is stretched to fill
        // 64 by 48.
        canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void DrawChequers(SKCanvas canvas)
    {
        // Comes to 16, which makes four columns and three rows, hence the 12 squares. Square 5 is
        // column 1, row 1: the sum 2 is even, so it is inked, while square 4 (0 + 1) stays white.
        const float square = Height / 3;

        canvas.DrawColor(SKColors.White);
        for (int i = 0; i < 12; i++)
        {
            if ((i % 4 + i / 4) % 2 == 0)
                canvas.Slab(i % 4 * square, i / 4 * square, square, square, 0, Palette.Ink);
        }
    }
}
