/*
 * Draws the soft pictures behind full-window screens: three fixed ones made of lamps on a wall,
 * and one per theme made from its art on first request. Both kinds pass through Blurred, which
 * runs their drawing callback inside a blurred layer, so the callbacks draw sharp shapes.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Zorvex.Content.Catalogues.Art;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The pictures, out of focus, that stand behind the screens that fill the window.</summary>
internal static class MenuBackdrops
{
    private const float Width = 160;
    private const float Height = 90;

    public static readonly Sprite Dusk = Lamps("Dusk", (0x27406E, 0x0D1528), 0x6FB2FF);
    public static readonly Sprite Steel = Lamps("Steel", (0x3A465E, 0x10151F), 0xB8C8E6);
    public static readonly Sprite Velvet = Lamps("Velvet", (0x4A2A86, 0x140F30), 0xFFC65C);

    private static readonly ConcurrentDictionary<Theme, Sprite> Landscapes = [];

    /// <summary>
    /// Two threads that ask for a new theme together may each build a sprite, but GetOrAdd keeps
    /// one and gives it to both.
    /// </summary>
    public static Sprite Of(Theme theme) =>
        Landscapes.GetOrAdd(
            theme,
            _ =>
                Blurred(
                    $"{theme} out of focus",
                    canvas => canvas.Stamp(ThemeArt.Of(theme), Width / 2, Height / 2, Width * 1.12f)
                )
        );

    private static Sprite Lamps(string name, Ink wall, uint light) =>
        Blurred(
            name,
            canvas =>
            {
                // The wall runs 10 units past each edge, so the blur has no bare border to mix in.
                canvas.Slab(-10, -10, Width + 20, Height + 20, 0, wall);
                // The remainders scatter the lamps without chance, the same each time: lamp 4
                // lands at x 188 % 160 = 28, y 116 % 64 = 52, with radius 4 and opacity 0.08.
                for (int i = 0; i < 14; i++)
                    canvas.Disc(i * 47 % Width, i * 29 % 64, 4 + i % 4 * 3, Color.Hex(light, 0.05f + i % 3 * 0.03f));
            }
        );

    private static Sprite Blurred(string name, Action<SKCanvas> draw) =>
        new(
            name,
            Width,
            Height,
            canvas =>
            {
                using var blur = SKImageFilter.CreateBlur(1.6f, 1.6f, SKShaderTileMode.Clamp);
                using var paint = new SKPaint { ImageFilter = blur };
                // The blur takes effect at Restore, on the layer as a whole, so whatever draw does
                // must stay between the two calls.
                canvas.SaveLayer(paint);
                draw(canvas);
                canvas.Restore();
            }
        )
        {
            IsSoft = true,
        };
}
