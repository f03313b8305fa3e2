/*
 * Pairs each sprite's size with a delegate that paints it in the sprite's own units, so the size
 * and the numbers in its painter must change together. Glow and Vignette share one radial painter
 * and differ in opacity curve and reach. Sparkle is also stamped on the gem by DrawGem, so a new
 * shape shows there too.
 */
using SkiaSharp;
using Zorvex.Engine.Ui;
using static Zorvex.Content.Layouts.Kit.Ink;

namespace Zorvex.Content.Layouts.Kit;

// White shapes to be tinted: lights, shades and particles.
public static partial class Pictures
{
    /// <summary>
    /// Opacity falls from 1 at the centre through 0.375 at half the radius to 0 at the rim.
    /// </summary>
    public static readonly Sprite Glow = new("Glow", 128, 128, c => DrawFalloff(c, r => (1 - r * r) * (1 - r)))
    {
        IsSoft = true,
    };

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette = new("Vignette", 128, 128, c => DrawFalloff(c, r => r * r, reach: 90))
    {
        IsSoft = true,
    };

    /// <summary>The sunburst behind a prize.</summary>
    public static readonly Sprite Rays = new("Rays", 100, 100, DrawRays);

    public static readonly Sprite Sparkle = new(
        "Sparkle",
        64,
        64,
        c => c.Shape("M32 0Q36 28 64 32Q36 36 32 64Q28 36 0 32Q28 28 32 0Z", Color.White)
    );
    public static readonly Sprite Confetti = new("Confetti", 32, 18, c => c.Slab(1, 1, 30, 16, 3, Color.White));

    /// <summary>A knobbly wheel, which turns while the player waits.</summary>
    public static readonly Sprite Wheel = new("Wheel", 100, 100, DrawWheel) { IsMonochrome = true };

    /// <summary>A strip of racing chequers that fades in from the left.</summary>
    public static readonly Sprite Chequers = new("Chequers", 300, 90, DrawChequers) { Slant = Surfaces.Slant };

    private static void DrawFalloff(SKCanvas c, Func<float, float> opacityAt, float reach = 64)
    {
        const int stops = 12;

        SKColorF[] colors =
        [
            .. Enumerable.Range(0, stops + 1).Select(i => new SKColorF(1, 1, 1, opacityAt((float)i / stops))),
        ];
        // Without positions the 13 colours are spread evenly, and Clamp carries the last one past
        // the reach. The corners lie about 90.5 from the centre, hence Vignette's reach of 90.
        using var blend = SKShader.CreateRadialGradient(new(64, 64), reach, colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        c.DrawRect(0, 0, 128, 128, paint);
    }

    private static void DrawRays(SKCanvas c)
    {
        const int count = 14;

        using var paint = new Ink(Color.White, Shine(0), IsRadial: true).Over(SKRect.Create(100, 100));
        // Each wedge sweeps about 12.1 of its 25.7 degrees, so the gaps are slightly wider than
        // the rays.
        for (int i = 0; i < count; i++)
            c.DrawArc(SKRect.Create(100, 100), i * 360f / count, 170f / count, useCenter: true, paint);
    }

    private static void DrawWheel(SKCanvas c)
    {
        // The arc stops 0.01 short of its start, because an arc whose ends coincide draws nothing.
        c.Line("M50 12A38 38 0 1 0 50.01 12", 11, Color.White);
        c.Disc(50, 50, 8, Color.White);
        for (int knob = 0; knob < 15; knob++)
        {
            // The turns add up: 15 knobs of 24 degrees make a full circle, and every third adds a
            // spoke, five in all.
            c.RotateDegrees(24, 50, 50);
            c.Slab(45, 2, 10, 8, 2, Color.White);
            if (knob % 3 == 0)
                c.Line("M50 50V14", 4, Color.White);
        }
    }

    private static void DrawChequers(SKCanvas c)
    {
        for (int column = 0; column < 10; column++)
        {
            // Odd columns start one row down, which staggers the squares.
            for (int row = column % 2; row < 3; row += 2)
                c.Slab(column * 30, row * 30, 30, 30, 0, Shine((column + 1) / 10f));
        }
    }
}
